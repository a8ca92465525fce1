namespace Larkspur.Engine.Platform;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>The user's language as a two-letter code, such as "en" or "ja".</summary>
    string Language { get; }

    string Clipboard { get; set; }

    void Vibrate(Haptic pulse);

    /// <summary>Shows an https address in the browser; anything else is refused.</summary>
    void OpenLink(string address);

    /// <summary>Asks the host for an orderly quit after this frame.</summary>
    void RequestQuit();
}
