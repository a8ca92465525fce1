using System.Net.Sockets;
using Larkspur.Desktop;
using Larkspur.Desktop.Platform;

namespace Larkspur.Tests;

/// <summary>A folder, a named pipe, a device or a socket where the game keeps a file: never opened, never lost, never in the way.</summary>
public sealed class NotAFileTests : IDisposable
{
    private static readonly Lazy<MemoryStore> EveryDocument = new(StartingSaves.WithEveryDocument);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("larkspur-");
    private readonly List<Socket> sockets = [];
    private readonly FolderStore store;

    public NotAFileTests() => store = new FolderStore(folder.FullName);

    public static TheoryData<string> Kinds => OperatingSystem.IsWindows()
        ? ["folder"]
        : ["folder", "named pipe", "link to a device", "socket"];

    public static TheoryData<string, string> StoresAndKinds
    {
        get
        {
            var cases = new TheoryData<string, string>();
            string[] stores = [.. Belongings.Documents.Select(SaveSystem.GetFilePath), Preferences.FileName, RemoteConfigCache.FileName];
            foreach (var store in stores)
            {
                cases.Add(store, "folder");
                if (OperatingSystem.IsLinux())
                {
                    cases.Add(store, "named pipe");
                }
            }

            return cases;
        }
    }

    public void Dispose()
    {
        // A failed test may leave a write on its way.
        Record.Exception(store.FinishWrites);
        sockets.ForEach(socket => socket.Dispose());
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Every store of the game, with its main file replaced from outside: the start reads the backup, the next save writes a file
    /// there again, and what stood there is kept beside it. A battle that was resumed from the backup and lost stays lost.
    /// </summary>
    [Theory]
    [MemberData(nameof(StoresAndKinds))]
    public void A_store_whose_file_is_replaced_by_something_else_keeps_its_data_and_is_written_again(string path, string kind)
    {
        var saved = EveryDocument.Value;
        foreach (var file in saved.List(""))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(store.FullPath(file))!);
            File.WriteAllText(store.FullPath(file), saved.ReadText(file));
        }

        using var game = Driver.Boot(new DriverOptions { RealFolder = store });
        game.Run(1);
        var expected = Belongings.Read();
        var document = Belongings.StoreOf(path)!;
        var full = store.FullPath(path);

        WithoutHanging(full, () =>
        {
            game.Relaunch(orderly: false, meanwhile: () =>
            {
                store.FinishWrites();
                Replace(full, kind);
            });
            game.Run(1);
        });

        // A store without a backup starts afresh, and what could not be read is kept beside it.
        var hasBackup = path != RemoteConfigCache.FileName;
        Assert.Equal(hasBackup, Belongings.Read()[document] == expected[document]);
        Assert.Contains(game.Errors, line => line.Contains(hasBackup ? $"{full} is a" : $"{full} is kept as", StringComparison.Ordinal));

        Change(game, document);
        var changed = Belongings.Read()[document];
        Assert.True(!hasBackup || changed != expected[document], $"{document} should have changed.");
        store.FinishWrites();
        Assert.Equal(DiskEntry.Kind.File, DiskEntry.Of(full));

        var kept = Assert.Single(Directory.GetFileSystemEntries(Path.GetDirectoryName(full)!, Path.GetFileName(full) + ".*-*"));
        Assert.Equal(kind == "folder" ? DiskEntry.Kind.Folder : DiskEntry.Kind.Pipe, DiskEntry.Of(kept));
        Assert.True(kind != "folder" || File.Exists(Path.Combine(kept, "keep.txt")));
        Assert.Contains(game.Logged, line => line.Message.Contains(full, StringComparison.Ordinal) && line.Message.Contains(kept, StringComparison.Ordinal));

        game.Relaunch();
        Assert.Equal(changed, Belongings.Read()[document]);
        store.FinishWrites();
    }

    /// <summary>Reads name what is there without waiting on it; writes, appends, moves and deletes put it aside first.</summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_store_never_opens_what_is_not_a_file_and_moves_it_out_of_a_write_s_way(string kind)
    {
        (string Name, Action<string> Use, string? Left)[] writes =
        [
            ("replaced.json", path => store.ReplaceText(path, "new"), "new"),
            ("durable.json", path => store.ReplaceTextDurably(path, "new"), "new"),
            ("written.json", path => store.WriteText(path, "new"), "new"),
            ("appended.log", path => store.AppendText(path, "new"), "new"),
            ("moved.log", path => store.Move("source.log", path), "old"),
            ("deleted.json", store.Delete, null),
        ];

        foreach (var (name, use, left) in writes)
        {
            var full = store.FullPath(name);
            Replace(full, kind);
            WithoutHanging(full, () =>
            {
                Assert.True(store.Exists(name));
                Assert.Contains($"{full} is a", Assert.ThrowsAny<IOException>(() => store.ReadTextUpTo(name, 100)).Message);
                Assert.ThrowsAny<IOException>(() => store.SizeOf(name));
                Assert.ThrowsAny<IOException>(() => store.ReadText(name));

                File.WriteAllText(store.FullPath("source.log"), "old");
                use(name);
                store.FinishWrites();
            });

            Assert.Equal(left, left == null ? (store.Exists(name) ? "" : null) : store.ReadText(name));
            var kept = Assert.Single(Directory.GetFileSystemEntries(folder.FullName, name + ".aside-*"));
            Assert.NotEqual(DiskEntry.Kind.File, DiskEntry.Of(kept));
        }
    }

    /// <summary>Also without a backup, which the store would otherwise be asked to fill from what is not a file.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_is_made_only_once_what_is_in_its_file_s_way_is_moved(bool everyNameIsTaken)
    {
        using var game = Driver.BootWith(() => SaveUtils.CurrentLevel = 7, new DriverOptions { RealFolder = store });
        store.FinishWrites();
        var full = store.FullPath(SaveSystem.GetFilePath(ZHKPref.SaveFile));
        var stamp = game.Clock.GetUtcNow().ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        File.Delete(store.FullPath(SaveSystem.GetBackupPath(ZHKPref.SaveFile)));
        Replace(full, "folder");
        var names = everyNameIsTaken ? Enumerable.Range(1, 5).Select(n => n == 1 ? $"{full}.aside-{stamp}" : $"{full}.aside-{stamp}-{n}") : [];
        foreach (var taken in names)
        {
            Directory.CreateDirectory(taken);
        }

        Assert.Equal(!everyNameIsTaken, SaveSystem.SaveData(ZHKPref.SaveFile, new ZHKPrefData { entries = [] }));
        Assert.Equal(everyNameIsTaken ? DiskEntry.Kind.Folder : DiskEntry.Kind.File, DiskEntry.Of(full));
        if (everyNameIsTaken)
        {
            Assert.Contains("cannot be moved", Assert.Single(game.Errors, line => line.StartsWith("Save Failed (ZHKPref): ", StringComparison.Ordinal)));
        }
        else
        {
            Assert.True(File.Exists(Path.Combine($"{full}.aside-{stamp}", "keep.txt")));
        }
    }

    /// <summary>
    /// On Linux the new file and what stood in its way change places in one step, so that a crash between two renames cannot
    /// leave the name empty, which would be taken for a fresh start.
    /// </summary>
    [Fact]
    public void On_linux_a_file_and_what_is_in_its_way_change_places_in_one_step()
    {
        var (file, other) = (Path.Combine(folder.FullName, "new.tmp"), Path.Combine(folder.FullName, "doc.json"));
        File.WriteAllText(file, "{}");
        Directory.CreateDirectory(other);
        Assert.Equal(OperatingSystem.IsLinux(), DiskEntry.TryExchange(file, other));
        if (OperatingSystem.IsLinux())
        {
            Assert.Equal((DiskEntry.Kind.Folder, DiskEntry.Kind.File), (DiskEntry.Of(file), DiskEntry.Of(other)));
            Assert.Equal("{}", File.ReadAllText(other));
        }
    }

    /// <summary>
    /// A full disk, say, fails the write itself: then what is in the way stays there, and the next start still reads the backup
    /// behind it rather than taking a missing file for a fresh start.
    /// </summary>
    [Fact]
    public void A_save_that_cannot_be_written_leaves_what_is_in_its_way_and_the_backup_is_read_again()
    {
        using var game = Driver.BootWith(() => SaveUtils.CurrentLevel = 7, new DriverOptions { RealFolder = store });
        store.FinishWrites();
        var full = store.FullPath(SaveSystem.GetFilePath(ZHKPref.SaveFile));
        Replace(full, "folder");

        // Every name the next writes of the file may take for their new content is held by a folder, so each of them fails.
        var next = TemporaryFile.Beside(full);
        var prefix = next[..(next.LastIndexOf('-') + 1)];
        var made = int.Parse(next[prefix.Length..^TemporaryFile.Extension.Length], System.Globalization.CultureInfo.InvariantCulture);
        foreach (var n in Enumerable.Range(made + 1, 50))
        {
            Directory.CreateDirectory($"{prefix}{n}{TemporaryFile.Extension}");
        }

        Assert.False(SaveSystem.SaveData(ZHKPref.SaveFile, new ZHKPrefData { entries = [] }));
        Assert.True(File.Exists(Path.Combine(full, "keep.txt")));
        Assert.Empty(Directory.GetFileSystemEntries(Path.GetDirectoryName(full)!, Path.GetFileName(full) + ".aside-*"));

        game.Relaunch(orderly: false);
        Assert.Equal(7, SaveUtils.CurrentLevel);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_log_moves_what_is_in_its_place_aside_and_says_so(string kind)
    {
        var location = InPlaceOf("larkspur.log", kind);

        WithoutHanging(location, () =>
        {
            using var log = new LogFile(folder.FullName);
            log.Write(LogKind.Info, "The game is running.");
        });

        var kept = Assert.Single(Directory.GetFileSystemEntries(folder.FullName, "larkspur.log.aside-*"));
        var lines = File.ReadAllLines(location);
        Assert.Contains($"{location} was a", lines[0]);
        Assert.Contains(kept, lines[0]);
        Assert.EndsWith("The game is running.", lines[1]);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Something_that_is_not_a_file_in_the_lock_s_place_stops_the_start_with_one_line(string kind)
    {
        var lockPath = InPlaceOf("running.lock", kind);

        WithoutHanging(lockPath, () =>
        {
            var refusal = Assert.Throws<StartException>(() => DataFolder.Claim(folder.FullName));
            Assert.Contains("not a file", refusal.Message);
        });
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Something_that_is_not_a_file_in_the_place_of_the_compiled_methods_is_left_alone_and_the_start_goes_on(string kind)
    {
        var path = InPlaceOf(CompiledMethods.FileName, kind);
        var before = DiskEntry.Of(path);

        WithoutHanging(path, () => Assert.Contains("not a file", CompiledMethods.Remember(folder.FullName)));
        Assert.Equal(before, DiskEntry.Of(path));
    }

    /// <summary>The runtime writes the list over what its name leads to as the game ends: a link must not lead it out of the folder.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_link_in_the_place_of_the_compiled_methods_is_left_alone_and_what_it_leads_to_is_not_touched(bool leadsToAFile)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var elsewhere = Directory.CreateTempSubdirectory("larkspur-elsewhere-");
        try
        {
            var target = Path.Combine(elsewhere.FullName, "notes.txt");
            if (leadsToAFile)
            {
                File.WriteAllText(target, "the player's own");
            }

            var path = Path.Combine(folder.FullName, CompiledMethods.FileName);
            File.CreateSymbolicLink(path, target);

            // Refused before the runtime is asked: once it is, nothing stops the write at the end.
            Assert.Contains("is a link to", CompiledMethods.Remember(folder.FullName));
            Assert.Equal(target, new FileInfo(path).LinkTarget);
        }
        finally
        {
            elsewhere.Delete(recursive: true);
        }
    }

    /// <summary>Puts the kind of entry in the data folder under the file's name, and returns its path.</summary>
    private string InPlaceOf(string name, string kind)
    {
        var path = Path.Combine(folder.FullName, name);
        Replace(path, kind);
        return path;
    }

    private void Replace(string path, string kind)
    {
        File.Delete(path);
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "keep.txt"), "kept");
                break;
            case "named pipe":
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]))
                {
                    mkfifo.WaitForExit();
                    Assert.Equal(0, mkfifo.ExitCode);
                }

                break;
            case "link to a device":
                File.CreateSymbolicLink(path, "/dev/null");
                break;
            default:
                // Closed, the socket would take its entry along.
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                sockets.Add(socket);
                socket.Bind(new UnixDomainSocketEndPoint(path));
                break;
        }
    }

    /// <summary>Runs the action; should it wait on a named pipe, the pipe is opened at its other end, so that the test fails rather than hangs.</summary>
    private static void WithoutHanging(string path, Action action)
    {
        var hung = false;
        using var guard = new Timer(
            _ =>
            {
                if (DiskEntry.Of(path) == DiskEntry.Kind.Pipe)
                {
                    hung = true;
                    using var end = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
                }
            },
            null,
            TimeSpan.FromSeconds(30),
            TimeSpan.FromSeconds(1));
        action();
        Assert.False(hung, $"The game waited on the named pipe {path}.");
    }

    private static void Change(Driver game, string document)
    {
        switch (document)
        {
            case ZHKPref.SaveFile:
                SaveUtils.CurrentLevel++;
                break;
            case AutoSaver.SavingFileName:
                AutoSaver.EraseData();
                break;
            case GearSaver.SaveFile:
                Driver.GiveGear(GearIdentifier.WarriorHead);
                game.Run(5);
                break;
            case CollectionSaver.SaveFile:
                CollectionSaver.LevelUpCard(GameSettings.Instance.cardsDataList.initialCards[0]);
                break;
            case BuildingCollectionSaver.SaveFile:
                BuildingCollectionSaver.LevelUpBuildingOfType(BuildingType.SmallTurretBuilding, 3);
                break;
            case Preferences.FileName:
                SettingsMethods.Set(Setting.Music, !SettingsMethods.IsEnabled(Setting.Music));
                break;
            default:
                RemoteConfigCache.CreateIfMissing();
                break;
        }
    }
}
