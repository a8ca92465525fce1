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
    private const long MemoryBudget = 192L << 20;

    // Packing takes a few milliseconds, so it waits until it is worth it and never comes twice in quick succession.
    private const int LooseDrawsWorthPacking = 64;
    private const int FramesBetweenPackings = 60;
    private const int FramesRemembered = 1200;

    private static readonly Dictionary<Sprite, SpriteInk> Inks = [];
    private static readonly Dictionary<(Sprite Sprite, int Step), Raster> Rasters = [];
    private static readonly Dictionary<Sprite, Task<(SpriteInk Ink, int Step, Raster Raster)>> Preparing = [];
    private static SKImage? atlas;
    private static long bytes;
    private static long frame;
    private static long nextPacking;
    private static int looseDraws;

    public static Raster Get(Sprite sprite, float pixelsPerUnit)
    {
        if (Preparing.Remove(sprite, out var job))
        {
            var prepared = job.GetAwaiter().GetResult();
            Inks[sprite] = prepared.Ink;
            Keep(sprite, prepared.Step, prepared.Raster);
        }

        var step = StepFor(sprite, pixelsPerUnit);
        if (!Rasters.TryGetValue((sprite, step), out var raster))
        {
            raster = Keep(sprite, step, Rasterise(InkOf(sprite), step));
        }

        raster.LastFrameUsed = frame;
        looseDraws += raster.IsLoose && SpriteAtlas.Accepts(raster) ? 1 : 0;
        return raster;
    }

    /// <summary>Starts on a sprite in the background. Whoever needs it first waits for what is left to do.</summary>
    public static void Prepare(Sprite sprite, float pixelsPerUnit)
    {
        if (!Inks.ContainsKey(sprite))
        {
            Preparing[sprite] = Task.Run(() =>
            {
                var (ink, step) = (new SpriteInk(sprite), StepFor(sprite, pixelsPerUnit));
                return (ink, step, Rasterise(ink, step));
            });
        }
    }

    /// <summary>Tidies up after the last frame that was drawn.</summary>
    public static void BeginFrame()
    {
        if (bytes > MemoryBudget)
        {
            ForgetUnused();
        }

        if (looseDraws > LooseDrawsWorthPacking && frame >= nextPacking)
        {
            Repack();
        }

        looseDraws = 0;
        frame++;
    }

    private static int StepFor(Sprite sprite, float pixelsPerUnit)
    {
        var largest = LongestSide / MathF.Max(sprite.Size.X, sprite.Size.Y);
        var wanted = MathF.Min(MathF.Max(pixelsPerUnit, SmallestScale), largest);
        return (int)MathF.Ceiling((MathF.Log2(wanted) * StepsPerDoubling) - 0.1f);
    }

    private static Raster Rasterise(SpriteInk ink, int step) => new(ink, MathF.Pow(2, step / StepsPerDoubling));

    private static Raster Keep(Sprite sprite, int step, Raster raster)
    {
        bytes += raster.Image.Info.BytesSize;
        return Rasters[(sprite, step)] = raster;
    }

    private static SpriteInk InkOf(Sprite sprite) => Inks.TryGetValue(sprite, out var ink) ? ink : Inks[sprite] = new SpriteInk(sprite);

    private static void Repack()
    {
        foreach (var raster in Rasters.Values)
        {
            raster.MoveTo(raster.Image, default);
            raster.IsLoose = true;
        }

        atlas?.Dispose();
        atlas = SpriteAtlas.Pack(
            Rasters.Values.Where(raster => SpriteAtlas.Accepts(raster) && frame - raster.LastFrameUsed < FramesRemembered));
        nextPacking = frame + FramesBetweenPackings;
    }

    private static void ForgetUnused()
    {
        foreach (var (key, raster) in Rasters)
        {
            if (raster.LastFrameUsed < frame)
            {
                bytes -= raster.Image.Info.BytesSize;
                raster.Dispose();
                Rasters.Remove(key);
            }
        }
    }
}
