/*
 * Checks that a page built inactive can be activated and drawn ahead without showing, then put
 * back. The constructor builds a red, screen-filling page whose probe writes to the journal; each
 * test requests a rehearsal, runs frames, then checks the journal and the page's state. Frames
 * that draw go through DrawFrame, which samples the picture.
 */
namespace Larkspur.Tests;

public sealed class InactiveRehearsalTests : EngineTest, IDisposable
{
    private const int Width = Screen.Width / 4;
    private const int Height = Screen.Height / 4;

    // Enough for the turn that activates it, all its bands and the turn that puts it back.
    private const int WholeRehearsal = 48;

    private readonly FrameRenderer window = new() { IsLive = true };
    private readonly Picture seen = new(Width, Height);
    private readonly Rect page;

    public InactiveRehearsalTests()
    {
        page = new Rect("Page", Canvas.Create("Screen", sortOrder: 0)) { SizeDelta = new Vector2(Screen.Width, Screen.Height) };
        // Deactivated before its parts are added, so the probe journals nothing until a rehearsal
        // activates the page.
        page.SetActive(false);
        page.Add(new Shape { Color = Color.Hex("#ff0000") });
        page.Add(new Probe("Page", Journal));
    }

    /// <summary>
    /// The class lists IDisposable again, so a call through the interface lands here rather than on
    /// the hidden base method.
    /// </summary>
    public new void Dispose()
    {
        window.Dispose();
        seen.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Red alone passes at the centre: white fails on green, black on red.
    /// </summary>
    private bool IsSeen => seen.ColorAt(new Vector2(Width / 2, Height / 2)) is { R: > 0.9f, G: < 0.1f };

    [Fact]
    public void A_branch_built_inactive_is_made_out_of_sight_and_put_back_as_it_was()
    {
        InactiveRehearsals.Request(page);

        // Counting is also what runs the 48 frames, one DrawFrame per element.
        var framesSeen = Enumerable.Range(0, WholeRehearsal).Count(_ => DrawFrame());

        AssertJournal("Page created, Page activated, Page deactivated", "frame", "first", "late");
        Assert.Equal(0, framesSeen);
        page.SetActive(true);
        DrawFrame();
        Assert.True(IsSeen);
    }

    [Fact]
    public void A_branch_shown_while_it_is_rehearsed_stays_active_and_comes_into_sight()
    {
        InactiveRehearsals.Request(page);
        while (!page.IsActive)
        {
            DrawFrame();
        }

        InactiveRehearsals.Release(page);
        var framesSeen = Enumerable.Range(0, WholeRehearsal).Count(_ => DrawFrame());

        AssertJournal("Page created, Page activated", "frame", "first", "late");
        Assert.True(page.IsActive);
        Assert.Equal(WholeRehearsal, framesSeen);
    }

    [Fact]
    public void Nothing_is_rehearsed_in_a_run_without_a_window()
    {
        InactiveRehearsals.Request(page);

        // Steps the engine without drawing, so no live renderer takes part.
        Engine.Run(seconds: 2);

        AssertJournal("");
        Assert.False(page.IsActive);
    }

    private bool DrawFrame()
    {
        Engine.Step();
        window.Draw(seen.Canvas, Width, Height);
        return IsSeen;
    }
}
