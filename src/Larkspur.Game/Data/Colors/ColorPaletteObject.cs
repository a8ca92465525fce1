/*
 * Takes its colour on activation and again at each palette change, until deactivated.
 */
namespace Larkspur.Game.Data;

/// <summary>Gives its renderer or graphic one colour of the published palette.</summary>
public sealed class ColorPaletteObject : Component
{
    public int colorIndex;

    public void ChangeColor(ColorPalette? palette)
    {
        if (palette is { colors.Count: > 0 })
        {
            // An index out of range takes the nearest end: with 3 colours, 7 gives the last and -1
            // the first.
            var color = palette.colors[Math.Clamp(colorIndex, 0, palette.colors.Count - 1)];
            Get<Renderer>()?.Color = color;
            Get<Graphic>()?.Color = color;
        }
    }

    protected override void OnActivate()
    {
        ColorPaletteManager.OnColorChange += ChangeColor;
        // Catches up with a palette applied before this object was listening.
        ChangeColor(ColorPaletteManager.GetPalette?.Invoke());
    }

    protected override void OnDeactivate() => ColorPaletteManager.OnColorChange -= ChangeColor;
}
