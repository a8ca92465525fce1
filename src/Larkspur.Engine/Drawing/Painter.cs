using System.Diagnostics;
using SkiaSharp;

namespace Larkspur.Engine.Drawing;

/// <summary>
/// Everything is drawn through this. Coordinates start as those of the virtual screen, with y up; angles are degrees,
/// anticlockwise from the x axis.
/// </summary>
public sealed partial class Painter : IDisposable
{
    private readonly Stack<State> saved = new();
    private readonly PaintCache cache = new();
    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint effect = new() { IsAntialias = true };
    private readonly SKPaint stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private readonly SKPaint image = new();
    private readonly SKPaint group = new();
    private readonly SKPathBuilder path = new();
    private readonly SKRoundRect roundRect = new();
    private readonly Band?[] bands = new Band?[Band.MostSections + 1];
    private SKCanvas canvas = null!;
    private State state;

    internal Painter()
    {
    }

    /// <summary>How many device pixels one unit covers under the current transform.</summary>
    public float PixelsPerUnit => LongestAxis(state.Transform);

    /// <summary>The opacity that what follows is drawn with.</summary>
    internal float Opacity => state.Opacity;

    /// <inheritdoc cref="FrameRenderer.IsLive"/>
    internal bool IsLive { get; set; }

    /// <summary>Whether this draws a hidden branch where nothing shows, only to have what it needs ready when it shows.</summary>
    public bool IsRehearsal { get; internal init; }

    /// <summary>
    /// Whether every swell in what follows is left out: a branch drawn ahead as it stands once it has sprung in, where what is
    /// hidden may be held in the pose that it starts from.
    /// </summary>
    internal bool AtRest { get; set; }

    /// <summary>Whether a sprite that has no pixels yet is left out, where otherwise it is waited for.</summary>
    internal bool MayLeaveOutSprites { get; set; }

    internal bool HasLeftOutSprites { get; private set; }

    /// <summary>
    /// The moment, as <see cref="Stopwatch"/> counts, when drawing ahead has spent its share of this frame: the rects that
    /// follow it are left to another frame.
    /// </summary>
    internal long RehearsalDeadline { get; set; }

    /// <summary>How many rects of the branch the earlier tries at this band have drawn; this try passes them over.</summary>
    internal int RehearsedBefore { get; set; }

    /// <summary>How many rects this try has come to, those passed over included.</summary>
    internal int RehearsedTo { get; private set; }

    /// <summary>Whether this try ran out of its share with rects of the branch still to draw.</summary>
    internal bool IsRehearsalCutShort { get; private set; }

    private bool isOutOfRehearsalTime;

    internal int SaveDepth => saved.Count;

    /// <summary>Remembers the transform, clip and opacity until the matching <see cref="Restore"/>.</summary>
    public void Save()
    {
        saved.Push(state);
        state.CanvasSaves = 0;
    }

    /// <summary>Saves, and fades all that follows as one picture, so overlapping pieces do not show through each other.</summary>
    public void SaveGroup(float opacity)
    {
        Save();
        if (opacity < 1)
        {
            group.Color = ToSkia(Color.White, opacity);
            FlushRun();
            canvas.SaveLayer(group);
            state.CanvasSaves++;
        }
    }

    public void Restore()
    {
        if (state.CanvasSaves > 0)
        {
            FlushRun();
        }

        for (var i = 0; i < state.CanvasSaves; i++)
        {
            canvas.Restore();
        }

        state = saved.Pop();
    }

    /// <summary>Fades each thing that follows on its own. Much cheaper than <see cref="SaveGroup"/>.</summary>
    public void Fade(float opacity) => state.Opacity *= opacity;

    public void Translate(Vector2 offset) => Transform(Matrix3x2.CreateTranslation(offset));

    public void Scale(Vector2 scale) => Transform(Matrix3x2.CreateScale(scale));

    public void Scale(float scale) => Transform(Matrix3x2.CreateScale(scale));

    public void Rotate(float degrees) => Transform(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    public void Transform(Matrix3x2 transform) => state.Transform = transform * state.Transform;

    /// <summary>
    /// Scales what follows about a point for a moment, as a pop-up springs in. In a window its sprites keep the pixels of their
    /// size at rest, so a spring makes and uploads no pixels of the sizes that it passes through.
    /// </summary>
    public void Swell(float factor, Vector2 centre)
    {
        Transform(Matrix3x2.CreateScale(factor, centre));
        state.Swell *= factor;
    }

    public void Clip(Box box, float radius = 0) => Clip(box, radius, SKClipOperation.Intersect);

    /// <summary>Keeps what follows out of the box, as around a spotlight.</summary>
    public void ClipOut(Box box, float radius = 0) => Clip(box, radius, SKClipOperation.Difference);

    public void ClipPie(Vector2 centre, float radius, float start, float sweep)
    {
        if (MathF.Abs(sweep) >= 360)
        {
            Clip(Around(centre, radius), radius);
            return;
        }

        path.MoveTo(centre.X, centre.Y);
        path.ArcTo(ToSkia(Around(centre, radius)), start, sweep, forceMoveTo: false);
        path.Close();
        using var pie = path.Detach();
        SaveCanvas().ClipPath(pie, SKClipOperation.Intersect, antialias: true);
    }

    public void Dispose()
    {
        foreach (var owned in new IDisposable[] { cache, run, fill, effect, stroke, image, group, path, roundRect })
        {
            owned.Dispose();
        }
    }

    /// <summary>Starts on a canvas; <paramref name="toDevice"/> takes our coordinates to its pixels.</summary>
    internal void Begin(SKCanvas target, Matrix3x2 toDevice)
    {
        HasLeftOutSprites = false;
        RehearsedTo = 0;
        IsRehearsalCutShort = isOutOfRehearsalTime = false;
        canvas = target;
        state = new State { Transform = toDevice, Opacity = 1, Swell = 1 };
        Save();
        SaveCanvas();
    }

    /// <summary>Leaves the canvas as it was found, also when drawing was cut short.</summary>
    internal void End() => RestoreTo(0);

    /// <summary>
    /// Whether a rehearsal draws the next rect's own graphics: not those that an earlier try drew, and none once its share
    /// is spent. Anything but a rehearsal draws them all.
    /// </summary>
    internal bool RehearsesNext() => !IsRehearsal || (RehearsalGoesOn() && RehearsedTo++ >= RehearsedBefore);

    /// <summary>Whether a rehearsal still has time for what comes next; if not, what comes next is left to the next try.</summary>
    internal bool RehearsalGoesOn()
    {
        IsRehearsalCutShort |= isOutOfRehearsalTime;
        return !IsRehearsalCutShort;
    }

    /// <summary>After a rect drawn in a rehearsal: the share is looked at only once something is drawn, so each try gets further.</summary>
    internal void CheckRehearsalShare() => isOutOfRehearsalTime |= IsRehearsal && Stopwatch.GetTimestamp() >= RehearsalDeadline;

    internal void RestoreTo(int depth)
    {
        while (saved.Count > depth)
        {
            Restore();
        }
    }

    internal static float LongestAxis(in Matrix3x2 m) =>
        MathF.Sqrt(MathF.Max((m.M11 * m.M11) + (m.M12 * m.M12), (m.M21 * m.M21) + (m.M22 * m.M22)));

    private static Box Around(Vector2 centre, float radius) => new(centre.X - radius, centre.Y - radius, 2 * radius, 2 * radius);

    private static SKRect ToSkia(Box box) => SKRect.Create(box.X, box.Y, box.Width, box.Height);

    private static SKColor ToSkia(Color color, float opacity) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A * opacity));

    private static byte ToByte(float channel) => (byte)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);

    /// <summary>Whether an opacity rounds to nothing, as a particle's or an effect's does at the end of its fade.</summary>
    private static bool ShowsNothing(float opacity) => ToByte(opacity) == 0;

    /// <summary>A radius too large for its box makes a pill.</summary>
    private static float CornerOf(Box box, float radius) => MathF.Max(0, MathF.Min(radius, MathF.Min(box.Width, box.Height) / 2));

    private void Clip(Box box, float radius, SKClipOperation operation)
    {
        radius = CornerOf(box, radius);
        roundRect.SetRect(ToSkia(box), radius, radius);
        SaveCanvas().ClipRoundRect(roundRect, operation, antialias: radius > 0);
    }

    private SKCanvas SaveCanvas()
    {
        FlushRun();
        canvas.Save();
        state.CanvasSaves++;
        return Canvas();
    }

    private SKCanvas Canvas() => Canvas(state.Transform);

    /// <summary>The canvas to draw on, under a transform, once the sprites that wait in a run have been drawn.</summary>
    private SKCanvas Canvas(in Matrix3x2 m)
    {
        FlushRun();
        return WithMatrix(m);
    }

    // The transform is kept on our side and handed over only to draw, which makes saving and restoring nearly free.
    private SKCanvas WithMatrix(in Matrix3x2 m)
    {
        var matrix = new SKMatrix44(m.M11, m.M12, 0, 0, m.M21, m.M22, 0, 0, 0, 0, 1, 0, m.M31, m.M32, 0, 1);
        canvas.SetMatrix(in matrix);
        return canvas;
    }

    private void FlushRun()
    {
        if (!run.IsEmpty)
        {
            run.Flush(this);
        }
    }

    private SKPaint Fill(Color color)
    {
        fill.Color = ToSkia(color, state.Opacity);
        return fill;
    }

    private SKPaint Stroke(Color color, float width)
    {
        // A width of zero would be a hairline to Skia.
        stroke.Color = ToSkia(color, width > 0 ? state.Opacity : 0);
        stroke.StrokeWidth = width;
        return stroke;
    }

    private struct State
    {
        public Matrix3x2 Transform;
        public float Opacity;
        public float Swell;
        public int CanvasSaves;
    }
}
