/*
 * Draws the same tapering trail twice, once as a band from its two edges and once as a polygon
 * from its outline, and compares the alpha of the two pictures. Trail supplies the edges, and the
 * polygon serves as the measure for the band.
 */
namespace Larkspur.Tests;

public class BandTests
{
    /// <summary>
    /// The whole trail must fit: the widest one has its tip at 80 + 15 = 95.
    /// </summary>
    private const int Size = 96;

    public static TheoryData<string, float, float> Bands => new()
    {
        // A trail along a straight shot, one that curves, one thinner than a pixel, and one that tapers fast to its point.
        { "straight", 0, 6 },
        { "curved", 1.2f, 8 },
        { "thin", 0.4f, 0.8f },
        { "blunt", 0, 30 },
    };

    [Theory]
    [MemberData(nameof(Bands))]
    public void A_band_covers_what_its_outline_drawn_as_a_polygon_covers(string name, float bend, float width)
    {
        var (left, right) = Trail(bend, width);
        // Goes up the left edge and back down the right, whose last point is dropped because both
        // edges end in the same tip.
        Vector2[] outline = [.. left, .. right[..^1].Reverse()];
        using var band = new Picture(Size, Size);
        using var polygon = new Picture(Size, Size);
        // Half-transparent paint makes overlaps visible: two layers of 0.55 blend to about 0.80, a
        // difference of 0.25, beyond the 0.15 allowed below.
        band.Paint(painter => painter.FillBand(left, right, Color.White.WithAlpha(0.55f)));
        polygon.Paint(painter => painter.FillPolygon(outline, Color.White.WithAlpha(0.55f)));

        var pixels = Enumerable.Range(0, Size * Size).Select(i => new Vector2(i % Size, i / Size)).ToList();
        var (inked, drawn) = (pixels.Sum(point => polygon.ColorAt(point).A), pixels.Sum(point => band.ColorAt(point).A));
        var differing = pixels.Count(point => MathF.Abs(band.ColorAt(point).A - polygon.ColorAt(point).A) > 0.15f);

        // Only edge pixels may differ, and by little; a twisted or doubled strip would differ over its whole length.
        Assert.True(inked > 5, name);
        Assert.InRange(drawn, inked * 0.93f, inked * 1.07f);
        Assert.InRange(differing, 0, (int)(inked / 10));
    }

    private static (Vector2[] Left, Vector2[] Right) Trail(float bend, float width)
    {
        const int Points = 12;
        var (left, right) = (new Vector2[Points + 1], new Vector2[Points + 1]);
        for (var i = 0; i < Points; i++)
        {
            var along = i / (Points - 1f);
            var place = new Vector2(10 + (70 * along), 48 + (30 * bend * along * along));
            // The heading is the slope of the curve above, as the derivative of 30 * bend * along²
            // is 60 * bend * along. The edges lie square to it, from no width at the tail to full
            // width at the head.
            var heading = Vector2.Normalize(new Vector2(70, 60 * bend * along));
            var aside = new Vector2(-heading.Y, heading.X) * width / 2 * along;
            (left[i], right[i]) = (place + aside, place - aside);
            // Overwritten on each pass, so the tip that stays is the one half a width ahead of the
            // last point.
            left[^1] = right[^1] = place + (heading * width / 2);
        }

        return (left, right);
    }
}
