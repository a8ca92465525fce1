/*
 * Lays out a fixed town, pictures it at rest and under a dragged building, then hands the same
 * buildings to TakeFight for the combat pictures. The dictionary made from Town links the two
 * halves: it finds each placed building by its type. Hover leaves the finger down, so Take must
 * lift it before the next drag. The fight comes last because it destroys part of the town.
 */
namespace Larkspur.Lab;

/// <summary>Every kind of building on one board: at rest, under the finger, merging, fighting and in ruins.</summary>
public sealed class BuildingsShots : ShotSet
{
    /// <summary>
    /// Each type may appear only once, because the list is turned into a dictionary keyed by type
    /// and a duplicate would throw.
    /// </summary>
    private static readonly IReadOnlyList<(BuildingType Type, int Level, Vector2Int Cell)> Town =
    [
        (BuildingType.SmallBarricadeBuilding, 1, (1, 8)),
        (BuildingType.OilCauldronBuilding, 2, (3, 8)),
        (BuildingType.MediumBarricadeBuilding, 3, (4, 8)),
        (BuildingType.TeslaTurretBuilding, 3, (0, 6)),
        (BuildingType.SmallTurretBuilding, 2, (2, 7)),
        (BuildingType.WarDrumBuilding, 1, (3, 7)),
        (BuildingType.MediumTurretBuilding, 4, (5, 7)),
        (BuildingType.WarriorBuilding, 2, (1, 6)),
        (BuildingType.MortarBuilding, 2, (4, 6)),
        (BuildingType.CatapultBuilding, 2, (5, 6)),
        (BuildingType.ArcherBuilding, 1, (0, 3)),
        (BuildingType.SupplyBuilding, 1, (1, 4)),
        (BuildingType.MageBuilding, 1, (2, 3)),
        (BuildingType.HorsemanBuilding, 1, (5, 3)),
        (BuildingType.GraveyardBuilding, 2, (0, 2)),
        (BuildingType.FountainBuilding, 5, (4, 2)),
        (BuildingType.SawmillBuilding, 1, (5, 2)),
        (BuildingType.BigBankBuilding, 3, (0, 0)),
        (BuildingType.BannerBuilding, 1, (2, 1)),
        (BuildingType.XPBuilding, 2, (4, 1)),
        (BuildingType.MediumBankBuilding, 2, (5, 1)),
        (BuildingType.SmallBankBuilding, 1, (5, 0)),
        (BuildingType.HeroBuilding, 1, (3, 5)),
    ];

    public override Driver Start(DriverOptions options) => Driver.InBattle(level: 2, options: options);

    public override void Take(Driver game, Album album)
    {
        game.ClearBlockers();
        var town = Town.ToDictionary(entry => entry.Type, entry => game.Place(entry.Type, entry.Level, entry.Cell));
        game.Offer(BuildingType.HorsemanBuilding).ActivateRVBuilding(3);
        // Type and level match the small turret that Town puts at (2, 7), so hovering there shows
        // a merge partner and letting go merges the two.
        var twin = game.Offer(BuildingType.SmallTurretBuilding, level: 2);
        var fountain = game.Offer(BuildingType.FountainBuilding);
        game.Run(1);
        album.Save("every-kind");

        Hover(game, fountain, (4, 5));
        album.Save("aura-preview");
        game.FingerUp();
        Hover(game, twin, (2, 7));
        album.Save("range-and-merge-partner");
        game.FingerUp();
        game.Run(0.15f);
        album.Save("merge-burst");

        TakeFight(game, album, town);
    }

    /// <summary>
    /// Lifts an offer and holds it near a cell for 0.4 seconds without dropping it; the caller
    /// takes its picture and then calls FingerUp.
    /// </summary>
    private static void Hover(Driver game, BuildingController building, Vector2Int cell)
    {
        game.Lift(building);
        game.FingerMove(Driver.ScreenPoint(building, cell) + new Vector2(20, -20));
        game.Run(0.4f);
    }

    private static void TakeFight(Driver game, Album album, Dictionary<BuildingType, BuildingController> town)
    {
        game.RunChoosingPerks(2);
        // These flags are static, so they are set for the game as a whole and not for one
        // building. The thorn visuals are switched on separately below, wall by wall.
        PerksRessources.shouldMakeThornDamage = PerksRessources.shouldWarDrumsHealUnits = true;
        BuildingsManager.Buildings.OfType<BarricadeController>().ToList().ForEach(wall => wall.EnableThornVisuals(true));
        game.StartEmptyFight();
        for (var i = 0; i < 8; i++)
        {
            // Makes two rows of four: i = 0 to 3 stand at x = -9, -4, 1 and 6 with y = 33, and i =
            // 4 to 7 stand 2 further right and 5 further up, from (-7, 38) to (8, 38).
            game.SpawnEnemy(UnitType.SkeletonMelee, (i % 4 * 5) - 9 + (i / 4 * 2), 33 + (i / 4 * 5), level: 40);
        }

        SaveAfterShot(BuildingType.CatapultBuilding, 0.2f, "catapult");
        // The cauldron is felled by a huge hit instead of waiting for the enemies to do it, so the
        // moment of the picture is known.
        town[BuildingType.OilCauldronBuilding].TakeHit(float.MaxValue, false);
        game.RunChoosingPerks(0.2f);
        album.Save("oil");
        SaveAfterShot(BuildingType.TeslaTurretBuilding, 0.1f, "lightning");
        // Only this corner of the town is brought down, so the ruins share the picture with
        // buildings that are not hit here.
        foreach (var building in town.Values.Where(building => building.CurrentGridPosition is { X: > 3, Y: > 1 }))
        {
            building.TakeHit(float.MaxValue, false);
        }

        game.RunChoosingPerks(1.5f);
        album.Save("ruins");

        // Waits for the tower's next shot and saves a picture the given seconds later. The type
        // must be a key of town and its building a TowerController, or the lookup or the cast
        // throws.
        void SaveAfterShot(BuildingType tower, float seconds, string name)
        {
            var hasShot = false;
            ((TowerController)town[tower]).OnWeaponShoot += () => hasShot = true;
            // The condition also answers a perk choice each time it is checked, so one that opens
            // during the wait does not go unanswered.
            game.RunUntil(() =>
            {
                game.ChoosePerkIfAsked();
                return hasShot;
            });
            game.RunChoosingPerks(seconds);
            album.Save(name);
        }
    }
}
