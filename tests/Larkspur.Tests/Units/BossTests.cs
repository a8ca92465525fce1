/*
 * Pins the attack cycle of the bosses, and that enemies can hurt buildings at all. A boss strikes
 * three normal blows, counted by AttacksCount, then makes its special attack, after which the
 * count is back at 0. The tests wait for these counts instead of fixed times, then compare health
 * lost with the blow damage times the boss's own parameters. Units are placed by x and z, with
 * enemies coming from higher z toward the home building.
 */
namespace Larkspur.Tests;

public class BossTests
{
    [Theory]
    [InlineData(UnitType.DragonBoss)]
    [InlineData(UnitType.GreenGolemBoss)]
    public void A_cone_boss_hits_ahead_fully_and_behind_weakly_then_hurls_at_the_farthest_unit(UnitType type)
    {
        using var game = Arena.Start();
        // Seen from the boss at z 35, these stand 3 ahead, 3.5 behind and about 27 away, out of
        // reach of the normal blows.
        var (ahead, behind, farthest) = (game.SpawnDummy(true, 0, 32), game.SpawnDummy(true, 0, 38.5f), game.SpawnDummy(true, 9, 10));
        var boss = Spawn(game, type, 0, 35);

        game.RunUntil(() => boss.AttacksCount == 3);
        Assert.Equal(300, ahead.Lost(), 0.1f);
        Assert.Equal(300 * boss.GetStat(StatType.AOEDmg), behind.Lost(), 0.1f);
        // With three blows struck the boss switches to its special range; once the throw has
        // landed it must be back at the normal one.
        Assert.Equal(boss.Stats.UnitSettings.template.specialAttackRange, boss.AttackRange);

        game.RunUntil(() => farthest.Lost() > 0);
        Assert.Equal(100 * boss.Stats.GetSpecialParam(3), farthest.Lost(), 0.1f);
        Assert.Equal(boss.GetStat(StatType.AtkRange), boss.AttackRange);
    }

    [Fact]
    public void The_demon_blast_hits_units_once_and_buildings_three_times_at_half()
    {
        using var game = Arena.Start();
        var home = BuildingsManager.Instance.homeBuildingRef!;
        var at = home.GetPos();
        var dummy = game.SpawnDummy(true, at.X, at.Z + 4);
        var demon = Spawn(game, UnitType.DemonBoss, at.X, at.Z + 6).With(StatType.AtkDmg, 50);
        var blast = 50 * demon.Stats.GetSpecialParam(1);

        game.RunUntil(() => demon.AttacksCount == 3);
        // The dummy stands between demon and home, so the normal blows spend themselves on it and
        // whatever the home loses later comes from the blast.
        Assert.Equal(0, home.Lost());
        game.RunUntil(() => demon.AttacksCount == 0);
        // Time for hits that land after the count has dropped. The dummy then shows 3 × 50 plus
        // one blast, the home three blasts at half.
        game.Run(1.1f);

        Assert.Equal(150 + blast, dummy.Lost(), 0.1f);
        Assert.Equal(3 * blast / 2, home.Lost(), 1f);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(7, 4)]
    public void The_slime_volley_takes_different_units_up_to_its_count(int units, int hit)
    {
        using var game = Arena.Start();
        var dummies = Enumerable.Range(0, units).Select(i => game.SpawnDummy(true, 0, 38 - 4.5f * i)).ToList();
        var slime = Spawn(game, UnitType.SlimeBoss, 0, 41);

        game.RunUntil(() => slime.AttacksCount == 3);
        // The first dummy took the normal blows. Healed here, it counts as hit only if the volley
        // reaches it.
        dummies[0].Heal(Driver.DummyHealth);
        game.RunUntil(() => slime.AttacksCount == 0);
        game.Run(1);

        Assert.Equal(hit, dummies.Count(dummy => dummy.Lost() > 0));
    }

    [Fact]
    public void The_giant_hits_a_building_once_at_half_and_aims_its_cone_at_the_back_line()
    {
        using var game = Arena.Start();
        var home = BuildingsManager.Instance.homeBuildingRef!;
        var at = home.GetPos();
        var giant = Spawn(game, UnitType.Melee2DGiantBoss, at.X, at.Z + 3);

        game.RunUntil(() => giant.AttacksCount == 3);
        // Three blows of 100 at half make 150. More would mean that one blow had counted several
        // times against the same building.
        Assert.Equal(150, home.Lost(), 0.1f);

        // Placed only after the normal blows, so the cone alone can hurt them. The back line is 11
        // behind the giant, away from the home; the other stands 9 to its side.
        var (backLine, aside) = (game.SpawnDummy(true, at.X, at.Z + 14), game.SpawnDummy(true, at.X + 9, at.Z + 3));
        game.RunUntil(() => giant.AttacksCount == 0);
        Assert.Equal(100 * giant.Stats.GetSpecialParam(2), backLine.Lost(), 0.1f);
        Assert.Equal(0, aside.Lost());
    }

    [Theory]
    [InlineData(UnitType.GreenGolemBoss)]
    [InlineData(UnitType.ZombieArcher)]
    [InlineData(UnitType.DemonBoss)]
    public void What_is_still_on_its_way_when_the_home_falls_does_not_hurt_it_after_a_quick_revive(UnitType type)
    {
        using var game = Arena.Start();
        var home = BuildingsManager.Instance.homeBuildingRef!;
        var enemy = game.SpawnEnemy(type, home.GetPos().X, home.GetPos().Z + 3).With(StatType.AtkDmg, 10);
        // Both branches stop at the moment the damage has been launched but may not have landed: a
        // boss once its special is released, an archer at the sound of its shot.
        if (enemy is UBossController boss)
        {
            game.RunUntil(() => boss.AttacksCount == 3);
            game.RunUntil(() => boss.AttacksCount == 0);
        }
        else
        {
            game.RunUntil(() => game.SoundsPlayed.Contains("ArrowShot"));
        }

        home.TakeHit(float.MaxValue, false);
        GameSceneManager.Instance.AskingForRevive();
        game.RunUntil(() => Driver.Phase == PhaseState.Build);
        GameSceneManager.Instance.ExecuteRevive();
        // Long enough for late hits to arrive on the revived home, which must still be at full
        // health.
        game.Run(2);

        Assert.Equal(0, home.Lost());
    }

    [Fact]
    public void Every_enemy_hurts_every_shape_of_building_from_every_side()
    {
        using var game = Driver.InBattle(level: 1);
        var shapes = Enum.GetValues<BuildingType>().Except([BuildingType.HomeBuilding, BuildingType.HeroBuilding])
            .Select(type => BuildingsManager.Instance.SpawnBuilding(type)!).ToList();
        // Two types share a shape when their tiles lie at the same local positions. One type per
        // shape is kept, which spares repeating the long loop below.
        var kinds = shapes.DistinctBy(building => string.Join(' ', building.tiles.Select(tile => tile.Owner.LocalPosition)))
            .Select(building => building.buildingType).ToList();
        shapes.ForEach(building => BuildingsManager.Instance.RemoveBuilding(building));
        game.StartEmptyFight();
        UnitType[] strikers = [.. Enum.GetValues<UnitType>().Where(UnitTypes.IsBoss), UnitType.OrcMage];

        foreach (var kind in kinds)
        {
            var building = game.Place(kind, 1, new Vector2Int(3, 6));
            foreach (var (type, side) in strikers.SelectMany(type => new[] { (type, -6), (type, 0), (type, 6) }))
            {
                var before = building.Lost();
                var enemy = game.SpawnEnemy(type, building.GetPos().X + side, building.GetPos().Z + 9);
                // Damage of 1 lets the building outlast the strikers, and the target is set by
                // hand so that the enemy does not pick another.
                enemy.With(StatType.AtkDmg, 1).With(StatType.AtkSpeed, 0.2f).With(StatType.MoveSpeed, 10).CurrentTarget = building;

                game.RunUntil(() => building.Lost() > before, withinSeconds: 5, $"{type} hurts the {kind} from {side}");
                // Removed before the next one comes, so that the next loss of health belongs to
                // the next striker.
                enemy.Dismiss();
            }

            BuildingsManager.Instance.RemoveBuilding(building);
        }
    }

    /// <summary>
    /// The cast throws for a type that is not a boss. With 100 a blow and no critical hits,
    /// expected losses are plain multiples.
    /// </summary>
    private static UBossController Spawn(Driver game, UnitType type, float x, float z) =>
        (UBossController)game.SpawnEnemy(type, x, z).Steady();
}
