namespace Larkspur.Tests;

public class LiveDrawingTests
{
    private const int Width = Screen.Width / 4;
    private const int Height = Screen.Height / 4;

    [Fact]
    public void A_growing_text_and_a_tinted_and_a_flashing_sprite_look_in_the_window_as_they_do_in_a_picture()
    {
        using var game = Driver.Bare();
        using var live = new FrameRenderer { IsLive = true };
        using var exact = new FrameRenderer();
        using var seen = new Picture(Width, Height);
        using var wanted = new Picture(Width, Height);
        var screen = Canvas.Create("Screen", sortOrder: 0);
        var text = new Rect("Text", screen) { SizeDelta = new Vector2(900, 400) }.Add(new Text());
        text.Style = text.Style with { Size = 300, Weight = TextWeight.Heavy, OutlineWidth = 8 };
        new Rect("Icon", screen) { SizeDelta = new Vector2(300), AnchoredPosition = new Vector2(0, 500) }
            .Add(new Image { Sprite = Sprites.Get("icons/video"), Color = Color.Hex("#ff40ff") });

        // Still, so that its wash is made at one size and used.
        var still = Canvas.Create("Still", sortOrder: 1);
        var flashing = new Rect("Flashing", still) { SizeDelta = new Vector2(190), AnchoredPosition = new Vector2(0, -500) };
        flashing.Add(new Image { Sprite = Sprites.Get("icons/video"), Color = Color.Hex("#000000") });
        flashing.Look = new Look(Highlight: 0.3f);

        for (var frame = 0; frame < 12; frame++)
        {
            screen.LocalScale = new Vector3(0.4f + (0.06f * frame));
            text.Value = frame < 8 ? "10" : "875";
            text.Color = frame < 10 ? Color.White : Color.Hex("#ff0000");
            live.Draw(seen.Canvas, Width, Height);
            exact.Draw(wanted.Canvas, Width, Height);

            var differing = Enumerable.Range(0, Width * Height / 7)
                .Select(i => new Vector2(i * 7 % Width, i * 7 / Width))
                .Count(point => Math.Abs(seen.ColorAt(point).G - wanted.ColorAt(point).G) > 0.5f);

            // Edges differ a little, by how far the background work has come; a stale text or colour would differ in hundreds of points.
            Assert.InRange(differing, 0, 80);
        }
    }

    [Fact]
    public void A_branch_drawn_from_a_picture_of_itself_looks_as_it_does_drawn_piece_by_piece()
    {
        using var game = Driver.Bare();
        var screen = Canvas.Create("Screen", sortOrder: 0);
        List<DrawnAsPicture> pictured = [];
        foreach (var (x, swell) in new[] { (-300f, 0.2f), (300f, 0f) })
        {
            // An outline and a shadow reach beyond the rect, and a text lies inside it. The first to be drawn is swollen, as
            // a button under the finger, which its picture must not keep.
            var dot = new Rect("Dot", screen) { SizeDelta = new Vector2(240), AnchoredPosition = new Vector2(x, 0) };
            dot.Add(new Shape { Color = Color.Hex("#e84855"), Radius = 120, OutlineWidth = 20, Shadow = 16 });
            dot.Look = new Look(Swell: swell);
            var mark = new Rect("Mark", dot) { SizeDelta = new Vector2(200) }.Add(new Text());
            mark.Value = "!";
            mark.Style = mark.Style with { Size = 150, Weight = TextWeight.Heavy, OutlineWidth = 8 };
            pictured.Add(dot.Add(new DrawnAsPicture { Name = "Dot" }));
        }

        using var renderer = new FrameRenderer();
        using var whole = new Picture(Width, Height);
        using var pieces = new Picture(Width, Height);
        renderer.Draw(whole.Canvas, Width, Height);
        pictured.ForEach(picture => picture.Enabled = false);
        renderer.Draw(pieces.Canvas, Width, Height);

        var points = Enumerable.Range(0, Width * Height / 3).Select(i => new Vector2(i * 3 % Width, i * 3 / Width)).ToList();
        var inked = points.Count(point => pieces.ColorAt(point).R > 0.6f);
        var differing = points.Count(point => Apart(whole.ColorAt(point), pieces.ColorAt(point)) > 0.3f);

        // Only the edges may differ, by the smoothing of pixels that are scaled to their place.
        Assert.InRange(inked, 1000, int.MaxValue);
        Assert.InRange(differing, 0, inked / 20);
    }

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

        // A band at a time: each band draws the whole branch as it shows, opaque and fading in, and then it is done.
        Assert.Equal(2 * Rehearsals.Bands, fadedRow.Widths.Count);
        Assert.Equal(2 * Rehearsals.Bands, inactiveRow.Widths.Count);
        Assert.Empty(goneRow.Widths);

        // The column spans its rows across, which nothing would have done for the inactive one before it shows.
        Assert.All(fadedRow.Widths, width => Assert.Equal(600, width));
        Assert.All(inactiveRow.Widths, width => Assert.Equal(600, width));
    }

    private static float Apart(Color a, Color b) => new Vector4(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A).Length();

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
