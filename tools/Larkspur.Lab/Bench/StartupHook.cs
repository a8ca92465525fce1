using Larkspur.Desktop;
using Larkspur.Desktop.Platform;
using Larkspur.Desktop.Windowing;

/// <summary>
/// The empty window that the game's start is compared with. Named in DOTNET_STARTUP_HOOKS, it runs in place of the published
/// game's entry point, and so on the very same runtime and libraries. The runtime insists on this name, outside any namespace.
/// </summary>
internal static class StartupHook
{
    public static void Initialize()
    {
        using var log = new LogFile(DataFolder.Locate());
        WindowLibraryLog.Connect(log);
        using var window = new GameWindow(log);
        window.ShowFrame();
        log.Write(LogKind.Info, DesktopHost.FirstFrameMessage);
        Thread.Sleep(Timeout.Infinite);
    }
}
