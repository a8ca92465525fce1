/*
 * Formats numbers for display and tells tablets from phones by physical size and proportions.
 */
namespace Larkspur.Game.Framework;

public static partial class Utility
{
    private const float LargestPhoneInches = 7.2f;

    /// <summary>999, 1K, 12.3K, 2M, in the device's culture.</summary>
    public static string FormatNumber(int value) => NumberFormat.Abbreviate(value, "0.#", Host.Culture);

    public static float DeviceDiagonalSizeInInches(int width = Screen.Width, int height = Screen.Height, float dpi = Screen.Dpi) =>
        new Vector2(width / dpi, height / dpi).Length();

    /// <summary>
    /// A tablet must be both large and less than twice as long as wide: 2048 by 1536 at 264 dpi is
    /// about 9.7 inches and qualifies, while a large but elongated screen stays a phone.
    /// </summary>
    public static ENUM_Device_Type GetDeviceType(int width = Screen.Width, int height = Screen.Height, float dpi = Screen.Dpi) =>
        DeviceDiagonalSizeInInches(width, height, dpi) > LargestPhoneInches && Math.Max(width, height) / Math.Min(width, height) < 2
            ? ENUM_Device_Type.Tablet
            : ENUM_Device_Type.Phone;
}
