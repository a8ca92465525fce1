using System.Runtime.InteropServices;
using SkiaSharp;

namespace Larkspur.Engine.Drawing;

public sealed partial class Painter
{
    public void FillRect(Box box, Color color, float radius = 0) => DrawBox(box, radius, Fill(color));

    /// <summary>The line is centred on the box's edge.</summary>
    public void StrokeRect(Box box, Color color, float width, float radius = 0) => DrawBox(box, radius, Stroke(color, width));

    public void FillGradient(Box box, Color top, Color bottom, float radius = 0)
    {
        if (box.Width <= 0 || box.Height <= 0)
        {
            return;
        }

        // Drawing a stretched unit square lets one cached gradient serve boxes of every size.
        var toBox = new Matrix3x2(box.Width, 0, 0, box.Height, box.X, box.Y);
        radius = CornerOf(box, radius);
        effect.Color = ToSkia(Color.White, state.Opacity);
        effect.Shader = cache.Gradient(ToSkia(bottom, 1), ToSkia(top, 1));
        Canvas(toBox * state.Transform).DrawRoundRect(0, 0, 1, 1, radius / box.Width, radius / box.Height, effect);
        effect.Shader = null;
    }

    public void FillCircle(Vector2 centre, float radius, Color color) => Canvas().DrawCircle(centre.X, centre.Y, radius, Fill(color));

    public void StrokeCircle(Vector2 centre, float radius, Color color, float width) =>
        Canvas().DrawCircle(centre.X, centre.Y, radius, Stroke(color, width));

    public void StrokeArc(Vector2 centre, float radius, float start, float sweep, Color color, float width) =>
        Canvas().DrawArc(ToSkia(Around(centre, radius)), start, sweep, useCenter: false, Stroke(color, width));

    /// <summary>A line through the points, with round ends and corners.</summary>
    public void StrokeLine(ReadOnlySpan<Vector2> points, Color color, float width, bool closed = false)
    {
        if (points is [var from, var to])
        {
            Canvas().DrawLine(from.X, from.Y, to.X, to.Y, Stroke(color, width));
        }
        else
        {
            DrawPath(points, closed, Stroke(color, width));
        }
    }

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) => DrawPath(points, closed: true, Fill(color));

    private void DrawPath(ReadOnlySpan<Vector2> points, bool closed, SKPaint paint)
    {
        if (points.Length < 3)
        {
            return;
        }

        path.AddPoly(MemoryMarshal.Cast<Vector2, SKPoint>(points), closed);
        using var shape = path.Detach();
        Canvas().DrawPath(shape, paint);
    }

    private void DrawBox(Box box, float radius, SKPaint paint)
    {
        if (box.Width > 0 && box.Height > 0)
        {
            radius = CornerOf(box, radius);
            Canvas().DrawRoundRect(ToSkia(box), radius, radius, paint);
        }
    }
}
