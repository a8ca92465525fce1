namespace Larkspur.Game.Frontend;

/// <summary>Keeps a spotlight on a moving element, and lets it glide from one element to the next.</summary>
public sealed class TutorialSpotlight : Widget
{
    private const float Margin = 14;
    private const float GlideTime = 0.25f;

    public Spotlight light = null!;
    public Image shape = null!;

    private Box from;
    private float progress = 1;

    /// <summary>Call it before aiming at a new element. A light that is not on has nowhere to glide from.</summary>
    public void Glide(bool isOn) => (from, progress) = (Rect.ScreenBox, isOn ? 0 : 1);

    /// <summary>Without a sprite, the light is a rounded rectangle with a ring around it.</summary>
    public void SetShape(Sprite? sprite)
    {
        shape.Sprite = sprite;
        (light.Radius, light.RingColor) = sprite == null ? (Theme.Radius, Color.White) : (0, Color.Clear);
    }

    public void Aim(Vector2 center, Vector2 size)
    {
        progress = Math.Min(1, progress + (Time.RealDelta / GlideTime));
        var eased = 1 - ((1 - progress) * (1 - progress));
        var lit = Fit(Box.Around(center, size + new Vector2(2 * Margin)), Screen.Bounds);
        Rect.SizeDelta = Vector2.Lerp(from.Size, lit.Size, eased);
        Rect.Position = Vector2.Lerp(from.Center, lit.Center, eased).WithZ(0);
    }

    /// <summary>The part of the lit box on screen: an element at the edge would otherwise push its ring out of sight.</summary>
    public static Box Fit(Box lit, Box screen)
    {
        var min = Vector2.Max(lit.Min, screen.Min);
        var max = Vector2.Min(lit.Max, screen.Max);
        return Box.Between(min, Vector2.Max(min, max));
    }
}
