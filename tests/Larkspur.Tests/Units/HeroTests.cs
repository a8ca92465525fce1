/*
 * Plays short battles with a single hero against dummies and checks the heroes' abilities, the
 * circle they guard, the effect of gear and the revive. Fight sets up level 1 with the hero in
 * place before it starts an empty fight, and Foe puts a dummy at an offset from a given spot. The
 * tests then drive the game's time with Run or RunUntil and compare lost health, so the expected
 * sums depend on how long the game has run by then.
 */
namespace Larkspur.Tests;

public class HeroTests
{
    [Fact]
    public void The_king_splashes_three_times_and_then_strikes_all_around()
    {
        using var game = Fight(UnitType.H_King, out var king);
        var at = king.Position;
        var (target, beside, behind) = (Foe(game, at, 0, 2), Foe(game, at, 1.5f, 2.5f), Foe(game, at, 0, -4));
        var (splash, special) = (100 * king.GetStat(StatType.AOEDmg), 100 * king.Ability.GetSpecialParam(1));

        // A plain hit takes 100 here, so three of them cost the target 300, while the foe beside
        // it loses only the splash share and the one behind nothing.
        game.RunUntil(() => king.AttacksCount == 3);
        Assert.Equal(300, target.Lost(), 0.1f);
        Assert.Equal(3 * splash, beside.Lost(), 0.1f);
        Assert.Equal(0, behind.Lost());

        // The count falls back to 0 with the special attack, which is why the foe four units
        // behind is hurt only now.
        game.RunUntil(() => king.AttacksCount == 0);
        Assert.Equal(300 + special, target.Lost(), 0.1f);
        Assert.Equal(special, behind.Lost(), 0.1f);
    }

    [Fact]
    public void The_paladin_heals_those_near_him_once_a_second_until_the_fight_ends()
    {
        using var game = Fight(UnitType.H_Paladin, out var paladin);
        var far = game.SpawnDummy(true, paladin.Position.X, paladin.Position.Z + 12);
        paladin.TakeHit(100, false);
        far.TakeHit(100, false);

        // Half a second past the third heal keeps the count at three wherever the frames fall. The
        // ally 12 units away gets none.
        game.Run(3.5f);
        Assert.Equal(100, far.Lost());
        Assert.Equal(100 - 3 * paladin.Ability.GetSpecialParam(1) / 100, paladin.Lost(), 0.01f);

        GameSceneManager.Instance.StopBattle();
        game.RunUntil(() => Driver.Phase == PhaseState.Build);
        var lost = paladin.Lost();
        game.Run(3);
        Assert.Equal(lost, paladin.Lost());
    }

    [Fact]
    public void The_elf_rains_arrows_only_after_her_cooldown()
    {
        using var game = Fight(UnitType.H_ElfArcher, out var elf);
        Foe(game, elf.Position, 0, 6);
        var bystander = Foe(game, elf.Position, 0, 9);

        // Stopping 0.1 s short of the cooldown shows that plain shots at the nearer foe leave the
        // bystander alone; the next two seconds hold exactly one volley.
        game.Run(elf.Ability.GetSpecialParam(2) - 0.1f);
        Assert.Equal(0, bystander.Lost());
        game.Run(2);
        Assert.Equal(100 * elf.Ability.GetSpecialParam(1), bystander.Lost(), 0.1f);
    }

    [Fact]
    public void The_goddess_opens_with_a_storm_that_strikes_twice_a_second_and_slows_for_a_while()
    {
        using var game = Fight(UnitType.H_ElectricGoddess, out var goddess);
        Foe(game, goddess.Position, 0, 6);
        var bystander = Foe(game, goddess.Position, 0, 9).With(StatType.MoveSpeed, 10);
        var ability = goddess.Ability;

        game.Run(ability.GetSpecialParam(3) + 2);
        // Two strikes a second for param 3 seconds: a storm of 3 s would strike 6 times. The two
        // spare seconds would reveal any extra strike.
        Assert.Equal(2 * ability.GetSpecialParam(3) * 100 * ability.GetSpecialParam(1), bystander.Lost(), 0.1f);
        Assert.Equal(10 * ability.GetSpecialParam(2), bystander.GetStat(StatType.MoveSpeed));
        // Moves only the stats' clock on by five seconds, enough for the slow to run out.
        bystander.Stats.Update(5);
        Assert.Equal(10, bystander.GetStat(StatType.MoveSpeed));
    }

    [Fact]
    public void A_hero_ignores_enemies_outside_its_circle_and_walks_home_when_its_quarry_dies()
    {
        using var game = Fight(UnitType.H_King, out var king);
        var post = king.Position;
        var outside = Foe(game, post, 0, king.ActionRange + 0.5f);
        game.Run(2);
        Assert.Equal(post, king.Position);

        var inside = Foe(game, post, 3, king.ActionRange - 2);
        // The quarry dies only after the king has left his post, otherwise the walk home would
        // prove nothing.
        game.RunUntil(() => Vector3.Distance(king.Position, post) > 3);
        inside.Death();
        game.RunUntil(() => king.CloseToBase && king.State == UnitState.Idle, withinSeconds: 5);
        Assert.Equal(0, outside.Lost());
    }

    [Fact]
    public void Gear_strengthens_a_hero_and_its_revive_brings_it_back_once_ready_to_fight()
    {
        using var game = Driver.InBattle(level: 1);
        var bareHealth = game.PlaceHero(UnitType.H_King, new Vector2Int(3, 5)).MaxHealth;
        foreach (var piece in GameSettings.Instance.gearsGlobalSettings.GetIdentifiersOfSet(GearSetType.HeavenlySet))
        {
            GearSaver.Equip(GearSaver.Add(new GearSaveData(piece, Rarity.Common)));
        }

        // The hero is placed again after the gear is equipped, and its health is compared with
        // that of the bare one.
        var king = game.PlaceHero(UnitType.H_King, new Vector2Int(3, 5));
        Assert.True(king.MaxHealth > bareHealth);
        game.StartEmptyFight();
        var foe = Foe(game, king.Position, 0, 8);

        king.Death();
        game.RunUntil(king.IsValid, withinSeconds: 2);
        Assert.Equal((0, 1), (king.Lost(), king.UR.unitModel.group.Alpha));
        Assert.Contains(king, UnitsManager.Instance.PlayerUnits);
        game.RunUntil(() => foe.Lost() > 0, withinSeconds: 4);

        // The revive works once: after a second death the hero stays inactive and leaves the list
        // of player units.
        king.Death();
        game.Run(2);
        Assert.False(king.Owner.IsActive);
        Assert.Empty(UnitsManager.Instance.PlayerUnits);
    }

    private static Driver Fight(UnitType type, out UHeroController hero)
    {
        var game = Driver.InBattle(level: 1);
        hero = game.PlaceHero(type, new Vector2Int(3, 5)).Steady();
        game.StartEmptyFight();
        return game;
    }

    private static UnitController Foe(Driver game, Vector3 from, float x, float z) => game.SpawnDummy(false, from.X + x, from.Z + z);
}
