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
        using var window = new FrameRenderer { IsLive = true };
        using var seen = new Picture(Width, Height);
        void Draw()
        {
            game.Step();
            window.Draw(seen.Canvas, Width, Height);
        }

        if (playerControlled)
        {
            game.Place(BuildingType.ArcherBuilding, 1, (3, 4));
        }
        else
        {
            UnitsManager.PrepareLooks([kind], playerControlled);
        }

        // Until what was started is made and packed: packing waits its turn, a second at most.
        for (var (frame, settled, work) = (0, 0, -1L); frame < 2000 && settled < 90; frame++, Draw())
        {
            (settled, work) = FrameRenderer.SpriteWork == work ? (settled + 1, work) : (0, FrameRenderer.SpriteWork);
        }

        var before = FrameRenderer.SpriteWork;
        UnitsManager.Instance.SpawnUnit(kind, 1, new Vector3(BattleLayout.Board.Center.X, 0, 30), playerControlled);
        for (var frame = 0; frame < 30; frame++)
        {
            Draw();
        }

        Assert.Equal(before, FrameRenderer.SpriteWork);
    }
}
