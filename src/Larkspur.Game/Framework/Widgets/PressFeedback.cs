namespace Larkspur.Game.Framework;

/// <summary>Brightens a control under the pointer, squashes it under the finger and greys it while it is disabled.</summary>
public sealed class PressFeedback : Widget
{
    /// <summary>How many pixels the longer side gives under the finger, so that wide rows move no more than small buttons.</summary>
    private const float Give = 18;

    private const float Quickness = 28;

    private float press;
    private float hover;

    public Control Control { get; set; } = null!;

    protected override void OnDeactivate()
    {
        press = hover = 0;
        Rect.Look = default;
    }

    protected override void OnLateFrame()
    {
        press = Approach(press, Control.IsPressed);
        hover = Approach(hover, Control.IsHovered && !Control.IsPressed && Control.IsUsable);
        var give = Give / Math.Max(180, Math.Max(Rect.Size.X, Rect.Size.Y));
        Rect.Look = new Look(give * ((hover * 0.4f) - press), hover * 0.12f, !Control.Interactable);
    }

    private static float Approach(float value, bool on)
    {
        var target = on ? 1f : 0f;
        return Math.Abs(target - value) < 0.02f ? target : float.Lerp(value, target, Math.Min(1, Time.RealDelta * Quickness));
    }
}
