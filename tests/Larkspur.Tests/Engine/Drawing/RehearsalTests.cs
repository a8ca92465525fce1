namespace Larkspur.Tests;

public class RehearsalTests
{
    private const int Width = Screen.Width / 4;
    private const int Height = Screen.Height / 4;

    [Fact]
    public void A_hidden_branch_is_drawn_out_of_sight_once_faded_or_inactive_and_laid_out_as_when_it_shows()
    {
        using var game = Driver.Bare();
        using var live = new FrameRenderer { IsLive = true };
        using var window = new Picture(Width, Height);
        var screen = Canvas.Create("Screen", sortOrder: 0);
        var (faded, fadedRow) = Branch(screen, "Faded");
        faded.Add<CanvasGroup>().Alpha = 0;
        var (inactive, inactiveRow) = Branch(screen, "Inactive");
        inactive.SetActive(false);
        var (gone, goneRow) = Branch(screen, "Gone");
        gone.SetActive(false);

        foreach (var branch in new[] { faded, inactive, gone })
        {
            Rehearsals.Request(branch);
        }

        gone.Destroy();
        game.Step();
        for (var frame = 0; frame < 4 * 3 * Rehearsals.Bands; frame++)
        {
            live.Draw(window.Canvas, Width, Height);
        }

        // A band at a time: each band draws the whole branch, and then it is done.
        Assert.Equal(Rehearsals.Bands, fadedRow.Widths.Count);
        Assert.Equal(Rehearsals.Bands, inactiveRow.Widths.Count);
        Assert.Empty(goneRow.Widths);

        // The column spans its rows across, which nothing would have done for the inactive one before it shows.
        Assert.All(fadedRow.Widths, width => Assert.Equal(600, width));
        Assert.All(inactiveRow.Widths, width => Assert.Equal(600, width));
    }

    private static (Rect Branch, Counted Row) Branch(Rect screen, string name)
    {
        var branch = new Rect(name, screen) { SizeDelta = new Vector2(600, 400) };
        branch.Add<ColumnLayout>();
        var row = new Rect("Row", branch);
        row.SetHeight(100);
        return (branch, row.Add(new Counted()));
    }

    /// <summary>Notes the width of each box that it is drawn in.</summary>
    private sealed class Counted : Graphic
    {
        public List<float> Widths { get; } = [];

        protected override void Paint(Painter painter, Box box, in Look look) => Widths.Add(box.Width);
    }
}
