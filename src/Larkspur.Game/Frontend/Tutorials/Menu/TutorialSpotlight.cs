namespace Larkspur.Game.Frontend;

/// <summary>Keeps a spotlight on a moving element, and lets it glide from one element to the next.</summary>
public sealed class TutorialSpotlight : Widget
{
    private const float Margin = 14;
    private const float GlideTime = 0.25f;

    private Box from;
    private float progress = 1;

    /// <summary>Call it before aiming at a new element. A light that is not on has nowhere to glide from.</summary>
    public void Glide(bool isOn) => (from, progress) = (Rect.ScreenBox, isOn ? 0 : 1);

    public void Aim(Vector2 center, Vector2 size)
    {
        progress = Math.Min(1, progress + (Time.RealDelta / GlideTime));
        var eased = 1 - ((1 - progress) * (1 - progress));
        Rect.SizeDelta = Vector2.Lerp(from.Size, size + new Vector2(2 * Margin), eased);
        Rect.Position = Vector2.Lerp(from.Center, center, eased).WithZ(0);
    }
}
