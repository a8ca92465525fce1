namespace Larkspur.Game.Frontend;

/// <summary>A faint disc that blinks under each press.</summary>
internal static class TouchRingView
{
    public static void Build(Rect parent) =>
        Kit.Shape(Color.White.WithAlpha(0.35f), Kit.Round).Size(88).In(Kit.Screen("TouchRing", Theme.Order.Effects, parent))
            .Rect.Add(new MouseFollow { onlyAppearOnClick = true });
}
