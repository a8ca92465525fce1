using System.Collections.Concurrent;
using System.Diagnostics;

namespace Larkspur.Lab;

/// <summary>
/// Runs the real game on a save that makes it write every document without a tap: a battle's coins are owed, the cards and the gear
/// are in an older version's form, most buildings are not yet in the collection, and the saved battle is rewritten at the quit.
/// </summary>
public sealed class KillTrial
{
    private const int OwedCoins = 150;

    private readonly string executable;
    private readonly MemoryStore save = MakeBusySave();
    private readonly Dictionary<string, int> startProgress;
    private readonly Dictionary<string, int> finalProgress;

    /// <summary>Lets the game run undisturbed once, to learn what it writes.</summary>
    public KillTrial(string executable)
    {
        this.executable = executable;
        startProgress = Progress(save.Copy());
        using var folder = new ScratchFolder();
        (_, Writes) = Run(folder.Path, (_, _) => false);
        finalProgress = Progress(CopyOf(folder.Path));
    }

    /// <summary>How many files the undisturbed game begins to write for each document, its backups included.</summary>
    public IReadOnlyDictionary<string, int> Writes { get; }

    /// <summary>Kills the game as it begins its nth write of a document, and checks what the next launch finds.</summary>
    /// <returns>Whether the kill left a half-done write behind, or null if the game made fewer writes this time.</returns>
    /// <exception cref="InvalidOperationException">The game does not start, or has lost something.</exception>
    public bool? KillAt(string document, int nth)
    {
        using var folder = new ScratchFolder();
        var (lastSeen, writes) = Run(folder.Path, (name, count) => name == document && count == nth);
        var left = CopyOf(folder.Path);
        var isCutShort = left.List("").Any(path => path.EndsWith(".tmp", StringComparison.Ordinal));
        var before = Progress(lastSeen);
        foreach (var (name, found) in Progress(left))
        {
            if (found < Math.Max(before[name], startProgress[name]) || found > finalProgress[name])
            {
                throw new InvalidOperationException($"{name} was at {before[name]} of {finalProgress[name]}, and came back at {found}.");
            }
        }

        using var relaunched = new GameProcess(executable, folder.Path);
        relaunched.WaitUntilRunning();
        return relaunched.Logged.Split('\n').FirstOrDefault(line => line.Contains("[Error]") || line.Contains("[Exception]")) is { } error
            ? throw new InvalidOperationException($"The relaunch logged: {error}")
            : writes.GetValueOrDefault(document) >= nth ? isCutShort : null;
    }

    private static MemoryStore MakeBusySave()
    {
        using var game = Driver.Boot(new DriverOptions { Files = StartingSaves.WithEveryDocument() });
        GameManager.lastCoinsReward = OwedCoins;
        SaveUtils.GameVersion = "0.9.0";
        CollectionSaver.Data = new CollectionData { deckCards = CollectionSaver.GetCollection() };
        SaveSystem.SaveData(GearSaver.SaveFile, new GearSaveWrapper
        {
            _gears = GearSaver.Data._gears,
            gearLevels = [new GearLevel(default, 3) { identifier = 0 }],
        });
        SaveSystem.SaveData(BuildingCollectionSaver.SaveFile, new BuildingCollectionWrapper());
        return game.Files.Copy();
    }

    /// <summary>
    /// A number for each document that never falls in this run, nor below where it began. The player's coins count with those
    /// still owed, which a crash in mid-flight must not lose. A backup that had to stand in counts as a failure.
    /// </summary>
    private static Dictionary<string, int> Progress(MemoryStore files)
    {
        using var game = Driver.Boot(new DriverOptions { Files = files });
        var progress = new Dictionary<string, int>
        {
            [ZHKPref.SaveFile] = ResourceMethods.GetValue(ResourceType.Coins) + GameManager.lastCoinsReward,
            [AutoSaver.SavingFileName] = AutoSaver.IsValid ? AutoSaver.InteruptedGame!.buildings.Count : 0,
            [GearSaver.SaveFile] = GearSaver.AllGears.Count,
            [CollectionSaver.SaveFile] = CollectionSaver.Data.newCardsCollection.Count,
            [BuildingCollectionSaver.SaveFile] = BuildingCollectionSaver.BuildingCollection.Count,
        };

        // The backups must be whole too: each is loaded as a document of its own.
        foreach (var name in Belongings.Documents)
        {
            SaveSystem.LoadData<object>($"{name}_backup", out _);
        }

        return game.Errors.FirstOrDefault() is { } error ? throw new InvalidOperationException($"The game logged: {error}") : progress;
    }

    private static MemoryStore CopyOf(string folder)
    {
        var copy = new MemoryStore();
        Copy(new FolderStore(folder), copy);
        return copy;
    }

    private static void Copy(IFileStore from, IFileStore to)
    {
        foreach (var path in from.List(""))
        {
            to.WriteText(path, from.ReadText(path));
        }
    }

    /// <returns>The save as the game was last seen to complete it, and the writes that it began.</returns>
    private (MemoryStore LastSeen, IReadOnlyDictionary<string, int> Writes) Run(string folder, Func<string, int, bool> isFatal)
    {
        var (disk, lastSeen, writes) = (new FolderStore(folder), save.Copy(), new ConcurrentDictionary<string, int>());
        var finished = new ConcurrentDictionary<string, string>();
        Copy(save, disk);
        using var watcher = new FileSystemWatcher(disk.FullPath(SaveSystem.SaveDirectory)) { EnableRaisingEvents = true };
        using var game = new GameProcess(executable, folder);
        var (process, sinceWrite, isKilled) = (game.Process, Stopwatch.StartNew(), false);
        watcher.Created += (_, file) =>
        {
            sinceWrite.Restart();
            var document = file.Name!.Split('.', '_')[0];
            if (isFatal(document, writes.AddOrUpdate(document, 1, (_, count) => count + 1)))
            {
                process.Kill();
                isKilled = true;
            }
        };
        watcher.Renamed += (_, file) =>
        {
            if (!isKilled)
            {
                finished[$"{SaveSystem.SaveDirectory}/{file.Name}"] = File.ReadAllText(file.FullPath);
            }
        };

        game.WaitFor("the end of its writes", () => isKilled || (IsPaid() && sinceWrite.Elapsed.TotalSeconds > 1.5));
        if (!isKilled)
        {
            Process.Start("kill", ["-TERM", $"{process.Id}"]).WaitForExit();
        }

        game.WaitFor("its end", () => process.HasExited);
        watcher.EnableRaisingEvents = false;
        finished.ToList().ForEach(file => lastSeen.WriteText(file.Key, file.Value));
        return (lastSeen, writes);

        // The flight's forty icons are a write each.
        bool IsPaid() => writes.GetValueOrDefault(ZHKPref.SaveFile) > 40;
    }
}
