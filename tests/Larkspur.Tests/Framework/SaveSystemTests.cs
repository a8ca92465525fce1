/*
 * Drives the save document through a game whose files live in memory, so a test can spoil, delete
 * or freeze them at a chosen moment. A test stores values through SaveUtils, ZHKPref or game
 * actions, ends the launch with Relaunch or by disposing the driver, and reads the values back in
 * the next one. Text planted through the meanwhile callback lands between two launches, after the
 * old one can no longer write over it. Main and Backup are the paths the game itself uses for this
 * document, so what is planted there is what the next load meets.
 */
using System.Globalization;

namespace Larkspur.Tests;

public sealed class SaveSystemTests
{
    private static readonly string Main = SaveSystem.GetFilePath(ZHKPref.SaveFile);
    private static readonly string Backup = SaveSystem.GetBackupPath(ZHKPref.SaveFile);

    [Theory]
    [InlineData("{ \"entries\": [ { \"key\": \"x\", \"val")]
    [InlineData("\0\0\0\0\0\0\0\0")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"entries\": 5 }")]
    [InlineData("{ \"entries\": null }")]
    [InlineData("{ \"entries\": [null] }")]
    [InlineData("{ \"entries\": [ { \"key\": null } ] }")]
    [InlineData("{}")]
    [InlineData("{ \"levels\": [ 1, 2 ] }")]
    public void A_broken_file_gives_way_to_the_backup_and_never_replaces_it(string broken)
    {
        // The backup's text is kept here because the relaunch below may rewrite both files, and
        // the second half of the test needs a known good copy.
        using var game = Driver.BootWith(() => SaveUtils.CurrentLevel = 7);
        var good = game.Files.ReadText(Backup);

        game.Relaunch(meanwhile: () => game.Files.WriteText(Main, broken));

        Assert.Equal(7, SaveUtils.CurrentLevel);
        Assert.StartsWith("Load Failed (ZHKPref), trying backup: ", Assert.Single(game.Errors));

        // Now the main file breaks under a running game. A save that first copied the main file
        // over the backup would destroy the only good copy, so the backup must come out unchanged.
        game.Files.WriteText(Backup, good);
        game.Files.WriteText(Main, broken);
        ZHKPref.SetInt("x", 1);
        Assert.Equal(good, game.Files.ReadText(Backup));
    }

    /// <summary>
    /// The game is cut off before each file change of a run of saves, and the relaunch must find the level of the save under way
    /// or of the one before it; also when the main file is spoilt as well, as a power cut may leave it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_crash_at_any_moment_of_a_save_keeps_the_last_good_data(bool spoilsMainFile)
    {
        // There is no end condition: each round replays the same saves on a fresh store and
        // crashes one file change later, until a round has no change left to crash at.
        for (var crashAt = 0; ; crashAt++)
        {
            var (files, changes, saving, crashedWhileSaving) = (new MemoryStore(), 0, 0, 0);
            MemoryStore? disk = null;
            using (Driver.Bare(new DriverOptions { Files = files }))
            {
                // Level 10 is settled before the handler is attached, so its file changes are not
                // counted and the first counted save, 11, has a complete predecessor.
                SaveUtils.CurrentLevel = 10;
                SaveSystem.Settle();
                files.Changing += () =>
                {
                    // The copy is the disk as it stood before change number crashAt, counted from
                    // 0. The run itself goes on undisturbed; only the copy is examined later. The
                    // handler captures saving, so it notes which level was being written.
                    if (changes++ == crashAt)
                    {
                        (disk, crashedWhileSaving) = (files.Copy(), saving);
                    }
                };

                // Saving is the loop variable on purpose, as the handler reads it. After the loop
                // it is 14, so a change made while the driver is disposed would allow 13 to 14,
                // which still admits the last level.
                for (saving = 11; saving <= 13; saving++)
                {
                    SaveUtils.CurrentLevel = saving;
                    SaveSystem.Settle();
                }
            }

            // No copy means crashAt has reached the number of changes in the run. Requiring more
            // than 6, so at least seven changes over three saves, keeps the test from passing when
            // the event hardly fires.
            if (disk == null)
            {
                Assert.True(crashAt > 6, "Each save should change several files.");
                return;
            }

            // The zeros keep the file's length and lose only its content, so the level has to come
            // from somewhere other than the main file.
            if (spoilsMainFile)
            {
                disk.WriteText(Main, new string('\0', disk.ReadText(Main).Length));
            }

            using var relaunched = Driver.Bare(new DriverOptions { Files = disk });
            // A crash while 12 was being saved may give 11 or 12; 10 would mean a finished save
            // was lost.
            Assert.InRange(SaveUtils.CurrentLevel, crashedWhileSaving - 1, crashedWhileSaving);
        }
    }

    [Theory]
    [InlineData(MemoryStore.DiskState.Full)]
    [InlineData(MemoryStore.DiskState.ReadOnly)]
    public void A_failing_disk_keeps_the_last_good_data_and_the_log_hears_of_it_once_a_minute(MemoryStore.DiskState disk)
    {
        using var game = Driver.BootWith(() => SaveUtils.CurrentLevel = 7);
        game.Files.Disk = disk;

        // Three and a half minutes of saving every frame, as a reward flight does.
        for (var frame = 0; frame < 210 * 60; frame++)
        {
            // The level alternates between 8 and 9 so that each frame brings a real change to
            // write. The last frame, 12599, is odd and leaves 9, which memory must hold although
            // the disk refused it.
            SaveUtils.CurrentLevel = 8 + (frame % 2);
            game.Clock.Advance(TimeSpan.FromSeconds(Driver.FrameSeconds));
        }

        Assert.Equal(9, SaveUtils.CurrentLevel);
        var failures = game.Errors.Where(error => error.StartsWith("Save Failed (ZHKPref): ", StringComparison.Ordinal)).ToList();
        // One line at the first failure and one after each of the three full minutes make 4. Only
        // the repeats say since when it has been failing.
        Assert.Equal(4, failures.Count);
        Assert.All(failures.Skip(1), line => Assert.Contains("failing since", line));

        game.Files.Disk = MemoryStore.DiskState.Healthy;
        // The first assignment gets through and reports the recovery; the second shows that the
        // report comes once. The 12600 failures are 210 times 60 frames, one refused write for
        // each.
        SaveUtils.CurrentLevel = 10;
        SaveUtils.CurrentLevel = 11;
        var recovery = Assert.Single(game.Logged, line => line.Message.StartsWith("ZHKPref is written", StringComparison.Ordinal));
        Assert.StartsWith("ZHKPref is written again, after 12600 failures since ", recovery.Message);

        // The disk fails again before an abrupt end, so 11 can only come from what was written
        // while it was healthy, and loading must work on a disk that takes no writes.
        game.Files.Disk = disk;
        game.Relaunch(orderly: false);
        Assert.Equal(11, SaveUtils.CurrentLevel);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_backup_catches_up_once_saving_pauses_or_the_game_quits(bool quits)
    {
        using var game = Driver.InMenu();
        Utility.FlyToHeader(ResourceType.Coins, 150, Vector3.Zero);
        game.RunUntil(() => !GameManager.animToUIOngoing);
        // With quits set no time passes, so only the orderly quit can bring the backup up to date.
        // Otherwise the game idles for 1.5 seconds and is then cut off, so the pause alone must
        // have done it.
        game.Run(quits ? 0 : 1.5f);

        // An empty main file leaves the backup as the only source of the 150 coins.
        game.Relaunch(orderly: quits, meanwhile: () => game.Files.WriteText(Main, ""));

        Assert.Equal(150, ResourceMethods.GetValue(ResourceType.Coins));
    }

    [Fact]
    public void What_a_full_disk_refused_is_written_once_there_is_room()
    {
        using var game = Driver.InMenu();
        game.Files.Disk = MemoryStore.DiskState.Full;
        Driver.GiveGear(GearIdentifier.WarriorHead);
        game.Run(5);

        // Nothing changes after room returns, so the refused gear must have been kept as pending
        // and be written by the end of the quit.
        game.Files.Disk = MemoryStore.DiskState.Healthy;
        game.Relaunch();

        Assert.Single(GearSaver.AllGears);
    }

    [Fact]
    public void The_backup_is_the_previous_version_and_is_ignored_once_the_main_file_is_deleted()
    {
        using var game = Driver.Bare();
        // Reading a default and deleting a missing key must not create a file.
        Assert.Equal(7, ZHKPref.GetInt("x", 7));
        ZHKPref.DeleteKey("x");
        Assert.Empty(game.Files.List(""));

        ZHKPref.SetInt("x", 3);
        var first = game.Files.ReadText(Main);
        // The first save has no earlier version to keep, so only the main file appears. Whitespace
        // is stripped before the comparison because layout does not matter, and the integer 3 is
        // stored as a string.
        Assert.Equal([Main], game.Files.List(""));
        Assert.Equal("{\"entries\":[{\"key\":\"x\",\"value\":\"3\"}]}", string.Concat(first.Where(sign => !char.IsWhiteSpace(sign))));

        ZHKPref.SetInt("x", 4);
        Assert.Equal(first, game.Files.ReadText(Backup));

        // A missing main file counts as a fresh start, unlike a broken one: the backup still holds
        // x, yet it is neither read nor reported as an error.
        game.Relaunch(meanwhile: () => game.Files.Delete(Main));
        Assert.False(ZHKPref.HasKey("x"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_obfuscated_document_loads_with_obfuscation_off()
    {
        using var game = Driver.Bare();
        SaveSystem.UseEncryption = true;
        ZHKPref.SetString("hero", "Éloïse");
        // The key's absence from the text shows that the document was not written as plain JSON.
        // The accented letters check that text outside ASCII survives the round trip.
        Assert.DoesNotContain("hero", game.Files.ReadText(Main));

        game.Relaunch();

        Assert.Equal("Éloïse", ZHKPref.GetString("hero"));
    }

    [Theory]
    [InlineData("de-DE", "1,5", "en-US")]
    [InlineData("en-US", "1.5", "de-DE")]
    public void A_fraction_survives_a_change_of_culture(string before, string written, string after)
    {
        var files = new MemoryStore();
        // The first game is disposed before the second opens the same store under the other
        // culture.
        using (Driver.Bare(new DriverOptions { Files = files, Culture = new CultureInfo(before) }))
        {
            ZHKPref.SetFloat("days", 1.5f);
            // The fraction is written with the culture's own separator, so the reader must cope
            // with both. Parsed plainly under en-US, "1,5" takes the comma for a thousands
            // separator and gives 15.
            Assert.Equal(written, ZHKPref.GetString("days"));
        }

        using var game = Driver.Bare(new DriverOptions { Files = files, Culture = new CultureInfo(after) });
        Assert.Equal(1.5f, ZHKPref.GetFloat("days"));
    }

    [Fact]
    public void Odd_stored_values_read_as_defaults()
    {
        using var game = Driver.Bare();
        // Only the unreadable entries of a list drop out: the empty one and x go, 3 and 7 stay. A
        // single value that cannot be read falls back to its own default, and a streak of 9 reads
        // back as 5.
        ZHKPref.SetString("UnlockedSkills", "3,,x,7");
        ZHKPref.SetString("JustLost", "2");
        ZHKPref.SetString("CurrentLevel", "many");
        ZHKPref.SetString("LastDateConnection", "yesterday");
        ZHKPref.SetString("SpeedUpEndTime", "-1");
        SaveUtils.WinStreakCounter = 9;

        Assert.Equal([3, 7], SaveUtils.UnlockedSkills);
        Assert.False(SaveUtils.JustLost);
        Assert.Equal(1, SaveUtils.CurrentLevel);
        Assert.Equal(DateTime.MinValue, SaveUtils.LastDayConnected);
        Assert.Null(SaveUtils.SpeedUpEndTime);
        Assert.Equal(5, SaveUtils.WinStreakCounter);
    }

    [Fact]
    public void A_speed_up_ends_at_the_same_instant_in_another_time_zone()
    {
        using var game = Driver.Bare();
        SaveUtils.SpeedUpEndTime = Host.Now.AddHours(1);
        // A valid end time is stored with a leading minus, so the sign alone does not mark a bad
        // value, although "-1" reads as none.
        Assert.StartsWith("-", ZHKPref.GetString("SpeedUpEndTime"));

        // Only the zone changes here, not the instant. The hour must still end between minute 59
        // and minute 61, which a stored wall-clock time would miss by the difference between the
        // zones.
        game.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), "East", "East"));
        game.Clock.Advance(TimeSpan.FromMinutes(59));
        Assert.True(SaveUtils.IsSpeedUpActive);
        game.Clock.Advance(TimeSpan.FromMinutes(2));
        Assert.False(SaveUtils.IsSpeedUpActive);
    }

    [Fact]
    public void A_burst_of_triggers_runs_once_and_what_is_queued_at_the_quit_still_runs()
    {
        using var game = Driver.InMenu();
        var runs = 0;
        // Each trigger is followed by 19 steps of 0.1 seconds, 1.9 in all, just short of the 2000
        // milliseconds. Every trigger must therefore restart the wait, or the call would run
        // during the second round.
        var call = new DebouncedCall(2000, () => runs++);
        for (var i = 0; i < 3; i++)
        {
            call.Trigger();
            game.Step(19, 0.1f);
        }

        Assert.Equal(0, runs);
        game.Step(30, 0.1f);
        Assert.Equal(1, runs);

        // The inner action is queued while the outer one runs, so the quit must drain the queue
        // until it is empty and not just run what was there at the start.
        Host.Quitting += () => MainThreadDispatcher.Enqueue(() => MainThreadDispatcher.Enqueue(() => runs++));
        game.Relaunch();
        Assert.Equal(2, runs);
    }
}
