/*
 * Follows perks from the level-up to the choice, the pick and the details, and closes with the
 * offer to revive. The turret, the warriors and three perks are put in place first, so the screen
 * already has something for perks to act on and show. Waits between the steps let one animation
 * finish before the next tap.
 */
namespace Larkspur.Lab;

public sealed class PerkShots : ShotSet
{
    public override Driver Start(DriverOptions options) => Driver.InBattle(level: 4, options: options);

    public override void Take(Driver game, Album album)
    {
        game.Place(BuildingType.SmallTurretBuilding, 2, (2, 3));
        game.Place(BuildingType.WarriorBuilding, 1, (4, 2));
        game.PickPerk(Driver.Perk(PerkType.AddPercentWarriorDamage, Rarity.Rare));
        game.PickPerk(Driver.Perk(PerkType.GiveGoldEachRound, Rarity.Epic));
        game.PickPerk(Driver.Perk(PerkType.MakeHomeBuildingTurret));
        // Sets 1.4 times the required experience, so the bar passes the threshold with some left
        // over.
        XPBarController.Instance.CurrentXP = XPBarController.Instance.RequiredXPToLevelUp * 1.4f;
        game.Run(0.6f);
        album.Save("level-up");

        game.Run(1);
        RewardChoiceUIManager.Instance.takeAllPerksButton.Rect.SetActive(true);
        // Shows three chosen perks directly instead of waiting for a draw, so the cards are the
        // same on every run. The button to take them all is switched on by hand just before.
        RewardChoiceUIManager.Instance.InstantiateVisuals(
        [
            Driver.Perk(PerkType.AddPercentWarriorDamage, Rarity.Rare),
            Driver.Perk(PerkType.UnitsFromGraveyardExplode, Rarity.Legendary),
            Driver.Perk(PerkType.Plus30GoldOnce, Rarity.Rare),
        ]);
        game.Run(0.6f);
        album.Save("choice");

        game.Tap(Driver.PerkCards[0].button);
        game.Run(0.3f);
        album.Save("picked");

        game.Run(1);
        // Opens the second active perk, index 1; the perks picked at the start make sure there is
        // one.
        game.Tap(ActivePerksManager.Instance.skillFrameControllers[1]);
        game.Run(0.4f);
        album.Save("details");

        game.Tap("Close");
        ResourceMethods.Add(ResourceType.SkipIt, 1);
        game.Run(0.4f);
        game.Tap(GameUIManager.Instance.fightButton);
        // Destroys the home building in one hit, which loses the battle and brings up the revive
        // offer. The fight must have been started first, and the long wait gives the offer time to
        // appear.
        BuildingsManager.Instance.homeBuildingRef!.TakeHit(float.MaxValue, false);
        game.Run(4.5f);
        album.Save("revive");
    }
}
