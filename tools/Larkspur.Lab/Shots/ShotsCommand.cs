/*
 * Parses the command line, picks the shot sets and runs them one after another, each with its own
 * album and its own game. Bad arguments throw a UsageException before any game starts, whereas an
 * exception inside a set is printed and counted and the remaining sets still run. The exit code is
 * 0 only if no set failed.
 */
namespace Larkspur.Lab;

/// <summary>Writes a PNG of every screen, and contact sheets of the art.</summary>
public sealed class ShotsCommand : ICommand
{
    public string Name => "shots";

    public string Usage => "--out DIR [--language XX] [--only NAME[,NAME]] [--size WxH]";

    public int Run(string[] words)
    {
        var arguments = new Arguments(words, "--out", "--language", "--only", "--size");
        var folder = arguments.Text("--out") ?? throw new UsageException("--out is required.");
        var options = new DriverOptions { Language = DeviceLanguage(arguments.Text("--language") ?? "en") };
        var (width, height) = ParseSize(arguments.Text("--size"));
        var (pictures, failures) = (0, 0);
        foreach (var set in Choose(arguments.Text("--only")))
        {
            var album = new Album(folder, set.Name, width, height);
            // Start is inside the try too, so a game that cannot start fails only its own set. The
            // using disposes of the game before the catch block runs and before the next set
            // starts.
            try
            {
                using var game = set.Start(options);
                set.Take(game, album);
            }
            catch (Exception exception)
            {
                Console.WriteLine($"{set.Name,-20} FAILED: {exception}");
                failures++;
            }

            // Outside the try, so a set that fails midway still adds the pictures its album
            // counted.
            pictures += album.Count;
        }

        Console.WriteLine($"{pictures} pictures in {folder}, {failures} sets failed");
        return failures == 0 ? 0 : 1;
    }

    private static List<ShotSet> Choose(string? only)
    {
        var sets = Discovery.All<ShotSet>();
        var names = only?.Split(',') ?? [""];
        // Entries are prefixes and ignore case: "s" picks sdk, shop and sprite. The result keeps
        // the order of discovery, not that of the argument, and a set matched by two entries runs
        // once. Only when nothing matches at all are the names listed in an exception.
        var chosen = sets.FindAll(set => names.Any(name => set.Name.StartsWith(name, StringComparison.OrdinalIgnoreCase)));
        return chosen.Count > 0 ? chosen : throw new UsageException($"The sets are: {string.Join(", ", sets.Select(set => set.Name))}.");
    }

    /// <summary>Takes the game's own codes as well as the device's.</summary>
    private static string DeviceLanguage(string code) => code.ToLowerInvariant() switch
    {
        "ge" or "de" => "de",
        "jp" or "ja" => "ja",
        "kr" or "ko" => "ko",
        var same and ("en" or "es" or "fr" or "pt" or "ru") => same,
        _ => throw new UsageException("The languages are EN, ES, FR, PT, GE, JP, KR and RU."),
    };

    /// <summary>
    /// No size means the screen's own. Otherwise exactly two whole numbers around a lower-case x
    /// are needed, both above zero: "540x960" gives (540, 960), while "540x0" and "540" are
    /// refused.
    /// </summary>
    private static (int Width, int Height) ParseSize(string? size) => size?.Split('x') switch
    {
        null => (Screen.Width, Screen.Height),
        [var across, var down] when int.TryParse(across, out var width) && int.TryParse(down, out var height) && Math.Min(width, height) > 0
            => (width, height),
        _ => throw new UsageException("--size looks like 540x960."),
    };
}
