/*
 * Plays four waves with the good bot, then stages a drag, a merge, a refused reroll and the last
 * round's fight for the camera. Every step builds on the board the earlier ones left, so their
 * order matters. The finger stays down from the lift until the merge, across the "drag" picture.
 */
namespace Larkspur.Lab;

/// <summary>The moments of a battle, as the good bot plays one.</summary>
public sealed class BattleShots : ShotSet
{
    public override Driver Start(DriverOptions options) => Driver.InBattle(level: 5, options: options);

    public override void Take(Driver game, Album album)
    {
        var bot = new Bot(game);
        album.Save("start");
        for (var wave = 0; wave < 4; wave++)
        {
            bot.Build();
            bot.StartFight();
            bot.WatchFight();
        }

        bot.WaitForTurn();
        album.Save("build");

        // The offer copies this one-tile building's type and level, which makes the later drop on
        // it a merge.
        var target = BuildingsManager.Buildings.Last(building => building is { OnBoard: true, tiles.Count: 1 });
        var equal = game.Offer(target.buildingType, target.Level);
        var cleared = GridManager.Instance.GetAllBlockers().First(blocker => blocker.cellParent!.pos is { X: > 0, Y: > 1 });
        BlockersManager.Instance.RemoveBlocker(cleared, delay: 0);
        game.Lift(equal);
        game.FingerMove(Driver.ScreenPoint(cleared.Position) + new Vector2(36, 32));
        game.Run(0.3f);
        album.Save("drag");

        game.FingerMove(Driver.ScreenPoint(target.Position));
        game.FingerUp();
        game.Run(0.15f);
        album.Save("merge");

        bot.Build();
        game.Tap(GameUIManager.Instance.rerollButton.rerollButton);
        game.Run(0.4f);
        album.Save("not-enough-tokens");
        game.Tap("Close");

        // Jumps to the last round; the index counts from 0, hence the minus one.
        RoundManager.Instance.ActualRoundIndex = RoundManager.Instance.TotalNumberOfRounds - 1;
        bot.StartFight();
        var start = Time.Now;
        bot.Watch(() => Time.Now > start + 2.5f);
        album.Save("approach");
        // Both waits count from the same start, so this picture comes at least 4.5 seconds after
        // "approach", and later still if the game is paused at that moment.
        bot.Watch(() => Time.Now > start + 7 && !GameManager.GamePaused);
        album.Save("fight");
    }
}
