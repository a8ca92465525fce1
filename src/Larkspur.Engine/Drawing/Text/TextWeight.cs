/*
 * Selects the typeface files for a text; Korean uses one file for both weights.
 */
namespace Larkspur.Engine.Drawing;

public enum TextWeight
{
    Regular,
    Heavy,
}
