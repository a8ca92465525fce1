using System.Diagnostics;
using Larkspur.Desktop.Audio;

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
            .Select(_ => (Empty: Launch(folder.Path, empty: true, default), Game: Launch(folder.Path, empty: false, default)))
            .ToList()[1..];
        var (empty, game) = (Median(pairs.Select(pair => pair.Empty.Start)), Median(pairs.Select(pair => pair.Game.Start)));
        return
        [
            new Figure("first frame of an empty window", empty, Figure.Milliseconds),
            new Figure("first frame of the published game", game, Figure.Milliseconds),
            new Figure("the game against the empty window", game / empty, Figure.Times, 2),
            new Figure("first frame of the game: black pixels in its window", pairs.Max(pair => pair.Game.LeftOut), "px", 0),
        ];
    }

    /// <summary>With sound: a null device of the sound system stands in for a sound card, so that every clip is rendered.</summary>
    /// <param name="stay">How long to stay in the menu.</param>
    /// <param name="withSound">Whether to wait, also beyond that, until the clips are rendered, and to fail if they are not.</param>
    public IEnumerable<Figure> Memory(TimeSpan stay, bool withSound)
    {
        using var folder = new ScratchFolder();
        WriteSave(new FolderStore(folder.Path));
        var soundSystem = Path.Combine(folder.Path, "null-sound.conf");
        File.WriteAllText(soundSystem, "pcm.!default { type null }\n");
        // The first start names the methods that the runtime compiled, and the next compiles them from the start.
        var (_, first, _) = Launch(folder.Path, empty: false, stay, soundSystem, withSound, quit: true);
        var (_, later, _) = Launch(folder.Path, empty: false, stay, soundSystem, withSound);
        return
        [
            new Figure("published game: most memory up to the menu, with sound, at its first start", first, "MB", 300),
            new Figure("the same at the next start", later, "MB", 300),
        ];
    }

    private static double Median(IEnumerable<double> values) => values.Order().ElementAt(values.Count() / 2);

    private static void WriteSave(FolderStore disk)
    {
        Driver.InMenu(level: 30, options: new DriverOptions { RealFolder = disk }).Dispose();
        disk.FinishWrites();
    }

    private (double Start, double Megabytes, int LeftOut) Launch(
        string folder, bool empty, TimeSpan staying, string? sound = null, bool waitForSound = false, bool quit = false)
    {
        var clock = Stopwatch.StartNew();
        using var game = new GameProcess(executable, folder, startupHook: empty ? typeof(StartupHook).Assembly.Location : null, sound);
        game.WaitForFirstFrame();
        var start = clock.Elapsed.TotalMilliseconds;
        var leftOut = empty ? 0 : game.BlackPixels();
        Thread.Sleep(staying);
        if (waitForSound)
        {
            game.WaitFor("sound", () => game.Logged.Contains(AudioOutput.ReadyMessage, StringComparison.Ordinal)
                || game.Logged.Contains(AudioOutput.SilentMessage, StringComparison.Ordinal));
            if (!game.Logged.Contains(AudioOutput.ReadyMessage, StringComparison.Ordinal))
            {
                throw new InvalidOperationException($"The game ran silent although a null sound device was given; is ALSA's library there?\n{game.Logged}");
            }
        }

        game.Process.Refresh();
        var megabytes = Math.Max(game.Process.PeakWorkingSet64, game.Process.WorkingSet64) / 1e6;
        if (quit)
        {
            game.Quit();
        }

        return (start, megabytes, leftOut);
    }

}
