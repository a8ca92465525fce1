namespace Larkspur.Tests;

public class LiveDrawingTests
{
    private const int Width = Screen.Width / 4;
    private const int Height = Screen.Height / 4;

    [Fact]
    public void A_growing_text_and_tinted_sprite_look_in_the_window_as_they_do_in_a_picture()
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
}
