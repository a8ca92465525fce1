using SkiaSharp;

namespace Larkspur.Desktop.Windowing;

/// <summary>A way of getting a drawn frame into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The canvas for a frame of this many device pixels.</summary>
    SKCanvas Begin(SKSizeI size);

    void End();
}
