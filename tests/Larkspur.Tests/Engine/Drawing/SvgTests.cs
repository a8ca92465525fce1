/*
 * Draws small SVG snippets into a picture and reads pixels back, to check how groups pass on place
 * and colour, and that what is not supported is refused with a message naming it. Draw wraps a
 * snippet in a 20 by 20 view, defines it as a sprite and paints it at one pixel to the unit. The
 * tests start a bare Driver before they define or fetch sprites.
 */
namespace Larkspur.Tests;

public class SvgTests
{
    private const string Whole = """<rect width="20" height="20" fill="#f00"/>""";

    [Fact]
    public void All_the_art_can_be_drawn()
    {
        using var game = Driver.Bare();
        using var picture = new Picture(16, 16);

        // There is nothing to assert: a sprite that cannot be read or painted throws, and that
        // fails the test.
        picture.Paint(painter =>
        {
            foreach (var sprite in Sprites.Ids.Select(Sprites.Get))
            {
                painter.DrawSprite(sprite, new Box(0, 0, 16, 16));
            }
        });
    }

    // Each is looked at near its top-left corner and near its bottom-right one.
    [Theory]
    [InlineData("""<g fill="#f00"><circle cx="3" cy="3" r="4"/><path d="M10 10h10v10h-10z" fill="#00f"/></g>""", "#ff0000", "#0000ff")]
    [InlineData("""<g transform="translate(20 20) rotate(180) scale(.5)">""" + Whole + "</g>", "#00000000", "#ff0000")]
    [InlineData("""<g stroke="#00f" stroke-width="12"><path d="M0 0H8" fill="none"/></g>""", "#0000ff", "#00000000")]
    [InlineData("""<g clip-path="url(#c)">""" + Whole + """</g><clipPath id="c"><circle r="9"/></clipPath>""", "#ff0000", "#00000000")]
    [InlineData("""<g opacity=".6">""" + Whole + """<circle r="9" fill="#00f"/></g>""", "#0000ff99", "#ff000099")]
    [InlineData(
        """
        <linearGradient id="g"><stop offset=".3" stop-color="#f00"/><stop offset=".7" stop-color="#00f"/></linearGradient>
        <rect width="20" height="20" fill="url(#g)"/>
        """,
        "#ff0000",
        "#0000ff")]
    public void Shapes_take_their_place_and_colour_from_the_groups_around_them(string body, string topLeft, string bottomRight)
    {
        using var game = Driver.Bare();

        using var picture = Draw(body);

        // Pictures count y upwards and SVG counts it downwards, so the two points are (3, 4) and
        // (16, 17) in the drawing. The halved square, for one, is turned and moved to 10 to 20
        // both ways, which leaves the first point clear.
        Assert.Equal(Color.Hex(topLeft), picture.ColorAt(new Vector2(3, 16)), Alike);
        Assert.Equal(Color.Hex(bottomRight), picture.ColorAt(new Vector2(16, 3)), Alike);

        // The distance is over all four channels together, so 0.02 leaves room for about five
        // steps of 255 in one of them.
        static bool Alike(Color a, Color b) => new Vector4(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A).Length() < 0.02f;
    }

    [Theory]
    [InlineData("<text>Hello</text>", "<text>")]
    [InlineData("""<circle r="9" style="fill:red"/>""", "style")]
    [InlineData("""<circle r="9" fill="red"/>""", "red")]
    [InlineData("""<circle r="9" fill="url(#lost)"/>""", "#lost")]
    [InlineData("""<circle r="9" transform="skewX(9)"/>""", "skewX")]
    public void What_is_not_plain_is_refused_by_name(string body, string named)
    {
        using var game = Driver.Bare();

        // Draw both defines and paints, so the refusal counts whichever of the two steps it comes
        // from.
        var message = Assert.Throws<ContentException>(() => Draw(body)).Message;

        Assert.Contains("art/test/plain.svg", message);
        Assert.Contains(named, message);
    }

    /// <summary>
    /// The caller owns the picture and disposes it.
    /// </summary>
    private static Picture Draw(string body)
    {
        var sprite = Sprites.Define("test/plain", $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 20">{body}</svg>""");
        var picture = new Picture(20, 20);
        picture.Paint(painter => painter.DrawSprite(sprite, new Box(0, 0, 20, 20)));
        return picture;
    }
}
