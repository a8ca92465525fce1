namespace Larkspur.Engine.Tweening;

/// <summary>Reads a value of its subject when it begins, then writes blends of that value and a goal.</summary>
internal sealed class ValueTween<TSubject, TValue>(
    TSubject subject,
    Func<TSubject, TValue> read,
    Action<TSubject, TValue> write,
    Func<TValue, TValue, float, TValue> blend,
    TValue goal,
    float duration) : Tween(subject, Ease.OutQuad)
{
    private TValue start = default!;

    private protected override float Duration => MathF.Max(duration, 0);

    private protected override void Begin() => start = read(subject);

    private protected override void Show(float progress) => write(subject, blend(start, goal, progress));
}
