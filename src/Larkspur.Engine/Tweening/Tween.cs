namespace Larkspur.Engine.Tweening;

/// <summary>
/// A change over time, running from the moment it is made: on game time and easing out, unless told otherwise.
/// When its target is destroyed it ends without calling anything.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private Ease ease;
    private Curve? curve;
    private float delay;
    private int loops = 1;
    private bool yoyo;
    private int loop;
    private bool begun;
    private float elapsed;
    private Action? started;
    private Action? updated;
    private Action? completed;
    private Action? killed;

    private protected Tween(object? target, Ease ease)
    {
        Target = target;
        this.ease = ease;
        Tweens.Register(this);
    }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsPlaying { get; private set; } = true;

    internal object? Target { get; private set; }

    internal bool IsInSequence { get; set; }

    internal float TotalDuration => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;

    private protected abstract float Duration { get; }

    private bool IsRealTime { get; set; }

    public Tween Eased(Ease named) => With(ref ease, named);

    public Tween Eased(Curve drawn) => With(ref curve, drawn);

    public Tween Delayed(float seconds) => With(ref delay, seconds);

    /// <summary>Ignores the game speed and the pause.</summary>
    public Tween RealTime(bool real = true)
    {
        IsRealTime = real;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times; with <paramref name="backAndForth"/> every second time is backwards.</summary>
    public Tween Looped(int count = Forever, bool backAndForth = false)
    {
        yoyo = backAndForth;
        return With(ref loops, count);
    }

    /// <summary>Names what <see cref="Tweens.Kill"/> finds this tween by, and whose destruction ends it.</summary>
    public Tween For(object target)
    {
        Target = target;
        return this;
    }

    public Tween OnStart(Action action) => With(ref started, started + action);

    public Tween OnUpdate(Action action) => With(ref updated, updated + action);

    public Tween OnComplete(Action action) => With(ref completed, completed + action);

    /// <summary>Called when the tween is killed, and also after it has completed.</summary>
    public Tween OnKill(Action action) => With(ref killed, killed + action);

    /// <summary>Stops the tween where it is, or with <paramref name="complete"/> at its end.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && loops != Forever)
        {
            Seek(TotalDuration);
        }

        if (IsPlaying)
        {
            IsPlaying = false;
            Call(killed);
        }
    }

    internal void Advance()
    {
        var step = IsRealTime ? Time.RealDelta : Time.Delta;
        if (step > 0)
        {
            Seek(elapsed + step);
        }
        else if (Target is ILiving { IsGone: true })
        {
            IsPlaying = false;
        }
    }

    internal void Seek(float time)
    {
        IsPlaying &= Target is not ILiving { IsGone: true };
        elapsed = time;
        if (!IsPlaying || time < delay)
        {
            return;
        }

        try
        {
            Play(time - delay, finished: time >= TotalDuration);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Kill();
        }
    }

    internal virtual void Rewind() => (IsPlaying, loop) = (true, 0);

    /// <summary>Reads the starting value, once, when the delay is over.</summary>
    private protected virtual void Begin()
    {
    }

    private protected virtual void NextLoop()
    {
    }

    private protected abstract void Show(float progress);

    private void Play(float time, bool finished)
    {
        if (!begun)
        {
            begun = true;
            Begin();
            Call(started);
            if (!IsPlaying)
            {
                return;
            }
        }

        var turns = Duration > 0 ? time / Duration : 0;
        var current = finished ? loops - 1 : (int)turns;
        if (current != loop)
        {
            loop = current;
            NextLoop();
        }

        var progress = finished ? 1 : turns - current;
        progress = yoyo && current % 2 == 1 ? 1 - progress : progress;
        Show(curve?.Evaluate(progress) ?? ease.Apply(progress));
        Call(updated);
        if (finished && IsPlaying)
        {
            IsPlaying = false;
            Call(completed);
            Call(killed);
        }
    }

    private void Call(Action? callback)
    {
        if (Target is not ILiving { IsGone: true } && callback?.Target is not ILiving { IsGone: true })
        {
            Log.Guard(callback);
        }
    }

    private Tween With<T>(ref T field, T value)
    {
        field = value;
        return this;
    }
}
