namespace Larkspur.Tests;

public class BarTests
{
    private static readonly Box Bar = new(8, 8, 80, 16);

    public static TheoryData<float, float, float> Bars => new()
    {
        // A full pill, one partly drained, a bar with small corners, and one shorter than its two ends, which are squeezed
        // into an oval where the shape would be a narrow pill.
        { 1, 8, 0.01f },
        { 0.63f, 8, 0.01f },
        { 0.37f, 2, 0.01f },
        { 0.09f, 8, 0.2f },
    };

    [Theory]
    [MemberData(nameof(Bars))]
    public void A_bar_drawn_from_its_picture_covers_what_its_share_drawn_as_a_shape_covers(float share, float radius, float tolerance)
    {
        var colour = Color.Hex("#4fae5a");
        using var pictured = new Picture(96, 32);
        using var shape = new Picture(96, 32);
        pictured.Paint(painter => painter.FillBar(Bar, colour, radius, share));
        shape.Paint(painter => painter.FillRect(Bar with { Width = Bar.Width * share }, colour, radius));

        var pixels = Enumerable.Range(0, 96 * 32).Select(i => new Vector2(i % 96, i / 96)).ToList();
        var (inked, drawn) = (pixels.Sum(point => shape.ColorAt(point).A), pixels.Sum(point => pictured.ColorAt(point).A));
        var beyond = pixels.Where(point => point.X > Bar.X + (Bar.Width * share) + 1).Sum(point => pictured.ColorAt(point).A);

        // A bar stretched from the picture, or the picture's end left out, would cover more, or less, or the wrong end.
        Assert.InRange(drawn, inked * (1 - tolerance), inked * (1 + tolerance));
        Assert.Equal(0, beyond, 0.5f);
        Assert.Equal(colour.G, pictured.ColorAt(Bar.Min + new Vector2(Bar.Width * share / 2, 8)).G, 0.02f);
    }
}
