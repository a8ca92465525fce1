using System.Globalization;
using System.Text.RegularExpressions;

namespace Larkspur.Lab;

/// <summary>
/// What can befall a data folder or a machine. After each mishap the game must start with the good data, show every page,
/// resume the saved battle and start another.
/// </summary>
public sealed partial class Mishaps
{
    private static readonly (string Name, Func<string, string> Spoil)[] Damages =
    [
        ("emptied", _ => ""),
        ("cut in half", text => text[..(text.Length / 2)]),
        ("zeroed", text => new string('\0', text.Length)),
        ("null", _ => "null"),
        ("a list", _ => "[1, 2]"),
        ("prose", _ => "Dear diary, \ufffd"),
    ];

    private readonly MemoryStore save = StartingSaves.WithEveryDocument();
    private readonly Dictionary<string, string> belongings;

    public Mishaps()
    {
        using var game = Boot(save.Copy());
        belongings = Belongings.Read();
    }

    public IEnumerable<(string Name, Action Try)> FailingDisks =>
        from disk in new[] { MemoryStore.DiskState.ReadOnly, MemoryStore.DiskState.Full }
        select ($"a {disk} folder", (Action)(() => PlayOnFailingDisk(disk)));

    public IEnumerable<(string Name, Action Try)> DamagedFiles =>
        from damage in Damages
        from target in Targets()
        let name = $"{string.Join(" and ", target.Paths)} {damage.Name}"
        select (name, (Action)(() => PlayDamaged(target.Paths, damage.Spoil, target.Lost)));

    /// <summary>Damage that still reads as a document: one number is wrong. Each key is tried once.</summary>
    public IEnumerable<(string Name, Action Try)> WrongNumbers =>
        from document in Belongings.Documents
        let path = SaveSystem.GetFilePath(document)
        from match in KeyAndNumber().Matches(save.ReadText(path)).DistinctBy(match => match.Groups["key"].Value)
        let number = match.Groups["number"]
        from wrong in new[] { "-1", "0", "99" }
        select (
            $"{document}: {match.Groups["key"]} = {wrong}",
            (Action)(() => PlayDamaged([path], text => text.Remove(number.Index, number.Length).Insert(number.Index, wrong), document)));

    public IEnumerable<(string Name, Action Try)> Clocks =>
        from days in new[] { 0.1, 1, 400, 57 * 365 }
        select ($"the clock set back by {days} days", (Action)(() => PlayWithClockSetBack(TimeSpan.FromDays(days))));

    /// <summary>Decimal commas, and with them a dotless i, another minus sign and other calendars.</summary>
    public IEnumerable<(string Name, Action Try)> Cultures =>
        from name in new[] { "de-DE", "fr-FR", "ru-RU", "tr-TR", "sv-SE", "fa-IR", "th-TH" }
        select ($"the culture {name}", (Action)(() => PlayInCulture(CultureInfo.GetCultureInfo(name))));

    [GeneratedRegex("""
        "key": "(?<key>[^"]+)",\s*"value": "(?<number>-?\d+)"|"(?<key>\w+)": \[?\s*(?<number>-?[\d.]+)
        """)]
    private static partial Regex KeyAndNumber();

    private static Driver Boot(MemoryStore files) => Driver.Boot(new DriverOptions { Files = files });

    private static void Play(Driver game)
    {
        var player = new SensiblePlayer(game);
        player.Resume();
        player.ProveWayOn(endInBattle: false);
        player.VisitEveryPage();
    }

    private IEnumerable<(string[] Paths, string? Lost)> Targets() =>
    [
        .. save.List("").Select(path => (new[] { path }, (string?)null)),
        .. Belongings.Documents.Select(name => (new[] { SaveSystem.GetFilePath(name), SaveSystem.GetBackupPath(name) }, (string?)name)),
    ];

    private void PlayOnFailingDisk(MemoryStore.DiskState disk)
    {
        var files = save.Copy();
        files.Disk = disk;
        using (var game = Boot(files))
        {
            Belongings.Require(belongings);
            Play(game);
            game.Relaunch(meanwhile: () => files.Disk = MemoryStore.DiskState.Healthy);
            Belongings.Require(belongings);
        }

        using var newcomer = Boot(new MemoryStore { Disk = disk });
        new SensiblePlayer(newcomer).ProveWayOn(endInBattle: false);
    }

    private void PlayDamaged(string[] paths, Func<string, string> spoil, string? lost)
    {
        var files = save.Copy();
        Array.ForEach(paths, path => files.WriteText(path, spoil(files.ReadText(path))));
        using var game = Boot(files);
        Belongings.Require(belongings, except: lost);
        Play(game);
        RequireKeptOverRelaunch(game);
    }

    private void PlayWithClockSetBack(TimeSpan span)
    {
        using var game = Boot(save.Copy());
        var now = game.Clock.GetUtcNow();
        game.Relaunch(meanwhile: () => game.Clock.AdjustTime(now - span));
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
            using var abroad = Driver.Boot(new DriverOptions { Files = files, Culture = culture });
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

    private static Dictionary<string, string> RequireKeptOverRelaunch(Driver game)
    {
        var before = Belongings.Read();
        game.Relaunch();
        Belongings.Require(before);
        return before;
    }
}
