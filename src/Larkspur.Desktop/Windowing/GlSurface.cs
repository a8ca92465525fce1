using SkiaSharp;

namespace Larkspur.Desktop.Windowing;

/// <summary>Draws straight into the window's own framebuffer.</summary>
internal sealed class GlSurface : IWindowSurface
{
    private const uint WindowFramebuffer = 0;
    private const int StencilBits = 8;

    // What the card holds that no frame holds on to, such as the picture a pop-up fades in as, is kept for some seconds and up
    // to this much beyond the sprites, what has gone unused the longest going first. Thrown away a moment after its last use,
    // it would be made again in the first frames of every pop-up and page that shows; kept longer, the textures of the
    // sprites forgotten as the menu draws ahead would pile up while it loads.
    private const long UnusedKeptBytes = 16L << 20;
    private const long UnusedKeptMilliseconds = 5000;

    // Skia's sheet of letters on the card is one texture this large, and more of them only when the letters need them: at
    // the size it has by default, much of the one sheet stays empty but takes its memory all the same.
    private const int LettersSheetBytes = 2 << 20;

    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private SKSizeI size;

    private GlSurface(GRGlInterface functions, GRContext context) => (this.functions, this.context) = (functions, context);

    public GRContext Context => context;

    /// <summary>Null when Skia cannot work with this driver.</summary>
    public static GlSurface? TryCreate(SKSizeI size)
    {
        if (GRGlInterface.Create() is not { } functions)
        {
            return null;
        }

        if (GRContext.CreateGl(functions, new GRContextOptions { GlyphCacheTextureMaximumBytes = LettersSheetBytes }) is not { } context)
        {
            functions.Dispose();
            return null;
        }

        var created = new GlSurface(functions, context);
        created.Resize(size);
        if (created.surface is null)
        {
            created.Dispose();
            return null;
        }

        return created;
    }

    public SKCanvas Begin(SKSizeI wanted)
    {
        // The window library has touched the GL state since the last frame.
        context.ResetContext();
        if (wanted != size)
        {
            Resize(wanted);
        }

        return surface?.Canvas ?? throw new InvalidOperationException($"The driver refused a picture of {size.Width} x {size.Height}.");
    }

    public void End()
    {
        context.Flush();
        context.SetResourceCacheLimit(FrameRenderer.BytesHeldOnCard + UnusedKeptBytes);
        context.PurgeUnusedResources(UnusedKeptMilliseconds);
    }

    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        functions.Dispose();
    }

    private void Resize(SKSizeI wanted)
    {
        surface?.Dispose();
        target?.Dispose();
        size = wanted;
        var framebuffer = new GRGlFramebufferInfo(WindowFramebuffer, SKColorType.Rgba8888.ToGlSizedFormat());
        target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, framebuffer);
        surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
