namespace Larkspur.Engine.UI;

/// <summary>
/// Draws a branch that never changes from one picture of it, shared by every branch with the same name and size. A sprite
/// among sprites then joins their batch, where the shapes and text that it is made of would each break it.
/// </summary>
public sealed class DrawnAsPicture : Widget
{
    /// <summary>How far beyond its rect the branch may draw, as shadows and outlines do.</summary>
    private const float Margin = 12;

    private static readonly Dictionary<(string Name, Vector2 Size), Sprite> Pictures = [];

    /// <summary>Branches with the same name look the same at the same size.</summary>
    public string Name { get; set; } = "";

    internal void Draw(Painter painter, Box box, in Look look)
    {
        var key = (Name, box.Size);
        if (!Pictures.TryGetValue(key, out var sprite))
        {
            Pictures[key] = sprite = Record(box);
        }

        var wash = Color.White.WithAlpha(look.Highlight);
        painter.DrawSprite(sprite, box.Inset(-Margin), SpriteLook.Plain with { Greyed = look.Greyed, Flash = wash });
    }

    /// <summary>In its plain look: the look of the moment is applied to the picture when it is drawn.</summary>
    private Sprite Record(Box box)
    {
        var frame = box.Inset(-Margin);
        return Sprites.Paint($"{Name} {box.Width} x {box.Height}", frame.Size, painter =>
        {
            painter.Translate(-frame.Min);
            RectPainter.DrawContents(painter, Rect, visible: null, look: default);
        });
    }
}
