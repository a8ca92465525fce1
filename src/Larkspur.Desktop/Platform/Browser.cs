using System.Diagnostics;

namespace Larkspur.Desktop.Platform;

internal static class Browser
{
    /// <summary>How to show an https address, or null for anything else. No shell ever reads the address.</summary>
    public static ProcessStartInfo? CommandFor(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme != Uri.UriSchemeHttps)
        {
            return null;
        }

        // On Windows this setting means "ask the system for the address's handler"; no command interpreter is involved.
        return OperatingSystem.IsWindows()
            ? new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link.AbsoluteUri]);
    }
}
