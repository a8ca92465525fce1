namespace Larkspur.Game.Framework;

/// <summary>Runs an action on the main thread once, a fixed time after the last of a burst of triggers.</summary>
public sealed class DebouncedCall(float delayMs, Action callback)
{
    private readonly ITimer _timer = Host.Clock.CreateTimer(
        _ => MainThreadDispatcher.Enqueue(callback), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

    public void Trigger() => _timer.Change(TimeSpan.FromMilliseconds(delayMs), Timeout.InfiniteTimeSpan);
}
