namespace Larkspur.Engine;

/// <summary>The virtual screen, whatever the window's size. Its origin is the bottom-left corner.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Dpi = 400;

    public static Box Bounds => new(0, 0, Width, Height);

    /// <summary>What no notch or rounded corner cuts off. A window has neither.</summary>
    public static Box SafeArea => Bounds;
}
