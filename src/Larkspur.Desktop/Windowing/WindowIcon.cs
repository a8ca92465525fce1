/*
 * Paints the app's icon sprite into an off-screen picture and copies it pixel by pixel into a
 * raylib image, which becomes the window's icon.
 */
using Raylib_cs;

namespace Larkspur.Desktop.Windowing;

internal static class WindowIcon
{
    private const int Side = 96;

    public static void Apply()
    {
        // A window has no icon of its own on macOS.
        if (OperatingSystem.IsMacOS())
        {
            return;
        }

        using var picture = new Picture(Side, Side);
        picture.Paint(painter => painter.DrawSprite(Sprites.Get("app/icon"), new Box(0, 0, Side, Side)));
        var image = Raylib.GenImageColor(Side, Side, Raylib_cs.Color.Blank);
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                // Rows are read in reverse: image row 0 takes picture row 95, and image row 95
                // takes row 0.
                var color = picture.ColorAt(new Vector2(x, Side - 1 - y));
                Raylib.ImageDrawPixel(ref image, x, y, Raylib.ColorFromNormalized(new Vector4(color.R, color.G, color.B, color.A)));
            }
        }

        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }
}
