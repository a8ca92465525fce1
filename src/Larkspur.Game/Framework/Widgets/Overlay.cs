namespace Larkspur.Game.Framework;

/// <summary>
/// A layer over the whole screen, opened and closed by its group. As it opens it lies over its equals, and over the reward
/// icons in the air: they fly on beneath it rather than across what it asks of the player. So do icons that take off from
/// beneath it while it is open; only those that start on it, from one of its own buttons, fly over it.
/// </summary>
public sealed class Overlay : Widget
{
    private static readonly List<Canvas> OpenLayers = [];

    private bool wasOpen;

    /// <summary>The open layers that a flight whose icons are children of <paramref name="parent"/> must pass beneath.</summary>
    internal static IEnumerable<Canvas> Covering(SceneObject parent)
    {
        var order = parent.GetInParents<Canvas>()?.EffectiveOrder ?? Theme.Order.Page;
        return OpenLayers.Where(layer => layer.EffectiveOrder > order && !parent.IsInside(layer.Rect));
    }

    /// <summary>Follows a layer's opening and closing; pop-ups come this way too.</summary>
    internal static void Follow(Canvas layer, bool isOpen, ref bool wasOpen)
    {
        if (isOpen && !wasOpen)
        {
            RewardFlight.PassUnder(layer);
            layer.BringToFront();
            OpenLayers.Add(layer);
        }
        else if (!isOpen && wasOpen)
        {
            OpenLayers.Remove(layer);
        }

        wasOpen = isOpen;
    }

    protected override void OnDeactivate() => Follow(Rect.Require<Canvas>(), false, ref wasOpen);

    protected override void OnLateFrame() =>
        Follow(Rect.Require<Canvas>(), Rect.Get<CanvasGroup>() is { BlocksTouches: true, Alpha: > 0 }, ref wasOpen);
}
