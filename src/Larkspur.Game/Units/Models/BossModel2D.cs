namespace Larkspur.Game.Units;

public sealed class BossModel2D : SpecialAttackerModel2D
{
    /// <summary>The looks go with the colours of the clouds, in the order in which those first come.</summary>
    protected override int ChooseSkin(int skins)
    {
        var colors = GameSettings.Instance.colorData;
        var world = colors.cloudsColors.Distinct().ToList().FindIndex(colors.activeColor.Matches);
        return world >= 0 && world < skins ? world : 0;
    }

    protected override void ShowAppearance()
    {
        base.ShowAppearance();
        SoundManager.Play("BossEntrance");
    }
}
