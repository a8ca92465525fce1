namespace Larkspur.Lab;

/// <summary>Plays many battles in one process, and holds what is left after the last against what was left after the tenth.</summary>
public sealed class LeaksCommand : ICommand
{
    private const int BattlesInARound = 10;

    /// <summary>Caches of content go on filling for a while, as rare perks and buildings turn up.</summary>
    private const double MemoryTolerance = 1.1;

    public string Name => "leaks";

    public string Usage => "[--battles N]";

    /// <summary>Plays these levels, and counts on a map that is the same every time: a fuller inventory is not a leak.</summary>
    public static Census PlayRound(Driver game, IEnumerable<int> levels)
    {
        var (player, home, gear) = (new SensiblePlayer(game), GameManager.CurrentLevel, GearSaver.AllGears.ConvertAll(piece => piece.ID));
        foreach (var level in levels)
        {
            player.GoToMap();
            GameManager.CurrentLevel = level;
            game.Enter(GameState.Game);
            new Bot(game).PlayBattle();
            player.GoToMap();
        }

        GearSaver.AllGears.Select(piece => piece.ID).Except(gear).ToList().ForEach(GearSaver.Remove);
        GameManager.CurrentLevel = home;
        game.Enter(GameState.Menu);
        player.GoToMap();
        game.Run(10);
        return Census.Take(game);
    }

    public int Run(string[] words)
    {
        var battles = Math.Max(new Arguments(words, "--battles").Number("--battles", 100), 2 * BattlesInARound);
        using var game = Driver.Boot(new DriverOptions { Files = StartingSaves.Make(Start.Late, seed: 1) });
        List<Census> counts = [];
        Console.WriteLine("battles  objects  subscribers  tweens      MB");
        for (var played = BattlesInARound; played <= battles; played += BattlesInARound)
        {
            var now = PlayRound(game, Enumerable.Range(1, BattlesInARound).Select(step => 2 * step));
            Console.WriteLine($"{played,7}{now.Objects,9}{now.Subscribers,13}{now.Tweens,8}{now.Bytes / 1e6,8:F2}");
            counts = [counts.FirstOrDefault(now), now];
        }

        var (first, last) = (counts[0], counts[1]);
        foreach (var (name, size) in last.Statics.Where(field => field.Value > first.Statics[field.Key]))
        {
            Console.WriteLine($"{name} has grown from {first.Statics[name]} to {size}");
        }

        var isLevel = last.Objects <= first.Objects && last.Subscribers <= first.Subscribers && last.Tweens <= first.Tweens
            && last.Bytes <= first.Bytes * MemoryTolerance;
        Console.WriteLine(isLevel ? "Objects, subscribers, tweens and memory are level" : "FAILED: something keeps growing");
        return isLevel ? 0 : 1;
    }
}
