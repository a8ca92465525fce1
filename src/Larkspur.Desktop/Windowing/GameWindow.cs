using System.Diagnostics;
using Larkspur.Desktop.Platform;
using Raylib_cs;
using SkiaSharp;

namespace Larkspur.Desktop.Windowing;

internal sealed class GameWindow : IDisposable
{
    private const int FramesPerSecond = 60;
    private const int UsualHeight = Screen.Height / 2;
    private const int SmallestHeight = Screen.Height / 6;

    /// <summary>Leaves room for the title bar and the task bar.</summary>
    private const float ShareOfMonitor = 0.85f;

    /// <summary>How long the first picture waits for the window to take the size that it was given while hidden.</summary>
    private static readonly TimeSpan MostWaitForSize = TimeSpan.FromMilliseconds(250);

    private readonly FrameRenderer renderer = new() { IsLive = true };
    private readonly WindowInput input = new();
    private readonly IWindowSurface surface;

    public GameWindow(LogFile log)
    {
        // Only macOS counts a window in points; elsewhere its size is in device pixels already.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow | density);
        Raylib.InitWindow(WidthFor(UsualHeight), UsualHeight, "Larkspur");
        Raylib.SetWindowMinSize(WidthFor(SmallestHeight), SmallestHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(FramesPerSecond);
        var unfitted = PixelSize;
        if (FitMonitor())
        {
            TakeNewSize(unfitted);
        }

        var wantsCpu = Environment.GetEnvironmentVariable("LARKSPUR_RENDERER") == "cpu";
        surface = (wantsCpu ? null : (IWindowSurface?)GlSurface.TryCreate(PixelSize)) ?? new CpuSurface();
        renderer.Graphics = (surface as GlSurface)?.Context;
        log.Write(LogKind.Info, surface is GlSurface ? "Drawing with OpenGL." : "Drawing on the processor.");
    }

    public bool WasClosed => Raylib.WindowShouldClose();

    public bool IsFocused => Raylib.IsWindowFocused();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    private static SKSizeI PixelSize => new(Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));

    /// <summary>Draws the game, waits for the frame's turn, and queues the input that came meanwhile.</summary>
    public void ShowFrame()
    {
        Reveal();
        var size = PixelSize;
        Raylib.BeginDrawing();
        var canvas = surface.Begin(size);
        try
        {
            renderer.Draw(canvas, size.Width, size.Height);
        }
        catch (Exception exception)
        {
            // One thing that cannot be drawn should not cost the player the battle.
            Log.Exception(exception);
        }

        surface.End();
        MouseButtonWatch.Arm();
        Raylib.EndDrawing();
        input.Queue(PixelSize);
    }

    /// <summary>Shows one colour in place of the game, so that the player sees the window at once while the game still loads.</summary>
    public void ShowCover(Engine.Color color)
    {
        Reveal();
        var size = PixelSize;
        Raylib.BeginDrawing();
        renderer.DrawCover(surface.Begin(size), size.Width, size.Height, color);
        surface.End();
        Raylib.EndDrawing();
    }

    /// <summary>Has the driver compile its first programs while the game still loads. It touches nothing of the game's.</summary>
    public void WarmUp()
    {
        FrameRenderer.Rehearse(surface.Begin(PixelSize));
        surface.End();
    }

    public void Idle(TimeSpan time)
    {
        Thread.Sleep(time);
        Raylib.PollInputEvents();
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>
    /// The window library learns of a new size only from the system's answer, and the driver finds its pictures too small only
    /// after a frame. Drawn before both, the first picture would fill the old size, with black bands beside and below it. The
    /// window is still hidden, so these frames show nothing.
    /// </summary>
    private static void TakeNewSize(SKSizeI old)
    {
        var clock = Stopwatch.StartNew();
        do
        {
            Raylib.BeginDrawing();
            Raylib.EndDrawing();
        }
        while (PixelSize == old && clock.Elapsed < MostWaitForSize);
    }

    /// <summary>The window stays hidden until there is something to show, and for good when the start fails early.</summary>
    private static void Reveal()
    {
        if (Raylib.IsWindowHidden())
        {
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
            Raylib.PollInputEvents();
        }
    }

    private static int WidthFor(int height) => height * Screen.Width / Screen.Height;

    /// <returns>Whether the window was given another size.</returns>
    private static bool FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.X <= 0 || room.Y <= 0)
        {
            return false;
        }

        // In steps of 16, which makes the width a whole number too.
        var fitting = (int)(MathF.Min(room.Y, room.X * Screen.Height / Screen.Width) * ShareOfMonitor) / 16 * 16;
        var height = Math.Clamp(fitting, SmallestHeight, Screen.Height);
        var corner = Raylib.GetMonitorPosition(monitor) + ((room - new Vector2(WidthFor(height), height)) / 2);
        Raylib.SetWindowSize(WidthFor(height), height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        return height != UsualHeight;
    }
}
