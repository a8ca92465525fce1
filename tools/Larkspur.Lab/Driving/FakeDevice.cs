/*
 * Holds requests in memory for scripts to read back; the driver passes one instance to every
 * launch, so they outlive a relaunch.
 */
namespace Larkspur.Lab;

/// <summary>A device that only takes notes.</summary>
public sealed class FakeDevice : IDevice
{
    public string Language { get; set; } = "en";

    public string Clipboard { get; set; } = "";

    public List<Haptic> Pulses { get; } = [];

    public List<string> OpenedLinks { get; } = [];

    /// <summary>
    /// Never returns to false, so after a relaunch it may stem from an earlier run.
    /// </summary>
    public bool QuitRequested { get; private set; }

    public void Vibrate(Haptic pulse) => Pulses.Add(pulse);

    public void OpenLink(string address) => OpenedLinks.Add(address);

    public void RequestQuit() => QuitRequested = true;
}
