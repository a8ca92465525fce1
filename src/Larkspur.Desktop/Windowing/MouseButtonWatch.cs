using Raylib_cs;

namespace Larkspur.Desktop.Windowing;

/// <summary>
/// Notices a click that begins and ends within one frame, as a touchpad's tap does. Raylib keeps only a button's last state,
/// but keeps it twice, as a button and as a touch, and a release clears both. So the touch is set before events are polled:
/// if it is clear afterwards, there was a release.
/// </summary>
internal static class MouseButtonWatch
{
    // Raylib's numbers for these automation events.
    private const uint TouchUp = 14;
    private const uint TouchDown = 15;

    public static void Arm() => Raylib.PlayAutomationEvent(new AutomationEvent { Type = TouchDown });

    /// <summary>The left button since <see cref="Arm"/>: whether its last event was a release, and whether it is down now.</summary>
    public static (bool WasReleased, bool IsDown) Read()
    {
        var wasReleased = !Raylib.IsMouseButtonDown(MouseButton.Left);
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = TouchUp });
        return (wasReleased, Raylib.IsMouseButtonDown(MouseButton.Left));
    }
}
