namespace Larkspur.Game.Battle;

/// <summary>A building that pays after each wave.</summary>
public interface IPaysTokens
{
    /// <summary>Flies the tokens to the header, and lasts until the first has arrived.</summary>
    IEnumerator<Wait> GiveTokenAnimEndRound();
}
