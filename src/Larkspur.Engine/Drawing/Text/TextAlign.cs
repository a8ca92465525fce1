/*
 * Places lines by numeric value, as halves of the spare width, so the order matters.
 */
namespace Larkspur.Engine.Drawing;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
