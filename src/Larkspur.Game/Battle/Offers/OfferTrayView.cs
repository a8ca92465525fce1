namespace Larkspur.Game.Battle;

/// <summary>The tray is part of the world, since the buildings on it are; the camera leaves it behind for the fight.</summary>
internal static class OfferTrayView
{
    private const float Spacing = 5.15f;
    private const float RoomForHero = 1.9f;

    /// <summary>As large as the tray's height allows, and its width when three of the kind stand beside the hero.</summary>
    public static float ZoomFor(Vector2Int footprint) => footprint.Y > 1 ? 1.08f : footprint.X > 1 ? 1.27f : 1.45f;

    public static void Build(GameUIManager hud)
    {
        var row = new SceneObject("OfferRow") { Position = new Vector3(0, 0, BattleLayout.OfferRow) }.Add<GrabZoneManager>();
        row.spacing = Spacing;
        row.shiftForHero = RoomForHero;
        row.grabZoneRecttransform = hud.offerArea;
        row.heroBuildingPos = new SceneObject("HeroSpot") { Position = BattleLayout.HeroSpot };

        var anchor = new SceneObject("Tray") { Position = new Vector3(0, 0, BattleLayout.TrayTop) };
        var dock = WorldCanvas.Create("Dock", anchor, BattleLayout.PixelsPerUnit, DrawOrder.Tray)
            .Size(Screen.Width + 80, 560).Pivot(Anchor.Top);
        var cloth = Kit.Inset(Theme.Parchment).Rounded(30).Outlined(5).Fill(12, 12, 12, 20);
        cloth.Sheen = 0.3f;
        dock.With(
            Kit.Shape(Theme.Ink).Fill(0, 34, 0, 0),
            Kit.Shape(Theme.Night).Fill(0, 34 + Theme.Outline, 0, 0),
            Kit.Panel(Theme.Wood).Rounded(42).Size(Screen.Width - 16, 284).At(Anchor.Top).With(cloth));
    }
}
