/*
 * Checks the buildings that deal damage: turrets, teslas, catapults, mortars, the armed home, the
 * oil cauldron and thorny barricades. Dummies stand at chosen offsets from the building, a fight
 * runs for a time derived from its cooldown, and the damage they took tells which shots landed.
 * Perks are static and are set before the shot they should affect. Several tests destroy the tower
 * before reading results, so that no further shot changes them while those under way finish.
 */
using static Larkspur.Game.Battle.BuildingType;

namespace Larkspur.Tests;

public class TowerTests
{
    /// <summary>One attack on a line of five enemies, of which the last is out of reach: how many hits each of them takes.</summary>
    [Theory]
    [InlineData(SmallTurretBuilding, 1, new[] { 1f, 0, 0, 0, 0 })]
    [InlineData(SmallTurretBuilding, 3, new[] { 2f, 1, 0, 0, 0 })]
    [InlineData(MediumTurretBuilding, 2, new[] { 2f, 2, 0, 0, 0 })]
    [InlineData(TeslaTurretBuilding, 1, new[] { 1f, 1, 1, 0, 0 })]
    [InlineData(TeslaTurretBuilding, 4, new[] { 1f, 1, 1, 1, 0 })]
    [InlineData(CatapultBuilding, 1, new[] { 1, 0.5f, 0, 0, 0 })]
    [InlineData(CatapultBuilding, 2, new[] { 1.5f, 1.5f, 0.5f, 0, 0 })]
    public void A_towers_level_sets_its_shots(BuildingType type, int level, float[] hits)
    {
        using var game = FiringRange.Open();
        var tower = (TowerController)game.Place(type, level, (3, 5));
        game.StartEmptyFight();
        // The first four stand two units apart, close enough for a catapult's splash to catch the
        // neighbours; the fifth, at 30, is beyond reach.
        var enemies = new[] { 5, 7, 9, 11, 30 }.Select(z => game.Dummy(tower, 0, z)).ToList();

        // One cooldown brings the attack and the remainder lets its shots land, while stopping
        // short of a second attack.
        game.Run(tower.GetEffectiveCooldown() + 0.95f);

        // Damage is given in whole hits. A level 2 catapult aims one shell at each of the first
        // two enemies, with half damage to neighbours: 1 + 0.5, 0.5 + 1 and 0.5 make 1.5, 1.5 and
        // 0.5.
        Assert.Equal(hits, enemies.Select(enemy => MathF.Round(enemy.DamageTaken() / tower.Damage, 1)));
    }

    [Fact]
    public void Turret_perks_change_its_pace_damage_and_reach()
    {
        using var game = FiringRange.Open();
        var turret = (TowerController)game.Place(SmallTurretBuilding, 1, (3, 5));
        // The damage is noted before the perk of 50 percent, which the final check multiplies in
        // by itself.
        var (damage, shots) = (turret.Damage, 0);
        turret.OnWeaponShoot += () => shots++;
        BuildingsManager.Instance.IncreaseDamageByPercentageForAllTurretBuildings(50);
        game.StartEmptyFight();
        // One unit beyond the plain range, so the turret can hit only thanks to the range perk
        // that follows.
        var enemy = game.Dummy(turret, 0, turret.Range + 1);
        var speed = enemy.GetStat(StatType.MoveSpeed);
        PerksRessources.totalTurretRangeAugmentation = 20;
        // A chance above 100 makes each shot critical, which removes the luck from the damage
        // check.
        PerksRessources.totalCriticalChanceTurretValue = 101;
        PerksRessources.divideTurretCooldown = PerksRessources.shouldTurretSlowEnemies = true;

        game.Run(2 * turret.GetEffectiveCooldown());
        // No new shots start after this, and the 0.6 seconds let those in flight land, so the
        // counted shots match the damage.
        turret.Death();
        game.Run(0.6f);

        // Two plain cooldowns would bring about two shots; the divided cooldown brings about three
        // times as many.
        Assert.InRange(shots, 6, 8);
        // Per shot, 1.5 is the damage perk, 2 the critical hit, and a third is what remains when
        // the cooldown is divided. A base of 10 gives 10 x 1.5 x 2 / 3 = 10.
        Assert.Equal(shots * damage * 1.5f * 2 / 3, enemy.DamageTaken(), 0.1f);
        Assert.True(enemy.GetStat(StatType.MoveSpeed) < speed);
    }

    [Fact]
    public void Lightning_is_earthed_by_an_ally_that_stands_nearer_than_the_next_enemy()
    {
        using var game = FiringRange.Open();
        var tesla = game.Place(TeslaTurretBuilding, 3, (3, 5));
        game.StartEmptyFight();
        // From the first enemy the ally is 2 away and the next enemy 4. The lightning goes to the
        // ally and ends there, without hurting it.
        UnitController[] units = [game.Dummy(tesla, 0, 8), game.Dummy(tesla, 2, 8, isAlly: true), game.Dummy(tesla, 0, 12)];

        game.Run(tesla.GetEffectiveCooldown() + 0.5f);

        Assert.Equal([true, false, false], units.Select(unit => unit.DamageTaken() > 0));
    }

    [Fact]
    public void Tesla_perks_add_a_jump_and_slow_every_enemy_struck_for_a_while()
    {
        using var game = FiringRange.Open();
        var tesla = (TowerController)game.Place(TeslaTurretBuilding, 1, (3, 5));
        // Level 1 strikes three enemies; one more jump makes four, so the fifth stays unhurt and
        // unslowed.
        PerksRessources.additionalBounceCount = 1;
        PerksRessources.shouldTeslaSlow = true;
        PerksRessources.totalTeslaSlowPercentage = 30;
        game.StartEmptyFight();
        var enemies = new[] { 5, 7, 9, 11, 13 }.Select(z => game.Dummy(tesla, 0, z)).ToList();
        var speed = enemies[0].GetStat(StatType.MoveSpeed);

        game.Run(tesla.GetEffectiveCooldown() + 0.1f);
        // A second strike would renew the slowing, and the check after slowDuration would then
        // fail.
        tesla.Death();
        Assert.Equal([1f, 1, 1, 1, 0], enemies.Select(enemy => MathF.Round(enemy.DamageTaken() / tesla.Damage, 1)));
        Assert.Equal([0.7f, 0.7f, 0.7f, 0.7f, 1], enemies.Select(Slowed));

        game.Run(((TeslaTurretBuildingSettings)tesla.buildingSettings).slowDuration);
        Assert.All(enemies, enemy => Assert.Equal(1, Slowed(enemy)));

        float Slowed(UnitController enemy) => MathF.Round(enemy.GetStat(StatType.MoveSpeed) / speed, 2);
    }

    [Theory]
    [InlineData(CatapultBuilding)]
    [InlineData(MortarBuilding)]
    public void The_catapult_range_perk_reaches_farther_for_catapults_and_mortars(BuildingType type)
    {
        using var game = FiringRange.Open();
        var tower = (TowerController)game.Place(type, 1, (3, 5));
        PerksRessources.totalCatapultRangeAugmentation = 50;
        game.StartEmptyFight();
        // 1.3 times the base range lies outside the plain reach but inside the 1.5 times that the
        // perk gives.
        var enemy = game.Dummy(tower, 0, tower.buildingSettings.attackRange * 1.3f);

        game.Run(tower.GetEffectiveCooldown() + 3);

        Assert.True(enemy.DamageTaken() > 0);
    }

    [Fact]
    public void The_backline_perk_turns_a_catapult_on_the_farthest_enemy()
    {
        using var game = FiringRange.Open();
        var catapult = game.Place(CatapultBuilding, 1, (3, 5));
        PerksRessources.shouldCatapultTargetBackline = true;
        game.StartEmptyFight();
        // The two stand 9 apart, so a shell on the far one cannot splash the near one.
        UnitController[] enemies = [game.Dummy(catapult, 0, 6), game.Dummy(catapult, 0, 15)];

        game.Run(catapult.GetEffectiveCooldown() + 1.2f);

        Assert.Equal([false, true], enemies.Select(enemy => enemy.DamageTaken() > 0));
    }

    [Fact]
    public void A_mortar_burns_whoever_stands_where_its_shells_land()
    {
        using var game = FiringRange.Open();
        var mortar = (TowerController)game.Place(MortarBuilding, 2, (3, 5));
        var shells = 0;
        mortar.OnWeaponShoot += () => shells++;
        PerksRessources.totalMortarAdditionalProjectilesCount = 1;
        game.StartEmptyFight();
        var enemy = game.Dummy(mortar, 0, 10);

        game.Run(mortar.GetEffectiveCooldown() + 3);

        // Two shells for level 2 and one from the perk.
        Assert.Equal(3, shells);
        Assert.True(enemy.DamageTaken() > 0);
    }

    [Fact]
    public void A_mortar_keeps_shelling_the_place_where_its_only_target_fell()
    {
        using var game = FiringRange.Open();
        var mortar = (TowerController)game.Place(MortarBuilding, 6, (3, 5));
        game.StartEmptyFight();
        var enemy = game.Dummy(mortar, 0, mortar.Range / 2);
        var place = enemy.Position;
        // This enemy lives on but is out of range, so the mortar has nothing else to aim at once
        // its target falls.
        game.Dummy(mortar, 0, mortar.Range + 20);
        // The target dies as the first shell leaves, so the remaining ones are fired with no
        // living target.
        mortar.OnWeaponShoot += enemy.Death;

        // Waits until one fire burns for each of the six shells; a shell lost with its target
        // would keep this from being reached.
        game.RunUntil(() => Stage.FindAll<MortarFire>().Count() == mortar.Level);

        Assert.All(Stage.FindAll<MortarFire>(), fire => Assert.Equal(place, fire.Position));
    }

    [Fact]
    public void The_armed_home_shoots_no_faster_in_a_later_fight()
    {
        using var game = FiringRange.Open();
        // Measured before the perk as a control: the home does no damage unless it is armed.
        var unarmed = DamageInAFight();
        PerksRessources.homeBuildingHasBeenSetToTurret = true;
        var (first, second) = (DamageInAFight(), DamageInAFight());

        Assert.Equal(0, unarmed);
        Assert.True(first > 0);
        // Equal windows must give equal damage; a weapon set up anew on top of the old one in each
        // fight would make the second higher.
        Assert.Equal(first, second);

        float DamageInAFight()
        {
            game.StartEmptyFight();
            var enemy = game.Dummy(FiringRange.Home, 0, 20);
            game.Run(2.7f);
            var damage = enemy.DamageTaken();
            game.EndFight();
            return damage;
        }
    }

    [Fact]
    public void A_cauldron_bursts_once_when_it_is_broken_and_burns_only_the_enemies_near_it()
    {
        using var game = FiringRange.Open();
        var cauldron = (OilCauldronBuildingController)game.Place(OilCauldronBuilding, 1, (3, 5));
        var bursts = 0;
        cauldron.Exploded += () => bursts++;
        game.StartEmptyFight();
        UnitController[] units =
            [game.Dummy(cauldron, 0, 3), game.Dummy(cauldron, 3, 0, isAlly: true), game.Dummy(cauldron, 0, cauldron.Radius + 3)];

        cauldron.TakeHit(cauldron.healthBar.MaxHealth, false);
        // The cauldron is already broken here, so this hit must not set off a second burst.
        cauldron.TakeHit(cauldron.healthBar.MaxHealth, false);
        game.Run(2);

        Assert.Equal([true, false, false], units.Select(unit => unit.DamageTaken() > 0));
        // Leaves the battle before counting, so a burst caused by clearing the board would be
        // counted too.
        game.Enter(GameState.Menu);
        Assert.Equal(1, bursts);
    }

    [Fact]
    public void A_cauldrons_fire_lasts_longer_by_level_and_its_glue_holds_enemies_for_the_perks_time()
    {
        using var game = FiringRange.Open();
        var cauldron = (OilCauldronBuildingController)game.Place(OilCauldronBuilding, 3, (3, 5));
        var settings = (OilCauldronBuildingSettings)cauldron.buildingSettings;
        PerksRessources.shouldOilCauldronGlueUnits = true;
        PerksRessources.timerGlueOilCauldron = 2;
        game.StartEmptyFight();
        var enemy = game.Dummy(cauldron, 0, 3);
        var speed = enemy.GetStat(StatType.MoveSpeed);

        cauldron.TakeHit(float.MaxValue, false);
        // The glue holds for 2 seconds: at 1.5 the enemy still stands, at 2.5 it moves at full
        // speed again.
        game.Run(1.5f);
        Assert.Equal(0, enemy.GetStat(StatType.MoveSpeed));
        game.Run(1);
        Assert.Equal(speed, enemy.GetStat(StatType.MoveSpeed));

        // A burn ticks once a second, from a second after it began until it runs out.
        var seconds = settings.durationScaling * settings.fireDuration * cauldron.Level;
        // Together with the 2.5 seconds already run, this outlasts the burn, so the damage is
        // final when read.
        game.Run(seconds);
        var ticks = enemy.DamageTaken() / OffensiveBuildingExtension.Scaled(settings.damagePerSecond);
        // The last tick may or may not fall within the burn: 6 seconds give 5 or 6 ticks. The 0.01
        // absorbs rounding.
        Assert.InRange(ticks, seconds - 1.01f, seconds + 0.01f);
    }

    [Fact]
    public void Enemies_break_on_a_thorny_barricade_which_is_rebuilt_after_the_fight()
    {
        using var game = FiringRange.Open();
        PerksRessources.shouldMakeThornDamage = true;
        PerksRessources.totalThornPercentage = 50;
        var wall = (BarricadeController)game.Place(MediumBarricadeBuilding, 1, (3, 6));
        game.StartEmptyFight();
        // A real enemy and not a dummy, because it has to walk up and strike the wall for the
        // thorns to answer.
        var enemy = UnitsManager.Instance.SpawnUnit(UnitType.SkeletonMelee, 1, wall.Position.WithY(0) + new Vector3(0, 0, 5), false);

        game.RunUntil(() => wall.healthBar.CurrentHealth < wall.healthBar.MaxHealth);
        // Thorns of 50 percent return half of what the wall lost.
        Assert.Equal((wall.healthBar.MaxHealth - wall.healthBar.CurrentHealth) / 2, enemy.MaxHealth - enemy.CurrentHealth, 0.01f);

        wall.TakeHit(float.MaxValue, false);
        // The thorns disappear with the broken wall and must come back when the end of the fight
        // rebuilds it at full health.
        Assert.False(wall.IsValid() || wall.thornVisual.IsActive);

        game.EndFight();
        Assert.True(wall.IsValid() && wall.thornVisual.IsActive && !wall.destructionVisual.IsActive);
        Assert.Equal(wall.healthBar.MaxHealth, wall.healthBar.CurrentHealth);
    }
}
