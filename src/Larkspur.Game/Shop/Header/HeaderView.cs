namespace Larkspur.Game.Shop;

internal static class HeaderView
{
    /// <summary>How much of the screen's top the bar takes. Buttons that sit on it use a canvas just above the Bars band.</summary>
    public const float Height = 128;

    private static readonly Template<ResourceDisplay> Counter = new(() =>
    {
        var pill = Kit.Pill(width: 232);
        var display = pill.Rect.Add(new ResourceDisplay { value = pill.Label, icon = pill.Icon });

        // The infinity sign is set larger than the pill is high.
        pill.Label.Fill(68, -20, 16, -20);
        display.currencyExplosionPrefab = Kit.Empty("SpendBurst").Size(88).In(pill.Icon).Add<SpendBurst>().Hidden();
        return display;
    });

    public static void Build()
    {
        var row = Kit.Row(48).Named("Counters").Size(Screen.Width, Height).Padding(new Insets(22, 0, 0, 4)).At(Anchor.Top);
        row.Add(new ResourcesContainer { displayTemplate = Counter });
        Kit.Screen("Header", Theme.Order.Bars).With(
            Kit.Shape(Theme.Ink).Blocking().DockTop(Height),
            Kit.Shape(Theme.Night).DockTop(Height - Theme.Outline),
            row);
    }
}
