namespace Larkspur.Engine.Drawing;

/// <summary>
/// Rich text in the world, centred on its object. The style and the room are measured like sprites, 128 units to a board cell;
/// the renderer's colour tints the style's.
/// </summary>
public sealed class TextRenderer : Renderer
{
    private readonly TextLayout layout = new();

    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = new();

    /// <summary>The box that the text is aligned, wrapped and shrunk in. Without one it is aligned to the object's position.</summary>
    public Vector2? Room { get; set; }

    protected override void Draw(Painter painter)
    {
        layout.Set(Text, Style with { Color = Style.Color * Color }, Room ?? new Vector2(float.PositiveInfinity));
        painter.Scale(Sprite.WorldUnitsPerUnit);
        painter.DrawText(layout, Box.Around(Vector2.Zero, Room ?? Vector2.Zero));
    }
}
