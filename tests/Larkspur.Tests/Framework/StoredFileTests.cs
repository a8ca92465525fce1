/*
 * Plants damaged text in a store, before the first boot or between launches, and checks both the
 * values read back and the log lines, since a silent loss would be as wrong as a false alarm. The
 * key-value document and the preferences often go through the same cases, chosen by a store name;
 * the cached server answer has no backup and is tested for dropping single entries and for being
 * set aside. Where a quit must not write over or catch up before the damage is done, Relaunch is
 * called with orderly false.
 */
namespace Larkspur.Tests;

/// <summary>How every store of the data folder reads a spoilt file: value by value, then the backup, then set aside.</summary>
public sealed class StoredFileTests
{
    private static readonly string Main = SaveSystem.GetFilePath(ZHKPref.SaveFile);
    private static readonly string Backup = SaveSystem.GetBackupPath(ZHKPref.SaveFile);

    /// <summary>
    /// Each row holds a store name and JSON that is pasted in unquoted. Both stores keep their
    /// values as strings, so a number, boolean, object, array or null is of the wrong type.
    /// </summary>
    public static TheoryData<string, string> WrongValues => new()
    {
        { "key-value document", "7" },
        { "key-value document", "true" },
        { "key-value document", "{ \"a\": \"1\" }" },
        { "key-value document", "[\"1\"]" },
        { "key-value document", "null" },
        { "preferences", "0" },
        { "preferences", "false" },
        { "preferences", "{}" },
        { "preferences", "[0]" },
        { "preferences", "null" },
    };

    [Theory]
    [MemberData(nameof(WrongValues))]
    public void A_value_of_the_wrong_type_drops_alone_with_one_warning_naming_file_and_key(string store, string wrong)
    {
        var files = new MemoryStore();
        // The wrong value stands between two good ones, so a reader that stops at it loses b and
        // one that rejects the whole file loses both. In these raw strings only the doubled braces
        // are filled in. No backup is planted, so the value has no second source.
        var (path, text) = store == "preferences"
            ? (Preferences.FileName, $$"""{ "a": "1", "Setting_Music": {{wrong}}, "b": "2" }""")
            : (Main, $$"""{ "entries": [ { "key": "a", "value": "1" }, { "key": "Setting_Music", "value": {{wrong}} }, { "key": "b", "value": "2" } ] }""");
        files.WriteText(path, text);
        using var game = Driver.Bare(new DriverOptions { Files = files });

        (string?, string?, bool) Read() => store == "preferences"
            ? (Host.Preferences.GetString("a"), Host.Preferences.GetString("b"), Host.Preferences.Has("Setting_Music"))
            : (ZHKPref.GetString("a"), ZHKPref.GetString("b"), ZHKPref.HasKey("Setting_Music"));

        Assert.Equal(("1", "2", false), Read());
        // Errors count here too, so the single line also proves that the file as a whole was not
        // reported as broken.
        var warning = Assert.Single(game.Logged, line => line.Kind >= LogKind.Warning).Message;
        Assert.Contains(path, warning);
        Assert.Contains("Setting_Music", warning);

        // What was left is written as a whole again, and the next launch reads it without a word.
        if (store == "preferences")
        {
            Host.Preferences.SetString("c", "3");
        }
        else
        {
            ZHKPref.SetString("c", "3");
        }

        // The log is emptied so that the last check sees only what comes after the rewrite.
        game.Logged.Clear();
        game.Relaunch();
        Assert.Equal(("1", "2", false), Read());
        Assert.DoesNotContain(game.Logged, line => line.Kind >= LogKind.Warning);
    }

    [Fact]
    public void A_backup_that_is_readable_but_for_one_value_stands_in_for_a_broken_document_and_keeps_the_progress()
    {
        using var game = Driver.BootWith(() =>
        {
            SaveUtils.CurrentLevel = 7;
            ResourceMethods.SetValue(ResourceType.Coins, 4242);
        });
        // Settling brings the coins into the backup before its text is read. The replacement
        // depends on the exact spacing of the written JSON; if it matched nothing, the coins would
        // read 4242 and the check for 0 would fail.
        SaveSystem.Settle();
        var spoilt = game.Files.ReadText(Backup).Replace("\"value\": \"4242\"", "\"value\": 4242", StringComparison.Ordinal);

        game.Relaunch(orderly: false, meanwhile: () =>
        {
            // Cutting the text at 100 characters leaves JSON without its end, so the whole main
            // file is unreadable and not just one value.
            game.Files.WriteText(Main, game.Files.ReadText(Main)[..100]);
            game.Files.WriteText(Backup, spoilt);
        });

        // The level comes from the backup, but the coins are spoilt there too and fall back to 0.
        // The main file costs one error and the backup's single value one warning.
        Assert.Equal((7, 0), (SaveUtils.CurrentLevel, ResourceMethods.GetValue(ResourceType.Coins)));
        Assert.StartsWith("Load Failed (ZHKPref), trying backup: ", Assert.Single(game.Errors));
        var warning = Assert.Single(game.Logged, line => line.Kind == LogKind.Warning).Message;
        Assert.StartsWith($"{Backup}: the value of entries[\"totalCoins\"]", warning);

        // Whatever is written next, the backup goes on holding the progress.
        ZHKPref.SetInt("x", 1);
        // With the main file emptied again, both the old level and the new x must come from the
        // backup. Nothing was set aside on the way, because one of the two files could always be
        // read.
        game.Relaunch(meanwhile: () => game.Files.WriteText(Main, ""));
        Assert.Equal((7, 1), (SaveUtils.CurrentLevel, ZHKPref.GetInt("x")));
        Assert.DoesNotContain(game.Files.List(""), file => file.Contains(".broken-", StringComparison.Ordinal));
    }

    [Fact]
    public void A_value_spoilt_in_a_document_is_taken_from_a_backup_that_has_caught_up()
    {
        using var game = Driver.BootWith(() => SaveUtils.CurrentLevel = 7);
        SaveSystem.Settle();

        // Only the level is damaged, as an array, and the document stays valid JSON. After Settle
        // the backup holds the same 7, so the value can be filled in from there.
        game.Relaunch(orderly: false, meanwhile: () =>
            game.Files.WriteText(Main, game.Files.ReadText(Main).Replace("\"value\": \"7\"", "\"value\": [7]", StringComparison.Ordinal)));

        Assert.Equal(7, SaveUtils.CurrentLevel);
        Assert.EndsWith("the backup's is used.", Assert.Single(game.Logged, line => line.Kind >= LogKind.Warning).Message);
    }

    [Theory]
    [InlineData("key-value document")]
    [InlineData("preferences")]
    public void A_value_with_a_name_of_its_own_is_taken_from_a_backup_one_save_behind(string store)
    {
        var files = new MemoryStore();
        if (store == "preferences")
        {
            // The main file has the newer level, 8, but its coins are an unquoted number. The
            // backup is one save older, with level 7 and 4000 coins.
            files.WriteText(Preferences.FileName, """{ "level": "8", "coins": 4242 }""");
            files.WriteText(Preferences.BackupName, """{ "level": "7", "coins": "4000" }""");
        }
        else
        {
            files.WriteText(Main, """{ "entries": [ { "key": "level", "value": "8" }, { "key": "coins", "value": 4242 } ] }""");
            files.WriteText(Backup, """{ "entries": [ { "key": "level", "value": "7" }, { "key": "coins", "value": "4000" } ] }""");
        }

        using var game = Driver.Bare(new DriverOptions { Files = files });

        var read = store == "preferences"
            ? (Host.Preferences.GetInt("level"), Host.Preferences.GetInt("coins"))
            : (ZHKPref.GetInt("level"), ZHKPref.GetInt("coins"));
        // The result mixes both files: 8 from the main file and 4000 from the backup. Taking the
        // whole backup would give 7 and 4000, and dropping the value would give 8 and 0.
        Assert.Equal((8, 4000), read);
        var warning = Assert.Single(game.Logged, line => line.Kind >= LogKind.Warning).Message;
        Assert.Contains("coins", warning);
        Assert.EndsWith("the backup's is used.", warning);
    }

    [Theory]
    [InlineData("a document and its backup", "GameSave/ZHKPref.json", "GameSave/ZHKPref_backup.json")]
    [InlineData("the preferences and their backup", "preferences.json", "preferences_backup.json")]
    [InlineData("the server's cached answer", "remoteConfig.json", null)]
    public void Files_that_cannot_be_read_at_all_are_set_aside_and_never_written_over(string what, string main, string? backup)
    {
        var files = new MemoryStore();
        string[] spoilt = backup == null ? [main] : [main, backup];
        using var game = Driver.Bare(new DriverOptions { Files = files });
        for (var time = 1; time <= 2; time++)
        {
            // The round's number goes into the text so that the two rounds' copies can be told
            // apart. The files are written while the game still runs, so the abrupt relaunch
            // matters: an orderly quit might write over them.
            Array.ForEach(spoilt, path => files.WriteText(path, $"{path} spoilt {time} \0\0"));
            game.Relaunch(orderly: false);
            // Each branch gives 1 when its store is empty: the default for a missing x, or a count
            // of 0 plus 1. This read comes before the log check because the cache is loaded here.
            var settled = what switch
            {
                "a document and its backup" => ZHKPref.GetInt("x", 1),
                "the preferences and their backup" => Host.Preferences.GetInt("x", 1),
                _ => RemoteConfigCache.Load().Configs.Count + 1,
            };

            Assert.Equal(1, settled);
            var line = Assert.Single(game.Logged, line => line.Message.Contains("starts afresh", StringComparison.Ordinal)).Message;
            var stamp = game.Clock.GetUtcNow().ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
            foreach (var path in spoilt)
            {
                // The clock is expected to show the same second in both rounds, so the second name
                // would collide and takes "-2", and the first copy stays intact. One log line
                // names the copies of both the main file and the backup.
                var aside = time == 1 ? $"{path}.broken-{stamp}" : $"{path}.broken-{stamp}-2";
                Assert.Equal($"{path} spoilt {time} \0\0", files.ReadText(aside));
                Assert.Contains(aside, line);
            }

            game.Logged.Clear();
        }
    }

    [Fact]
    public void A_document_far_larger_than_any_the_game_writes_reads_as_broken_and_is_not_written_again()
    {
        using var game = Driver.BootWith(() => SaveUtils.CurrentLevel = 7);
        // Trailing spaces leave the JSON valid, so only its size can make it fail. The length is
        // the limit plus the document itself, so it is surely over.
        var huge = game.Files.ReadText(Main) + new string(' ', (int)StoredJson.MaxBytes);

        game.Relaunch(meanwhile: () => game.Files.WriteText(Main, huge));
        Assert.Equal(7, SaveUtils.CurrentLevel);
        Assert.Contains("far more than the game ever writes", Assert.Single(game.Errors));

        // The next save must not carry the oversized text into either file, the backup included.
        SaveUtils.CurrentLevel = 8;
        Assert.InRange(game.Files.SizeOf(Main), 1, 100_000);
        Assert.InRange(game.Files.SizeOf(Backup), 1, 100_000);
    }

    [Theory]
    [InlineData("{\"usageLogAl")]
    [InlineData("{}")]
    [InlineData("{ \"usageLogAllowed\": 1 }")]
    public void Preferences_keep_a_backup_that_stands_in_for_a_spoilt_file(string spoilt)
    {
        using var game = Driver.Bare();
        Host.Preferences.SetInt(ConsentQuestion.AnswerKey, 1);
        Host.Preferences.SetInt("Setting_Sound", 0);
        // Unlike the document's backup, this one equals the main file right after a write, without
        // settling.
        Assert.Equal(game.Files.ReadText(Preferences.FileName), game.Files.ReadText(Preferences.BackupName));

        game.Relaunch(meanwhile: () => game.Files.WriteText(Preferences.FileName, spoilt));

        // Both answers differ from each other and must come from the backup. A valid but empty
        // object and a file whose only value is of the wrong type count as failed loads too, just
        // like cut-off text.
        Assert.Equal((true, false), (ConsentQuestion.StoredAnswer, SettingsMethods.IsEnabled(Setting.Sound)));
        Assert.StartsWith($"Load Failed ({Preferences.FileName}), trying backup: ", Assert.Single(game.Errors));
        Assert.DoesNotContain(game.Files.List(""), path => path.EndsWith(TemporaryFile.Extension, StringComparison.Ordinal));
    }

    [Fact]
    public void Stores_the_game_itself_empties_read_back_as_empty_without_a_word()
    {
        using var game = Driver.Bare();
        Host.Preferences.SetInt("x", 1);
        // What the game leaves behind after emptying a store must be told apart from the bare {}
        // of the test above, which counts as spoilt. Neither a warning nor a file set aside is
        // allowed here.
        Host.Preferences.DeleteAll();
        new RemoteConfigCache().Save();

        game.Relaunch(orderly: false);
        Assert.Equal((false, 0), (Host.Preferences.Has("x"), RemoteConfigCache.Load().Configs.Count));
        Assert.DoesNotContain(game.Logged, line => line.Kind >= LogKind.Warning);
        Assert.DoesNotContain(game.Files.List(""), path => path.Contains(".broken-", StringComparison.Ordinal));
    }

    [Fact]
    public void A_cached_server_entry_of_the_wrong_shape_drops_alone()
    {
        var files = new MemoryStore();
        // Two of the three entries are unusable: one has an empty name and one is a number. Only
        // Tuning may remain, and the single warning has to name odd.
        files.WriteText(
            RemoteConfigCache.FileName,
            """{ "": {}, "odd": 5, "Tuning": { "type": "CONFIG", "name": "Tuning", "params": { "revive_duration": 7 } } }""");
        using var game = Driver.Bare(new DriverOptions { Files = files });

        Assert.Equal("Tuning", Assert.Single(RemoteConfigCache.Load().Configs).Name);
        Assert.Contains("odd", Assert.Single(game.Logged, line => line.Kind >= LogKind.Warning).Message);
    }
}
