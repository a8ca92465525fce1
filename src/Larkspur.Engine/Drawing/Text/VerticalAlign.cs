/*
 * Says where text sits vertically in its room; TextStyle.LaysOutLike does not compare it.
 */
namespace Larkspur.Engine.Drawing;

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
