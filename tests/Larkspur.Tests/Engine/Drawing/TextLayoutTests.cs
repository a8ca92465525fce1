/*
 * Checks how TextLayout reads tags, breaks lines, shrinks text and finds links, mostly from its
 * measurements and once from painted pixels. xUnit makes a new instance for each case, so each
 * starts with its own bare engine and a fresh layout. Within a test, Set is called repeatedly on
 * that one layout, and each call replaces the text and measurements of the last.
 */
namespace Larkspur.Tests;

public sealed class TextLayoutTests : IDisposable
{
    private readonly Driver game = Driver.Bare();
    private readonly TextLayout layout = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("<color=#FFFF4A>a<color=red>b</color></color></color>c", "abc")]
    [InlineData("<color=#ffff>open <b>to the end", "open to the end")]
    [InlineData("5 <sprite name=\"icons/gem\">!<br>", "5 !\n")]
    [InlineData("1 < 2 > 0 <color=nonsense> <b", "1 < 2 > 0 <color=nonsense> <b")]
    public void Tags_are_read_and_everything_else_is_text(string text, string shown)
    {
        layout.Set(text, new TextStyle());
        Assert.Equal(shown, layout.PlainText);

        // With Rich off the same text must come back whole, tags included.
        layout.Set(text, new TextStyle { Rich = false });
        Assert.Equal(text, layout.PlainText);
    }

    [Fact]
    public void A_closed_colour_gives_way_to_the_one_around_it()
    {
        layout.Set("<color=#f00>I<color=#00ff00>I</color>I</color>I", new TextStyle { Size = 200, Color = new Color(0, 0, 1) });
        using var picture = new Picture((int)layout.Size.X, 240);
        picture.Paint(painter => painter.DrawText(layout, new Box(0, 0, layout.Size.X, 240)));

        // Four equal letters share the width, so the middles of the quarters, at 1/8, 3/8, 5/8 and
        // 7/8, fall on their stems. The last letter stands outside the tags and shows the style's
        // own blue.
        var stems = Enumerable.Range(0, 4).Select(i => picture.ColorAt(new Vector2(layout.Size.X * (i + 0.5f) / 4, 120)).ToHex());
        Assert.Equal(["#FF0000", "#00FF00", "#FF0000", "#0000FF"], stems);
    }

    [Theory]
    [InlineData("one two three", "one two th", "one two|three")]
    [InlineData("one\n\ntwo", "one two", "one||two")]
    [InlineData("あいう。えお", "あいう", "あい|う。|えお")]
    [InlineData("城を守ろう", "あいう。", "城を|守ろう")]
    [InlineData("가나 다라마", "가나 다라", "가나|다라마")]
    public void Lines_break_where_the_language_allows(string text, string asWideAs, string lines)
    {
        // Set without a box, the sample text gives the width to wrap at, which keeps the cases
        // free of font measurements. "one two th" leaves room for part of the third word, yet that
        // word must move down whole.
        layout.Set(asWideAs, new TextStyle());
        layout.Set(text, new TextStyle(), layout.Size with { Y = 1000 });

        Assert.Equal(lines, string.Join('|', Enumerable.Range(0, layout.LineCount).Select(layout.LineText)));
        Assert.False(layout.Overflows);
    }

    [Fact]
    public void A_long_word_shrinks_rather_than_break_and_tells_when_it_cannot()
    {
        var style = new TextStyle { Size = 60, MinSize = 20 };
        layout.Set("Verteidigungsturm", style, new Vector2(300, 400));
        Assert.Equal((1, false), (layout.LineCount, layout.Overflows));
        // A width close under 300 shows that the text shrank only as far as it had to.
        Assert.InRange(layout.Size.X, 280, 300);

        layout.Set("Verteidigungsturm", style, new Vector2(60, 400));
        // At 60 wide even the smallest size does not fit, so the size stops at MinSize and the
        // overflow is reported.
        Assert.Equal((20, true), (layout.FontSize, layout.Overflows));
    }

    [Fact]
    public void A_link_is_hit_only_on_its_own_letters()
    {
        var box = new Box(100, 100, 800, 200);
        layout.Set("Please read\n<link=\"terms\">the terms</link> first", new TextStyle { Align = TextAlign.Left }, box.Size);

        // The box spans 100 to 300 in height with y upwards, so 180 lies on the second line, which
        // holds the link, and 220 on the first.
        Assert.Equal("terms", layout.LinkAt(new Vector2(120, 180), box));
        Assert.Null(layout.LinkAt(new Vector2(120, 220), box));
        Assert.Null(layout.LinkAt(new Vector2(90, 180), box));
        // The box starts at 100, so 95 plus the text's width is 5 short of the widest line's right
        // end, on the word after the link.
        Assert.Null(layout.LinkAt(new Vector2(95 + layout.Size.X, 180), box));
    }
}
