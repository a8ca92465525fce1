/*
 * Forwards pulses to the host's device, dropping them while switched off.
 */
namespace Larkspur.Engine.Platform;

public static class Haptics
{
    public static bool Enabled { get; set; } = true;

    public static void Play(Haptic pulse)
    {
        if (Enabled)
        {
            // Throws InvalidOperationException before Host.Connect.
            Host.Device.Vibrate(pulse);
        }
    }
}
