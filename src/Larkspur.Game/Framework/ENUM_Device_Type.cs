/*
 * Tells tablets from phones; Tablet, as the first, is the default.
 */
namespace Larkspur.Game.Framework;

public enum ENUM_Device_Type
{
    Tablet,
    Phone,
}
