namespace Larkspur.Lab;

/// <summary>What the game's logic costs, in time and memory, when nothing is drawn.</summary>
public sealed class LogicBench(int frames)
{
    public const int Units = 300;

    private const int FlightIcons = 40;

    public static IEnumerable<Figure> SceneSwitches()
    {
        using var game = Driver.InMenu(level: 30);
        var loader = Stage.FindFirst<SceneLoader>()!;

        // Run with `dotnet run`, the first time round also compiles the code, which the published game has behind it.
        Switch(GameState.Game);
        Switch(GameState.Menu);
        yield return new Figure("switch to a battle: longest frame", Switch(GameState.Game), Figure.Milliseconds, 50);
        yield return new Figure("switch to the menu: longest frame", Switch(GameState.Menu), Figure.Milliseconds, 50);

        double Switch(GameState state)
        {
            GameManager.Instance.State = state;
            return Until(game, () => !loader.BlocksTouches).Longest;
        }
    }

    /// <summary>Each icon that lands is saved, so this one plays on the real disk.</summary>
    public static IEnumerable<Figure> Flights()
    {
        using var folder = new ScratchFolder();
        var disk = new FolderStore(folder.Path);
        using var game = Driver.InMenu(level: 30, options: new DriverOptions { RealFolder = disk });
        Fly();
        yield return new Figure($"flight of {FlightIcons} icons: longest frame", Fly(), Figure.Milliseconds, 8);
        disk.FinishWrites();

        double Fly()
        {
            Tweens.After(0, GameManager.Instance, () => Utility.FlyToHeader(ResourceType.Coins, FlightIcons, new Vector3(540, 600, 0)));
            var takeOff = Until(game, () => RewardFlight.AnyInTheAir);
            return Math.Max(takeOff.Longest, Until(game, () => !RewardFlight.AnyInTheAir).Longest);
        }
    }

    public IEnumerable<Figure> Fights()
    {
        // The runtime optimises what it has seen to be busy, and takes a while over it.
        Fight(Units);
        var (usual, collections) = Fight(Units);
        yield return new Figure($"fight of {Units}: median frame", usual.Median, Figure.Milliseconds, 1);
        yield return new Figure($"fight of {Units}: 99th percentile", usual.Percentile(99), Figure.Milliseconds, 4);
        yield return new Figure($"fight of {Units}: allocated in a frame", usual.BytesPerFrame, "bytes", 2048);
        yield return new Figure($"fight of {Units}: full collections", collections, "", 0);

        var (fourfold, _) = Fight(4 * Units);
        yield return new Figure($"fight of {4 * Units}: median frame", fourfold.Median, Figure.Milliseconds);
        yield return new Figure($"fight of {4 * Units} against {Units}", fourfold.Median / usual.Median, Figure.Times, 6);
    }

    /// <summary>The play time is stored every few seconds, so this one too plays on the real disk.</summary>
    public IEnumerable<Figure> IdleMenu()
    {
        using var folder = new ScratchFolder();
        var disk = new FolderStore(folder.Path);
        using var game = Driver.InMenu(level: 30, options: new DriverOptions { RealFolder = disk });
        game.DismissPopUps();
        Run(game);
        yield return new Figure("idle menu: allocated in a frame", Run(game).BytesPerFrame, "bytes", 0);
        disk.FinishWrites();
    }

    /// <summary>Times the game's frames alone: what the driver does around them is not the game's cost.</summary>
    private static FrameTimes Until(Driver game, Func<bool> isDone)
    {
        const int MostFrames = 100_000;
        var times = new FrameTimes();
        for (var frame = 0; !isDone(); frame++)
        {
            if (frame == MostFrames)
            {
                throw new TimeoutException("The game got stuck.");
            }

            game.Clock.Advance(TimeSpan.FromSeconds(Driver.FrameSeconds));
            times.Add(static () => Stage.Step(Driver.FrameSeconds));
        }

        return times;
    }

    private FrameTimes Run(Driver game)
    {
        var end = Time.Frame + frames;
        return Until(game, () => Time.Frame == end);
    }

    private (FrameTimes Times, int FullCollections) Fight(int units)
    {
        using var game = CrowdedFight.Start(units);
        var collections = GC.CollectionCount(GC.MaxGeneration);
        var times = Run(game);
        return GameSceneManager.Instance.IsGameRunning && Driver.Phase == PhaseState.Fight
            ? (times, GC.CollectionCount(GC.MaxGeneration) - collections)
            : throw new InvalidOperationException("The fight ended while it was being measured.");
    }
}
