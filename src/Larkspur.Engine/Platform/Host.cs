using System.Globalization;

namespace Larkspur.Engine.Platform;

/// <summary>The game's only way to the outside world.</summary>
public static class Host
{
    private static HostServices? services;
    private static Preferences? preferences;
    private static WriteFailures? writeFailures;

    /// <summary>The application is about to end; the last moment to save.</summary>
    public static event Action? Quitting;

    /// <summary>Raised once every handler of <see cref="Quitting"/> has run.</summary>
    public static event Action? QuitHandled;

    public static event Action<bool>? FocusChanged;

    /// <summary>The application went to the background (true) or came back (false).</summary>
    public static event Action<bool>? PauseChanged;

    public static HostServices Services => services ?? throw new InvalidOperationException("No host is connected.");

    public static bool IsConnected => services != null;

    public static TimeProvider Clock => Services.Clock;

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => Clock.GetLocalNow().DateTime;

    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    public static CultureInfo Culture => Services.Culture;

    public static IFileStore Files => Services.Files;

    public static IFileStore Content => Services.Content;

    public static IDevice Device => Services.Device;

    public static Preferences Preferences => preferences ??= new Preferences(Files);

    /// <summary>Where the game tells of writes that failed, and of their recovery.</summary>
    public static WriteFailures WriteFailures => writeFailures ??= new WriteFailures(
        Clock,
        (kind, message) => (kind == LogKind.Error ? (Action<string>)Log.Error : Log.Info)(message));

    public static void Connect(HostServices outside) => services = outside;

    public static void NotifyFocus(bool focused) => RaiseEach(FocusChanged, handler => handler(focused));

    public static void NotifyPause(bool paused) => RaiseEach(PauseChanged, handler => handler(paused));

    public static void NotifyQuit()
    {
        RaiseEach(Quitting, handler => handler());
        RaiseEach(QuitHandled, handler => handler());
    }

    // One failing handler must not keep the others from saving.
    private static void RaiseEach<T>(T? handlers, Action<T> raise)
        where T : Delegate
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            Log.Guard(() => raise(handler));
        }
    }
}
