/*
 * Builds small scenes on the ground plane, draws them into pictures and checks the pixels or the
 * order in which renderers were drawn. Square and ColorAt serve the tests that look at one point
 * in one frame. The tests of packed sprites keep one FrameRenderer over many frames instead, since
 * what it has packed depends on the frames it drew before, and compare a row of pixels with the
 * crowd's first frame. Mark stands in for a real renderer where only the order of drawing matters.
 */
namespace Larkspur.Tests;

public sealed class WorldTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);

    private readonly Driver game = Driver.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Screen_and_world_round_trip_with_or_without_a_camera()
    {
        var point = new Vector2(200, 1500);
        // No camera has been created yet, so this goes through whatever Camera.Main gives without
        // one.
        Assert.Equal(0, Vector2.Distance(point, Camera.Main.WorldToScreen(Camera.Main.ScreenToWorld(point))), 0.01f);

        var camera = Camera.Create(new Vector2(3, -2), orthographicSize: 16);
        Assert.Same(camera, Camera.Main);
        // Half the view is 16 high and 16 * 1080 / 1920 = 9 wide, so the top right corner lies at
        // (3 + 9, -2 + 16) = (12, 14) on the ground. The height of 7 does not move the point on
        // the screen.
        Assert.Equal(new Vector2(1080, 1920), camera.WorldToScreen(new Vector3(12, 7, 14)));
        Assert.Equal(new Vector2(12, 14), camera.ScreenRay(new Vector2(1080, 1920)).Origin.XZ());
    }

    [Fact]
    public void The_camera_glides_to_a_new_view()
    {
        var camera = Camera.Create(Vector2.Zero, 10);
        // The view reaches from -10 to 10 in z and the square from 28 to 32, so it starts out of
        // sight.
        var far = Square(Red, new Vector3(0, 0, 30));
        new SceneObject("Near").Add<CameraView>();
        game.Step(2);
        Assert.False(far.IsVisible);

        new SceneObject("Far") { Position = new Vector3(0, 0, 30) }.Add(new CameraView { Zoom = 2 });
        game.Run(camera.BlendSeconds / 2);
        // Halfway through the blend the camera must be on its way, neither still at 0 nor already
        // at 30.
        Assert.InRange(camera.Position.Z, 10, 20);
        game.Run(camera.BlendSeconds);
        // Zoom 2 halves the visible height, from 2 * 10 = 20 to 10.
        Assert.Equal((30, 10, true), (camera.Position.Z, camera.VisibleGround.Height, far.IsVisible));
    }

    [Theory]
    [InlineData(1, -5, 0.5f)]
    [InlineData(0, 1, 0.5f)]
    [InlineData(0, 0, -0.5f)]
    public void Order_beats_height_which_beats_being_lower_on_the_screen(int order, float height, float z)
    {
        // Each case lets green win by one rule while the weaker ones speak against it or are
        // level: order 1 wins from 5 below, and height 1 wins from further up the screen. Red is
        // made last, so the order of creation alone would put red on top.
        Square(Green, new Vector3(0, height, z)).SortingOrder = order;
        Square(Red, Vector3.Zero);

        Assert.Equal(Green, ColorAt(Vector3.Zero));
    }

    [Fact]
    public void A_group_keeps_its_members_together()
    {
        Square(Green, new Vector3(0, 0, -0.5f));
        var member = Square(Red, Vector3.Zero);
        // The 9 would beat green if it counted outside the group. Inside, only the group's own
        // order of 0 is compared, and then green wins by being lower on the screen.
        member.SortingOrder = 9;
        member.Owner.SetParent(new SceneObject("Group").Add<SortingGroup>().Owner);

        Assert.Equal(Green, ColorAt(Vector3.Zero));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    public void A_rig_stands_upright_on_its_pivot_whether_or_not_it_is_tipped_over(float tilt)
    {
        // The flag touches the body only at a corner, up and to the right of it. That leaves an
        // empty place beside the body and beneath the flag, where the last check expects the
        // background.
        const string Svg = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-64 -256 256 256" data-pivot="0 0">
            <g id="body" data-pivot="0 -64"><rect x="-64" y="-128" width="128" height="128" fill="#f00"/></g>
            <g id="flag" data-pivot="64 -128"><rect x="64" y="-256" width="128" height="128" fill="#0f0"/></g>
            </svg>
            """;
        Sprites.Define("test/figure", Svg);
        foreach (var part in Rig.Create(null, "test/figure").Parts)
        {
            // Both tilts must give the same picture, so the expectations below do not depend on
            // the angle.
            part.Owner.LocalRotation = Rotations.Euler(tilt, 0, 0);
        }

        Assert.Equal(Red, ColorAt(new Vector3(-1, 0, 0.5f)));
        Assert.Equal(Green, ColorAt(new Vector3(4, 0, 5.5f)));
        Assert.Equal(Camera.Main.Background.ToHex(), ColorAt(new Vector3(4, 0, 2.5f)).ToHex());
    }

    [Fact]
    public void A_square_in_a_moved_and_stretched_branch_is_drawn_where_its_object_is_and_stretched_with_it()
    {
        var branch = new SceneObject("Branch") { Position = new Vector3(-6, 0, 2), LocalScale = new Vector3(2, 1, 0.5f) };
        var square = new SceneObject("Square", branch) { LocalPosition = new Vector3(3, 0, 4) };
        square.Add(new ShapeRenderer { Color = Red, Size = new Vector2(4) });

        // The branch's scale applies to the local position before its own position is added: x is
        // -6 + 2 * 3 = 0 and z is 2 + 0.5 * 4 = 4.
        Assert.Equal(new Vector3(0, 0, 4), square.Position);
        // Stretched, the square is 8 wide and 2 high. So 3.5 to the side is inside, though it
        // would be outside an unstretched one, and 1.5 up is outside, though it would be inside.
        Assert.Equal(Red, ColorAt(square.Position + new Vector3(3.5f, 0, 0)));
        Assert.Equal(Camera.Main.Background.ToHex(), ColorAt(square.Position + new Vector3(0, 0, 1.5f)).ToHex());
    }

    [Fact]
    public void A_renderer_shows_however_it_came_into_a_branch_that_had_nothing_to_draw()
    {
        var (empty, other) = (new SceneObject("Empty"), new SceneObject("Other"));
        var child = new SceneObject("Child", empty);
        var square = child.Add(new ShapeRenderer { Color = Red, Size = new Vector2(4) });
        // Each look draws a frame between two changes, so a branch wrongly remembered as empty
        // would show up in the next one.
        Assert.Equal(Red, ColorAt(Vector3.Zero));

        child.SetParent(other);
        Assert.Equal(Red, ColorAt(Vector3.Zero));

        square.Remove();
        game.Step();
        // This time the child arrives without a renderer and gets one only afterwards, when it is
        // already in the branch.
        child.SetParent(empty);
        child.Add(new ShapeRenderer { Color = Green, Size = new Vector2(4) });
        Assert.Equal(Green, ColorAt(Vector3.Zero));
    }

    [Fact]
    public void A_crowd_looks_the_same_from_the_atlas_and_allocates_nothing()
    {
        Crowd("warrior-1", "warrior-2", "warrior-3");
        using var renderer = new FrameRenderer();
        using var picture = new Picture(108, 192);
        // Reads one row of pixels across the crowd. It allocates, so it must stay outside the
        // stretch that is measured below.
        Color[] Row() => [.. Enumerable.Range(0, 108).Select(x => picture.ColorAt(new Vector2(x, 101)))];
        renderer.Draw(picture.Canvas, 108, 192);
        // The look of the very first frame, kept to compare with the one after 62 more.
        var loose = Row();
        for (var frame = 0; frame < 62; frame++)
        {
            renderer.Draw(picture.Canvas, 108, 192);
        }

        // The counter covers this thread only, and nothing but the one Draw lies between its two
        // readings.
        var before = GC.GetAllocatedBytesForCurrentThread();
        renderer.Draw(picture.Canvas, 108, 192);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 256);
        // The green channel stands for the whole look, and 0.02 allows about five steps of 255.
        Assert.All(loose.Zip(Row()), pair => Assert.Equal(pair.First.G, pair.Second.G, 0.02f));
    }

    [Fact]
    public void A_crowd_keeps_its_look_when_the_atlas_is_packed_anew_while_it_is_seen_and_long_after()
    {
        using var renderer = new FrameRenderer();
        using var picture = new Picture(108, 192);
        Color[] Row() => [.. Enumerable.Range(0, 108).Select(x => picture.ColorAt(new Vector2(x, 101)))];
        // Hides one crowd before showing the other, since they stand in the same places and would
        // mix in the row. The row returned is that of the last frame drawn.
        Color[] Show(List<Rig> shown, List<Rig> hidden, int frames)
        {
            hidden.ForEach(rig => rig.Owner.SetActive(false));
            shown.ForEach(rig => rig.Owner.SetActive(true));
            for (var frame = 0; frame < frames; frame++)
            {
                renderer.Draw(picture.Canvas, 108, 192);
            }

            return Row();
        }

        // Packed on to a sheet, then copied from it on to the next one, which a crowd that came later brings.
        var warriors = Crowd("warrior-1", "warrior-2", "warrior-3");
        var loose = Show(warriors, [], 1);
        Show(warriors, [], 62);
        var archers = Crowd("archer-1", "archer-2", "archer-3");
        Show(archers, warriors, 62);
        // A single frame reads the warriors just as they come back, after the archers were packed
        // while they were hidden.
        var repacked = Show(warriors, archers, 1);

        // Long out of sight, it is packed anew with the next newcomers all the same: its pixels are held either way.
        Show(archers, warriors, 1210);
        var bandits = Crowd("bandit", "farmer", "bowman");
        Show(bandits, archers, 62);
        var leftOff = Show(warriors, bandits, 1);

        // Zip pairs each pixel of the first look with the same pixel of both later ones.
        Assert.All(loose.Zip(repacked, leftOff), seen =>
        {
            Assert.Equal(seen.First.G, seen.Second.G, 0.02f);
            Assert.Equal(seen.First.G, seen.Third.G, 0.02f);
        });
    }

    [Fact]
    public void Crowds_that_come_one_after_another_keep_their_look_on_sheets_beside_the_atlas_and_once_all_are_packed_together()
    {
        using var renderer = new FrameRenderer();
        using var picture = new Picture(108, 192);
        Color[] Row() => [.. Enumerable.Range(0, 108).Select(x => picture.ColorAt(new Vector2(x, 101)))];
        // All the crowds stand in the same places and start active. Show must therefore run before
        // any look is taken, to leave just one of them visible.
        var crowds = new[]
        {
            Crowd("warrior-1", "warrior-2", "warrior-3"),
            Crowd("archer-1", "archer-2", "archer-3"),
            Crowd("bandit", "farmer", "bowman"),
            Crowd("knight", "paladin", "peasant"),
            Crowd("orc-warrior", "orc-archer", "orc-mage"),
            Crowd("zombie-warrior", "zombie-archer", "zombie-mage"),
        };
        Color[] Show(int shown, int frames)
        {
            for (var i = 0; i < crowds.Length; i++)
            {
                crowds[i].ForEach(rig => rig.Owner.SetActive(i == shown));
            }

            for (var frame = 0; frame < frames; frame++)
            {
                renderer.Draw(picture.Canvas, 108, 192);
            }

            return Row();
        }

        // The first is packed on to the atlas, those after it on sheets of their own, and the last brings all on to one.
        var looks = Enumerable.Range(0, crowds.Length).Select(i => (First: Show(i, 1), Packed: Show(i, 62))).ToList();
        var topped = Enumerable.Range(0, crowds.Length - 1).Select(i => Show(i, 1)).ToList();
        var together = Enumerable.Range(0, crowds.Length).Select(i => Show(i, 1)).ToList();

        for (var i = 0; i < crowds.Length; i++)
        {
            // There is no topped row for the last crowd, so it is compared in two rows and the
            // others in three.
            var seen = i < topped.Count ? [looks[i].Packed, topped[i], together[i]] : new[] { looks[i].Packed, together[i] };
            Assert.All(seen, row => Assert.All(looks[i].First.Zip(row), pair => Assert.Equal(pair.First.G, pair.Second.G, 0.02f)));
        }
    }

    [Fact]
    public void A_sheet_too_large_for_one_frame_is_filled_over_several_while_the_crowd_keeps_its_look()
    {
        var kinds = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "art", "units"), "*.svg")
            .Select(file => Path.GetFileNameWithoutExtension(file)!).ToArray();
        // One rig of each kind in the folder, so that there are many different sprites to pack at
        // once.
        Crowd(kinds.Length, kinds);
        using var renderer = new FrameRenderer();
        using var picture = new Picture(540, 960);
        // The picture is five times as large as in the other crowd tests, and 505 is five times
        // their row 101.
        Color[] Row() => [.. Enumerable.Range(0, 540).Select(x => picture.ColorAt(new Vector2(x, 505)))];
        renderer.Draw(picture.Canvas, 540, 960);
        var loose = Row();
        var (packed, rows) = (new List<long>(), new List<Color[]>());
        for (var frame = 0; frame < 120; frame++)
        {
            // The counter is static and keeps running, so only the difference over one Draw tells
            // what that frame packed.
            var before = FrameRenderer.SpritePixelsPacked;
            renderer.Draw(picture.Canvas, 540, 960);
            packed.Add(FrameRenderer.SpritePixelsPacked - before);
            rows.Add(Row());
        }

        // The work must be spread over at least 3 frames and be over within 60. No frame may do
        // more than half of it, and the lower bound of 1 makes sure that something was packed at
        // all.
        Assert.InRange(packed.Count(pixels => pixels > 0), 3, 60);
        Assert.InRange(packed.Max(), 1, packed.Sum() / 2);
        // Every frame is compared, including those in which the sheet is only partly filled.
        Assert.All(rows, row => Assert.All(loose.Zip(row), pair => Assert.Equal(pair.First.G, pair.Second.G, 0.02f)));
    }

    [Fact]
    public void Particles_announce_their_end_once_and_leave_the_games_dice_alone()
    {
        // The second bare engine starts the dice from the same place, so the first roll after it
        // must be this one again unless the particles rolled them.
        var expectedRoll = Rng.Value;
        using var again = Driver.Bare();
        var stops = 0;
        var style = new ParticleStyle { Rate = 20, Lifetime = (0.5f, 0.5f) };
        var emitter = new SceneObject("Burst").Add(new ParticleEmitter(style) { Duration = 1 });
        emitter.Stopped += () => stops++;

        again.Run(1.3f);
        // Emission ends after 1 second, but particles born shortly before live half a second
        // longer. At 1.3 seconds the emitter is still playing and has not announced its end.
        Assert.Equal((0, false, true), (stops, emitter.IsEmitting, emitter.IsPlaying));
        again.Run(1);
        Assert.Equal((1, 0), (stops, emitter.ParticleCount));
        Assert.Equal(expectedRoll, Rng.Value);
    }

    [Fact]
    public void Every_sprite_in_the_art_folder_can_be_read() => Assert.All(Sprites.Ids, id => Sprites.Get(id));

    [Fact]
    public void A_large_world_is_drawn_in_the_order_of_one_walk_however_it_is_shared_out()
    {
        // All in one place: only the order and the walk decide. Some groups draw their first member last.
        var (drawn, expected) = (new List<Mark>(), new List<(int Order, Mark[] Marks)>());
        var crowd = new SceneObject("Crowd");
        for (var i = 0; i < 400; i++)
        {
            var branch = new SceneObject("Branch", crowd);
            var order = i % 7 == 0 ? 1 : 0;
            if (i % 3 == 0)
            {
                branch.Add(new SortingGroup { SortingOrder = order });
                var members = new[] { branch.Add(new Mark(drawn) { SortingOrder = i % 2 }), new SceneObject("Child", branch).Add(new Mark(drawn)) };
                // A group is one unit that sorts by its own order, with its members sorted inside
                // it. For i = 3 the branch's own mark has order 1 and its child 0, so the child is
                // drawn first. OrderBy is stable and keeps the walk's order for equal members.
                expected.Add((order, [.. members.OrderBy(member => member.SortingOrder)]));
            }
            else
            {
                expected.Add((order, [branch.Add(new Mark(drawn) { SortingOrder = order })]));
                // Without a group the child sorts on its own. For i = 7 the branch's mark goes to
                // the later units of order 1, while the child stays among those of order 0.
                expected.Add((0, [new SceneObject("Child", branch).Add(new Mark(drawn))]));
            }
        }

        using var renderer = new FrameRenderer();
        using var picture = new Picture(108, 192);
        for (var frame = 0; frame < 3; frame++)
        {
            drawn.Clear();
            renderer.Draw(picture.Canvas, 108, 192);

            Assert.Equal(expected.OrderBy(unit => unit.Order).SelectMany(unit => unit.Marks), drawn);
        }
    }

    [Fact]
    public void Renderers_with_nothing_to_paint_are_passed_by_in_a_large_world_and_come_back_in_their_place()
    {
        var drawn = new List<Mark>();
        var crowd = new SceneObject("Crowd");
        // 134 of the 400 marks start empty. Turning all of them over then leaves just those 134 to
        // be drawn, in the order of the walk.
        var marks = Enumerable.Range(0, 400).Select(i => new SceneObject("Branch", crowd).Add(new Mark(drawn) { IsEmpty = i % 3 == 0 })).ToList();
        using var renderer = new FrameRenderer();
        using var picture = new Picture(108, 192);

        renderer.Draw(picture.Canvas, 108, 192);
        Assert.Equal(marks.Where(mark => !mark.IsEmpty), drawn);

        foreach (var mark in marks)
        {
            mark.IsEmpty = !mark.IsEmpty;
        }

        drawn.Clear();
        renderer.Draw(picture.Canvas, 108, 192);
        Assert.Equal(marks.Where(mark => !mark.IsEmpty), drawn);
    }

    [Fact]
    public void A_renderer_that_throws_while_a_large_world_is_walked_fails_that_frame_alone()
    {
        var drawn = new List<Mark>();
        var crowd = new SceneObject("Crowd");
        var marks = Enumerable.Range(0, 400).Select(_ => new SceneObject("Branch", crowd).Add(new Mark(drawn))).ToList();
        var broken = new SceneObject("Broken", crowd).Add(new Mark(drawn) { IsBroken = true });
        using var renderer = new FrameRenderer();
        using var picture = new Picture(108, 192);

        // Assert.Throws wants this exact type, so the exception must arrive as it was thrown and
        // not wrapped in another.
        Assert.Throws<InvalidOperationException>(() => renderer.Draw(picture.Canvas, 108, 192));

        broken.Owner.Destroy();
        game.Step();
        // The failed frame may have drawn some marks already. The same renderer goes on
        // afterwards, so anything left over from that frame would disturb the order checked here.
        drawn.Clear();
        renderer.Draw(picture.Canvas, 108, 192);
        Assert.Equal(marks, drawn);
    }

    [Fact]
    public void A_window_of_another_shape_maps_the_mouse_past_its_margins()
    {
        // At 960 high the picture is 540 wide, which leaves (1000 - 540) / 2 = 230 on either side.
        Assert.Equal(new Box(230, 0, 540, 960), FrameRenderer.Viewport(1000, 960));
        // The mouse counts y from the top and the screen from the bottom, so the picture's top
        // left corner is (0, 1920).
        Assert.Equal(new Vector2(0, 1920), FrameRenderer.ToScreen(new Vector2(230, 0), 1000, 960));
        // Here the margins are above and below, (1200 - 960) / 2 = 120 each, so the picture's
        // bottom edge is at 1080.
        Assert.Equal(new Vector2(1080, 0), FrameRenderer.ToScreen(new Vector2(540, 1080), 540, 1200));
    }

    private static List<Rig> Crowd(params string[] kinds) => Crowd(40, kinds);

    /// <summary>Rows of eight, of each kind in turn.</summary>
    private static List<Rig> Crowd(int count, string[] kinds) => [.. Enumerable.Range(0, count).Select(i =>
    {
        var rig = Rig.Create(null, $"units/{kinds[i % kinds.Length]}");
        // Places are 3 apart. With i = 10 the rig stands third in the second row, at x = 2 * 3 -
        // 11 = -5 and z = 3.
        rig.Position = new Vector3((i % 8 * 3) - 11, 0, i / 8 * 3);
        return rig;
    })];

    private static ShapeRenderer Square(Color color, Vector3 position) =>
        new SceneObject("Square") { Position = position }.Add(new ShapeRenderer { Color = color, Size = new Vector2(4) });

    private static Color ColorAt(Vector3 point)
    {
        // Each call draws a single frame with a renderer of its own. The picture is a quarter of
        // the screen's size, so the screen position is divided by 4.
        using var screen = new QuarterScreen();
        screen.Draw();
        return screen.Seen.ColorAt(Camera.Main.WorldToScreen(point) / 4);
    }

    /// <summary>
    /// Paints nothing and adds itself to a list shared by the test's marks, which so holds the
    /// order of drawing.
    /// </summary>
    private sealed class Mark(List<Mark> drawn) : Renderer
    {
        public bool IsBroken { get; init; }

        public bool IsEmpty { get; set; }

        protected override bool IsBlank => IsEmpty;

        /// <summary>
        /// Throws while the renderer is being measured, before its own Draw adds it to the list.
        /// </summary>
        protected override float Reach => IsBroken ? throw new InvalidOperationException("broken") : base.Reach;

        protected override void Draw(Painter painter) => drawn.Add(this);
    }
}
