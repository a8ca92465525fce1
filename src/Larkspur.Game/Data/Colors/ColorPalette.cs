/*
 * Holds an ordered colour list, which ColorPaletteObject picks from by index.
 */
namespace Larkspur.Game.Data;

public sealed class ColorPalette
{
    public List<Color> colors = [];
}
