using Larkspur.Desktop.Platform;
using Larkspur.Desktop.Windowing;
using Raylib_cs;

namespace Larkspur.Lab;

/// <summary>What drawing costs in the game's own window, at 540 x 960 and as fast as it will go.</summary>
internal sealed class WindowBench(int frames)
{
    private const double FrameAtSixty = 1000.0 / 60;

    /// <summary>Low on the hero tab, where its list of gear is.</summary>
    private static readonly Vector2 InventoryPoint = new(Screen.Width / 2, 500);

    /// <summary>The window library opens one window in a process's life, so this one stays until the end.</summary>
    private GameWindow Window => field ??= Open();

    public IEnumerable<Figure> Menu()
    {
        using var game = Driver.InMenu(level: 30);
        game.DismissPopUps();
        Scroll(game);
        yield return new Figure("scrolling the map: 95th percentile", Scroll(game).Percentile(95), Figure.Milliseconds, FrameAtSixty);

        game.OpenShop();
        yield return new Figure("first sight of the shop: longest frame", Scroll(game).Longest, Figure.Milliseconds);
        yield return new Figure("scrolling the shop: 95th percentile", Scroll(game).Percentile(95), Figure.Milliseconds, FrameAtSixty);
    }

    public IEnumerable<Figure> Inventory()
    {
        const int Pieces = 300;
        var kinds = Enum.GetValues<GearIdentifier>();
        using var game = Driver.InMenu(level: 7);
        for (var piece = 0; piece < Pieces; piece++)
        {
            Driver.GiveGear(kinds[piece % kinds.Length], (Rarity)(piece % 5));
        }

        // The menu prepares the tiles of the gear that it finds when it starts.
        game.Relaunch();
        game.WaitForScene();
        game.DismissPopUps();
        Draw(game);
        var frame = 0;
        var opening = FrameTimes.Of(frames, () =>
        {
            if (frame++ == 0)
            {
                PagesSelector.SelectPage!(MenuPageType.King);
            }

            game.Step();
            Window.ShowFrame();
        });
        yield return new Figure($"first sight of {Pieces} pieces of gear: longest frame", opening.Longest, Figure.Milliseconds);
        yield return new Figure($"scrolling {Pieces} pieces of gear: 95th percentile", Scroll(game, InventoryPoint).Percentile(95), Figure.Milliseconds, FrameAtSixty);
    }

    public IEnumerable<Figure> Fight()
    {
        FrameTimes fight;
        PlainSprites yardstick;
        using (var game = CrowdedFight.Prepare())
        {
            Draw(game);
            CrowdedFight.Begin(game, LogicBench.Units);
            yield return new Figure("first sight of every enemy: longest drawing", Draw(game).Longest, Figure.Milliseconds);
            game.Run(CrowdedFight.SecondsToJoinBattle);
            fight = Draw(game);
            yardstick = PlainSprites.LikeThoseInView();
        }

        using var bare = Driver.Bare();
        Canvas.Create("Yardstick", sortOrder: 0).Add(yardstick);
        var plain = Draw(bare);
        yield return new Figure($"drawing the fight of {LogicBench.Units}: median", fight.Median, Figure.Milliseconds);
        yield return new Figure($"drawing the fight of {LogicBench.Units}: allocated in a frame", fight.BytesPerFrame, "bytes");
        yield return new Figure($"drawing its {yardstick.Count} sprites plain: median", plain.Median, Figure.Milliseconds);
        yield return new Figure("the fight against plain sprites", fight.Median / plain.Median, Figure.Times, 2);
    }

    private static GameWindow Open()
    {
        NativeHeap.KeepSmall();
        var log = new LogFile(Path.Combine(AppContext.BaseDirectory, "bench"));
        WindowLibraryLog.Connect(log);
        var window = new GameWindow(log);
        Raylib.SetWindowSize(Screen.Width / 2, Screen.Height / 2);
        Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        Raylib.SetTargetFPS(0);
        return window;
    }

    /// <summary>Whole frames, logic included, while the wheel turns one way and back.</summary>
    private FrameTimes Scroll(Driver game, Vector2? at = null)
    {
        var frame = 0;
        return FrameTimes.Of(frames, () =>
        {
            InputQueue.Move(at ?? Screen.Bounds.Center);
            InputQueue.Wheel(frame++ < frames / 2 ? -0.4f : 0.4f);
            game.Step();
            Window.ShowFrame();
        });
    }

    private FrameTimes Draw(Driver game)
    {
        var times = new FrameTimes();
        for (var i = 0; i < frames; i++)
        {
            game.Step();
            times.Add(Window.ShowFrame);
        }

        return times;
    }
}
