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

        // The map last, so that the shop is not the first page after it.
        foreach (var page in Enum.GetValues<MenuPageType>().Where(page => page != MenuPageType.Main).Append(MenuPageType.Main))
        {
            yield return FirstSight(game, $"the {page} page", () => PagesSelector.SelectPage!(page));
        }

        game.OpenShop();
        Scroll(game);
        yield return new Figure("scrolling the shop: 95th percentile", Scroll(game).Percentile(95), Figure.Milliseconds, FrameAtSixty);
    }

    /// <summary>Each pop-up of the menu over the map, shown as it is, whatever it holds.</summary>
    public IEnumerable<Figure> PopUps()
    {
        using var game = Driver.InMenu(level: 30);
        game.DismissPopUps();
        Draw(game);
        var popUps = Stage.FindAll<PopUp>(includeInactive: true).Where(popUp => !popUp.IsShown).ToList();
        foreach (var popUp in popUps)
        {
            yield return FirstSight(game, $"the pop-up {popUp.Owner.Name}", popUp.Show);
            popUp.Hide();
            Draw(game);
        }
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

        // After the frame that first shows the menu, it makes its pages and pop-ups ready out of sight, and no frame may stand out for it.
        game.Step();
        Window.ShowFrame();
        var idle = Draw(game);
        yield return new Figure("longest frame of the idle menu as it makes things ready, against its median", idle.Longest / idle.Median, Figure.Times, 2);
        yield return FirstSight(game, $"the hero tab with {Pieces} pieces of gear", () => PagesSelector.SelectPage!(MenuPageType.King));
        Scroll(game, InventoryPoint);
        yield return new Figure($"scrolling {Pieces} pieces of gear: 95th percentile", Scroll(game, InventoryPoint).Percentile(95), Figure.Milliseconds, FrameAtSixty);
    }

    public IEnumerable<Figure> Fight()
    {
        FrameTimes fight;
        PlainSprites yardstick;
        using (var game = CrowdedFight.Prepare())
        {
            Draw(game);
            var crowd = CrowdedFight.Begin(game, LogicBench.Units, kinds: 1);
            game.Run(CrowdedFight.SecondsToJoinBattle);
            Draw(game);
            foreach (var kind in crowd.Kinds.Skip(1))
            {
                yield return FirstSight(game, $"the enemy {kind}", () => crowd.Send(kind));
            }

            fight = Draw(game);
            yardstick = PlainSprites.LikeThoseInView();
        }

        using var bare = Driver.Bare();
        Canvas.Create("Yardstick", sortOrder: 0).Add(yardstick);
        var plain = Draw(bare);
        yield return new Figure($"drawing the fight of {LogicBench.Units}: median", fight.Median, Figure.Milliseconds);
        yield return new Figure($"drawing the fight of {LogicBench.Units}: allocated in a frame", fight.BytesPerFrame, "bytes");
        yield return new Figure($"drawing its {yardstick.Count} sprites plain: median", plain.Median, Figure.Milliseconds);
        yield return new Figure("the fight against plain sprites", fight.Median / plain.Median, Figure.Times, 1.3);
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

    /// <summary>
    /// The longest of the frames after something comes into view, against the median of as many frames that follow them. The
    /// first frames also hold the moves and fades that bring it, which a steady frame need not.
    /// </summary>
    private Figure FirstSight(Driver game, string what, Action show)
    {
        var frame = 0;
        var seen = FrameTimes.Of(Math.Max(frames / 4, 1), () =>
        {
            if (frame++ == 0)
            {
                show();
            }

            game.Step();
            Window.ShowFrame();
        });
        var steady = FrameTimes.Of(Math.Max(frames / 4, 1), () =>
        {
            game.Step();
            Window.ShowFrame();
        });
        return new Figure($"first sight of {what} against its steady frame", seen.Longest / steady.Median, Figure.Times, 2);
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
