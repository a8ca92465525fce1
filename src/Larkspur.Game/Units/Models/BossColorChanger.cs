namespace Larkspur.Game.Units;

/// <summary>Dresses a boss for its world: its looks go with the colours of the clouds, in the order in which those first come.</summary>
internal static class BossColorChanger
{
    public static int ChooseSkin(int skins)
    {
        var colors = GameSettings.Instance.colorData;
        var world = colors.cloudsColors.Distinct().ToList().FindIndex(colors.activeColor.Matches);
        Log.Info($"Boss colour: {colors.activeColor}");
        return world >= 0 && world < skins ? world : 0;
    }
}
