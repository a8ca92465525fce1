namespace Larkspur.Game.Framework;

/// <summary>Lets its widget spring up from nothing a moment after each activation, so that a screen can reveal itself in steps.</summary>
public sealed class Entrance : Widget
{
    private const float Seconds = 0.35f;

    private float delay;
    private Action? onAppear;

    public static T Give<T>(T widget, float delay, Action? onAppear = null)
        where T : IWidget
    {
        var entrance = widget.Rect.Add<Entrance>();
        (entrance.delay, entrance.onAppear) = (delay, onAppear);
        return widget;
    }

    /// <summary>Reveals a row of rewards one by one, each with a flip.</summary>
    public static void Deal(IEnumerable<IWidget> widgets, float delay, float interval)
    {
        foreach (var (index, widget) in widgets.Index())
        {
            Play(widget.Rect, delay + (index * interval), () => SoundManager.Play("CardFlip"));
        }
    }

    protected override void OnActivate() => Play(Rect, delay, onAppear);

    private static void Play(Rect rect, float delay, Action? onAppear)
    {
        Tweens.Kill(rect);
        rect.LocalScale = Vector3.Zero;
        rect.ScaleTo(1, Seconds).Eased(Ease.OutBack).Delayed(delay).RealTime().OnStart(() => onAppear?.Invoke());
    }
}
