/*
 * Subscribes to the battle handler's build start and pays a second later, from the middle of the
 * scene's coordinates.
 */
namespace Larkspur.Game.Perks;

/// <summary>Pays tokens at every build start, the first included.</summary>
public sealed class PaBonusGoldPerRound(PassiveData data) : IPassive(data)
{
    private const float Delay = 1;

    public override bool GameAttached => true;

    public override void Attach(PassivesHandler handler) =>
        handler.OnBuildStart += _ => Tweens.After(Delay, GameScenePassives.Instance, Pay);

    private void Pay()
    {
        // The cast drops the fraction, so 1.9 pays 1 token and anything below 1 pays none.
        if (Value >= 1)
        {
            TokenPayout.Fly((int)Value, Vector3.Zero);
        }
    }
}
