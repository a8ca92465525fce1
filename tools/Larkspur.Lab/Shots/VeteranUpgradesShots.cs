/*
 * Starts at level 62 from a save that Prepare fills with coins, cards, skills and building levels,
 * then visits the collection, the cards tab and the skill tree. The purchases build on that save,
 * so changing its amounts can change which buttons are available to tap.
 */
namespace Larkspur.Lab;

/// <summary>Cards, skills and the building collection far into the game.</summary>
public sealed class VeteranUpgradesShots : ShotSet
{
    public override Driver Start(DriverOptions options) => Driver.InMenu(level: 62, Prepare, options);

    public override void Take(Driver game, Album album)
    {
        game.Tap("BuildingCollection");
        game.Run(1);
        album.Save("collection");
        game.Tap("Close");

        game.Tap("CardsTab");
        game.Run(1);
        game.Tap("CardHorseman");
        game.Tap(CollectionManager.Instance.upgradeButton);
        game.Run(0.25f);
        album.Save("card-upgraded");
        game.Run(1);
        game.Tap("CardWarrior");
        // Levels the card through the saver, not the button, until it can go no further. The loop
        // ends only because each level-up brings IsUpgradable closer to false.
        while (CollectionManager.Instance.SelectedCard!.IsUpgradable())
        {
            CollectionSaver.LevelUpCard(CollectionManager.Instance.SelectedCard.cardSettings);
        }

        game.Run(1);
        album.Save("card-capped");

        game.Tap("SkillTreeTab");
        game.Run(1);
        game.Tap("BuySkill");
        game.Run(1);
        album.Save("skills");
        game.Tap("BuySkill");
        game.Run(1);
        album.Save("skills-all-bought");
    }

    private static void Prepare()
    {
        ResourceMethods.SetValue(ResourceType.Coins, 48_000);
        Driver.SaveCards((UnitType.Warrior, 66), (UnitType.Archer, 61), (UnitType.Horseman, 44), (UnitType.AllyMage, 18));
        // Unlocks ids 0 to 62, since Range takes a start and a count.
        SaveUtils.UnlockedSkills = [.. Enumerable.Range(0, 63)];
        foreach (var type in Enum.GetValues<BuildingType>())
        {
            // Spreads the buildings over three heights: remainders 0, 1 and 2 reach 6, 5 and 4.
            var reached = 6 - (int)type % 3;
            for (var level = 1; level <= reached; level++)
            {
                BuildingCollectionSaver.LevelUpBuildingOfType(type, reached);
                // Odd types claim every reward, even ones leave the last unclaimed, so the
                // collection shows both states. Type 2 reaches 4 and claims 1 to 3; type 3 reaches
                // 6 and claims all six.
                if (level < reached || (int)type % 2 == 1)
                {
                    BuildingCollectionSaver.ClaimReward(type, level);
                }
            }
        }
    }
}
