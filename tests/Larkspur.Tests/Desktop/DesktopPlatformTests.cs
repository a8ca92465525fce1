/*
 * Tests the desktop side against real files: the log, the lock on the data folder, the store with
 * its background writes, the list of compiled methods and the memory readings. Each test works in
 * a temporary folder of its own. Tests that use FolderStore's durable writes, or a game on a real
 * folder, call FinishWrites before they look at the disk, and those with a game end with it too,
 * so that no write is on its way when the folder is deleted.
 */
using System.Text.Json;
using Larkspur.Desktop;
using Larkspur.Desktop.Platform;

namespace Larkspur.Tests;

public sealed class DesktopPlatformTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no two cases share this folder.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("larkspur-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// CommandFor only returns the command, or null for a refusal, so no browser starts here.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/terms?a=1&b=2", true)]
    [InlineData("http://example.com", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void Only_https_addresses_are_opened(string address, bool opens) => Assert.Equal(opens, Browser.CommandFor(address) != null);

    [Fact]
    public void The_log_keeps_its_newest_lines_within_its_size_over_several_launches()
    {
        const int Limit = 2000;
        for (var launch = 0; launch < 3; launch++)
        {
            using var log = new LogFile(folder.FullName, Limit);
            for (var line = 0; line < 200; line++)
            {
                log.Write(LogKind.Info, $"launch {launch}, line {line}");
            }
        }

        // Each launch writes 3,490 characters of messages alone, well over the limit of 2,000, so
        // old lines have to go. The sum takes in every file in the folder: at least one limit's
        // worth must be kept, and at most 4,200 bytes.
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), Limit, 2.1 * Limit);
        Assert.EndsWith("launch 2, line 199", File.ReadLines(Path.Combine(folder.FullName, "larkspur.log")).Last());
    }

    [Fact]
    public void A_second_copy_turned_away_leaves_its_reason_in_the_log_of_the_first()
    {
        using var running = new LogFile(folder.FullName);
        running.Write(LogKind.Info, "The game is running.");
        // Opened while the first log is still open on the same file, so neither may shut the other
        // out or write over its lines.
        using (var second = new LogFile(folder.FullName))
        {
            second.Write(LogKind.Exception, "It is already running.");
        }

        running.Write(LogKind.Info, "Quit in order.");

        var lines = File.ReadAllLines(Path.Combine(folder.FullName, "larkspur.log"));
        // Cuts off what precedes the message, up to and including the first "] ".
        Assert.Equal(["The game is running.", "It is already running.", "Quit in order."], lines.Select(line => line[(line.IndexOf("] ", StringComparison.Ordinal) + 2)..]));
    }

    [Theory]
    [InlineData("a file where the folder goes")]
    [InlineData("a folder where the lock goes")]
    public void A_data_folder_that_cannot_be_claimed_stops_the_start_with_one_line_but_not_the_log(string obstacle)
    {
        var data = Path.Combine(folder.FullName, "data");
        if (obstacle == "a file where the folder goes")
        {
            File.WriteAllText(data, "");
        }
        else
        {
            // A folder under the lock file's name lets the data folder exist and yet keeps the
            // lock from being created.
            Directory.CreateDirectory(Path.Combine(data, "running.lock"));
        }

        using var log = new LogFile(data);

        var refusal = Assert.Throws<StartException>(() => DataFolder.Claim(data));
        Assert.Contains(data, refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
        // A log that has nowhere to write must drop the line rather than throw, or it would hide
        // the refusal that the player should see.
        Assert.Null(Record.Exception(() => log.Write(LogKind.Error, "lost")));
    }

    /// <summary>The runtime reads the list whole before the first frame: one put there by hand must not cost gigabytes at every start.</summary>
    [Fact]
    public void A_list_of_compiled_methods_far_larger_than_the_runtime_writes_is_deleted_before_it_is_read()
    {
        var path = Path.Combine(folder.FullName, CompiledMethods.FileName);
        using (var huge = File.Create(path))
        {
            // Sets the length to one byte over the limit without writing any content.
            huge.SetLength(CompiledMethods.MostBytes + 1);
        }

        Assert.Contains("was deleted", CompiledMethods.Remember(folder.FullName));
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void The_heap_is_trimmed_only_once_the_resident_memory_has_grown_by_enough()
    {
        const long MB = 1 << 20;
        const long Step = ResidentGrowth.WorthATrim;

        // A busy steady screen, which frees and takes again less than that, is left alone; loading, which grows, is
        // trimmed, and the growth then counts from what the trim left, or from the least it fell to after.
        (long Resident, bool Trims, long After)[] turns =
        [
            (300 * MB, false, 0), (300 * MB + Step - 1, false, 0), (302 * MB, false, 0), (298 * MB, false, 0),
            (298 * MB + Step, true, 296 * MB), (296 * MB + Step - 1, false, 0), (290 * MB, false, 0),
            (290 * MB + Step, true, 300 * MB), (300 * MB + Step, true, 0), (-1, false, 0), (Step, false, 0),
        ];
        // One object goes through the turns in order, since each answer depends on those before.
        // The least seen is 298 MB, so 298 MB plus Step trims. That trim leaves 296 MB, from which
        // Step less one byte is too little; after a fall to 290 MB, 290 MB plus Step is enough.
        var growth = new ResidentGrowth();
        foreach (var (resident, trims, after) in turns)
        {
            Assert.True(growth.IsWorthATrim(resident) == trims, $"at {resident / (double)MB:0.#} MB");
            if (trims)
            {
                // A 0 in the table means that the memory left by the trim is unknown, which is
                // passed on as -1. Neither the unknown reading nor the reading of Step that follow
                // may then ask for a trim.
                growth.Trimmed(after == 0 ? -1 : after);
            }
        }
    }

    /// <summary>
    /// The second number is the one wanted, and it counts pages: with pages of 4,096 bytes, 20517
    /// makes 84,037,632 bytes. The unknown cases are a missing or empty second field, one that is
    /// not a number, one too large for a long, and two that fit a long until they are multiplied by
    /// the page size.
    /// </summary>
    [Theory]
    [InlineData("81234 20517 5120 12 0 60000 0\n", 20517)]
    [InlineData("81234 20517", 20517)]
    [InlineData("81234 ", -1)]
    [InlineData("81234", -1)]
    [InlineData("", -1)]
    [InlineData("1 99999999999999999999999 3", -1)]
    [InlineData("1 x 3", -1)]
    [InlineData("1 999999999999999999 3", -1)]
    [InlineData("1 9999999999999999 3", -1)]
    public void The_resident_pages_are_read_from_the_systems_line_or_reported_unknown(string line, long pages)
    {
        // Counted in pages too many for their bytes to be counted, it would have wrapped round to any figure at all.
        var path = Path.Combine(folder.FullName, "statm");
        File.WriteAllText(path, line);
        using var file = File.OpenHandle(path);
        Assert.Equal(pages < 0 ? -1 : pages * Environment.SystemPageSize, new ResidentMemory(file).Bytes());
    }

    [Fact]
    public void This_process_reads_its_own_resident_memory_where_the_system_counts_it()
    {
        var resident = ResidentMemory.TryOpen();
        Assert.Equal(OperatingSystem.IsLinux(), resident != null);
        if (resident != null)
        {
            // The two figures are taken at different moments and the process keeps allocating, so
            // they need only agree within a factor of two.
            Assert.InRange(resident.Bytes(), Environment.WorkingSet / 2, Environment.WorkingSet * 2);
        }
    }

    [Fact]
    public void Only_one_copy_of_the_game_has_a_data_folder_at_a_time()
    {
        // The claim lasts until it is disposed. Within the block a second claim is refused, even
        // from the same process; after it the folder can be claimed again.
        using (DataFolder.Claim(folder.FullName))
        {
            Assert.Throws<StartException>(() => DataFolder.Claim(folder.FullName));
        }

        using var next = DataFolder.Claim(folder.FullName);
        Assert.NotNull(next);
    }

    [Fact]
    public void Durable_writes_end_with_the_newest_text_and_a_failed_one_is_reported()
    {
        var problems = new List<string>();
        var store = new FolderStore(folder.FullName, new WriteFailures(TimeProvider.System, (_, problem) => problems.Add(problem)));
        // A file named "taken" makes "taken/backup.json" impossible to write, since its folder
        // cannot be created.
        File.WriteAllText(Path.Combine(folder.FullName, "taken"), "");

        store.ReplaceTextDurably("taken/backup.json", "lost");
        store.ReplaceTextDurably("deleted.json", "gone");
        // The write just asked for may still be under way; the delete must win, or the file would
        // come back.
        store.Delete("deleted.json");
        for (var version = 1; version <= 100; version++)
        {
            store.ReplaceTextDurably("saves/backup.json", $"é{version}");
        }

        // Waits for the background writes; before this the file could still hold an older version
        // and the failure might not be reported yet.
        store.FinishWrites();
        Assert.Equal("é100", store.ReadText("saves/backup.json"));
        Assert.False(store.Exists("deleted.json"));
        Assert.Contains("taken/backup.json", Assert.Single(problems));
    }

    [Fact]
    public void A_replaced_file_holds_the_newest_text_and_a_refused_one_leaves_nothing_behind()
    {
        var store = new FolderStore(folder.FullName);
        File.WriteAllText(Path.Combine(folder.FullName, "taken"), "");

        store.ReplaceText("saves/main.json", "first");
        store.ReplaceText("saves/main.json", "é second");

        Assert.Equal("é second", store.ReadText("saves/main.json"));
        // Unlike the durable write, this one throws to its caller. The listing after it shows that
        // no temporary file was left.
        Assert.ThrowsAny<IOException>(() => store.ReplaceText("taken/main.json", "lost"));
        Assert.Equal(["saves/main.json", "taken"], store.List(""));
    }

    [Theory]
    [InlineData("/dev/zero")]
    [InlineData("huge.bin")]
    public void A_document_linked_to_something_endless_or_huge_reads_as_broken_and_the_backup_keeps_the_progress(string target)
    {
        var store = new FolderStore(folder.FullName);
        using var game = Driver.BootWith(() => SaveUtils.CurrentLevel = 7, new DriverOptions { RealFolder = store });
        SaveSystem.Settle();
        // The main file and its backup must both be on the disk before the relaunch spoils the
        // main one.
        store.FinishWrites();
        var main = store.FullPath(SaveSystem.GetFilePath(ZHKPref.SaveFile));

        // A link reports its own length, and a device none, so only what is read can tell.
        game.Relaunch(meanwhile: () =>
        {
            using (var huge = File.Create(Path.Combine(folder.FullName, "huge.bin")))
            {
                huge.SetLength(2 * StoredJson.MaxBytes);
            }

            File.Delete(main);
            // Path.Combine returns a rooted second path as it is, so "/dev/zero" stays the device
            // while "huge.bin" lands in the test's folder.
            File.CreateSymbolicLink(main, Path.Combine(folder.FullName, target));
        });

        Assert.Equal(7, SaveUtils.CurrentLevel);
        Assert.StartsWith("Load Failed (ZHKPref), trying backup: ", Assert.Single(game.Errors));
        store.FinishWrites();
    }

    [Fact]
    public void Files_that_cannot_be_read_are_set_aside_past_a_folder_that_holds_the_name()
    {
        var store = new FolderStore(folder.FullName);
        using var game = Driver.Bare(new DriverOptions { RealFolder = store });
        var stamp = game.Clock.GetUtcNow().ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);

        game.Relaunch(orderly: false, meanwhile: () =>
        {
            foreach (var path in new[] { Preferences.FileName, Preferences.BackupName })
            {
                File.WriteAllText(store.FullPath(path), "spoilt");
                // A folder already has the name each spoilt file would be given, so the file must
                // go to the next one, ending in "-2".
                Directory.CreateDirectory(store.FullPath($"{path}.broken-{stamp}"));
            }
        });

        Host.Preferences.SetInt("x", 1);
        store.FinishWrites();
        Assert.Equal("spoilt", File.ReadAllText(store.FullPath($"{Preferences.FileName}.broken-{stamp}-2")));
        Assert.Equal("spoilt", File.ReadAllText(store.FullPath($"{Preferences.BackupName}.broken-{stamp}-2")));
    }

    [Fact]
    public void A_total_stored_again_and_again_makes_no_garbage_and_reads_back_as_the_same_text()
    {
        var store = new FolderStore(folder.FullName);
        // Not a using declaration, because the game must be disposed before the last FinishWrites,
        // which has to come before the folder is deleted.
        var game = Driver.InMenu(level: 1, options: new DriverOptions { RealFolder = store });
        // Quotes, angle brackets, é, & and + are characters that JsonSerializer escapes by
        // default, so the stored text matches its output only if the game escapes them the same
        // way.
        const string Tricky = "<a href='x'>é & +</a>";
        Host.Preferences.SetString("tricky", Tricky);
        // These stores come before the measurement, so that what only the first ones allocate is
        // not counted.
        for (var i = 0; i < 3; i++)
        {
            Host.Preferences.SetDouble("total", 1e21 + i);
        }

        // Before, each store made its value's text and the whole file's, over a kilobyte. Handing a write to the
        // background can still cost a few bytes now and then while other tests keep the thread pool busy.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 1; i <= 100; i++)
        {
            Host.Preferences.SetDouble("total", i / 8.0);
        }

        // Allows about 100 bytes for each of the 100 stores.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 10_000);
        store.FinishWrites();
        var text = store.ReadText(Preferences.FileName);
        var stored = JsonSerializer.Deserialize<Dictionary<string, string>>(text)!;
        // The last total is 100 / 8.0, hence "12.5". Serializing the dictionary again must give
        // the file's text, character for character.
        Assert.Equal((Tricky, "12.5", JsonSerializer.Serialize(stored)), (stored["tricky"], stored["total"], text));

        game.Relaunch();
        Assert.Equal((12.5, "12.5", Tricky), (Host.Preferences.GetDouble("total"), Host.Preferences.GetString("total"), Host.Preferences.GetString("tricky")));
        game.Dispose();
        store.FinishWrites();
    }
}
