/*
 * Measures each perk by playing one scene twice, first without and then with the perk, and demands
 * a strictly greater number the second time. Gains maps a perk type to its measurement, and the
 * test looks it up for both plays. The helpers below it build the scenes: After reads a resource
 * following an action, Recruit returns a fresh unit, and Siege sets up targets whose lost health
 * or speed is read. Buildings are placed before Sparring.Start begins the fight, and targets are
 * added after it, since starting dismisses the enemies present.
 */
using static Larkspur.Game.Battle.BuildingType;
using static Larkspur.Game.Perks.PerkType;

namespace Larkspur.Tests;

/// <summary>Plays the same scene with and without each perk, picked from its card, and compares what the perk promises.</summary>
public class PerkEffectTests
{
    private static readonly Vector2Int Post = new(3, 4);

    /// <summary>
    /// Every measurement is turned so that more is better: savings are read as tokens left over,
    /// and slowing as a negated speed. A perk type that is tested but has no entry here fails on
    /// the lookup. The backline entry counts only the last dummy of the file, the one farthest from
    /// the catapult.
    /// </summary>
    private static readonly IReadOnlyDictionary<PerkType, Func<Driver, float>> Gains = new Dictionary<PerkType, Func<Driver, float>>
    {
        [GiveCoinsPerMerge] = game => After(game, Merge, () => Tokens),
        [PerkType.GiveXPPerMerge] = game => After(game, Merge, () => Experience),
        [GiveGoldEachRound] = game => After(game, _ => game.WinWave(), () => Tokens),
        [Plus30GoldOnce] = game => After(game, _ => game.Step(), () => Tokens),
        [Next3RerollFree] = game => After(game, Reroll, () => Tokens),
        [Next3BuyBlockersAreFree] = game => After(game, BuyBlocker, () => Tokens),
        [BlockersCostOneLess] = game => After(game, BuyBlocker, () => Tokens),
        [GiveXPWhenBlockerBought] = game => After(game, BuyBlocker, () => Experience),
        [AddPercentBuildingsHealth] = game => game.Place(SmallTurretBuilding, 1, Post).healthBar.MaxHealth,
        [UpgradeHomeBuildingMaxHealth] = _ => BuildingsManager.Instance.homeBuildingRef!.healthBar.MaxHealth,

        [AddPercentWarriorDamage] = game => Recruit(game, WarriorBuilding).GetStat(StatType.AtkDmg),
        [AddPercentWarriorHealth] = game => Recruit(game, WarriorBuilding).CurrentHealth,
        [AddPercentArcherDamage] = game => Recruit(game, ArcherBuilding).GetStat(StatType.AtkDmg),
        [AddPercentArcherHealth] = game => Recruit(game, ArcherBuilding).CurrentHealth,
        [AddPercentArcherRange] = game => Recruit(game, ArcherBuilding).AttackRange,
        [AddPercentHorsemanDamage] = game => Recruit(game, HorsemanBuilding).GetStat(StatType.AtkDmg),
        [AddPercentHorsemanHealth] = game => Recruit(game, HorsemanBuilding).CurrentHealth,
        [AddPercentMageDamage] = game => Recruit(game, MageBuilding).GetStat(StatType.AtkDmg),
        [AddPercentMageHealth] = game => Recruit(game, MageBuilding).CurrentHealth,
        [AddPercentMageRange] = game => Recruit(game, MageBuilding).AttackRange,
        [AddAOERadiusMage] = game => Recruit(game, MageBuilding).GetStat(StatType.AOERadius),
        [ShouldMageProjectileBurn] = game => Damage(game, MageBuilding),

        [MakeHomeBuildingTurret] = game => Damage(game, SmallBarricadeBuilding),
        [ReduceBuildingCooldownBy10Percent] = game => Damage(game, SmallTurretBuilding),
        [AddPercentTurretDamage] = game => Damage(game, SmallTurretBuilding),
        [CriticalTurretPercentChange] = game => Damage(game, SmallTurretBuilding),
        [DivideTurretCooldownBy3] = game => Damage(game, SmallTurretBuilding),
        [AddPercentTurretRange] = game => DamageBeyondRange(game, SmallTurretBuilding),
        [MakeTurretSlowEnemies] = game => Slowing(game, SmallTurretBuilding),
        [MakeTeslaSlow] = game => Slowing(game, TeslaTurretBuilding),
        [AddTeslaBounceCount] = game => Damage(game, TeslaTurretBuilding),
        [AddPercentCatapultDamage] = game => Damage(game, CatapultBuilding),
        [AddPercentAOERadiusCatapult] = game => Damage(game, CatapultBuilding),
        [AddPercentRangeCatapult] = game => DamageBeyondRange(game, CatapultBuilding),
        [ShouldCatapultTargetBackline] = game => Wounds(Siege(game, CatapultBuilding, seconds: 8).TakeLast(1)),
        [MortarFireAdditionalProjectiles] = game => Damage(game, MortarBuilding),
        [AddLifeTimeMortarFire] = DamageToLatecomer,
        [PerkType.AddRadiusOilCauldronExplosion] = game => Wounds(Siege(game, OilCauldronBuilding, seconds: 3, Smash)),
        [GlueEnemiesOilCauldron] = game => Slowing(game, OilCauldronBuilding, Smash),
        [MakeBarricadesThorn] = DamageToAttacker,
        [WarDrumsSlowEnemies] = game => Slowing(game, WarDrumBuilding),
        [WarDrumsHealUnits] = HealthBesideDrum,
        [AddGraveyardAdditionalUnits] = game => RaiseDead(game).Raised.Count,
        [UnitsFromGraveyardExplode] = DamageOfFallingClone,
    };

    /// <summary>
    /// The values 14 to 16 are left out by number. Any other member added to the enum is tested
    /// automatically and so needs an entry in Gains.
    /// </summary>
    public static TheoryData<PerkType> AllPerks => [.. Enum.GetValues<PerkType>().Where(type => (int)type is < 14 or > 16)];

    private static float Tokens => ResourceMethods.GetValue(ResourceType.Tokens);

    private static float Experience => XPBarController.Instance.CurrentXP;

    [Theory]
    [MemberData(nameof(AllPerks))]
    public void A_perk_does_what_its_card_says(PerkType type)
    {
        var without = Play(null);

        // The "is var" pattern always matches; it only names the result so that the comparison and
        // the message can both use it. Equal results fail.
        Assert.True(Play(type) is var with && with > without, $"{with} with the perk, {without} without");

        // Each play has its own battle, disposed before the next one starts. The measurement is
        // chosen by type in both plays, and picked decides only whether the card is taken.
        float Play(PerkType? picked)
        {
            using var game = Driver.InBattle(level: 3);
            if (picked != null)
            {
                game.PickPerk(Driver.Perk(type));
            }

            // Set after the pick, so that both plays measure experience from an empty bar at the
            // same level count.
            XPBarController.Instance.SetBarTo(nbLevelUp: 20, 0);
            return Gains[type](game);
        }
    }

    /// <summary>
    /// Adds 100 tokens so that the action can be afforded, then returns the total and not a
    /// difference. A gift paid at the pick, before this call, therefore still counts.
    /// </summary>
    private static float After(Driver game, Action<Driver> act, Func<float> measure)
    {
        ResourceMethods.Add(ResourceType.Tokens, 100);
        act(game);
        game.Run(2);
        return measure();
    }

    /// <summary>
    /// A merge needs an offered turret of the same type dropped on the standing one.
    /// </summary>
    private static void Merge(Driver game)
    {
        var standing = game.Place(SmallTurretBuilding, 1, Post);
        game.Drag(game.Offer(SmallTurretBuilding), to: standing);
    }

    private static void Reroll(Driver game)
    {
        game.WaitForBoard();
        game.Tap(GameUIManager.Instance.rerollButton.rerollButton);
    }

    private static void BuyBlocker(Driver game)
    {
        game.Place(SmallTurretBuilding, 1, (0, 8));
        game.WinWave();
        game.Run(2);
        // First throws if no blocker can be bought, so the scene cannot pass without a purchase.
        game.Buy(Stage.FindAll<BlockerController>().First(BlockersManager.Instance.BlockerCanBeBought));
    }

    /// <summary>
    /// The hit equals full health, so it destroys an undamaged building at once.
    /// </summary>
    private static void Smash(BuildingController building) => building.TakeHit(building.healthBar.MaxHealth, false);

    /// <summary>
    /// The barracks only yields a unit once the fight runs, so this waits for the first one. With
    /// the enemies dismissed, its current health can be read as its full health.
    /// </summary>
    private static UnitController Recruit(Driver game, BuildingType barracks)
    {
        var spawner = (SpawnerController)game.Place(barracks, 1, Post);
        Sparring.Start(game);
        game.RunUntil(() => spawner.Units.Count > 0);
        return spawner.Units[0];
    }

    /// <summary>A building faces a close-packed file of dummies that starts a cell ahead of it.</summary>
    private static List<UnitController> Siege(Driver game, BuildingType type, float seconds, Action<BuildingController>? act = null)
    {
        var building = game.Place(type, 1, Post);
        Sparring.Start(game);
        // The 24 dummies stand 0.4 apart, from 3 to 3 + 23 * 0.4 = 12.2 ahead of the building, so
        // added radius, bounces or projectiles find more targets.
        var file = Enumerable.Range(0, 24).Select(i => Sparring.Dummy(building.Position + new Vector3(0, 0, 3 + (i * 0.4f)))).ToList();
        // Runs once the dummies stand, so that an explosion set off here has something to hit.
        act?.Invoke(building);
        game.Run(seconds);
        return file;
    }

    /// <summary>
    /// The dummies' large health pool keeps them alive, so the sum keeps growing with the damage
    /// dealt.
    /// </summary>
    private static float Wounds(IEnumerable<UnitController> dummies) => dummies.Sum(dummy => dummy.MaxHealth - dummy.CurrentHealth);

    private static float Damage(Driver game, BuildingType type) => Wounds(Siege(game, type, seconds: 15));

    private static float DamageBeyondRange(Driver game, BuildingType type)
    {
        var tower = game.Place(type, 1, Post);
        Sparring.Start(game);
        // The dummy stands a tenth beyond the configured range: for a range of 10, at 11. It
        // should be wounded only when the perk extends the reach.
        var dummy = Sparring.Dummy(tower.Position + new Vector3(0, 0, ((TowerSettings)tower.buildingSettings).attackRange * 1.1f));
        game.Run(8);
        return Wounds([dummy]);
    }

    /// <summary>
    /// Samples the nearest dummy's speed over 300 steps and keeps the lowest, because a slow may
    /// wear off before the end. The sign is flipped so that slower scores higher: -0.25 beats -0.5.
    /// </summary>
    private static float Slowing(Driver game, BuildingType type, Action<BuildingController>? act = null)
    {
        var nearest = Siege(game, type, seconds: 0, act)[0];
        var lowest = float.MaxValue;
        for (var frame = 0; frame < 300; frame++)
        {
            game.Step();
            lowest = Math.Min(lowest, nearest.GetStat(StatType.MoveSpeed));
        }

        return -lowest;
    }

    /// <summary>
    /// Tests how long the fire lasts, apart from the mortar's own shots. The position is noted
    /// while the fire burns, the mortar is destroyed so that it cannot light another, and the new
    /// target arrives 3.5 seconds later, when only a prolonged fire can still hurt it.
    /// </summary>
    private static float DamageToLatecomer(Driver game)
    {
        var mortar = game.Place(MortarBuilding, 1, Post);
        Sparring.Start(game);
        Sparring.Dummy(mortar.Position + new Vector3(0, 0, 9));
        game.RunUntil(() => Stage.FindFirst<MortarFire>() != null);
        var fire = Stage.FindFirst<MortarFire>()!.Position;
        Smash(mortar);
        game.Run(3.5f);
        var latecomer = Sparring.Dummy(fire);
        game.Run(2);
        return Wounds([latecomer]);
    }

    private static float DamageToAttacker(Driver game)
    {
        var barricade = game.Place(SmallBarricadeBuilding, 1, Post);
        Sparring.Start(game);
        // This is a regular zombie, since a dummy hardly moves and would not reach the barricade.
        var attacker = UnitsManager.Instance.SpawnUnit(UnitType.ZombieWarrior, 1, barricade.Position + new Vector3(0, 0, 4), false);
        game.RunUntil(() => barricade.healthBar.CurrentHealth < barricade.healthBar.MaxHealth);
        return Wounds([attacker]);
    }

    private static float HealthBesideDrum(Driver game)
    {
        var drum = game.Place(WarDrumBuilding, 1, Post);
        Sparring.Start(game);
        var wounded = Sparring.Dummy(drum.Position + new Vector3(0, 0, 3), UnitType.Warrior, pc: true);
        // Dummy fills the health, so it is lowered afterwards; whatever exceeds 1 at the end was
        // healed.
        wounded.Stats.CurrentHealth = 1;
        game.Run(3);
        return wounded.CurrentHealth;
    }

    /// <summary>
    /// The enemy is put on the spawn point first, so that the raised units appear beside it. The
    /// death of a player's warrior then makes the graveyard raise them, and the result is returned
    /// without a step in between.
    /// </summary>
    private static (IReadOnlyList<UnitController> Raised, UnitController Enemy) RaiseDead(Driver game)
    {
        var graveyard = (SpawnerController)game.Place(GraveyardBuilding, 1, Post);
        Sparring.Start(game);
        var enemy = Sparring.Dummy(graveyard.spawnPoint.Position);
        Sparring.Dummy(Vector3.Zero, UnitType.Warrior, pc: true).Death();
        return (graveyard.Units, enemy);
    }

    private static float DamageOfFallingClone(Driver game)
    {
        var (raised, enemy) = RaiseDead(game);
        raised[0].Death();
        // Read straight after the death, so the explosion has to do its damage within that call.
        return Wounds([enemy]);
    }
}
