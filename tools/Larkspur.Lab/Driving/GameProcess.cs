using System.Diagnostics;
using System.Globalization;
using Larkspur.Desktop;
using Larkspur.Desktop.Platform;
using SkiaSharp;

namespace Larkspur.Lab;

/// <summary>The real executable, running on a data folder with a fresh log. Disposing of it kills it.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly string log;

    /// <param name="executable">The published game.</param>
    /// <param name="folder">Its data folder.</param>
    /// <param name="startupHook">An assembly to run in place of the game's entry point.</param>
    /// <param name="soundSystem">A configuration of the sound system, in place of the machine's own.</param>
    public GameProcess(string executable, string folder, string? startupHook = null, string? soundSystem = null)
    {
        log = new LogFile(folder).Location;
        File.Delete(log);
        var command = new ProcessStartInfo(executable) { Environment = { [DataFolder.Variable] = folder } };
        command.Environment["DOTNET_STARTUP_HOOKS"] = startupHook;
        if (soundSystem != null)
        {
            command.Environment["ALSA_CONFIG_PATH"] = soundSystem;
        }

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

    /// <summary>How many pixels of the game's window are pure black, which the game never draws. Asks the display's own tools.</summary>
    public int BlackPixels()
    {
        var window = Ask("xdotool", "search", "--pid", Process.Id.ToString(CultureInfo.InvariantCulture)).Split('\n')[0];
        var picture = Path.Combine(Path.GetDirectoryName(log)!, "window.png");
        Ask("import", "-window", window, picture);
        using var pixels = SKBitmap.Decode(picture) ?? throw new InvalidOperationException($"{picture} is no picture.");
        return pixels.Pixels.Count(pixel => pixel.Red == 0 && pixel.Green == 0 && pixel.Blue == 0);
    }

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

    private static string Ask(string tool, params string[] words)
    {
        var command = new ProcessStartInfo(tool) { RedirectStandardOutput = true, RedirectStandardError = true };
        words.ToList().ForEach(command.ArgumentList.Add);
        using var asked = Process.Start(command)!;
        var answer = asked.StandardOutput.ReadToEnd();
        asked.WaitForExit();
        return asked.ExitCode == 0
            ? answer.Trim()
            : throw new InvalidOperationException($"{tool} {string.Join(' ', words)} failed: {asked.StandardError.ReadToEnd()}");
    }

    /// <summary>Asks it to quit, as the system does at a log-out, and waits until it has.</summary>
    /// <exception cref="InvalidOperationException">It did not quit in order.</exception>
    public void Quit()
    {
        Ask("kill", "-TERM", Process.Id.ToString(CultureInfo.InvariantCulture));
        if (!Process.WaitForExit(Patience) || Process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{Process.StartInfo.FileName} did not quit in order.\n{Logged}");
        }
    }

    public void Dispose()
    {
        if (!Process.HasExited)
        {
            Process.Kill();
        }

        Process.WaitForExit();
        Process.Dispose();
    }
}
