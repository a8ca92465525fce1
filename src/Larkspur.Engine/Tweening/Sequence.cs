namespace Larkspur.Engine.Tweening;

/// <summary>Tweens, pauses and calls on one timeline. Its members follow its clock, whatever their own was.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Member)> members = [];
    private float length;
    private float lastStart;

    internal Sequence(object? target)
        : base(target, Ease.Linear)
    {
    }

    private protected override float Duration => length;

    /// <summary>Adds a tween after everything so far. Set its delay and loops first.</summary>
    public Sequence Append(Tween member) => Insert(lastStart = length, member);

    /// <summary>Adds a tween alongside the one appended last.</summary>
    public Sequence Join(Tween member) => Insert(lastStart, member);

    public Sequence Insert(float at, Tween member)
    {
        if (float.IsInfinity(member.TotalDuration))
        {
            throw new ArgumentException("A tween that never ends cannot be part of a sequence; loop the sequence instead.");
        }

        member.IsInSequence = true;
        members.Insert(members.FindLastIndex(other => other.Start <= at) + 1, (at, member));
        length = MathF.Max(length, at + member.TotalDuration);
        return this;
    }

    public Sequence AppendPause(float seconds)
    {
        lastStart = length;
        length += seconds;
        return this;
    }

    public Sequence AppendCall(Action action) => Append(Tweens.After(0, Target, action));

    /// <inheritdoc cref="Tween.RealTime"/>
    public new Sequence RealTime(bool real = true) => (Sequence)base.RealTime(real);

    internal override void Rewind()
    {
        base.Rewind();
        RewindMembers();
    }

    private protected override void NextLoop()
    {
        Show(1);
        RewindMembers();
    }

    private protected override void Show(float progress)
    {
        // A member's callback may kill the sequence, and nothing may play after that.
        for (var i = 0; i < members.Count && IsPlaying; i++)
        {
            var (start, member) = members[i];
            member.Seek(progress >= 1 ? member.TotalDuration : progress * length - start);
        }
    }

    private void RewindMembers() => members.ForEach(static entry => entry.Member.Rewind());
}
