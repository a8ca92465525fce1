using SkiaSharp;

namespace Larkspur.Engine.Drawing;

/// <summary>Turns sprites into pixels at the size they are shown, once.</summary>
[ProcessWide]
internal static class SpriteRasters
{
    // Scales come in steps, so a sprite that grows or pulses is not rasterised on every frame.
    private const float StepsPerDoubling = 4;
    private const float SmallestScale = 1f / 8;
    private const float LongestSide = 4096;

    // A stand-in may be this many steps too small before its blur is worse than waiting for the right size.
    private const int MostStepsEnlarged = 4;
    private const int MostStepsReduced = 16;

    // Beyond the budget, what has not been drawn for the longest goes. At the virtual screen's size it is four times this.
    private const long BudgetAtHalfSize = 20L << 20;
    private const int FramesKeptOverBudget = 120;

    // Packing takes a few milliseconds, so it waits until it is worth it and never comes twice in quick succession.
    private const int LooseDrawsWorthPacking = 64;
    private const int FramesBetweenPackings = 60;
    private const int FramesRemembered = 1200;

    private static readonly Dictionary<(Sprite Sprite, int Step), Raster> Rasters = [];
    private static readonly Dictionary<(Sprite Sprite, int Step), Task<Raster>> Preparing = [];
    private static SKImage? atlas;
    private static float windowScale;
    private static long bytes;
    private static long nextPacking;
    private static int looseDraws;

    /// <summary>How many frames have been drawn.</summary>
    public static long Frame { get; private set; }

    /// <summary>The sprite at the size it is shown, however long that takes.</summary>
    public static Raster Get(Sprite sprite, float pixelsPerUnit)
    {
        var step = StepFor(sprite, pixelsPerUnit);
        if (!Rasters.TryGetValue((sprite, step), out var raster))
        {
            var made = Preparing.Remove((sprite, step), out var job) ? job.GetAwaiter().GetResult() : Make(sprite, step);
            raster = Keep((sprite, step), made);
        }

        return Use(raster);
    }

    /// <summary>Never waits: a size that is missing is made in the background, and meanwhile a near one does, if there is any.</summary>
    public static Raster? GetAtOnce(Sprite sprite, float pixelsPerUnit)
    {
        var step = StepFor(sprite, pixelsPerUnit);
        if (!Rasters.TryGetValue((sprite, step), out var raster))
        {
            Prepare(sprite, pixelsPerUnit);
            raster = StandIn(sprite, step);
        }

        return raster == null ? null : Use(raster);
    }

    /// <summary>Starts on a sprite in the background. Whoever cannot do without it waits for what is left to do.</summary>
    public static void Prepare(Sprite sprite, float pixelsPerUnit)
    {
        var key = (sprite, StepFor(sprite, pixelsPerUnit));
        if (!Rasters.ContainsKey(key) && !Preparing.ContainsKey(key))
        {
            Preparing[key] = MakeInBackground(key);
        }
    }

    /// <summary>Tidies up after the last frame that was drawn.</summary>
    /// <param name="pixelsPerUnit">The window's size against the virtual screen's.</param>
    public static void BeginFrame(float pixelsPerUnit)
    {
        windowScale = pixelsPerUnit;
        foreach (var (key, job) in Preparing)
        {
            if (job.IsCompletedSuccessfully)
            {
                Preparing.Remove(key);
                Keep(key, job.Result);
            }
        }

        var budget = BudgetAtHalfSize * MathF.Max(1, 4 * pixelsPerUnit * pixelsPerUnit);
        if (bytes > budget && Frame % FramesKeptOverBudget == 0)
        {
            ForgetUnused(budget);
        }

        if (looseDraws > LooseDrawsWorthPacking && Frame >= nextPacking)
        {
            Repack();
        }

        looseDraws = 0;
        Frame++;
    }

    private static int StepFor(Sprite sprite, float pixelsPerUnit)
    {
        var largest = LongestSide / MathF.Max(sprite.Size.X, sprite.Size.Y);
        var wanted = MathF.Min(MathF.Max(pixelsPerUnit, SmallestScale), largest);
        return (int)MathF.Ceiling((MathF.Log2(wanted) * StepsPerDoubling) - 0.1f);
    }

    private static Raster Use(Raster raster)
    {
        raster.LastFrameUsed = Frame;
        looseDraws += raster.IsLoose && SpriteAtlas.Accepts(raster, windowScale) ? 1 : 0;
        return raster;
    }

    private static Raster? StandIn(Sprite sprite, int step)
    {
        for (var away = 1; away <= MostStepsReduced; away++)
        {
            if (Rasters.TryGetValue((sprite, step + away), out var raster)
                || (away <= MostStepsEnlarged && Rasters.TryGetValue((sprite, step - away), out raster)))
            {
                return raster;
            }
        }

        return null;
    }

    private static Raster Make(Sprite sprite, int step) =>
        new(sprite.Ink, SKRect.Create(sprite.Size.X, sprite.Size.Y), MathF.Pow(2, step / StepsPerDoubling));

    private static Task<Raster> MakeInBackground((Sprite Sprite, int Step) key) => Task.Run(() => Make(key.Sprite, key.Step));

    private static Raster Keep((Sprite, int) key, Raster raster)
    {
        bytes += raster.Image.Info.BytesSize;
        raster.LastFrameUsed = Frame;
        return Rasters[key] = raster;
    }

    private static void Repack()
    {
        foreach (var raster in Rasters.Values)
        {
            raster.MoveTo(raster.Image, default);
            raster.IsLoose = true;
        }

        atlas?.Dispose();
        atlas = SpriteAtlas.Pack(
            Rasters.Values.Where(raster => SpriteAtlas.Accepts(raster, windowScale) && Frame - raster.LastFrameUsed < FramesRemembered));
        nextPacking = Frame + FramesBetweenPackings;
    }

    private static void ForgetUnused(float budget)
    {
        foreach (var (key, raster) in Rasters.OrderBy(entry => entry.Value.LastFrameUsed))
        {
            if (bytes > budget && Frame - raster.LastFrameUsed > FramesKeptOverBudget)
            {
                bytes -= raster.Image.Info.BytesSize;
                raster.Dispose();
                Rasters.Remove(key);
            }
        }
    }
}
