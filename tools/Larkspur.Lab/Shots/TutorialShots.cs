/*
 * Follows the tutorials in the order of their levels: the battle basics, the menu lessons at
 * levels 3 to 5, the hero lesson in battle at 6 and the hero tab at 7. TakeBasics and TakePanel
 * step through battle hints, while TakeMenu sets a level and lets the driver follow whatever
 * tutorials the menu starts. Everything runs in one game, so a lesson left unfinished would get in
 * the way of the next.
 */
namespace Larkspur.Lab;

/// <summary>Everything that a new player is taught, from an empty save. The levels in between are skipped by decree.</summary>
public sealed class TutorialShots : ShotSet
{
    public override void Take(Driver game, Album album)
    {
        game.WaitForScene();
        Driver.SkipUnlocks();
        album.Save("how-to-play");
        game.Tap("HowToPlayStart");
        TakeBasics(game, album);

        TakeMenu(game, album, "cards", level: 3);
        TakeMenu(game, album, "skills", level: 4);
        // Set only around this menu visit, so that the lesson for a defeat appears here and later
        // menus don't see a loss.
        SaveUtils.JustLost = true;
        TakeMenu(game, album, "defeat", level: 5);
        SaveUtils.JustLost = false;

        GameManager.CurrentLevel = 6;
        game.Enter(GameState.Game);
        game.WinWave();
        new Bot(game).WaitForTurn();
        game.WinWave();
        // The condition also acts: each check picks a perk if one is offered, as an open choice
        // could hold up the lesson. The panel is then photographed only once levelling up and
        // flying rewards are over.
        game.RunUntil(() =>
        {
            game.ChoosePerkIfAsked();
            return game.CanTap("TutorialNext") && !XPBarController.Instance.IsLevelingUp && !RewardFlight.AnyInTheAir;
        });
        TakePanel(game, album, "hero-panel");
        game.Run(2.1f);
        album.Save("hero-hand");

        Driver.GiveGear(GearIdentifier.WarriorHead);
        TakeMenu(game, album, "hero-tab", level: 7);

        game.OpenDebugPanel();
        album.Save("debug");
    }

    private static void TakeBasics(Driver game, Album album)
    {
        // The cast throws if the current battle tutorial is of another type, which ends the set.
        var basics = (BasicTutorialManager)Driver.BattleTutorial!;
        for (var panel = 1; panel <= basics.steps.Count; panel++)
        {
            TakePanel(game, album, $"basics-panel-{panel}");
        }

        game.Run(2.2f);
        album.Save("basics-drag");
        TakeWhenShown(basics.handTapFight, "basics-fight");
        game.WinWave();
        TakeWhenShown(basics.infoMerge, "basics-merge");
        TakeWhenShown(basics.handTapReroll, "basics-reroll");

        void TakeWhenShown(SceneObject hint, string name)
        {
            // Plays along with the tutorial until the hint is active, then gives it 1.35 seconds
            // on screen. Hints must therefore be asked for in the order the tutorial shows them.
            game.FollowBattleTutorial(until: () => hint.IsActive);
            game.Run(1.35f);
            album.Save(name);
        }
    }

    private static void TakePanel(Driver game, Album album, string name)
    {
        game.Run(1);
        album.Save(name);
        // Tapping after the picture moves to the next panel, so consecutive calls photograph
        // consecutive panels.
        game.Tap("TutorialNext");
    }

    private static void TakeMenu(Driver game, Album album, string name, int level)
    {
        AutoSaver.EraseData();
        GameManager.CurrentLevel = level;
        game.Enter(GameState.Menu);
        var step = 0;
        // The callback numbers its pictures from 1 on each call, as in "cards-1" and "cards-2", so
        // the count follows the tutorial's length.
        game.FollowTutorials(_ => album.Save($"{name}-{++step}"));
        game.DismissPopUps();
    }
}
