using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Larkspur.Desktop;
using Larkspur.Desktop.Platform;

namespace Larkspur.Lab;

/// <summary>
/// What can befall a data folder or a machine. After each mishap the game must start with the good data, show every page,
/// resume the saved battle and start another, and tell of each problem in one line.
/// </summary>
public sealed partial class Mishaps
{
    /// <summary>More lines than this about one mishap is a flood.</summary>
    private const int MostLines = 12;

    /// <summary>Each way a file can be spoilt; null where the file has nothing that it could spoil.</summary>
    private static readonly (string Name, Func<string, string?> Spoil)[] Damages =
    [
        ("emptied", _ => ""),
        ("cut short", text => text[..(text.Length / 2)]),
        ("zero-filled", text => new string('\0', text.Length)),
        ("prose", _ => "Dear diary, \ufffd"),
        ("null", _ => "null"),
        ("a list", _ => "[1, 2]"),
        ("a number for a text", text => SwapValue(text, JsonValueKind.String, _ => JsonValue.Create(5))),
        ("a text for a number", text => SwapValue(text, JsonValueKind.Number, _ => JsonValue.Create("five"))),
        ("a list for a value", text => SwapValue(text, null, _ => new JsonArray(1, 2))),
        ("an object for a value", text => SwapValue(text, null, _ => new JsonObject { ["a"] = 1 })),
        ("a null for a value", text => SwapValue(text, null, _ => null)),
        ("deeply nested", text => SwapValue(text, null, _ => JsonNode.Parse(new string('[', 60) + new string(']', 60)))),
        ("nested too deep to read", text => text.Length < 2 ? null : text[..^1] + new string('[', 100_000) + new string(']', 100_000) + "}"),
        ("huge", text => text + new string(' ', 17 << 20)),
    ];

    /// <summary>Main file and backup spoilt in different ways, each pair once.</summary>
    private static readonly string[] PairedDamages = ["cut short", "a number for a text", "a text for a number", "zero-filled", "huge"];

    private readonly MemoryStore save = StartingSaves.WithEveryDocument();
    private readonly Dictionary<string, string> belongings;

    public Mishaps()
    {
        using var game = Boot(save.Copy());
        belongings = Belongings.Read();
    }

    public IEnumerable<(string Name, Action Try)> FailingDisks =>
    [
        .. from disk in new[] { MemoryStore.DiskState.ReadOnly, MemoryStore.DiskState.Full }
           select ($"a {disk} folder", (Action)(() => PlayOnFailingDisk(disk))),
        ("a disk full for three minutes", PlayOnDiskFullForAWhile),
    ];

    /// <summary>Every file in the data folder, spoilt in every way, one at a time, and main file and backup together.</summary>
    public IEnumerable<(string Kind, IEnumerable<(string Name, Action Try)> Cases)> DamagedStores =>
        from path in save.List("")
        let backup = BackupOf(path)
        where !IsBackup(path)
        select (path, (IEnumerable<(string, Action)>)[.. DamagedFile(path), .. backup == null ? [] : DamagedFile(backup), .. DamagedPairs(path, backup)]);

    /// <summary>Damage that still reads as a document: one number is wrong. Each key is tried once.</summary>
    public IEnumerable<(string Name, Action Try)> WrongNumbers =>
        from document in Belongings.Documents
        let path = SaveSystem.GetFilePath(document)
        from match in KeyAndNumber().Matches(save.ReadText(path)).DistinctBy(match => match.Groups["key"].Value)
        let number = match.Groups["number"]
        from wrong in new[] { "-1", "0", "99" }
        select (
            $"{document}: {match.Groups["key"]} = {wrong}",
            (Action)(() => PlayDamaged([(path, text => text.Remove(number.Index, number.Length).Insert(number.Index, wrong))], document)));

    public IEnumerable<(string Name, Action Try)> Clocks =>
        from days in new[] { 0.1, 1, 400, 57 * 365 }
        select ($"the clock set back by {days} days", (Action)(() => PlayWithClockSetBack(TimeSpan.FromDays(days))));

    /// <summary>Decimal commas, and with them a dotless i, another minus sign and other calendars.</summary>
    public IEnumerable<(string Name, Action Try)> Cultures =>
        from name in new[] { "de-DE", "fr-FR", "ru-RU", "tr-TR", "sv-SE", "fa-IR", "th-TH" }
        select ($"the culture {name}", (Action)(() => PlayInCulture(CultureInfo.GetCultureInfo(name))));

    /// <summary>The claim on the data folder, on the real disk: the executable's own first step.</summary>
    public IEnumerable<(string Name, Action Try)> Lock =>
    [
        ("a folder where the lock goes", () => RequireRefusedClaim(BlockLock, "cannot be claimed")),
        ("a file where the data folder goes", () => RequireRefusedClaim(BlockFolder, "cannot be claimed")),
        ("a second copy running", () => RequireRefusedClaim(DataFolder.Claim, "already running")),
    ];

    [GeneratedRegex("""
        "key": "(?<key>[^"]+)",\s*"value": "(?<number>-?\d+)"|"(?<key>\w+)": \[?\s*(?<number>-?[\d.]+)
        """)]
    private static partial Regex KeyAndNumber();

    private static Driver Boot(MemoryStore files, CultureInfo? culture = null)
    {
        var game = Driver.Boot(new DriverOptions { Files = files, Culture = culture ?? CultureInfo.InvariantCulture });
        Started(game);
        return game;
    }

    /// <summary>The first frame puts the server's stored answer in force.</summary>
    private static void Started(Driver game) => game.Step();

    private static bool IsBackup(string path) => path.EndsWith("_backup.json", StringComparison.Ordinal);

    private static void Play(Driver game)
    {
        var player = new SensiblePlayer(game);
        player.Resume();
        player.ProveWayOn(endInBattle: false);
        player.VisitEveryPage();
    }

    /// <summary>The file with its middle value of the given kind replaced; null when it has none.</summary>
    private static string? SwapValue(string text, JsonValueKind? kind, Func<JsonNode, JsonNode?> replace)
    {
        if (OutsideJson.Parse(text) is not { } root)
        {
            return null;
        }

        var values = Descendants(root).Where(node => node is JsonValue value && (kind == null || value.GetValueKind() == kind)).ToList();
        if (values.Count == 0)
        {
            return null;
        }

        var chosen = values[values.Count / 2];
        chosen.ReplaceWith(replace(chosen));
        return root.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
    }

    private static IEnumerable<JsonNode> Descendants(JsonNode node) => node switch
    {
        JsonObject record => record.Select(member => member.Value).OfType<JsonNode>().SelectMany(Descendants),
        JsonArray list => list.OfType<JsonNode>().SelectMany(Descendants),
        _ => [node],
    };

    /// <summary>Every line of the game's about problems is one line, and there are not too many of them.</summary>
    private static void RequireClearLines(Driver game, string? naming = null)
    {
        var lines = game.Logged.Where(line => line.Kind >= LogKind.Warning).Select(line => line.Message).ToList();
        if (lines.Find(line => line.Contains('\n', StringComparison.Ordinal)) is { } long_)
        {
            throw new InvalidOperationException($"A problem took more than one line: {long_}");
        }

        if (lines.Count > MostLines)
        {
            throw new InvalidOperationException($"{lines.Count} lines about one mishap, from {lines[0]} to {lines[^1]}");
        }

        // A spoilt backup behind a whole file is never read, and is mended by the next save.
        if (naming != null && lines.Count > 0 && !lines.Any(line => line.Contains(naming, StringComparison.Ordinal) || line.Contains(StoreName(naming), StringComparison.Ordinal)))
        {
            throw new InvalidOperationException($"No line names {naming}: {lines[0]}");
        }
    }

    private static IDisposable? BlockLock(string folder)
    {
        Directory.CreateDirectory(Path.Combine(folder, "running.lock"));
        return null;
    }

    private static IDisposable? BlockFolder(string folder)
    {
        File.WriteAllText(folder, "");
        return null;
    }

    /// <param name="block">Stands in the way of a claim on the folder; what it returns is let go at the end.</param>
    private static void RequireRefusedClaim(Func<string, IDisposable?> block, string reason)
    {
        var scratch = Directory.CreateTempSubdirectory("larkspur-lock-");
        var folder = Path.Combine(scratch.FullName, "data");
        try
        {
            using var obstacle = block(folder);
            StartException? refusal = null;
            try
            {
                DataFolder.Claim(folder).Dispose();
            }
            catch (StartException exception)
            {
                refusal = exception;
            }

            if (refusal == null)
            {
                throw new InvalidOperationException("The data folder was claimed all the same.");
            }

            if (!refusal.Message.Contains(folder, StringComparison.Ordinal) || !refusal.Message.Contains(reason, StringComparison.Ordinal)
                || refusal.Message.Contains('\n', StringComparison.Ordinal))
            {
                throw new InvalidOperationException($"An unclear refusal: {refusal.Message}");
            }
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private static Dictionary<string, string> RequireKeptOverRelaunch(Driver game)
    {
        var before = Belongings.Read();
        game.Relaunch();
        Started(game);
        Belongings.Require(before);
        return before;
    }

    private string? BackupOf(string path)
    {
        var backup = path.EndsWith(".json", StringComparison.Ordinal) ? path[..^".json".Length] + "_backup.json" : null;
        return backup != null && save.Exists(backup) ? backup : null;
    }

    /// <summary>What is lost with a file that has no backup to stand in for it.</summary>
    private string? LostWith(string path) => BackupOf(path) == null && !IsBackup(path) ? Belongings.StoreOf(path) : null;

    /// <summary>
    /// What the log must name. The server's values have no type of their own: a wrong one is told of by the remote values,
    /// when the game reads it.
    /// </summary>
    private static string? Naming(string path, string damage) =>
        path == RemoteConfigCache.FileName && damage.Contains(" for a ", StringComparison.Ordinal) ? null : path;

    private IEnumerable<(string Name, Action Try)> DamagedFile(string path) =>
        from damage in Damages
        where damage.Spoil(save.ReadText(path)) != null
        select ($"{path} {damage.Name}", (Action)(() => PlayDamaged([(path, damage.Spoil!)], LostWith(path), naming: Naming(path, damage.Name))));

    private IEnumerable<(string Name, Action Try)> DamagedPairs(string path, string? backup) =>
        from main in backup == null ? [] : PairedDamages
        from spare in PairedDamages
        where main != spare
        let spoilMain = Damages.First(damage => damage.Name == main).Spoil
        let spoilSpare = Damages.First(damage => damage.Name == spare).Spoil
        where spoilMain(save.ReadText(path)) != null && spoilSpare(save.ReadText(backup!)) != null
        select ($"{path} {main}, its backup {spare}", (Action)(() => PlayDamaged([(path, spoilMain), (backup!, spoilSpare)], Belongings.StoreOf(path), naming: path)));

    private void PlayOnFailingDisk(MemoryStore.DiskState disk)
    {
        var files = save.Copy();
        files.Disk = disk;
        using (var game = Boot(files))
        {
            Belongings.Require(belongings);
            Play(game);
            RequireClearLines(game);
            game.Relaunch(meanwhile: () => files.Disk = MemoryStore.DiskState.Healthy);
            Started(game);
            Belongings.Require(belongings);
        }

        using var newcomer = Boot(new MemoryStore { Disk = disk });
        new SensiblePlayer(newcomer).ProveWayOn(endInBattle: false);
    }

    /// <summary>Saves fail for minutes on end; the log hears of it now and then, and of the recovery, and what was played then is kept.</summary>
    private void PlayOnDiskFullForAWhile()
    {
        var files = save.Copy();
        using var game = Boot(files);
        files.Disk = MemoryStore.DiskState.Full;
        var player = new SensiblePlayer(game);
        player.Resume();
        for (var end = game.Clock.GetUtcNow().AddMinutes(3); game.Clock.GetUtcNow() < end;)
        {
            player.ProveWayOn(endInBattle: false);
        }

        RequireClearLines(game);
        var failing = game.Errors.Count();
        files.Disk = MemoryStore.DiskState.Healthy;
        player.ProveWayOn(endInBattle: false);
        var recovered = game.Logged.Count(line => line.Message.Contains("is written again", StringComparison.Ordinal));
        if (failing == 0 || recovered == 0)
        {
            throw new InvalidOperationException($"{failing} lines told of the failures, and {recovered} of the recovery.");
        }

        Console.WriteLine($"  three minutes on a full disk: {failing} lines about failing saves, {recovered} about their recovery");

        RequireKeptOverRelaunch(game);
    }

    private void PlayDamaged((string Path, Func<string, string?> Spoil)[] damages, string? lost, string? naming = null)
    {
        var files = save.Copy();
        var spoilt = damages.Select(damage => (damage.Path, Text: damage.Spoil(files.ReadText(damage.Path))!)).ToList();
        spoilt.ForEach(file => files.WriteText(file.Path, file.Text));

        using var game = Boot(files);
        Belongings.Require(belongings, except: lost);
        RequireClearLines(game, naming);
        RequireSetAside(game, files, spoilt);
        Play(game);
        RequireKeptOverRelaunch(game);
    }

    /// <summary>A lines names a document by its name, and any other file by its path.</summary>
    private static string StoreName(string path) =>
        path.StartsWith(SaveSystem.SaveDirectory + "/", StringComparison.Ordinal) ? Path.GetFileNameWithoutExtension(path).Replace("_backup", "") : path.Replace("_backup", "");

    /// <summary>When a store starts afresh, each file that could not be read is kept beside it, as it was.</summary>
    private static void RequireSetAside(Driver game, MemoryStore files, IEnumerable<(string Path, string Text)> spoilt)
    {
        if (!game.Logged.Any(line => line.Message.Contains("starts afresh", StringComparison.Ordinal)))
        {
            return;
        }

        foreach (var (path, text) in spoilt)
        {
            var asides = files.List("").Where(file => file.StartsWith(path + ".broken-", StringComparison.Ordinal));
            if (!asides.Any(aside => files.ReadText(aside) == text))
            {
                throw new InvalidOperationException($"{path} was not set aside as it was.");
            }
        }
    }

    private void PlayWithClockSetBack(TimeSpan span)
    {
        using var game = Boot(save.Copy());
        var now = game.Clock.GetUtcNow();
        game.Relaunch(meanwhile: () => game.Clock.AdjustTime(now - span));
        Started(game);
        Belongings.Require(belongings);
        Play(game);

        // Right again, and then back once more under the running game.
        game.Clock.AdjustTime(now);
        Play(game);
        game.Clock.AdjustTime(now - span);
        Play(game);
        RequireKeptOverRelaunch(game);
    }

    // The thread's culture changes too, as on a real machine: it is what any careless formatting would use.
    private void PlayInCulture(CultureInfo culture)
    {
        var (files, usual) = (save.Copy(), CultureInfo.CurrentCulture);
        Dictionary<string, string> saved;
        try
        {
            CultureInfo.CurrentCulture = culture;
            using var abroad = Boot(files, culture);
            Belongings.Require(belongings);
            Play(abroad);
            saved = RequireKeptOverRelaunch(abroad);
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }

        using var game = Boot(files);
        Belongings.Require(saved);
    }
}
