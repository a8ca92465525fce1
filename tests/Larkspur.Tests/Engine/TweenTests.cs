/*
 * Checks which clock tweens follow, what they call when they finish or are killed, and how
 * sequences chain and loop them. Each test starts tweens on a fresh node, runs the engine for some
 * seconds, and reads the node and the Journal.
 */
namespace Larkspur.Tests;

public class TweenTests : EngineTest
{
    private readonly SceneObject node;

    public TweenTests() => node = new SceneObject("node");

    [Fact]
    public void Tweens_follow_game_time_and_delayed_calls_real_time()
    {
        Time.Scale = 0;
        node.MoveTo(Vector3.One, 0.5f).OnKill(() => Journal.Add("killed")).OnComplete(() => Journal.Add("completed"));
        Tweens.After(0.5f, null, () => Journal.Add("called"));

        Engine.Run(1);
        AssertJournal("called");
        Assert.Equal(Vector3.Zero, node.Position);

        Time.Scale = 1;
        Engine.Run(1);
        // Completion comes before the kill call although they were registered the other way round,
        // and a tween that ends by itself makes both calls.
        AssertJournal("completed, killed");
        Assert.Equal(Vector3.One, node.Position);
    }

    [Fact]
    public void The_later_of_two_writers_wins()
    {
        // Both tweens stay alive and write the same position, and the one started later has the
        // last word in each frame.
        node.MoveTo(new(-8, 0, 0), 1);
        node.MoveTo(new(8, 0, 0), 1);

        Engine.Run(0.5f);
        Assert.True(node.Position.X > 0);
        Engine.Run(1);
        Assert.Equal(8, node.Position.X);
    }

    [Fact]
    public void Killing_skips_completion_and_a_destroyed_owner_hears_nothing()
    {
        var doomed = new SceneObject("doomed");
        node.ScaleTo(2, 1).OnComplete(() => Journal.Add("completed")).OnKill(() => Journal.Add("killed"));
        Tweens.After(1, doomed, () => Journal.Add("dropped"));
        Tweens.After(1, null, () => Journal.Add("kept"));
        // Still pending when KillAll comes after two seconds, so it must never run.
        Tweens.After(3, null, () => Journal.Add("too late"));

        Tweens.Kill(node);
        doomed.Destroy();
        Engine.Run(2);
        Tweens.KillAll();
        Engine.Run(2);

        AssertJournal("killed, kept");
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void A_sequence_starts_each_member_where_the_last_one_ended_and_loops_them_all()
    {
        // One pass takes 3 seconds: the move to 4 with the scaling there and back beside it, the
        // call at 1, a pause until 2, then the move from 4 to 6. At 2.5 the node is halfway, at 5.
        // The second pass must begin from the start values again to report "at 4 size 1" once
        // more.
        Tweens.Sequence(node)
            .Append(node.MoveTo(new(4, 0, 0), 1)).Join(node.ScaleTo(3, 0.25f).Looped(2, backAndForth: true))
            .AppendCall(() => Journal.Add($"at {node.Position.X} size {node.LocalScale.X}"))
            .AppendPause(1)
            .Append(node.MoveTo(new(6, 0, 0), 1).Eased(Ease.Linear))
            .Looped(2);

        Engine.Run(2.5f);
        Assert.Equal(5, node.Position.X, 0.01f);
        Engine.Run(4);
        AssertJournal("at 4 size 1, at 4 size 1");
        Assert.Equal(6, node.Position.X);
    }
}
