/*
 * Pictures the hero tab twice over: first as a new player sees it, then after GivePlenty has
 * filled the purse and the gear. The empty pictures must come first, since nothing here takes the
 * gifts away again. The local Save lets 0.8 seconds pass before each picture, and each pop-up is
 * closed before the tab beneath it is used.
 */
namespace Larkspur.Lab;

/// <summary>The hero tab and its pop-ups: first with nothing owned, then with plenty.</summary>
public sealed class HeroTabShots : ShotSet
{
    public override Driver Start(DriverOptions options) => Driver.InMenu(level: 7, options: options);

    public override void Take(Driver game, Album album)
    {
        void Save(string name)
        {
            game.Run(0.8f);
            album.Save(name);
        }

        game.DismissPopUps();
        game.Tap("KingTab");
        Save("empty");
        game.Tap("FilterSet");
        Save("empty-sets");
        game.OpenRoster(UnitType.H_ElfArcher);
        Save("roster-locked");
        game.Tap("NextHero");
        Save("roster-for-sale");
        game.Tap("Close");

        // A single piece is given here, ahead of the rest, so the gear pop-up can be shown for a
        // common item.
        var helm = Driver.GiveGear(GearIdentifier.WarriorHead);
        game.OpenGear(helm);
        Save("gear-common");
        game.Tap("Close");

        GivePlenty();
        game.Tap("FilterAll");
        Save("full");
        game.Wheel(new Vector2(540, 400), -100);
        Save("blueprints");
        game.Tap("FilterRing");
        Save("rings");
        game.Tap("BootsSlot");
        Save("gear-worn");
        game.Tap("Close");

        game.Tap("#ButtonFuseAll#");
        Save("forge");
        // With the wait in Save, this picture comes 1.8 seconds after the one of the forge.
        game.Run(1);
        Save("fused");
        game.Tap("Close");

        game.OpenRoster(UnitType.H_ElectricGoddess);
        // The purchase and the upgrade draw on what GivePlenty handed out.
        game.Tap("#ButtonBuyHero#");
        game.Tap("#ButtonUpgrade#");
        Save("roster-owned");
        game.Tap("SelectHero");
        Save("other-hero");
    }

    /// <summary>
    /// Fills the save with varied but repeatable amounts, computed from the enum values instead of
    /// drawn at random, so the pictures can be compared between runs.
    /// </summary>
    private static void GivePlenty()
    {
        // Relies on the order of the enum: BlueprintHead and every resource with a higher value is
        // filled. A new resource added after it is included too.
        foreach (var type in Enum.GetValues<ResourceType>().Where(type => type >= ResourceType.BlueprintHead))
        {
            // Amounts run from 37 to 43, depending on the type's remainder by 7.
            ResourceMethods.SetValue(type, 37 + (int)type % 7);
        }

        ResourceMethods.SetValue(ResourceType.Gems, 2400);
        foreach (var identifier in Enum.GetValues<GearIdentifier>())
        {
            // Rarity cycles through six values and the count through 1 to 4: an identifier of 7
            // gives rarity 1 and four pieces.
            var piece = Driver.GiveGear(identifier, (Rarity)((int)identifier % 6), count: 1 + ((int)identifier % 4));
            GearSaver.Upgrade(piece.Type);
            // Wearing just this set fills slots for the later picture of worn gear.
            if (piece.SetType == GearSetType.HeavenlySet)
            {
                GearSaver.Equip(piece);
            }
        }
    }
}
