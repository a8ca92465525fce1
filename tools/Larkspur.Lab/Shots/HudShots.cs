/*
 * Crowds the battle screen in three steps: a boss round ahead with free purchases, an empty purse
 * with wide high-level offers, and a building held where it cannot be dropped. The bot only waits
 * for its turn here; Take makes the offers itself. Offers are added without clearing earlier ones
 * in this code.
 */
namespace Larkspur.Lab;

/// <summary>The HUD at its fullest: a boss ahead, the hero on offer beside the widest row, and free purchases.</summary>
public sealed class HudShots : ShotSet
{
    public override Driver Start(DriverOptions options) => Driver.InBattle(level: 6, options: options);

    public override void Take(Driver game, Album album)
    {
        var bot = new Bot(game);
        // Rewrites the third round, index 2, as a single slime boss. It has to happen before the
        // two waves are won, because that boss is then the next round.
        GameSceneManager.actualLevel.rounds[2].Read("1 SlimeBoss");
        (PerksRessources.freeRerollsRemaining, PerksRessources.freeBlockerPurchasesRemaining) = (3, 3);
        game.WinWave();
        game.WinWave();
        bot.WaitForTurn();
        game.Offer(BuildingType.HorsemanBuilding);
        game.Offer(BuildingType.BigBankBuilding);
        game.Offer(BuildingType.TeslaTurretBuilding);
        album.Save("boss-alert");

        game.Run(3);
        // Free blocker purchases go along with the tokens, so blockers must show a price that
        // cannot be paid.
        PerksRessources.freeBlockerPurchasesRemaining = 0;
        ResourceMethods.SetValue(ResourceType.Tokens, 0);
        BuildingType[] widest = [BuildingType.WarriorBuilding, BuildingType.CatapultBuilding, BuildingType.MediumTurretBuilding];
        Array.ForEach(widest, kind => game.Offer(kind, level: 6));
        album.Save("penniless");

        var archers = game.Offer(BuildingType.ArcherBuilding);
        game.Lift(archers);
        // The large shift to the left moves the finger well away from cell (3, 3), and the
        // building stays held for the picture.
        game.FingerMove(Driver.ScreenPoint(archers, (3, 3)) + new Vector2(-200, 30));
        game.Run(0.3f);
        album.Save("refused-drop");
    }
}
