namespace Larkspur.Lab;

/// <summary>The yardstick for drawing: upright, untinted sprites from a list, with nothing to find, sort or pose.</summary>
public sealed class PlainSprites(List<(Sprite Sprite, Box Box)> sprites) : Graphic
{
    /// <summary>Every sprite object in view, where it is and as large as it is.</summary>
    public static PlainSprites LikeThoseInView() => new(
    [
        .. Stage.FindAll<SpriteRenderer>()
            .Where(renderer => renderer is { IsVisible: true, Sprite: not null, Alpha: > 0 })
            .Select(renderer => OnScreen(renderer.Sprite!, renderer.Position, MathF.Abs(renderer.Owner.Scale.X))),
    ]);

    public int Count => sprites.Count;

    protected override void Paint(Painter painter, Box box, in Look look)
    {
        painter.Translate(box.Min);
        foreach (var (sprite, place) in sprites)
        {
            painter.DrawSprite(sprite, place);
        }
    }

    private static (Sprite, Box) OnScreen(Sprite sprite, Vector3 position, float scale)
    {
        scale *= Sprite.WorldUnitsPerUnit * Camera.Main.PixelsPerUnit;
        var corner = Camera.Main.WorldToScreen(position) - (sprite.Pivot * scale);
        return (sprite, new Box(corner.X, corner.Y, sprite.Size.X * scale, sprite.Size.Y * scale));
    }
}
