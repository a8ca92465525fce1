namespace Larkspur.Engine.UI;

/// <summary>A sprite, multiplied by the graphic's colour. Without a sprite it draws nothing.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public bool KeepAspect { get; set; } = true;

    public bool Greyed { get; set; }

    protected override void Paint(Painter painter, Box box, in Look look)
    {
        if (Sprite is not null)
        {
            var wash = Color.White.WithAlpha(look.Highlight);
            var style = SpriteLook.Plain with { Tint = Color, Greyed = Greyed || look.Greyed, Flash = wash };
            painter.DrawSprite(Sprite, KeepAspect ? Sprite.FitInto(box) : box, style);
        }
    }
}
