using System.Diagnostics;
using Larkspur.Desktop;
using Larkspur.Desktop.Platform;

namespace Larkspur.Lab;

/// <summary>The real executable, running on a data folder with a fresh log. Disposing of it kills it.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly string log;

    public GameProcess(string executable, string folder, string? startupHook = null)
    {
        log = new LogFile(folder).Location;
        File.Delete(log);
        var command = new ProcessStartInfo(executable) { Environment = { [DataFolder.Variable] = folder } };
        command.Environment["DOTNET_STARTUP_HOOKS"] = startupHook;
        Process = Process.Start(command)!;
    }

    public Process Process { get; }

    public string Logged
    {
        get
        {
            if (!File.Exists(log))
            {
                return "";
            }

            using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }
    }

    public void WaitForFirstFrame() =>
        WaitFor("its first frame", () => Logged.Contains(DesktopHost.FirstFrameMessage, StringComparison.Ordinal));

    /// <summary>Past the first frame, which only covers the loading: the game has booted and drawn its first scene.</summary>
    public void WaitUntilRunning() =>
        WaitFor("its first scene", () => Logged.Contains(DesktopHost.TitleShownMessage, StringComparison.Ordinal));

    /// <exception cref="InvalidOperationException">The game ended first, or it took too long.</exception>
    public void WaitFor(string what, Func<bool> hasHappened)
    {
        var clock = Stopwatch.StartNew();
        while (!hasHappened())
        {
            if ((Process.HasExited || clock.Elapsed > Patience) && !hasHappened())
            {
                throw new InvalidOperationException($"{Process.StartInfo.FileName} did not get to {what}.\n{Logged}");
            }

            Thread.Sleep(2);
        }
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}
