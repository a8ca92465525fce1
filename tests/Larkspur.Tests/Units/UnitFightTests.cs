/*
 * Checks how units fight, from the choice of a target and the timing of attacks to projectiles,
 * pooling, pauses and the queries for near units. Most scenes begin in an arena, while those that
 * need buildings to place or a hero start a level 1 battle. A test spawns its units, lets the game
 * run or sets its clock to a standstill, then reads positions, states and lost health. Units and
 * settings are reached through shared managers, so changes to a template must come before the
 * spawn that should use them.
 */
namespace Larkspur.Tests;

public class UnitFightTests
{
    [Fact]
    public void Every_kind_of_unit_finds_a_foe_and_hurts_it()
    {
        using var game = Arena.Start();
        foreach (var type in Enum.GetValues<UnitType>().Where(type => type != UnitType.none))
        {
            // A kind with a player setting fights as an ally and the rest as enemies; the dummy
            // takes the opposite side.
            var pc = GameSettings.Instance.GetUnitSetting(type) != null;
            var dummy = game.SpawnDummy(!pc, 0, 22);
            var unit = pc ? game.SpawnAlly(type, 1, 31) : game.SpawnEnemy(type, 1, 31);

            game.RunUntil(() => dummy.Lost() > 0, withinSeconds: 8, $"{type} hurts its foe");

            unit.Dismiss();
            dummy.Dismiss();
            // Spawning can hand out a pooled unit again, so the dummy is enabled before the next
            // kind takes its turn.
            dummy.Enabled = true;
            game.Run(1);
        }

        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// A hit takes 100. In ten seconds a period of 1 gives 10 hits and 1000, a period of 0.5 gives
    /// 20 hits and 2000, and a crit rate of 100 turns 1000 into 1500.
    /// </summary>
    [Theory]
    [InlineData(1f, 0, 1000)]
    [InlineData(0.5f, 0, 2000)]
    [InlineData(1f, 100, 1500)]
    public void Attacks_follow_the_period_and_crits_multiply(float period, float critRate, float damageInTenSeconds)
    {
        using var game = Arena.Start();
        var dummy = game.SpawnDummy(false, 0, 22);
        game.SpawnAlly(UnitType.Warrior, 0, 20).Steady().With(StatType.AtkSpeed, period).With(StatType.CrRate, critRate);

        // The extra 0.15 s lets the last hit land but is too short for another one, even at a
        // period of 0.5.
        game.Run(10.15f);

        Assert.Equal(damageInTenSeconds, dummy.Lost(), 1f);
    }

    [Fact]
    public void An_enemy_takes_its_priorities_in_order_and_then_marches_on_the_home()
    {
        using var game = Driver.InBattle(level: 1);
        var turret = game.Place(BuildingType.SmallTurretBuilding, 1, new Vector2Int(3, 6));
        game.StartEmptyFight();
        var at = turret.GetPos();
        var guard = game.SpawnDummy(true, at.X + 1, at.Z + 3);
        // The high level helps both enemies to outlast the turret, and a damage of 1 leaves it to
        // the test when the turret and the guard fall.
        var flyer = game.SpawnEnemy(UnitType.FlyingMonster, at.X, at.Z + 4, level: 40).With(StatType.AtkDmg, 1);
        var skeleton = game.SpawnEnemy(UnitType.SkeletonMelee, at.X - 1, at.Z + 4, level: 40).With(StatType.AtkDmg, 1);

        // The guard is nearer to the flyer than the turret is, about 1.4 against 4 units, so
        // distance alone would not choose the turret. Both targets are already set at the spawn,
        // before a frame has run.
        Assert.Same(turret, flyer.CurrentTarget);
        Assert.Same(guard, skeleton.CurrentTarget);

        turret.Death();
        game.RunUntil(() => flyer.CurrentTarget == guard, withinSeconds: 3);
        guard.Death();
        game.RunUntil(() => BuildingsManager.Instance.homeBuildingRef!.Lost() > 0, withinSeconds: 15);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Enemies_do_not_jostle_for_ever_over_the_spot_where_their_target_stood(bool targetDies)
    {
        using var game = Arena.Start();
        var target = game.SpawnDummy(true, 0, 30);
        UnitController[] rivals = [game.SpawnEnemy(UnitType.SkeletonMelee, -5, 30), game.SpawnEnemy(UnitType.SkeletonMelee, 5, 30)];
        // One step lets both rivals take up the target between them before it dies or moves away.
        game.Step();

        if (targetDies)
        {
            target.Death();
        }
        else
        {
            target.Position = new Vector3(0, 0, 20);
        }

        // Rivals stuck over the old spot would stay near a Z of 30. Getting below 25 proves that
        // they moved on, either in their march or after the target at 20.
        game.RunUntil(() => rivals.All(rival => rival.Position.Z < 25), withinSeconds: 6);
    }

    [Fact]
    public void Troops_show_their_generation_and_bosses_dress_for_the_world()
    {
        using var game = Arena.Start();
        var colors = GameSettings.Instance.colorData;
        // The active color stands for the world; taking it from the start of the third chapter
        // makes the boss wear its third look.
        colors.activeColor = colors.cloudsColors[2 * SagaMapChapterDisplay.CHAPTER_SIZE];
        // The part of the sprite's id after '#' is cut off, so that only the name of the sheet is
        // compared.
        string Look(UnitController unit) => ((UnitModel2D)unit.UR.unitModel).sprites[1].spriteToChange.Sprite!.Id.Split('#')[0];

        // With three looks to choose from, level 30 is where the second begins, and level 200
        // stays at the last index, 2.
        Assert.Equal([0, 1, 2], new[] { 29, 30, 200 }.Select(cardLevel => Sprite2DElement.Generation(cardLevel, 3)));
        Assert.Equal("units/archer-1", Look(game.SpawnAlly(UnitType.Archer, 0, 10)));
        Assert.Equal("units/slime-boss-3", Look(game.SpawnEnemy(UnitType.SlimeBoss, 0, 40)));
    }

    [Fact]
    public void A_unit_pooled_while_frozen_fights_again_and_the_fight_end_leaves_only_the_hero()
    {
        using var game = Driver.InBattle(level: 1);
        var hero = game.PlaceHero(UnitType.H_King, new Vector2Int(0, 3));
        game.StartEmptyFight();
        var frozen = game.SpawnEnemy(UnitType.SkeletonMelee, 8, 40);
        var told = 0;
        game.SpawnAlly(UnitType.Warrior, 0, 5).OnDeath += () => told++;
        // The enemy is still frozen when the wave's end sends it to the pool, so anything left of
        // the freeze would show after its return.
        frozen.SlowUnitForTime(0, 0);

        UnitsManager.Instance.RemoveAllUnitsEndWave();
        Assert.Equal(1, told);
        Assert.Same(hero, Assert.Single(UnitsManager.Instance.PlayerUnits));
        Assert.Empty(UnitsManager.Instance.EnemyUnits);

        var dummy = game.SpawnDummy(true, 8, 38);
        // The pool must return the very same object. It then has to hurt a dummy two units away,
        // which a unit still frozen could not do.
        Assert.Same(frozen, game.SpawnEnemy(UnitType.SkeletonMelee, 8, 40));
        game.RunUntil(() => dummy.Lost() > 0, withinSeconds: 2);
    }

    [Fact]
    public void An_exploding_unit_takes_a_share_of_each_foe_once_then_falls_and_is_pooled()
    {
        using var game = Arena.Start();
        PerksRessources.totalPercentDamageWhenExploding = 10;
        var (near, alsoNear, far) = (game.SpawnDummy(false, 1, 20), game.SpawnDummy(false, -1, 20), game.SpawnDummy(false, 9, 20));
        (near.Stats.CurrentHealth, alsoNear.Stats.CurrentHealth) = (95, 85);
        var bomb = game.SpawnAlly(UnitType.AllySkeleton, 0, 20);
        (bomb.shouldExplode, bomb.explosionRange) = (true, 3);

        bomb.TakeHit(9999, false);
        // A second death and a new state after the fatal hit must neither set off another
        // explosion nor wake the unit.
        bomb.Death();
        bomb.State = UnitState.Moving;

        Assert.Equal((85, 77, 0), (near.CurrentHealth, alsoNear.CurrentHealth, far.Lost()));
        // The body stays active for a moment after death and only goes back to the pool within the
        // next second.
        Assert.Equal((UnitState.Dead, true), (bomb.State, bomb.Owner.IsActive));
        game.Run(1);
        Assert.False(bomb.Owner.IsActive);
    }

    [Fact]
    public void Batches_come_in_rows_and_queries_rank_them_by_distance()
    {
        using var game = Arena.Start();
        var manager = UnitsManager.Instance;
        List<UnitController> units = [];
        // With time at a standstill the units keep the places where they were spawned, yet the
        // routine still goes on from step to step.
        Time.Scale = 0;
        manager.StartRoutine(manager.SpawnUnitsBatch(UnitType.SlimeMelee, new Vector3(0, 0, 40), 1, false, 12, all => units = all));
        // The batch is spread over frames: one unit comes at once, and the list is handed over
        // when all twelve are there.
        Assert.Single(manager.EnemyUnits);
        game.Step(3);

        // A row holds eight units, placed from the middle outwards, 3 apart and on alternating
        // sides. The other four start a new row 3 units further back.
        Assert.Equal([0, 3, -3, 6, -6, 9, -9, 12, 0, 3, -3, 6], units.Select(unit => unit.Position.X));
        Assert.Equal([.. Enumerable.Repeat(40f, 8), 43, 43, 43, 43], units.Select(unit => unit.Position.Z));
        // The height of 5 must not count. On the ground units 7, 5 and 3 are 1, 2 and 5 away; with
        // the height, units 7 and 5 would fall outside the limit of 4 used below.
        var from = new Vector3(11, 5, 40);
        Assert.Equal([units[7], units[5], units[3]], UnitsManager.GetClosestUnits(from, 3, false));
        // Five are asked for but only two lie within the limit, so the list is shorter, with the
        // farthest first.
        Assert.Equal([units[5], units[7]], UnitsManager.GetFarthestUnits(from, 5, false, distanceLimit: 4));
        Assert.Same(units[6], UnitsManager.GetFarthestUnit(from, false));
        Assert.Null(UnitsManager.GetClosestUnit(from, false, distanceLimit: 0.5f));
    }

    /// <summary>
    /// The nearest and those in a circle are looked for in cells around the spot; they must be whom a look at every unit would find,
    /// in the order of spawn, and a side must keep that order as units leave and return.
    /// </summary>
    [Fact]
    public void The_nearest_unit_and_those_in_a_circle_are_the_ones_that_a_look_at_all_would_find()
    {
        using var game = Arena.Start();
        Time.Scale = 0;
        // A fixed seed repeats the same moves and questions in each run, so a failure can be
        // reproduced.
        var random = new Random(7);
        float Anywhere(float from, float to) => from + ((to - from) * random.NextSingle());

        // Crowded on the road, with some standing on one spot, and a few far beyond the battlefield.
        List<UnitController> units = [];
        for (var i = 0; i < 120; i++)
        {
            // Every tenth unit shares the spot of the one five before it. Such ties must go to the
            // unit that comes first in the side's order, as MinBy does.
            var spot = i % 10 == 9 ? units[i - 5].Position : new Vector3(Anywhere(-12, 12), 0, Anywhere(-2, 45));
            units.Add(game.SpawnEnemy(UnitType.SlimeMelee, spot.X, spot.Z));
        }

        units.Add(game.SpawnEnemy(UnitType.SlimeMelee, 90, 130));
        units.Add(game.SpawnEnemy(UnitType.SlimeMelee, -70, -60));
        List<UnitController> side = [.. units];
        // A negative limit means no limit for the nearest unit. A limit of 0 still finds a unit
        // standing exactly on the spot, which question 8 asks for.
        float[] limits = [-1, 0, 0.5f, 2, 3.999f, 9, 5555];
        for (var round = 0; round < 30; round++)
        {
            // Moves, a dismissal and a return between the questions, as in a fight.
            units[random.Next(units.Count)].Position = new Vector3(Anywhere(-60, 60), 0, Anywhere(-50, 100));
            units[random.Next(units.Count)].Position += new Vector3(Anywhere(-2, 2), 0, Anywhere(-2, 2));
            if (round % 5 == 0)
            {
                UnitsManager.Instance.RemoveUnit(units[round]);
                // Removing a unit that is already gone must change nothing.
                UnitsManager.Instance.RemoveUnit(units[round]);
                side.Remove(units[round]);
            }
            else if (round % 5 == 3)
            {
                // Brings back the unit dismissed three rounds earlier, such as the one of round 10
                // in round 13. It joins at the end of the order, not at its old place.
                UnitsManager.Instance.AddUnit(units[round - 3]);
                side.Add(units[round - 3]);
            }

            Assert.Equal(side, UnitsManager.Instance.EnemyUnits);

            for (var question = 0; question < 40; question++)
            {
                var from = question % 8 == 0 ? units[random.Next(units.Count)].Position : new Vector3(Anywhere(-80, 80), 3, Anywhere(-70, 140));
                var limit = limits[question % limits.Length];
                // The plain search over all units gives the expected answer, and null when none is
                // within the limit. Height is left out of the distance.
                var expected = UnitsManager.Instance.EnemyUnits
                    .Where(unit => limit < 0 || (Vector2.DistanceSquared(unit.Position.XZ(), from.XZ()) <= limit * limit && unit.IsValid()))
                    .MinBy(unit => Vector2.DistanceSquared(unit.Position.XZ(), from.XZ()));
                Assert.Same(expected, UnitsManager.GetClosestUnit(from, false, limit));

                var circle = new CircleShape(from, limit);
                Assert.Equal(side.Where(unit => circle.Contains(unit.Position)), UnitsManager.Instance.GetUnitsInShape(circle, false));
            }
        }
    }

    [Fact]
    public void A_pause_holds_the_living_and_does_not_raise_the_dead()
    {
        using var game = Arena.Start();
        List<string> told = [];
        UnitsManager.UnitSpawned += (type, level, pc) => told.Add($"{type} {level} {pc}");
        UnitController.Killed += (type, pc) => told.Add($"{type} died {pc}");
        var (walker, fallen) = (game.SpawnEnemy(UnitType.SkeletonMelee, 0, 40, level: 2), game.SpawnAlly(UnitType.Warrior, 9, 5));
        // The warrior dies before the pause, so lifting it could wrongly set him moving again.
        fallen.Death();

        UnitController.PauseUnits!(true);
        game.Run(0.5f);
        Assert.Equal((40, UnitState.Dead), (walker.Position.Z, fallen.State));

        UnitController.PauseUnits(false);
        game.RunUntil(() => walker.Position.Z < 39, withinSeconds: 2);
        // The full list also shows that neither the pause nor its end reports another spawn or
        // death.
        Assert.Equal(["SkeletonMelee 2 False", "Warrior 1 True", "Warrior died True"], told);
    }

    [Fact]
    public void A_slime_that_is_stopped_in_mid_air_still_moves_only_in_its_later_hops()
    {
        using var game = Arena.Start();
        var slime = game.SpawnEnemy(UnitType.SlimeMelee, 0, 40);
        var model = (UnitModel2D)slime.UR.unitModel;
        // Waits for the middle of a hop, since the stun must also clear the jumping flag that the
        // hop has set.
        game.RunUntil(() => model.unitJumping, withinSeconds: 1);

        slime.State = UnitState.Stun;
        game.Step(3);
        Assert.Equal(("Stunned", false), (model.animator.State.Name, model.unitJumping));

        var stoppedAt = slime.Position;
        slime.State = UnitState.Moving;
        model.SetSprinting();
        game.RunUntil(() => slime.Position != stoppedAt, withinSeconds: 1);
        Assert.Equal("Sprint", model.animator.State.Name);
        // The slime sets off between 20 and 40 % of the way through the clip, not at its start. A
        // jump left over from before the stun would move it too early.
        Assert.InRange(model.animator.NormalizedTime, 0.2f, 0.4f);
    }

    [Fact]
    public void A_model_and_a_movement_refuse_the_data_of_another_kind()
    {
        using var game = Arena.Start();
        var (walker, other) = (game.SpawnEnemy(UnitType.SkeletonMelee, 0, 40), game.SpawnDummy(false, 9, 40));

        // Both refusals are logged, in this order, and the walker keeps its earlier model and
        // movement, so it still walks.
        walker.UR.unitModel.Init(new UnitModelData3D(other));
        walker.UR.unitMovement.Init(new UnitNavMeshMovementData(other));

        game.RunUntil(() => walker.Position.Z < 39, withinSeconds: 2);
        Assert.Equal(["Wrong UnitModelData type", "Wrong UnitMovementData type"], game.Errors);
    }

    [Fact]
    public void Only_enemies_show_numbers_and_those_are_rounded_up()
    {
        using var game = Arena.Start();

        // The ally's hit must leave the plain channel empty, while the enemy's critical 40.2 shows
        // as 41 on the crit channel.
        game.SpawnDummy(true, 0, 20).TakeHit(7, false);
        game.SpawnDummy(false, 0, 30).TakeHit(40.2f, true);

        Assert.Empty(FloatingTextSpawner.OnChannel(UnitModel2D.HitChannel)!.Showing);
        Assert.Equal(["41"], FloatingTextSpawner.OnChannel(UnitModel2D.CritChannel)!.Showing);
    }

    [Fact]
    public void A_unit_fights_with_the_navigation_agent_and_the_plain_model()
    {
        using var game = Arena.Start();
        // The agent needs ground to walk on, so the area is laid before the units are spawned.
        new SceneObject("Ground").Add(new NavigationGround { Area = new Box(-15, 0, 30, 45) });
        var template = GameSettings.Instance.GetEnemyUnitSetting(UnitType.SkeletonMelee)!.template;
        (template.model, template.movement) = (UnitModelType.Model3D, UnitMovementType.NavMeshMovement);
        var dummy = game.SpawnDummy(true, 0, 20);
        var walker = game.SpawnEnemy(UnitType.SkeletonMelee, 0, 35);

        game.RunUntil(() => dummy.Lost() > 0, withinSeconds: 8);
        walker.TakeHit(1.5f, false);

        Assert.Equal((UnitModelType.Model3D, UnitMovementType.NavMeshMovement), (walker.ModelType, walker.MovementType));
        // The plain model writes its hits to the same channel as the 2D one, with the amount as
        // Num.Text formats it.
        Assert.Equal([Num.Text(1.5f)], FloatingTextSpawner.OnChannel(UnitModel2D.HitChannel)!.Showing);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(-10)]
    public void A_shot_across_the_screen_arcs_up_it_whichever_way_it_flies(float across)
    {
        using var game = Arena.Start();
        var target = game.SpawnDummy(false, across, 20);
        var arrow = GameSettings.Instance.projectiles[0];
        var shot = arrow.Spawn<UnitProjectile>(new Vector3(0, 0, 20));
        shot.Init(target, 1, null, false);

        // Start and target share a Z of 20, so whatever lies above that halfway through the flight
        // comes from the arc. The two signs of across test both directions.
        game.Run(arrow.travelTime / 2);

        Assert.True(shot.Position.Z > 21, $"mid-flight at {shot.Position}");
    }

    [Fact]
    public void An_area_shot_hits_its_target_fully_burns_and_hurts_buildings_only_for_the_enemy()
    {
        using var game = Arena.Start();
        PerksRessources.totalBurningDamageOverTime = 25;
        var home = BuildingsManager.Instance.homeBuildingRef!;
        var at = home.GetPos();
        var (target, beside) = (game.SpawnDummy(false, at.X, at.Z + 1), game.SpawnDummy(false, at.X + 1, at.Z + 1));
        var friend = game.SpawnDummy(true, at.X - 1, at.Z + 1);
        var orb = GameSettings.Instance.projectiles[0];

        orb.Spawn<UnitAOEProjectile>(Vector3.Zero).Init(target, 3, 100, 0.5f, pc: true, dmgOnBuilding: 1, burnSeconds: 5);
        // Long enough for the orb to land but too short for the first burn, so the losses are
        // those of the impact alone: 100 for the target and half of that beside it.
        game.Run(0.9f);
        Assert.Equal((100, 50, 0, 0), (target.Lost(), beside.Lost(), friend.Lost(), home.Lost()));
        target.Stats.Update(1.1f);
        // The burn takes 25 % of the 9900 health left after the hit, spread over 5 seconds: 2475 /
        // 5 = 495 for the one tick within 1.1 s.
        Assert.Equal(100 + 9900 / 4 / 5, target.Lost(), 0.01f);

        orb.Spawn<UnitAOEProjectile>(Vector3.Zero).Init(friend, 3, 100, 0.5f, pc: false, dmgOnBuilding: 0.5f);
        game.Run(0.9f);
        // The home takes the splash share and then the building share: 100 * 0.5 * 0.5 = 25. The
        // player's own orb left it unhurt.
        Assert.Equal((100, 25), (friend.Lost(), home.Lost()));
    }
}
