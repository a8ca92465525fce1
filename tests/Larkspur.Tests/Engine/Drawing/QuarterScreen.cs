namespace Larkspur.Tests;

/// <summary>A renderer drawing the frame into a picture a quarter of the screen's size, as a small window would show it.</summary>
internal sealed class QuarterScreen(bool isLive = false) : IDisposable
{
    public const int Width = Screen.Width / 4;
    public const int Height = Screen.Height / 4;

    private readonly FrameRenderer renderer = new() { IsLive = isLive };

    public Picture Seen { get; } = new(Width, Height);

    public void Draw() => renderer.Draw(Seen.Canvas, Width, Height);

    public void Dispose()
    {
        renderer.Dispose();
        Seen.Dispose();
    }
}
