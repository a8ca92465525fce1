using System.Diagnostics;
using SkiaSharp;

namespace Larkspur.Engine.Drawing;

/// <summary>Draws the world and then the interface on a canvas of any size, keeping the virtual screen's shape.</summary>
public sealed class FrameRenderer : IDisposable
{
    /// <summary>Any opacity short of whole, for a branch drawn ahead as it is while it fades in.</summary>
    private const float FadingIn = 0.5f;

    private readonly Painter painter = new();
    private readonly Painter rehearsal = new() { IsLive = true, MayLeaveOutSprites = true, IsRehearsal = true };
    private readonly WorldPass world = new();

    /// <summary>The graphics card's context when the canvas is the card's, so that large sprites need be kept only there.</summary>
    public GRContext? Graphics { get; set; }

    /// <summary>
    /// How many sprites have been rasterised, and atlases packed, since the start: what a frame may have to take to the card.
    /// A frame that first shows something made ready ahead adds nothing to it.
    /// </summary>
    public static long SpriteWork => SpriteRasters.Work;

    /// <summary>How many pixels of sprites have been copied on to the sheets that crowds are drawn from.</summary>
    public static long SpritePixelsPacked => SpriteRasters.PixelsPacked;

    /// <summary>How many texts have been drawn into pictures of their own, to move or spring in, since the start.</summary>
    public static long TextPicturesMade => TextSnapshot.Made;

    /// <summary>How many pictures of texts are held now: those of texts that are gone are let go within a few frames.</summary>
    public static int TextPicturesHeld => TextSnapshot.Held;

    /// <summary>What the graphics card holds of the sprites' pixels and of pictures of text, which no cache of the card's may drop.</summary>
    public static long BytesHeldOnCard => SpriteRasters.BytesOnCard;

    /// <summary>Fills the window around the picture.</summary>
    public SKColor Margins { get; set; } = new(0x24, 0x1b, 0x3a);

    /// <summary>For a window, where being on time counts most: what changes size is drawn from pixels of a near size.</summary>
    public bool IsLive
    {
        get => painter.IsLive;
        init => painter.IsLive = value;
    }

    /// <summary>The picture's place in a window of this size, in whole pixels from the top-left corner.</summary>
    public static Box Viewport(int width, int height)
    {
        var scale = MathF.Min((float)width / Screen.Width, (float)height / Screen.Height);
        var (across, down) = (Math.Max(1, Num.Round(Screen.Width * scale)), Math.Max(1, Num.Round(Screen.Height * scale)));
        return new Box((width - across) / 2, (height - down) / 2, across, down);
    }

    /// <summary>The point of the virtual screen under a window pixel, which is counted from the top-left corner.</summary>
    public static Vector2 ToScreen(Vector2 pixel, int width, int height)
    {
        var viewport = Viewport(width, height);
        return new Vector2(pixel.X - viewport.X, viewport.Top - pixel.Y) / viewport.Size * Screen.Bounds.Size;
    }

    public void Draw(SKCanvas canvas, int width, int height)
    {
        var viewport = Viewport(width, height);
        var scale = viewport.Size / Screen.Bounds.Size;
        var toDevice = new Matrix3x2(scale.X, 0, 0, -scale.Y, viewport.X, viewport.Top);
        SpriteRasters.BeginFrame(Painter.LongestAxis(toDevice), Graphics);
        SpritePreloader.StartWaiting(Painter.LongestAxis(toDevice));
        Animator.PoseAll();

        // Before the frame itself, which then paints over all of it.
        if (IsLive && !Rehearsals.StandsAside && (Rehearsals.AreWaiting || InactiveRehearsals.AreWaiting))
        {
            Rehearse(canvas, width, height, toDevice);
        }

        // A new page or wave brings many sprites at once. The first pass sets all processors to work on them; the second waits.
        Paint(canvas, toDevice, mayLeaveOutSprites: IsLive);
        if (painter.HasLeftOutSprites)
        {
            Paint(canvas, toDevice, mayLeaveOutSprites: false);
        }
    }

    /// <summary>One colour where the picture goes, for the moment before there is a scene to draw. It touches no scene.</summary>
    public void DrawCover(SKCanvas canvas, int width, int height, Color color)
    {
        var viewport = Viewport(width, height);
        canvas.Clear(Margins);
        static byte Channel(float value) => (byte)((Math.Clamp(value, 0, 1) * 255) + 0.5f);
        using var paint = new SKPaint { Color = new SKColor(Channel(color.R), Channel(color.G), Channel(color.B)) };
        canvas.DrawRect(SKRect.Create(viewport.X, viewport.Y, viewport.Width, viewport.Height), paint);
    }

    /// <summary>Draws one of each common thing, out of any scene, so that the first real frame finds the drawing code ready.</summary>
    public static void Rehearse(SKCanvas canvas)
    {
        var box = new Box(8, 8, 64, 32);
        using var painter = new Painter();
        painter.Begin(canvas, Matrix3x2.Identity);
        painter.FillRect(box, Color.White);
        painter.FillRect(box, Color.White, radius: 8);
        painter.FillGradient(box, Color.White, Color.Black, radius: 8);
        painter.StrokeRect(box, Color.Black, width: 3, radius: 8);
        painter.End();
        using var picture = SKImage.Create(new SKImageInfo(8, 8, SKColorType.Rgba8888));
        canvas.DrawImage(picture, new SKRect(1, 1, 7, 7), new SKRect(0, 0, 9, 9), new SKSamplingOptions(SKFilterMode.Linear));
    }

    /// <summary>Draws the current frame without a window and saves it.</summary>
    public void SavePng(string path, int width = Screen.Width, int height = Screen.Height)
    {
        using var picture = new Picture(width, height);
        Draw(picture.Canvas, width, height);
        picture.Save(path);
    }

    public void Dispose()
    {
        painter.Dispose();
        rehearsal.Dispose();
    }

    // Into one band of the window itself, under the frame that is then painted over it: the driver makes its programs for the
    // very picture that they will draw, of its pixel format, stencil and orientation, and no picture of our own is made and
    // thrown away for it. So its sprites are started in the background, and the frame that shows the branch compiles no
    // programs and draws no new letters into the driver's sheet of them.
    private void Rehearse(SKCanvas window, int width, int height, Matrix3x2 toDevice)
    {
        // A pop-up fades in as one picture of its own, and shows in the window itself once it is opaque; each makes programs of
        // its own, so its bands are drawn both ways, in turns of their own. A page shows at once.
        var popUp = Rehearsals.TakeTurn();
        if ((popUp ?? InactiveRehearsals.TakeTurn()) is not var (branch, turn, drawnBefore))
        {
            return;
        }

        var (fading, band) = Math.DivRem(turn, Rehearsals.Bands);
        var bandHeight = (height + Rehearsals.Bands - 1) / Rehearsals.Bands;
        using var nowhere = Graphics == null ? new SKNoDrawCanvas(width, height) : null;
        var canvas = nowhere ?? window;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(0, band * bandHeight, width, bandHeight), antialias: false);
        rehearsal.Begin(canvas, toDevice);
        rehearsal.RehearsedBefore = drawnBefore;
        rehearsal.RehearsalDeadline = Stopwatch.GetTimestamp() + (long)(Rehearsals.Share.TotalSeconds * Stopwatch.Frequency);
        var failed = false;
        try
        {
            // Opaque, it shows at rest; fading in, it springs, from the pose that it holds while hidden.
            if (fading == 0)
            {
                rehearsal.AtRest = true;
                Rehearsals.Draw(rehearsal, branch);
            }
            else
            {
                rehearsal.SaveGroup(FadingIn);
                Rehearsals.Draw(rehearsal, branch);
                rehearsal.Restore();
            }
        }
        catch (Exception exception)
        {
            // Something hidden that cannot be drawn must not cost the frame that shows, nor be tried again in the ones after it.
            Log.Exception(exception);
            failed = true;
        }
        finally
        {
            rehearsal.AtRest = false;
            rehearsal.End();
            canvas.Restore();

            // How far the turn got, for the branch's next one.
            int? cutShortAt = rehearsal.IsRehearsalCutShort ? rehearsal.RehearsedTo : null;
            if (popUp != null)
            {
                Rehearsals.Drew(cutShortAt, failed);
            }
            else
            {
                InactiveRehearsals.Drew(cutShortAt, failed);
            }
        }

        // Handed to the driver now: the frame's first act is to clear the whole window, which would have the band's drawing
        // dropped unseen, and with it the programs that it was drawn to make.
        Graphics?.Flush(submit: false);
    }

    private void Paint(SKCanvas canvas, Matrix3x2 toDevice, bool mayLeaveOutSprites)
    {
        canvas.Clear(Margins);
        painter.MayLeaveOutSprites = mayLeaveOutSprites;
        painter.Begin(canvas, toDevice);
        try
        {
            painter.Clip(Screen.Bounds);
            world.Draw(painter);
            Canvas.DrawAll(painter);
        }
        finally
        {
            painter.End();
        }
    }
}
