namespace Larkspur.Engine.Tweening;

/// <summary>Starts and kills tweens. They advance in the order of their start, so of two that write one value the later wins.</summary>
public static class Tweens
{
    private static readonly List<Tween> Playing = [];

    public static int Count => Playing.Count(tween => tween.IsPlaying);

    /// <summary>Tweens any value of a subject, which is also the tween's target.</summary>
    public static Tween Of<TSubject, TValue>(
        TSubject subject,
        Func<TSubject, TValue> read,
        Action<TSubject, TValue> write,
        Func<TValue, TValue, float, TValue> blend,
        TValue goal,
        float duration) => new ValueTween<TSubject, TValue>(subject, read, write, blend, goal, duration);

    public static Tween Of<T>(T subject, Func<T, float> read, Action<T, float> write, float goal, float duration) =>
        Of(subject, read, write, static (from, to, t) => from * (1 - t) + to * t, goal, duration);

    public static Tween Of<T>(T subject, Func<T, Vector2> read, Action<T, Vector2> write, Vector2 goal, float duration) =>
        Of(subject, read, write, static (from, to, t) => from * (1 - t) + to * t, goal, duration);

    public static Tween Of<T>(T subject, Func<T, Vector3> read, Action<T, Vector3> write, Vector3 goal, float duration) =>
        Of(subject, read, write, static (from, to, t) => from * (1 - t) + to * t, goal, duration);

    public static Tween Of<T>(T subject, Func<T, Color> read, Action<T, Color> write, Color goal, float duration) =>
        Of(subject, read, write, static (from, to, t) => t == 1 ? to : Color.Lerp(from, to, t), goal, duration);

    /// <summary>Tweens a plain float for as long as <paramref name="owner"/> lives.</summary>
    public static Tween Float(object? owner, float from, float to, float duration, Action<float> write) =>
        Of(owner, _ => from, (_, value) => write(value), to, duration);

    /// <summary>A delayed call on real time. It is dropped when <paramref name="owner"/> is destroyed first.</summary>
    public static Tween After(float seconds, object? owner, Action action) =>
        Of(owner, static _ => 0f, static (_, _) => { }, 0f, seconds).RealTime().OnComplete(action);

    public static Sequence Sequence(object? owner) => new(owner);

    /// <summary>Kills the tweens of one target, without completing them.</summary>
    public static void Kill(object target) => KillWhere(target);

    /// <summary>Kills every tween and delayed call, without completing them.</summary>
    public static void KillAll() => KillWhere(null);

    internal static void Register(Tween tween) => Playing.Add(tween);

    internal static void Advance()
    {
        var count = Playing.Count;
        for (var i = 0; i < count; i++)
        {
            if (!Playing[i].IsInSequence)
            {
                Playing[i].Advance();
            }
        }

        Playing.RemoveAll(static tween => !tween.IsPlaying || tween.IsInSequence);
    }

    private static void KillWhere(object? target)
    {
        var count = Playing.Count;
        for (var i = 0; i < count; i++)
        {
            if (!Playing[i].IsInSequence && (target == null || Playing[i].Target == target))
            {
                Playing[i].Kill();
            }
        }
    }
}
