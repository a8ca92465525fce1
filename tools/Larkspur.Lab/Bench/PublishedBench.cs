using System.Diagnostics;

namespace Larkspur.Lab;

/// <summary>Starts the published game as a returning player would, for its time to the first frame and its memory.</summary>
public sealed class PublishedBench(string executable)
{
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

    private (double Start, double Megabytes) Launch(string folder, bool empty, TimeSpan staying)
    {
        var clock = Stopwatch.StartNew();
        using var game = new GameProcess(executable, folder, startupHook: empty ? typeof(StartupHook).Assembly.Location : null);
        game.WaitForFirstFrame();
        var start = clock.Elapsed.TotalMilliseconds;
        Thread.Sleep(staying);
        game.Process.Refresh();
        return (start, Math.Max(game.Process.PeakWorkingSet64, game.Process.WorkingSet64) / 1e6);
    }
}
