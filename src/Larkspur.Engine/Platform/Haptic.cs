/*
 * Names the pulses that Haptics.Play passes unchanged to the device's Vibrate.
 */
namespace Larkspur.Engine.Platform;

public enum Haptic
{
    LightImpact,
    MediumImpact,
    HeavyImpact,
    Success,
    Failure,
}
