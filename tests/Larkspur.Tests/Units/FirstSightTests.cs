namespace Larkspur.Tests;

public class FirstSightTests
{
    private const int Width = Screen.Width / 4;
    private const int Height = Screen.Height / 4;

    /// <summary>
    /// A unit grows into view through several sizes, each drawn for a frame or two. Made ready with its wave, or with the
    /// building that trains it, none of them may be made, uploaded or packed in the frames that first show it.
    /// </summary>
    [Theory]
    [InlineData(UnitType.CursedArcher, false)]
    [InlineData(UnitType.SlimeBoss, false)]
    [InlineData(UnitType.Archer, true)]
    public void A_kind_made_ready_ahead_grows_into_view_without_work_for_its_frames(UnitType kind, bool playerControlled)
    {
        using var game = Driver.InBattle(level: 12);
        using var window = new Window();
        if (playerControlled)
        {
            game.Place(BuildingType.ArcherBuilding, 1, (3, 4));
        }
        else
        {
            UnitsManager.PrepareLooks([kind], playerControlled);
        }

        window.Settle(game);
        var before = FrameRenderer.SpriteWork;
        UnitsManager.Instance.SpawnUnit(kind, 1, new Vector3(BattleLayout.Board.Center.X, 0, 30), playerControlled);
        window.Draw(game, frames: 30);

        Assert.Equal(before, FrameRenderer.SpriteWork);
    }

    /// <summary>
    /// A kind's blows, where its shots land, a boss's stomps and cones, the critical hit that fells it and its fall are seen
    /// first well into a fight, a second or more after it comes. Made ready with its wave, none of them may be made, uploaded
    /// or packed in the frames that show them.
    /// </summary>
    [Theory]
    [InlineData(UnitType.SkeletonMelee)]
    [InlineData(UnitType.CursedMage)]
    [InlineData(UnitType.SlimeBoss)]
    [InlineData(UnitType.SandGolemBoss)]
    public void A_kind_made_ready_ahead_strikes_and_falls_without_work_for_its_frames(UnitType kind)
    {
        using var game = Driver.InBattle(level: 12);
        using var window = new Window();
        game.StartEmptyFight();

        // Made at the size that the camera shows, once it has come to rest on the fight.
        window.Settle(game);
        UnitsManager.PrepareLooks([kind], playerControlled: false);
        UnitsManager.PrepareLooks([UnitType.Peasant], playerControlled: true);
        var x = BattleLayout.Board.Center.X;

        // What any fight shows once: the target's bar and badge, which hang on its level, and the experience that a death earns.
        var target = game.SpawnDummy(true, x, 30);
        target.TakeHit(1, isCrit: false);
        var other = game.SpawnDummy(false, x + 10, 40);
        other.TakeHit(other.CurrentHealth + 1, isCrit: false);
        window.Settle(game);

        var before = FrameRenderer.SpriteWork;
        var unit = game.SpawnEnemy(kind, x, 33);
        for (var frame = 0; frame < 600 && target.Lost() == 0; frame++)
        {
            window.Draw(game);
        }

        window.Draw(game, frames: 30);
        unit.TakeHit(unit.CurrentHealth + 1, isCrit: true);
        window.Draw(game, frames: 60);

        Assert.True(target.Lost() > 0, $"{kind} never struck");
        Assert.Equal(UnitState.Dead, unit.State);
        Assert.Equal(before, FrameRenderer.SpriteWork);
    }

    /// <summary>A small live picture of the game, as a window would draw it.</summary>
    private sealed class Window : IDisposable
    {
        private readonly FrameRenderer renderer = new() { IsLive = true };
        private readonly Picture seen = new(Width, Height);

        public void Draw(Driver game, int frames = 1)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                game.Step();
                renderer.Draw(seen.Canvas, Width, Height);
            }
        }

        /// <summary>Until what was started is made and packed: packing waits its turn, a second at most.</summary>
        public void Settle(Driver game)
        {
            for (var (frame, settled, work) = (0, 0, -1L); frame < 2000 && settled < 90; frame++, Draw(game))
            {
                (settled, work) = FrameRenderer.SpriteWork == work ? (settled + 1, work) : (0, FrameRenderer.SpriteWork);
            }
        }

        public void Dispose()
        {
            renderer.Dispose();
            seen.Dispose();
        }
    }
}
