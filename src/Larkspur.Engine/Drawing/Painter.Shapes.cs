using System.Runtime.InteropServices;
using SkiaSharp;

namespace Larkspur.Engine.Drawing;

public sealed partial class Painter
{
    private static readonly Dictionary<(Vector2 Size, float Radius, Color Color), Sprite> Bars = [];

    public void FillRect(Box box, Color color, float radius = 0) => DrawBox(box, radius, Fill(color));

    /// <summary>
    /// Fills the left share of a rounded bar from a picture of the whole bar: its left part, closed by the picture's right end.
    /// So a crowd's bars join the batch of the sprites around them, where shapes would each break it. Each size and colour
    /// has a picture of its own, so keep it to bars of a few.
    /// </summary>
    public void FillBar(Box bar, Color color, float radius, float share = 1)
    {
        var length = bar.Width * Num.Clamp01(share);
        if (length <= 0 || bar.Height <= 0 || color.A <= 0)
        {
            return;
        }

        radius = CornerOf(bar, radius);
        var picture = BarPicture(bar.Size, radius, color);
        if (length >= bar.Width)
        {
            DrawSprite(picture, bar);
            return;
        }

        // Shorter than its two ends, the bar is both ends squeezed.
        var end = MathF.Min(radius, length / 2);
        var (size, perUnit) = (picture.Size, picture.Size.X / bar.Width);
        var left = MathF.Max(length - radius, radius) * perUnit;
        DrawSpritePart(picture, new Box(0, 0, left, size.Y), bar with { Width = length - end });
        if (end > 0)
        {
            DrawSpritePart(picture, new Box(size.X - (radius * perUnit), 0, radius * perUnit, size.Y), bar with { X = bar.X + length - end, Width = end });
        }
    }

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

    /// <summary>Covers the box with a gradient from the bottom colour up to the top one and the pattern over it, from its bottom-left corner.</summary>
    public void FillPattern(Box box, Pattern pattern, Color top, Color bottom)
    {
        if (box.Width <= 0 || box.Height <= 0 || ShowsNothing(state.Opacity))
        {
            return;
        }

        effect.Color = ToSkia(Color.White, state.Opacity);
        effect.Shader = pattern.Over(ToSkia(bottom, 1), ToSkia(top, 1), box.Height);
        Canvas(Matrix3x2.CreateTranslation(box.Min) * state.Transform).DrawRect(0, 0, box.Width, box.Height, effect);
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

    /// <summary>
    /// A band through up to 64 pairs of edge points, its left side on the left on the way from the first pair to the last. A
    /// pair may meet in a point. Its edges are smoothed over a pixel by the colours of its corners, where a polygon's are
    /// smoothed through a mask made anew in every frame: on a software driver thirty trails cost as much as a thousand sprites.
    /// </summary>
    public void FillBand(ReadOnlySpan<Vector2> left, ReadOnlySpan<Vector2> right, Color color)
    {
        var sections = Math.Min(left.Length, right.Length);
        if (sections < 2 || sections > Band.MostSections)
        {
            return;
        }

        var band = bands[sections] ??= new Band(sections);
        var feather = 0.5f / PixelsPerUnit;
        var solid = ToSkia(color, state.Opacity);
        Span<float> widths = stackalloc float[sections];
        for (var i = 0; i < sections; i++)
        {
            widths[i] = Vector2.Distance(left[i], right[i]) / 2;
        }

        for (var i = 0; i < sections; i++)
        {
            var (before, after) = (Math.Max(i - 1, 0), Math.Min(i + 1, sections - 1));
            var (centre, width) = ((left[i] + right[i]) / 2, widths[i]);
            var ahead = (left[after] + right[after] - left[before] - right[before]).Normalized();
            var across = width > 0 ? (left[i] - right[i]) / (2 * width) : new Vector2(-ahead.Y, ahead.X);
            var (inner, outer) = (MathF.Max(width - feather, 0) * across, (width + feather) * across);

            // Narrower than a pixel, a band covers its pixels only in part, as much in all as it is wide. A point where a
            // wide band ends does not count as narrow, or the colour would fade all the way to it.
            var reach = MathF.Max(width, MathF.Max(widths[before], widths[after]));
            var core = solid.WithAlpha((byte)(solid.Alpha * MathF.Min(1, 2 * reach / (reach + feather))));
            band.Set(i, centre + outer, centre + inner, centre - inner, centre - outer, core);
        }

        fill.Color = SKColors.White;
        DrawTriangles(Canvas(), band.Points.Length, band.Points, null, band.Colors, band.Indices.Length, band.Indices, fill);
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

    /// <summary>Four corners across each section of a band, from the outside of its left edge to the outside of its right.</summary>
    private sealed class Band
    {
        public const int MostSections = 64;

        public Band(int sections)
        {
            (Points, Colors, Indices) = (new SKPoint[4 * sections], new SKColor[4 * sections], new ushort[18 * (sections - 1)]);
            for (var (section, next) = (0, 0); section < sections - 1; section++)
            {
                for (var strip = 0; strip < 3; strip++)
                {
                    var (a, b) = ((ushort)((4 * section) + strip), (ushort)((4 * (section + 1)) + strip));
                    foreach (var corner in (ReadOnlySpan<ushort>)[a, (ushort)(a + 1), b, (ushort)(a + 1), (ushort)(b + 1), b])
                    {
                        Indices[next++] = corner;
                    }
                }
            }
        }

        public SKPoint[] Points { get; }

        public SKColor[] Colors { get; }

        public ushort[] Indices { get; }

        public void Set(int section, Vector2 outerLeft, Vector2 innerLeft, Vector2 innerRight, Vector2 outerRight, SKColor core)
        {
            var at = 4 * section;
            (Points[at], Points[at + 1], Points[at + 2], Points[at + 3]) =
                (ToPoint(outerLeft), ToPoint(innerLeft), ToPoint(innerRight), ToPoint(outerRight));
            (Colors[at], Colors[at + 1], Colors[at + 2], Colors[at + 3]) = (core.WithAlpha(0), core, core, core.WithAlpha(0));
        }

        private static SKPoint ToPoint(Vector2 point) => new(point.X, point.Y);
    }

    /// <summary>The picture that <see cref="FillBar"/> draws a bar of this size from, to be made ahead.</summary>
    public static Sprite BarPicture(Vector2 size, float radius, Color color)
    {
        radius = CornerOf(new Box(0, 0, size.X, size.Y), radius);
        return Bars.TryGetValue((size, radius, color), out var picture) ? picture : Bars[(size, radius, color)] = PaintBar(size, radius, color);
    }

    // Apart, so that a bar already pictured makes no closure.
    private static Sprite PaintBar(Vector2 size, float radius, Color color) =>
        Sprites.Paint($"bar {size.X} x {size.Y} {color}", size, painter => painter.FillRect(new Box(0, 0, size.X, size.Y), color, radius));

    private void DrawBox(Box box, float radius, SKPaint paint)
    {
        if (box.Width > 0 && box.Height > 0)
        {
            radius = CornerOf(box, radius);
            Canvas().DrawRoundRect(ToSkia(box), radius, radius, paint);
        }
    }
}
