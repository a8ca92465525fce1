namespace Larkspur.Engine.UI;

/// <summary>Draws a tree of rects flat on the ground, such as a health bar. It takes no touches, and costs nothing while hidden.</summary>
public sealed class WorldCanvas : Renderer, IWidget
{
    /// <summary>About as many screen pixels as a world unit covers in a battle, so that the usual text sizes look the same.</summary>
    public const float DefaultPixelsPerUnit = 40;

    public Rect Rect => (Rect)Owner;

    public static Rect Create(string name, SceneObject? parent, float pixelsPerUnit = DefaultPixelsPerUnit, int sortingOrder = 0)
    {
        var rect = new Rect(name, parent)
        {
            LocalScale = new Vector3(1 / pixelsPerUnit),
            LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2),
        };
        rect.Add(new WorldCanvas { SortingOrder = sortingOrder });
        return rect;
    }

    protected override void Draw(Painter painter)
    {
        if (Rect.Running<CanvasGroup>() is not { Alpha: <= 0 })
        {
            Rect.UpdateLayout();
            painter.Fade(Alpha);
            RectPainter.Draw(painter, Rect);
        }
    }
}
