/*
 * Animates single properties of interface objects through extension methods that each hand
 * Tweens.Of a target, a getter, a setter, a goal and a duration, and return its tween. The lambdas
 * are static, so they capture nothing and reach the object only through their parameter. No state
 * is kept here.
 */
namespace Larkspur.Engine.UI;

/// <summary>Tweens of the interface. The widget or rect that a tween is started on is its target.</summary>
public static class WidgetTweens
{
    public static Tween FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Tweens.Of(group, static g => g.Alpha, static (g, value) => g.Alpha = value, alpha, duration);

    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tweens.Of(graphic, static g => g.Alpha, static (g, value) => g.Alpha = value, alpha, duration);

    public static Tween ColorTo(this Graphic graphic, Color color, float duration) =>
        Tweens.Of(graphic, static g => g.Color, static (g, value) => g.Color = value, color, duration);

    public static Tween ValueTo(this Slider slider, float goal, float duration) =>
        Tweens.Of(slider, static s => s.Value, static (s, value) => s.Value = value, goal, duration);

    public static Tween ValueTo(this ProgressBar bar, float goal, float duration) =>
        Tweens.Of(bar, static b => b.Value, static (b, value) => b.Value = value, goal, duration);

    /// <summary>
    /// The setter reads Y again at each write and changes only X, so a vertical move can run at the
    /// same time: from (10, 20), writing 15 gives (15, 20).
    /// </summary>
    public static Tween MoveAnchoredXTo(this Rect rect, float x, float duration) => Tweens.Of(
        rect, static r => r.AnchoredPosition.X, static (r, value) => r.AnchoredPosition = new(value, r.AnchoredPosition.Y), x, duration);

    public static Tween MoveAnchoredYTo(this Rect rect, float y, float duration) => Tweens.Of(
        rect, static r => r.AnchoredPosition.Y, static (r, value) => r.AnchoredPosition = new(r.AnchoredPosition.X, value), y, duration);

    /// <summary>
    /// Drives both components as one value, so one axis can't be left to another tween as with the
    /// anchored moves.
    /// </summary>
    public static Tween SizeTo(this Rect rect, Vector2 sizeDelta, float duration) =>
        Tweens.Of(rect, static r => r.SizeDelta, static (r, value) => r.SizeDelta = value, sizeDelta, duration);

    /// <summary>Turns to an angle in degrees, through as many whole turns as lie between.</summary>
    public static Tween TurnTo(this Rect rect, float degrees, float duration) =>
        Tweens.Of(rect, static r => r.Angle, static (r, value) => r.Angle = value, degrees, duration);
}
