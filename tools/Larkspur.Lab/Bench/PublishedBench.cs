using System.Diagnostics;
using Larkspur.Desktop;
using Larkspur.Desktop.Platform;

namespace Larkspur.Lab;

/// <summary>Starts the published game as a returning player would, for its time to the first frame and its memory.</summary>
public sealed class PublishedBench(string executable)
{
    private static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(1);

    public IEnumerable<Figure> Start(int times)
    {
        using var folder = new ScratchFolder();
        WriteSave(new FolderStore(folder.Path));

        // In turns, so that both feel the same load; the first pair fills the system's and the driver's caches.
        var pairs = Enumerable.Range(0, times + 1)
            .Select(_ => (Empty: Launch(folder.Path, empty: true, default).Start, Game: Launch(folder.Path, empty: false, default).Start))
            .ToList()[1..];
        var (empty, game) = (Median(pairs.Select(pair => pair.Empty)), Median(pairs.Select(pair => pair.Game)));
        return
        [
            new Figure("first frame of an empty window", empty, Figure.Milliseconds),
            new Figure("first frame of the published game", game, Figure.Milliseconds),
            new Figure("the game against the empty window", game / empty, Figure.Times, 2),
        ];
    }

    public IEnumerable<Figure> Memory(TimeSpan stay)
    {
        using var folder = new ScratchFolder();
        WriteSave(new FolderStore(folder.Path));
        return [new Figure("published game: most memory up to the menu", Launch(folder.Path, empty: false, stay).Megabytes, "MB", 350)];
    }

    private static double Median(IEnumerable<double> values) => values.Order().ElementAt(values.Count() / 2);

    private static void WriteSave(FolderStore disk)
    {
        Driver.InMenu(level: 30, options: new DriverOptions { RealFolder = disk }).Dispose();
        disk.FinishWrites();
    }

    private static bool HasShownFrame(string log)
    {
        if (!File.Exists(log))
        {
            return false;
        }

        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(DesktopHost.FirstFrameMessage, StringComparison.Ordinal);
    }

    private (double Start, double Megabytes) Launch(string folder, bool empty, TimeSpan staying)
    {
        var log = new LogFile(folder).Location;
        File.Delete(log);
        var command = new ProcessStartInfo(executable) { Environment = { [DataFolder.Variable] = folder } };
        if (empty)
        {
            command.Environment["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location;
        }

        var clock = Stopwatch.StartNew();
        using var process = Process.Start(command)!;
        try
        {
            while (!HasShownFrame(log))
            {
                if (process.HasExited || clock.Elapsed > LongestStart)
                {
                    throw new InvalidOperationException($"{executable} showed no frame.");
                }

                Thread.Sleep(2);
            }

            var start = clock.Elapsed.TotalMilliseconds;
            Thread.Sleep(staying);
            process.Refresh();
            return (start, Math.Max(process.PeakWorkingSet64, process.WorkingSet64) / 1e6);
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }
}
