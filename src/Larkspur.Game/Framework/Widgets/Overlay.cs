namespace Larkspur.Game.Framework;

/// <summary>
/// A layer over the whole screen, opened and closed by its group. As it opens it lies over its equals, and over the reward
/// icons already in the air: they fly on beneath it, rather than across what it asks of the player.
/// </summary>
public sealed class Overlay : Widget
{
    private bool wasOpen;

    /// <summary>Puts an opening layer on top. Pop-ups come this way too.</summary>
    public static void Raise(Canvas layer)
    {
        RewardFlight.PassUnder(layer);
        layer.BringToFront();
    }

    protected override void OnDeactivate() => wasOpen = false;

    protected override void OnLateFrame()
    {
        var isOpen = Rect.Get<CanvasGroup>() is { BlocksTouches: true, Alpha: > 0 };
        if (isOpen && !wasOpen)
        {
            Raise(Rect.Require<Canvas>());
        }

        wasOpen = isOpen;
    }
}
