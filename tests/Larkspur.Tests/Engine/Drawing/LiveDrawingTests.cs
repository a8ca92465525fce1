using System.Runtime.CompilerServices;

namespace Larkspur.Tests;

public class LiveDrawingTests
{
    private const int Width = Screen.Width / 4;
    private const int Height = Screen.Height / 4;

    /// <summary>The size that a hidden branch's part holds until it springs in, as a pop-up's card does.</summary>
    private const float Held = 0.8f;

    [Fact]
    public void A_growing_text_and_a_tinted_and_a_flashing_sprite_look_in_the_window_as_they_do_in_a_picture()
    {
        using var game = Driver.Bare();
        using var drawn = new WindowAndExact();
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
            drawn.DrawLive();
            drawn.DrawExact();

            var differing = EveryNth(7).Count(point => Math.Abs(drawn.Seen.ColorAt(point).G - drawn.Wanted.ColorAt(point).G) > 0.5f);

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

        var points = EveryNth(3);
        var inked = points.Count(point => pieces.ColorAt(point).R > 0.6f);
        var differing = Differing(points, whole, pieces, by: 0.3f);

        // Only the edges may differ, by the smoothing of pixels that are scaled to their place.
        AssertAlike(inked, differing, leastInked: 1000, share: 20);
    }

    [Fact]
    public void Shapes_drawn_from_pictures_in_the_window_look_as_they_do_drawn_piece_by_piece()
    {
        using var game = Driver.Bare();
        var screen = Canvas.Create("Screen", sortOrder: 0);
        screen.Add(new Shape { Color = Color.White });
        var shapes = new[]
        {
            // Raised, rimmed and outlined, with a shadow below; a see-through disc; and a see-through outlined one, whose pieces show through each other.
            new Shape { Color = Color.Hex("#4aa3ff"), Radius = 40, OutlineWidth = 10, Lip = 12, Sheen = 0.18f, Rim = 5, Shadow = 14 },
            new Shape { Color = Color.Hex("#fff0c8").WithAlpha(0.4f), Radius = 1000 },
            new Shape { Color = Color.Hex("#e84855").WithAlpha(0.6f), Radius = 30, OutlineWidth = 12, Lip = 10 },
        };
        for (var i = 0; i < shapes.Length; i++)
        {
            var rect = new Rect($"Shape{i}", screen) { SizeDelta = new Vector2(190), AnchoredPosition = new Vector2(-300 + (300 * i), 0) };
            rect.Add(shapes[i]).DrawnFromPicture = true;
        }

        using var drawn = new WindowAndExact();
        for (var frame = 0; frame < 3; frame++)
        {
            drawn.DrawLive();
        }

        var (inked, differing) = drawn.Compare(everyNth: 2, color => Apart(color, drawn.Wanted.ColorAt(Vector2.Zero)) > 0.1f, by: 0.2f);

        AssertAlike(inked, differing, leastInked: 2000, share: 40);
    }

    [Fact]
    public void A_hidden_branch_is_drawn_out_of_sight_once_faded_or_inactive_and_laid_out_as_when_it_shows()
    {
        using var ahead = new DrawnAhead();
        var (faded, fadedRow) = Branch(ahead.Screen, "Faded", faded: true);
        var (inactive, inactiveRow) = Branch(ahead.Screen, "Inactive");
        inactive.SetActive(false);
        var (gone, goneRow) = Branch(ahead.Screen, "Gone");
        gone.SetActive(false);

        foreach (var branch in new[] { faded, inactive, gone })
        {
            Rehearsals.Request(branch);
        }

        gone.Destroy();
        ahead.Frames(4 * 3 * Rehearsals.Bands);

        // A band at a time: each band draws the whole branch as it shows, opaque and then fading in, and then it is done.
        Assert.Equal(2 * Rehearsals.Bands, fadedRow.Widths.Count);
        Assert.Equal(2 * Rehearsals.Bands, inactiveRow.Widths.Count);
        Assert.Empty(goneRow.Widths);

        // The column spans its rows across, which nothing would have done for the inactive one before it shows.
        Assert.All(fadedRow.Widths, width => Assert.Equal(600, width));
        Assert.All(inactiveRow.Widths, width => Assert.Equal(600, width));

        // Opaque, each shows at rest, whatever pose it holds while hidden; fading in, it springs from that pose.
        const float AtRest = (float)Width / Screen.Width;
        foreach (var row in new[] { fadedRow, inactiveRow })
        {
            Assert.All(row.Scales.Take(Rehearsals.Bands), scale => Assert.Equal(AtRest, scale, 4));
            Assert.All(row.Scales.Skip(Rehearsals.Bands), scale => Assert.Equal(AtRest * Held, scale, 4));
        }
    }

    [Fact]
    public void A_pop_up_drawn_ahead_springs_in_with_its_texts_ready_and_looking_as_they_do_in_a_picture()
    {
        using var ahead = new DrawnAhead();
        var window = ahead.Window;
        var popUp = new Rect("PopUp", ahead.Screen) { SizeDelta = new Vector2(900, 900) };
        var group = popUp.Add<CanvasGroup>();
        group.Alpha = 0;
        var card = CardWithTexts(popUp);

        Rehearsals.Request(popUp);
        ahead.Frames(8 * Rehearsals.Bands);
        window.Settle();
        var before = (FrameRenderer.SpriteWork, FrameRenderer.TextPicturesMade);
        for (var frame = 1; frame <= 8; frame++)
        {
            // Fading in, its card springs from the pose it was drawn ahead in, and overshoots on the way.
            group.Alpha = frame / 8f;
            card.Look = new Look(Swell: (Held - 1) * (1 - (frame / 6f)));
            window.DrawLive();
            Assert.Equal(before, (FrameRenderer.SpriteWork, FrameRenderer.TextPicturesMade));

            // Half faded in and on: its letters where an exact drawing has them, within the blur of pixels a little off size.
            if (frame >= 4)
            {
                var (inked, differing) = window.Compare(everyNth: 5, color => color.R > 0.3f, by: 0.5f);
                AssertAlike(inked, differing, leastInked: 600, share: 15);
            }
        }
    }

    [Fact]
    public void The_pictures_of_texts_that_sprang_in_are_let_go_within_a_few_frames_of_their_pop_up_going()
    {
        using var game = Driver.Bare();
        using var window = new WindowAndExact();

        // Those that earlier tests left behind go first.
        CollectAndDraw(window);
        var before = FrameRenderer.TextPicturesHeld;
        Rect? popUp = SpringingPopUp(window);
        Assert.Equal(before + 2, FrameRenderer.TextPicturesHeld);

        popUp.Destroy();
        popUp = null;
        game.Step();
        CollectAndDraw(window);
        Assert.Equal(before, FrameRenderer.TextPicturesHeld);
    }

    [Fact]
    public void The_frame_that_runs_the_first_frames_of_a_page_made_ready_out_of_sight_draws_no_pop_up_ahead()
    {
        using var ahead = new DrawnAhead();
        var ((popUp, popUpRow), (page, _)) = PopUpAndPage(ahead.Screen);
        Rehearsals.Request(popUp);
        InactiveRehearsals.Request(page);

        var pageBegan = false;
        for (var frame = 0; frame < 4 * 3 * Rehearsals.Bands; frame++)
        {
            var (wasActive, bands) = (page.IsActiveSelf, popUpRow.Widths.Count);
            ahead.Frame();
            if (pageBegan)
            {
                Assert.Equal(bands, popUpRow.Widths.Count);
            }

            pageBegan = !wasActive && page.IsActiveSelf;
        }

        // Both were made ready all the same.
        Assert.Equal(2 * Rehearsals.Bands, popUpRow.Widths.Count);
        Assert.False(page.IsActiveSelf);
    }

    [Fact]
    public void Drawing_ahead_that_runs_out_of_its_share_of_a_frame_goes_on_from_where_it_stopped_in_a_later_one()
    {
        using var ahead = new DrawnAhead();
        var ((popUp, popUpRow), (page, pageRow)) = PopUpAndPage(ahead.Screen);
        Counted[] popUpRows = [popUpRow, Row(popUp), Row(popUp)];
        Counted[] pageRows = [pageRow, Row(page), Row(page)];
        var drawn = () => popUpRows.Concat(pageRows).Sum(row => row.Widths.Count);

        var share = Rehearsals.Share;
        Rehearsals.Share = TimeSpan.Zero;
        try
        {
            Rehearsals.Request(popUp);
            InactiveRehearsals.Request(page);
            for (var frame = 0; frame < 8 * 8 * Rehearsals.Bands; frame++)
            {
                // With no time to spare, a frame draws one rect ahead.
                var before = drawn();
                ahead.Frame();
                Assert.InRange(drawn() - before, 0, 1);
            }
        }
        finally
        {
            Rehearsals.Share = share;
        }

        // And each row was drawn once in each band, as with time to spare: the pop-up opaque and fading in.
        Assert.All(popUpRows, row => Assert.Equal(2 * Rehearsals.Bands, row.Widths.Count));
        Assert.All(pageRows, row => Assert.Equal(Rehearsals.Bands, row.Widths.Count));
        Assert.False(page.IsActiveSelf);
    }

    [Fact]
    public void A_pop_up_drawn_ahead_after_one_that_went_half_way_through_is_drawn_in_every_band()
    {
        using var ahead = new DrawnAhead();
        var (going, goingRow) = Branch(ahead.Screen, "Going", faded: true);
        var (next, nextRow) = Branch(ahead.Screen, "Next", faded: true);
        Rehearsals.Request(going);
        Rehearsals.Request(next);
        ahead.FramesUntil(() => goingRow.Widths.Count >= 3);

        // As when the menu comes back after a battle: its old pop-ups are gone, and new ones are asked for.
        going.Destroy();
        ahead.Frame();
        var (late, lateRow) = Branch(ahead.Screen, "Late", faded: true);
        Rehearsals.Request(late);
        ahead.Frames(8 * 2 * Rehearsals.Bands);

        // From the top band, not from the band where the one before it stopped.
        Assert.Equal(2 * Rehearsals.Bands, nextRow.Widths.Count);
        Assert.Equal(2 * Rehearsals.Bands, lateRow.Widths.Count);
    }

    [Theory]
    [InlineData("a page")]
    [InlineData("a pop-up")]
    public void Drawing_ahead_leaves_the_frames_in_which_a_page_or_a_pop_up_comes_into_view_to_it(string arrival)
    {
        using var ahead = new DrawnAhead();
        var (hidden, row) = Branch(ahead.Screen, "Hidden", faded: true);
        Rehearsals.Request(hidden);
        var drawn = () =>
        {
            ahead.Frame();
            return row.Widths.Count;
        };
        ahead.FramesUntil(() => row.Widths.Count > 0);

        if (arrival == "a page")
        {
            InactiveRehearsals.Release(new Rect("Page", ahead.Screen));
        }
        else
        {
            Kit.PopUp(ahead.Screen).Show();
        }

        var before = row.Widths.Count;
        Assert.All(Enumerable.Range(0, 15).Select(_ => drawn()), count => Assert.Equal(before, count));
        Assert.InRange(Enumerable.Range(0, 4).Select(_ => drawn()).Last(), before + 1, before + 4);
    }

    [Fact]
    public void A_hidden_branch_whose_drawing_fails_is_given_up_without_costing_the_frames_that_show()
    {
        using var ahead = new DrawnAhead();
        ahead.Game.ExpectsExceptions = true;
        ahead.Screen.Add(new Shape { Color = Color.White });
        var ((popUp, _), (page, _)) = PopUpAndPage(ahead.Screen);
        var failing = new[] { popUp, page }.Select(branch => new Rect("Broken", branch).Add(new Failing())).ToList();

        Rehearsals.Request(popUp);
        InactiveRehearsals.Request(page);
        for (var frame = 0; frame < 8 * 4 * Rehearsals.Bands; frame++)
        {
            ahead.Window.Seen.Canvas.Clear(SkiaSharp.SKColors.Black);
            ahead.Frame();
            Assert.Equal(Color.White, ahead.Window.Seen.ColorAt(new Vector2(Width / 2, Height / 2)));
        }

        // Each was tried once, and told of once, and the page is put back out of sight as it was.
        Assert.All(failing, graphic => Assert.Equal(1, graphic.Tries));
        Assert.Equal(2, ahead.Game.Logged.Count(line => line.Kind == LogKind.Exception));
        Assert.False(page.IsActiveSelf);
        Assert.Equal(1, page.Get<CanvasGroup>()!.Alpha);
    }

    /// <summary>
    /// Turned copies are drawn each on its own in the first frames, while their pixels are made in the background, and then
    /// in runs; sparks without a sprite are copies of one disc, tinted, where an exact drawing has circles. A copy turned the
    /// wrong way or out of its place, or a disc of the wrong size, colour or place, would differ over hundreds of points.
    /// </summary>
    [Theory]
    [InlineData("turned copies", 3, 0.5f, 2000, 50)]
    [InlineData("sparks without a sprite", 2, 0.3f, 1000, 40)]
    public void Copies_drawn_together_look_in_the_window_as_each_drawn_on_its_own(string what, int everyNth, float ink, int leastInked, int share)
    {
        using var game = Driver.Bare();
        using var drawn = new WindowAndExact();
        Graphic copies = what == "sparks without a sprite" ? new Sparks() : new Copies();
        new Rect("Copies", Canvas.Create("Screen", sortOrder: 0)) { SizeDelta = new Vector2(1000) }.Add(copies);

        drawn.Settle();
        var (inked, differing) = drawn.Compare(everyNth, color => color.A > ink, by: 0.2f);

        AssertAlike(inked, differing, leastInked: leastInked, share: share);
    }

    [Fact]
    public void A_crowd_drawn_in_runs_looks_in_the_window_as_it_does_in_a_picture_and_allocates_nothing()
    {
        using var game = Driver.Bare();
        using var drawn = new WindowAndExact();

        // Each look that a fight gives its figures: mirrored, stretched, turned, tinted, faded and flashing. A square sorted
        // between two rows that overlap must stay over the one and under the other.
        for (var i = 0; i < 24; i++)
        {
            var rig = Rig.Create(null, $"units/warrior-{1 + (i % 3)}", sortingOrder: i < 12 ? 0 : 2);
            rig.Position = new Vector3((i % 6 * 4) - 10, 0, (i / 6 * 3) - (i < 12 ? 0 : 4.5f));
            rig.Owner.LocalScale = i % 3 == 1 ? new Vector3(1.3f, 1, 0.8f) : Vector3.One;
            rig.Parts[i % rig.Parts.Count].Owner.LocalRotation = Rotations.OnGround(25 * i);
            foreach (var part in rig.Parts)
            {
                part.FlipX = i % 2 == 1;
                part.Color = i % 4 == 2 ? Color.Hex("#80c0ff").WithAlpha(0.6f) : Color.White;
            }

            if (i % 5 == 0)
            {
                rig.Parts[0].Flash(Color.White.WithAlpha(0.7f), seconds: 100);
            }
        }

        new SceneObject("Square") { Position = new Vector3(-2, 0, 1.5f) }
            .Add(new ShapeRenderer { Color = Color.Hex("#20a040"), Size = new Vector2(6), SortingOrder = 1 });

        // The first frames draw what is ready while the rest is made in the background.
        drawn.Settle();

        var before = GC.GetAllocatedBytesForCurrentThread();
        drawn.DrawLive();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        var (inked, differing) = drawn.Compare(everyNth: 3, color => Apart(color, Camera.Main.Background) > 0.2f, by: 0.2f);

        // A part out of its place or order, or unmirrored, would differ over hundreds of points.
        Assert.InRange(allocated, 0, 256);
        AssertAlike(inked, differing, leastInked: 1500, share: 50);
    }

    private static float Apart(Color a, Color b) => new Vector4(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A).Length();

    /// <summary>Every nth pixel of a picture of the tests' size, row by row.</summary>
    private static List<Vector2> EveryNth(int n) => [.. Enumerable.Range(0, Width * Height / n).Select(i => new Vector2(i * n % Width, i * n / Width))];

    private static int Differing(List<Vector2> points, Picture one, Picture other, float by) =>
        points.Count(point => Apart(one.ColorAt(point), other.ColorAt(point)) > by);

    /// <summary>A column with a row that counts how it is drawn; faded out, as a hidden pop-up is.</summary>
    private static (Rect Branch, Counted Row) Branch(Rect screen, string name, bool faded = false)
    {
        var branch = new Rect(name, screen) { SizeDelta = new Vector2(600, 400) };
        if (faded)
        {
            branch.Add<CanvasGroup>().Alpha = 0;
        }

        branch.Add<ColumnLayout>();
        return (branch, Row(branch));
    }

    /// <summary>A hidden pop-up and a page built inactive, each a column with a row that counts how it is drawn.</summary>
    private static ((Rect Branch, Counted Row) PopUp, (Rect Branch, Counted Row) Page) PopUpAndPage(Rect screen)
    {
        var popUp = Branch(screen, "PopUp", faded: true);
        var page = Branch(screen, "Page");
        page.Branch.SetActive(false);
        return (popUp, page);
    }

    private static Counted Row(Rect branch)
    {
        var row = new Rect("Row", branch) { Look = new Look(Swell: Held - 1) };
        row.SetHeight(100);
        return row.Add(new Counted());
    }

    /// <summary>
    /// Rows of one sprite turned, faded and tinted, as particles are, in two runs of each look: the top row as they stand,
    /// and the bottom one mirrored.
    /// </summary>
    private sealed class Copies : Graphic
    {
        protected override void Paint(Painter painter, Box box, in Look look)
        {
            var sprite = Sprites.Get("icons/video");
            SpriteCopy[] row =
            [
                .. Enumerable.Range(0, 16).Select(i => new SpriteCopy(
                    sprite,
                    new Vector2(60 * (i - 7.5f), 60 * (i % 3)),
                    35 * i,
                    i % 4 == 3 ? -0.7f : 0.7f,
                    (i < 8 ? Color.White : Color.Hex("#40c0ff")).WithAlpha(1 - (0.04f * i)))),
            ];
            painter.Translate(box.Center + new Vector2(0, 200));
            painter.DrawSprites(row);
            painter.Translate(new Vector2(0, -400));
            painter.Scale(new Vector2(-1, 1));
            painter.DrawSprites(row);
        }
    }

    /// <summary>Sparks without a sprite, from a few pixels across to large ones, in two colours and half see-through.</summary>
    private sealed class Sparks : Graphic
    {
        private readonly ParticleField field = new();

        public Sparks()
        {
            var style = new ParticleStyle
            {
                Colors = [Color.Hex("#ffc83d"), Color.Hex("#4347bd").WithAlpha(0.5f)],
                Size = (6, 140),
                Area = new Vector2(450),
                FadeOut = 0,
            };
            field.Emit(style, Vector2.Zero, 40);
        }

        protected override void Paint(Painter painter, Box box, in Look look)
        {
            painter.Translate(box.Center);
            field.Draw(painter);
        }
    }

    /// <summary>A canvas whose card springs in with two texts on it, drawn live, in a method of its own so that no local holds it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Rect SpringingPopUp(WindowAndExact window)
    {
        var screen = Canvas.Create("Screen", sortOrder: 0);
        CardWithTexts(screen);
        window.DrawLive();
        return screen;
    }

    /// <summary>A pop-up's card holding a title and a line of outlined text, in the pose it springs in from.</summary>
    private static Rect CardWithTexts(Rect parent)
    {
        var card = new Rect("Card", parent) { SizeDelta = new Vector2(800, 800), Look = new Look(Swell: Held - 1) };
        foreach (var (name, y) in new[] { ("Title", 250f), ("Body", -150f) })
        {
            var text = new Rect(name, card) { SizeDelta = new Vector2(700, 250), AnchoredPosition = new Vector2(0, y) }.Add(new Text());
            text.Value = $"{name} 875";
            text.Style = text.Style with { Size = 150, Weight = TextWeight.Heavy, OutlineWidth = 8 };
        }

        return card;
    }

    /// <summary>The drawing inks at least so many points, and differs from the exact one in no more than a share of them.</summary>
    private static void AssertAlike(int inked, int differing, int leastInked, int share)
    {
        Assert.InRange(inked, leastInked, int.MaxValue);
        Assert.InRange(differing, 0, inked / share);
    }

    private static void CollectAndDraw(WindowAndExact window)
    {
        for (var frame = 0; frame < 40; frame++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            window.DrawLive();
        }
    }

    /// <summary>A bare game with a screen to put branches on, and a window that draws them ahead.</summary>
    private sealed class DrawnAhead : IDisposable
    {
        public Driver Game { get; } = Driver.Bare();

        public WindowAndExact Window { get; } = new();

        public Rect Screen { get; } = Canvas.Create("Screen", sortOrder: 0);

        /// <summary>Runs a frame of the game and draws it in the window.</summary>
        public void Frame()
        {
            Game.Step();
            Window.DrawLive();
        }

        public void Frames(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                Frame();
            }
        }

        public void FramesUntil(Func<bool> isDone)
        {
            for (var frame = 0; !isDone(); frame++)
            {
                Assert.InRange(frame, 0, 400);
                Frame();
            }
        }

        public void Dispose()
        {
            Window.Dispose();
            Game.Dispose();
        }
    }

    /// <summary>The same scene drawn as a window draws it, and exactly, each into a picture of its own.</summary>
    private sealed class WindowAndExact : IDisposable
    {
        private readonly FrameRenderer live = new() { IsLive = true };
        private readonly FrameRenderer exact = new();

        public Picture Seen { get; } = new(Width, Height);

        public Picture Wanted { get; } = new(Width, Height);

        public void DrawLive() => live.Draw(Seen.Canvas, Width, Height);

        public void DrawExact() => exact.Draw(Wanted.Canvas, Width, Height);

        /// <summary>Draws the first frames, which show what is ready while the rest is made in the background.</summary>
        public void Settle()
        {
            for (var frame = 0; frame < 8; frame++)
            {
                Thread.Sleep(20);
                DrawLive();
            }
        }

        /// <summary>
        /// Draws the exact picture, then counts, over every nth pixel, those that it inks and those where the window's
        /// drawing differs from it by more than <paramref name="by"/>.
        /// </summary>
        public (int Inked, int Differing) Compare(int everyNth, Func<Color, bool> isInk, float by)
        {
            DrawExact();
            var points = EveryNth(everyNth);
            return (points.Count(point => isInk(Wanted.ColorAt(point))), Differing(points, Seen, Wanted, by));
        }

        public void Dispose()
        {
            live.Dispose();
            exact.Dispose();
            Seen.Dispose();
            Wanted.Dispose();
        }
    }

    /// <summary>Throws whenever it is drawn, and counts the tries.</summary>
    private sealed class Failing : Graphic
    {
        public int Tries { get; private set; }

        protected override void Paint(Painter painter, Box box, in Look look)
        {
            Tries++;
            throw new InvalidOperationException("Cannot be drawn.");
        }
    }

    /// <summary>Notes the width of each box that it is drawn in, and the scale that it is drawn at.</summary>
    private sealed class Counted : Graphic
    {
        public List<float> Widths { get; } = [];

        public List<float> Scales { get; } = [];

        protected override void Paint(Painter painter, Box box, in Look look)
        {
            Widths.Add(box.Width);
            Scales.Add(painter.PixelsPerUnit);
        }
    }
}
