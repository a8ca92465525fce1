/*
 * Decides how much of a graphic is painted and leaves the painting to subclasses. Draw skips an
 * empty fill, calls Paint for a full one and PaintPart for anything between, which by default
 * clips to the filled region and paints the whole graphic through it.
 */
namespace Larkspur.Engine.UI;

/// <summary>A widget that paints its rect.</summary>
public abstract class Graphic : Widget
{
    public virtual Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the finger stops here instead of reaching what lies behind.</summary>
    public bool BlocksTouches { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>
    /// Math.Clamp lets NaN through, so it is turned into 0 first.
    /// </summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    internal void Draw(Painter painter, Box box, in Look look)
    {
        if (FillAmount >= 1)
        {
            Paint(painter, box, look);
        }
        else if (FillAmount > 0)
        {
            PaintPart(painter, box, look);
        }
    }

    protected abstract void Paint(Painter painter, Box box, in Look look);

    protected virtual void PaintPart(Painter painter, Box box, in Look look)
    {
        painter.Save();
        if (FillMode == FillMode.Radial)
        {
            // The box's diagonal as radius reaches past its corners. The sweep is negative to run
            // clockwise from twelve: a fill of 0.25 gives -90 degrees.
            painter.ClipPie(box.Center, box.Size.Length(), 90, -360 * FillAmount);
        }
        else
        {
            painter.Clip(FilledPart(box));
        }

        Paint(painter, box, look);
        painter.Restore();
    }

    /// <summary>
    /// Y grows upwards, so at 0.25 of a 40-high box FromTop starts 30 above the bottom and is 10
    /// high. Radial also lands in the last case, which lets callers ask before checking the mode.
    /// </summary>
    protected Box FilledPart(Box box)
    {
        var part = box.Size * FillAmount;
        return FillMode switch
        {
            FillMode.FromLeft => new Box(box.X, box.Y, part.X, box.Height),
            FillMode.FromRight => new Box(box.X + box.Width - part.X, box.Y, part.X, box.Height),
            FillMode.FromBottom => new Box(box.X, box.Y, box.Width, part.Y),
            _ => new Box(box.X, box.Y + box.Height - part.Y, box.Width, part.Y),
        };
    }
}
