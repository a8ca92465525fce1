namespace Larkspur.Tests;

public class PatternTests
{
    [Fact]
    public void A_pattern_covers_its_ground_as_its_tile_painted_at_each_period_from_the_box_corner()
    {
        // A disc at each corner of the tile, whose quarters must meet their neighbours' across the seams, and a bar along
        // the tile's foot, which shows whether the pattern starts from the box's corner and which way is up.
        var (period, box) = (new Vector2(20, 30), new Box(7, 5, 70, 50));
        var (top, bottom) = (Color.Hex("#fff0a8"), Color.Hex("#338456"));
        void Tile(Painter painter)
        {
            foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, period with { Y = 0 }, period with { X = 0 }, period])
            {
                painter.FillCircle(corner, 6, Color.Hex("#e84855"));
            }

            painter.FillRect(new Box(8, 0, 10, 3), Color.Hex("#4aa3ff"));
        }

        var pattern = new Pattern(period, Tile);
        using var patterned = new Picture(96, 64);
        using var painted = new Picture(96, 64);
        patterned.Paint(painter => painter.FillPattern(box, pattern, top, bottom));
        painted.Paint(painter =>
        {
            painter.FillGradient(box, top, bottom);
            painter.Clip(box);
            for (var x = box.X; x < box.Right; x += period.X)
            {
                for (var y = box.Y; y < box.Top; y += period.Y)
                {
                    painter.Save();
                    painter.Translate(new Vector2(x, y));
                    painter.Clip(new Box(0, 0, period.X, period.Y));
                    Tile(painter);
                    painter.Restore();
                }
            }
        });

        var pixels = Enumerable.Range(0, 96 * 64).Select(i => new Vector2(i % 96, i / 96)).ToList();
        var inked = pixels.Count(point => painted.ColorAt(point).R > 0.8f && painted.ColorAt(point).G < 0.4f);
        var differing = pixels.Count(point => Apart(painted.ColorAt(point), patterned.ColorAt(point)) > 0.25f);

        // Only the smoothing of an edge may differ a little; a pattern out of place, upside down or under its ground, or a
        // ground the wrong way up, differs over hundreds of pixels.
        Assert.InRange(inked, 300, 96 * 64 / 2);
        Assert.InRange(differing, 0, inked / 50);
    }

    private static float Apart(Color a, Color b) => new Vector4(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A).Length();
}
