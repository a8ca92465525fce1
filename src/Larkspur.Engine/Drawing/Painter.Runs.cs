using System.Runtime.InteropServices;
using SkiaSharp;

namespace Larkspur.Engine.Drawing;

public sealed partial class Painter
{
    private readonly SpriteRun run = new();

    /// <summary>
    /// Copies of rasters on one sheet, waiting to be drawn by one call, in the order they came. They wait across calls, so the
    /// parts of a crowd of figures go together; whatever else draws, clips or saves on the canvas has them drawn first. A short
    /// run costs the graphics card more as a job of its own than its sprites cost the processor, so it is drawn sprite by
    /// sprite with those around it.
    /// </summary>
    private sealed class SpriteRun : IDisposable
    {
        private const int ShortestRun = 8;

        // The corners of a run are counted in 16 bits.
        private const int LongestRun = 1024;

        // Sheets whose pixels runs were last drawn from: the atlas, and a few large sprites between its runs.
        private const int ShadersKept = 4;

        // Which corners make each copy's two triangles: the same for every run.
        [ProcessWide]
        private static readonly ushort[] Corners = CornersOf(LongestRun);

        private readonly List<(Raster Raster, Matrix3x2 ToDevice, float Opacity)> queued = [];
        private readonly (SKImage Sheet, SKShader Shader)?[] shaders = new (SKImage, SKShader)?[ShadersKept];
        private readonly SKPaint single = new();
        private readonly SKPaint many = new();
        private SKImage? sheet;
        private int nextShader;

        // Made for the first run that is drawn, and kept: a painter that draws none, as one that draws ahead, holds none.
        private SKPoint[]? positions;
        private SKPoint[]? pixels;
        private SKColor[]? opacities;

        public bool IsEmpty => queued.Count == 0;

        public void Add(Painter painter, Raster raster, in Matrix3x2 toDevice, float opacity)
        {
            if (raster.Sheet != sheet)
            {
                Flush(painter);
                sheet = raster.Sheet;
            }

            queued.Add((raster, toDevice, opacity));
            if (queued.Count == LongestRun)
            {
                Flush(painter);
            }
        }

        public void Flush(Painter painter)
        {
            if (queued.Count >= ShortestRun)
            {
                DrawAll(painter);
            }
            else
            {
                foreach (var (raster, toDevice, opacity) in queued)
                {
                    single.Color = ToSkia(Color.White, opacity);
                    painter.WithMatrix(toDevice)
                        .DrawImage(raster.Sheet, raster.Pixels, raster.Covered, new SKSamplingOptions(SKFilterMode.Linear), single);
                }
            }

            queued.Clear();
            sheet = null;
        }

        public void Dispose()
        {
            single.Dispose();
            many.Dispose();
            foreach (var kept in shaders)
            {
                kept?.Shader.Dispose();
            }
        }

        private static ushort[] CornersOf(int quads)
        {
            var corners = new ushort[6 * quads];
            for (var i = 0; i < quads; i++)
            {
                ReadOnlySpan<int> twoTriangles = [0, 1, 2, 0, 2, 3];
                for (var j = 0; j < 6; j++)
                {
                    corners[(6 * i) + j] = (ushort)((4 * i) + twoTriangles[j]);
                }
            }

            return corners;
        }

        // Each copy is two triangles, with the corners of its pixels on the sheet, so that it may be turned, mirrored or
        // stretched any way: the atlas call of the 2D library takes only turns and even scales.
        private void DrawAll(Painter painter)
        {
            var count = queued.Count;
            positions ??= new SKPoint[4 * LongestRun];
            pixels ??= new SKPoint[4 * LongestRun];
            opacities ??= new SKColor[4 * LongestRun];
            for (var i = 0; i < count; i++)
            {
                var (raster, m, opacity) = queued[i];
                var (from, to) = (raster.Pixels, raster.Covered);
                var at = 4 * i;
                positions[at] = Corner(to.Left, to.Top, m);
                positions[at + 1] = Corner(to.Right, to.Top, m);
                positions[at + 2] = Corner(to.Right, to.Bottom, m);
                positions[at + 3] = Corner(to.Left, to.Bottom, m);
                pixels[at] = new SKPoint(from.Left, from.Top);
                pixels[at + 1] = new SKPoint(from.Right, from.Top);
                pixels[at + 2] = new SKPoint(from.Right, from.Bottom);
                pixels[at + 3] = new SKPoint(from.Left, from.Bottom);
                opacities[at] = opacities[at + 1] = opacities[at + 2] = opacities[at + 3] = ToSkia(Color.White, opacity);
            }

            many.Shader = ShaderOf(sheet!);
            DrawTriangles(painter.WithMatrix(Matrix3x2.Identity), 4 * count, positions, pixels, opacities, 6 * count, Corners, many);
        }

        private static SKPoint Corner(float x, float y, in Matrix3x2 m) =>
            new((x * m.M11) + (y * m.M21) + m.M31, (x * m.M12) + (y * m.M22) + m.M32);

        private SKShader ShaderOf(SKImage image)
        {
            foreach (var kept in shaders)
            {
                if (kept is var (keptSheet, shader) && keptSheet == image)
                {
                    return shader;
                }
            }

            shaders[nextShader]?.Shader.Dispose();
            var made = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
            shaders[nextShader] = (image, made);
            nextShader = (nextShader + 1) % ShadersKept;
            return made;
        }
    }

    /// <summary>
    /// Triangles between the first of the listed corners, with colours and, if given, the pixels of the paint's picture at
    /// each. Every list of corners the painter draws goes this way: the 2D library's own vertex call takes arrays of the exact
    /// length, and makes an object of the lists that it leaves to the collector, which then finalises thousands of them in a
    /// pause of the main thread.
    /// </summary>
    private static void DrawTriangles(
        SKCanvas canvas, int corners, SKPoint[] positions, SKPoint[]? pixels, SKColor[] colors, int indexCount, ushort[] indices, SKPaint paint)
    {
        var vertices = NativeVertices.MakeCopy(SKVertexMode.Triangles, corners, positions, pixels, colors, indexCount, indices);
        try
        {
            NativeVertices.Draw(canvas.Handle, vertices, SKBlendMode.Modulate, paint.Handle);
        }
        finally
        {
            NativeVertices.Unref(vertices);
        }
    }

    private static class NativeVertices
    {
        private const string Library = "libSkiaSharp";

        [DllImport(Library, EntryPoint = "sk_vertices_make_copy")]
        public static extern IntPtr MakeCopy(
            SKVertexMode mode, int vertexCount, SKPoint[] positions, SKPoint[]? texs, SKColor[] colors, int indexCount, ushort[] indices);

        [DllImport(Library, EntryPoint = "sk_canvas_draw_vertices")]
        public static extern void Draw(IntPtr canvas, IntPtr vertices, SKBlendMode mode, IntPtr paint);

        [DllImport(Library, EntryPoint = "sk_vertices_unref")]
        public static extern void Unref(IntPtr vertices);
    }
}
