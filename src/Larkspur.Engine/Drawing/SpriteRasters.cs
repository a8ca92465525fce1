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
    private static SKImage? atlas;
    private static long bytes;
    private static long frame;
    private static long nextPacking;
    private static int looseDraws;

    public static Raster Get(Sprite sprite, float pixelsPerUnit)
    {
        var largest = LongestSide / MathF.Max(sprite.Size.X, sprite.Size.Y);
        var wanted = MathF.Min(MathF.Max(pixelsPerUnit, SmallestScale), largest);
        var step = (int)MathF.Ceiling((MathF.Log2(wanted) * StepsPerDoubling) - 0.1f);
        if (!Rasters.TryGetValue((sprite, step), out var raster))
        {
            raster = Rasters[(sprite, step)] = new Raster(InkOf(sprite), MathF.Pow(2, step / StepsPerDoubling));
            bytes += raster.Image.Info.BytesSize;
        }

        raster.LastFrameUsed = frame;
        looseDraws += raster.IsLoose && SpriteAtlas.Accepts(raster) ? 1 : 0;
        return raster;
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
