using SkiaSharp;

namespace Larkspur.Engine.Drawing;

public sealed partial class Painter
{
    private readonly SpriteRun run = new();

    /// <summary>
    /// Copies of rasters on one sheet, each turned and scaled evenly, drawn by one call. A short run costs the graphics card
    /// more as a job of its own than its sprites cost the processor, so it is drawn sprite by sprite with those around it.
    /// </summary>
    private sealed class SpriteRun
    {
        private const int ShortestRun = 8;

        // The drawing call counts what it draws by the length of its lists, so the lists come in a few lengths, kept.
        private static ReadOnlySpan<int> Lengths => [128, 32, ShortestRun];

        private readonly List<(Raster Raster, Matrix3x2 ToDevice, float Opacity)> queued = [];
        private readonly Dictionary<int, (SKRect[] From, SKRotationScaleMatrix[] To, SKColor[] Opacities)> lists = [];
        private SKImage? sheet;

        public void Add(Painter painter, Raster raster, in Matrix3x2 toDevice, float opacity)
        {
            if (raster.Sheet != sheet)
            {
                Flush(painter);
                sheet = raster.Sheet;
            }

            if (!TurnsAndScalesEvenly(toDevice))
            {
                Flush(painter);
                DrawOne(painter, raster, toDevice, opacity);
                return;
            }

            queued.Add((raster, toDevice, opacity));
        }

        public void Flush(Painter painter)
        {
            var at = 0;
            if (queued.Count >= ShortestRun)
            {
                foreach (var length in Lengths)
                {
                    for (; queued.Count - at >= length; at += length)
                    {
                        DrawList(painter, at, length);
                    }
                }
            }

            for (; at < queued.Count; at++)
            {
                DrawOne(painter, queued[at].Raster, queued[at].ToDevice, queued[at].Opacity);
            }

            queued.Clear();
            sheet = null;
        }

        /// <summary>Whether the transform is a turn, an even scale and a move alone, with y down on both sides, or nearly.</summary>
        private static bool TurnsAndScalesEvenly(in Matrix3x2 m)
        {
            var tolerance = 1e-4f * (MathF.Abs(m.M11) + MathF.Abs(m.M12));
            return MathF.Abs(m.M11 - m.M22) <= tolerance && MathF.Abs(m.M12 + m.M21) <= tolerance;
        }

        private static void DrawOne(Painter painter, Raster raster, in Matrix3x2 toDevice, float opacity)
        {
            painter.image.Color = ToSkia(Color.White, opacity);
            painter.image.ColorFilter = null;
            painter.DrawRaster(raster, toDevice);
        }

        private void DrawList(Painter painter, int start, int length)
        {
            if (!lists.TryGetValue(length, out var list))
            {
                lists[length] = list = (new SKRect[length], new SKRotationScaleMatrix[length], new SKColor[length]);
            }

            for (var i = 0; i < length; i++)
            {
                var (raster, m, opacity) = queued[start + i];
                var (pixels, covered) = (raster.Pixels, raster.Covered);

                // From the pixels' own corner to the device: they cover the view box's rectangle, which the transform takes on.
                var perPixel = covered.Width / pixels.Width;
                list.From[i] = pixels;
                list.To[i] = new SKRotationScaleMatrix(
                    m.M11 * perPixel,
                    m.M12 * perPixel,
                    (covered.Left * m.M11) + (covered.Top * m.M21) + m.M31,
                    (covered.Left * m.M12) + (covered.Top * m.M22) + m.M32);
                list.Opacities[i] = ToSkia(Color.White, opacity);
            }

            painter.image.Color = SKColors.White;
            painter.image.ColorFilter = null;
            painter.Canvas(Matrix3x2.Identity).DrawAtlas(
                sheet, list.From, list.To, list.Opacities, SKBlendMode.Modulate, new SKSamplingOptions(SKFilterMode.Linear), painter.image);
        }
    }
}
