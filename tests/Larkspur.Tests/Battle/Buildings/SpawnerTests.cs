/*
 * Checks the buildings that bring allies onto the field: spawners that train units, the graveyard
 * that raises fallen ones, and the hero's post. The tests run fights without a regular wave and
 * let game time pass, then compare the units alive with the building's cap. Units belong to a
 * fight, so EndFight clears a spawner's list, whereas the hero survives into the next fight and,
 * through the saved game, into a relaunch.
 */
using static Larkspur.Game.Battle.BuildingType;

namespace Larkspur.Tests;

public class SpawnerTests
{
    [Theory]
    [InlineData(WarriorBuilding, UnitType.Warrior)]
    [InlineData(ArcherBuilding, UnitType.Archer)]
    [InlineData(HorsemanBuilding, UnitType.Horseman)]
    [InlineData(MageBuilding, UnitType.AllyMage)]
    public void A_spawner_fills_its_doubled_cap_and_replaces_the_fallen(BuildingType type, UnitType trains)
    {
        using var game = FiringRange.Open();
        var spawner = (SpawnerController)game.Place(type, 3, (3, 4));
        var allies = UnitsManager.Instance.PlayerUnits;
        // The cap doubles with each level above the first, so at level 3 it is 2 x 2 = 4 times
        // maxPop.
        var cap = 4 * spawner.Settings.maxPop;
        game.StartEmptyFight();

        // Allows time for two units more than the cap, so a spawner that ignored its cap would be
        // caught.
        game.Run((cap + 2) * (spawner.GetEffectiveCooldown() + 0.3f));
        Assert.Equal(Enumerable.Repeat(trains, cap), allies.Select(unit => unit.Type));

        allies[0].Death();
        game.Run(spawner.GetEffectiveCooldown() + 1);
        Assert.Equal(cap, allies.Count);

        game.EndFight();
        Assert.Empty(spawner.Units);
    }

    [Fact]
    public void A_graveyard_raises_the_fallen_up_to_its_cap_but_never_its_own()
    {
        using var game = FiringRange.Open();
        var graveyard = (SpawnerController)game.Place(GraveyardBuilding, 1, (3, 4));
        game.StartEmptyFight();
        AnAllyFalls();
        // With no enemy on the field the fall raises nobody; the dummy enemy placed next is what
        // lets the graveyard work.
        Assert.Empty(graveyard.Units);

        game.Dummy(graveyard, 0, 25);
        // Runs MaxPop + 1 times, one fall more than there is room for.
        for (var i = 0; i <= graveyard.MaxPop; i++)
        {
            AnAllyFalls();
        }

        Assert.Equal(graveyard.MaxPop, graveyard.Units.Count);

        // A raised unit that dies is not raised again, so the count stays one below the cap.
        graveyard.Units[0].Death();
        game.Run(1.5f);
        Assert.Equal(graveyard.MaxPop - 1, graveyard.Units.Count);

        PerksRessources.additionalGraveyardUnits = 2;
        AnAllyFalls();
        // The perk's two extra units may pass the cap: with one place free, a single fall ends at
        // MaxPop + 2.
        Assert.Equal(graveyard.MaxPop + 2, graveyard.Units.Count);

        void AnAllyFalls()
        {
            game.Dummy(graveyard, 6, 0, isAlly: true).Death();
            game.Run(1.5f);
        }
    }

    [Theory]
    [InlineData(30)]
    [InlineData(0)]
    public void A_resumed_hero_has_its_saved_health_and_a_fallen_one_stays_away(float health)
    {
        using var game = FiringRange.Open();
        game.PlaceHero(UnitType.H_King, (3, 4));
        game.StartEmptyFight();
        game.EndFight();
        game.Run(2.1f);
        game.Relaunch();
        game.WaitForScene();
        GameSceneManager.GameToLoad = AutoSaver.InteruptedGame;
        // The save is edited before the battle is entered, because entering is what restores the
        // hero from it.
        GameSceneManager.GameToLoad!.hero!.health = health;

        game.Enter(GameState.Game);

        Assert.Equal(health, UnitsManager.Instance.playerHero?.CurrentHealth ?? 0);
        // A blocker on the cell does not count as the post, so the fallen hero's case passes with
        // the cell empty or blocked.
        Assert.Equal(health > 0, GridManager.Instance.GetCell(3, 4)!.LinkedTile is not null and not BlockerController);
    }

    [Fact]
    public void A_hero_returns_to_its_unbreakable_post_which_stands_only_in_fights_and_takes_it_along_when_it_falls()
    {
        using var game = FiringRange.Open();
        var post = (HeroBuilding)game.Place(BuildingType.HeroBuilding, 1, (3, 4));
        var hero = post.heroController!;
        Assert.False(post.activeVisual.IsActive);
        game.StartEmptyFight();
        Assert.True(post.activeVisual.IsActive);
        // A hit of any size must leave the post unbroken, which the destruction visual shows after
        // the fight.
        post.TakeHit(float.MaxValue, false);
        hero.Position += new Vector3(4, 0, 4);
        game.EndFight();
        Assert.False(post.destructionVisual.IsActive || post.activeVisual.IsActive);
        // Compares only the ground plane, as post and hero may differ in height.
        Assert.Equal(post.Position.XZ(), hero.Position.XZ());

        game.StartEmptyFight();
        hero.Death();
        game.EndFight();
        // The post goes a little after the fight, not at the hero's death, so time must pass
        // before the cell is free.
        game.Run(3);
        Assert.DoesNotContain(post, BuildingsManager.Buildings);
        Assert.False(GridManager.Instance.GetCell(3, 4)!.IsOccupied);
        Assert.Empty(UnitsManager.Instance.PlayerUnits);
        Assert.Null(UnitsManager.Instance.playerHero);
    }
}
