/*
 * Links the game to the desktop's language, clipboard, browser and quit flag. A link passes
 * through Browser first, and a refusal or a failed launch ends in a warning in the log.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

namespace Larkspur.Desktop.Platform;

internal sealed class DesktopDevice(QuitRequest quit) : IDevice
{
    /// <summary>
    /// The invariant culture has an empty name and no real language, so it falls back to English;
    /// "de-AT" gives "de".
    /// </summary>
    public string Language => CultureInfo.CurrentUICulture is { Name.Length: > 0 } culture ? culture.TwoLetterISOLanguageName : "en";

    public string Clipboard
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    public void Vibrate(Haptic pulse)
    {
        // A desktop has nothing to shake.
    }

    public void OpenLink(string address)
    {
        if (Browser.CommandFor(address) is not { } command)
        {
            Log.Warning($"Refused to open \"{address}\": only https addresses are opened.");
            return;
        }

        try
        {
            // Disposing releases only our handle; the browser keeps running.
            Process.Start(command)?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"Could not open a browser: {exception.Message}");
        }
    }

    public void RequestQuit() => quit.Make();
}
