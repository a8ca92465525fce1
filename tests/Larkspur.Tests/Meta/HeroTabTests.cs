/*
 * Exercises the hero page through a simulated player: the tests set up resources and gear, tap
 * controls by name or tag, then compare the visible page with the saved state. Most start from
 * OnHeroTab, which leaves the page open; those about its creation or its red dot start from the
 * menu instead. GearSaver and ResourceMethods hold static state that the taps change, so a test
 * prepares them only once its Driver exists. Durability is checked by relaunching, and
 * DamageInBattleAfterRelaunch goes on to read the hero's damage in a real battle.
 */
using static Larkspur.Game.Meta.GearIdentifier;

namespace Larkspur.Tests;

public sealed class HeroTabTests
{
    private static int Gems => ResourceMethods.GetValue(ResourceType.Gems);

    /// <summary>
    /// Looked up on the stage at each use, so it gives the panel that exists now and not one from
    /// before a relaunch.
    /// </summary>
    private static HeroTabEquipped Panel => Stage.FindFirst<HeroTabEquipped>()!;

    /// <summary>
    /// A new list on each read, flattened section by section. The order asserted in the tests is
    /// therefore section first, then place within the section.
    /// </summary>
    private static List<GearDisplay> InventoryTiles =>
        [.. Stage.FindFirst<HeroTabInventory>()!.Categories.SelectMany(section => section.Displays)];

    [Fact]
    public void A_piece_fused_equipped_and_upgraded_by_taps_strengthens_the_hero_after_a_relaunch()
    {
        using var game = OnHeroTab(gems: 100);
        var bare = Panel.GetStatWithModifiers(StatType.AtkDmg);
        var ring = Driver.GiveGear(WarriorRing, count: 3);
        // The price belongs to the gear type and not to a piece, so it can be read before the
        // fusion. Stocking exactly one blueprint cost makes blueprints the limit.
        var (price, _) = HeroTabGearInfo.UpgradeOf(GearType.Ring)!.Value;
        ResourceMethods.SetValue(ResourceType.BlueprintRing, price.blueprintCost);

        game.FuseAll();
        game.Tap("Close");
        game.OpenGear(ring);
        game.Tap("#ButtonUpgrade#");
        // The second tap finds no blueprints left and must change nothing: the ring stays at level
        // 2 and only one gemCost is missing from the 100 gems.
        game.Tap("#ButtonUpgrade#");
        game.Tap("#ButtonEquip#");

        var shown = Panel.GetStatWithModifiers(StatType.AtkDmg);
        // The object from GiveGear is the one that survives the fusion: three common rings become
        // this one, now Uncommon.
        Assert.Equal((Rarity.Uncommon, 2, 100 - price.gemCost), (ring.Rarity, ring.Level, Gems));
        Assert.Equal(bare + ring.Stats[0].Value, shown);
        Assert.Contains($"{Num.Ceil(shown)}", game.VisibleTexts());
        Assert.Equal(shown, DamageInBattleAfterRelaunch(game));
    }

    [Fact]
    public void A_paid_level_outlasts_a_kill_in_the_next_moment()
    {
        using var game = OnHeroTab();
        var ring = Driver.GiveGear(MageRing);
        Array.ForEach([ResourceType.Coins, ResourceType.Gems, ResourceType.BlueprintRing], type => ResourceMethods.SetValue(type, 1000));
        game.OpenGear(ring);

        game.Tap("#ButtonUpgrade#");
        // The relaunch is not orderly, so the level survives only if the tap itself already stored
        // it.
        game.Relaunch(orderly: false);

        Assert.Equal(2, Assert.Single(GearSaver.AllGears).Level);
    }

    [Fact]
    public void A_hero_bought_upgraded_and_chosen_by_taps_fights_after_a_relaunch()
    {
        using var game = OnHeroTab();
        var paladin = new Hero(UnitType.H_Paladin);
        // Gems cover the purchase plus one upgrade, and blueprints one upgrade. The second upgrade
        // tap must therefore be refused, which leaves level 2 and 0 gems.
        ResourceMethods.SetValue(ResourceType.Gems, paladin.Card.priceToUnlockHeroInGems + paladin.UpgradePrice!.gemCost);
        ResourceMethods.SetValue(ResourceType.BlueprintHero, paladin.UpgradePrice.blueprintCost);

        game.OpenRoster(paladin.Type);
        // A hero that is not owned cannot be chosen, so the purchase has to come before this
        // button works.
        Assert.False(game.CanTap("SelectHero"));
        game.Tap("#ButtonBuyHero#");
        game.Tap("#ButtonUpgrade#");
        game.Tap("#ButtonUpgrade#");
        game.Tap("SelectHero");

        Assert.Equal((2, 0), (paladin.Level, Gems));
        Assert.True(game.Sees(paladin.Name));
        // The expected value is evaluated before the call that relaunches, so the two sides come
        // from before and after the restart.
        Assert.Equal(paladin.Setting.GetStatsForLevel(2).Get(StatType.AtkDmg), DamageInBattleAfterRelaunch(game));
    }

    [Fact]
    public void The_page_is_not_created_with_the_menu_and_shows_a_large_inventory_at_its_first_opening()
    {
        using var game = Driver.InMenu(level: 7);
        game.DismissPopUps();
        Driver.GiveGear(MageRing, count: 300);
        // Alive is null as long as the page has not been created. The red dot must light without
        // it, since the dot sits on the menu's tab.
        Assert.Null(HeroTabManager.Alive);
        Assert.True(Stage.FindAll<MenuTab>().First(tab => tab.type == MenuPageType.King).redDot.IsActive);

        game.Tap("KingTab");

        Assert.Equal(300, InventoryTiles.Count);
        Assert.False(HeroTabManager.Instance.popUpHero.Owner.IsActive);
    }

    [Fact]
    public void Made_ready_out_of_sight_a_large_inventory_fills_over_frames_and_all_at_once_when_it_is_opened()
    {
        using var game = Driver.InMenu(level: 7);
        game.DismissPopUps();
        Driver.GiveGear(MageRing, count: 300);
        using var window = new QuarterScreen(isLive: true);
        // Steps and draws until the page is created behind the menu, with 200 frames as the limit
        // of the wait.
        for (var frame = 0; frame < 200 && HeroTabManager.Alive == null; frame++)
        {
            game.Step();
            window.Draw();
        }

        game.Step();
        // One step after creation some tiles exist but not all 300, which shows that the filling
        // is spread over frames. The tap below must complete the rest at once.
        Assert.InRange(InventoryTiles.Count, 1, 299);

        game.Tap("KingTab");

        Assert.Equal(300, InventoryTiles.Count);
    }

    [Fact]
    public void A_player_short_of_gems_for_a_hero_is_taken_to_the_shop()
    {
        using var game = OnHeroTab(gems: 20);

        game.OpenRoster(UnitType.H_Paladin);
        game.Tap("#ButtonBuyHero#");

        // A refused purchase costs nothing: the 20 gems are still there and the hero is not owned.
        Assert.Equal((MenuPageType.Shop, 20, false), (MenuPagesManager.activePage, Gems, new Hero(UnitType.H_Paladin).IsOwned));
    }

    [Fact]
    public void The_panel_counts_the_worn_pieces_in_the_order_of_its_slots()
    {
        using var game = OnHeroTab();
        // The head gets a percentage and the ring keeps a flat bonus, because only such a mix
        // makes the order of counting visible in the sum.
        GearData.Settings.GetGear(WarriorHead)!.stats = [new StatModifier(StatType.AtkDmg, 0.5f, BonusType.Percent)];
        var own = Panel.GetStatWithModifiers(StatType.AtkDmg);
        var ring = Driver.GiveGear(WarriorRing);
        GearSaver.Equip(ring);
        GearSaver.Equip(Driver.GiveGear(WarriorHead));

        // The head comes before the ring, although the ring was found first.
        var shown = own + (0.5f * own) + ring.Stats[0].Value;
        // With 100 of its own and a ring of 10, head first gives 100 + 50 + 10 = 160, while ring
        // first would give 165.
        Assert.Equal(shown, Panel.GetStatWithModifiers(StatType.AtkDmg));
        Assert.Contains($"{Num.Ceil(shown)}", game.VisibleTexts());
    }

    [Fact]
    public void The_page_shows_the_new_stats_of_an_upgraded_hero_at_once()
    {
        using var game = OnHeroTab(gems: 1000, blueprints: 100);

        game.OpenRoster(UnitType.H_King);
        game.Tap("#ButtonUpgrade#");
        game.Tap("Close");

        // The page stayed open beneath the pop-up, so its text has to follow the upgrade without
        // the page being left and opened again.
        Assert.Contains($"{Num.Ceil(Panel.GetStatWithModifiers(StatType.MaxHealth))}", game.VisibleTexts());
    }

    [Fact]
    public void Leaving_in_the_middle_of_a_fuse_all_keeps_what_was_fused_and_consumed_tiles_are_inert()
    {
        using var game = OnHeroTab();
        Driver.GiveGear(MageRing, count: 30);
        // Counts GearUpdated: none may arrive while the fusing is under way, and exactly one once
        // the page has been left.
        var notices = 0;
        GearSaver.GearUpdated += () => notices++;

        game.Tap("#ButtonFuseAll#");
        game.RunUntil(() => GearSaver.AllGears.Count < 30);
        // After the first fusion this tile is still in the list although its piece is gone. It
        // must have no stats, and a click on it must not open the gear pop-up.
        var consumed = InventoryTiles[1];
        consumed.OnClick();
        Assert.Empty(consumed.Stats);
        Assert.False(HeroTabManager.Instance.popUpGear.Owner.IsActive);
        Assert.Equal(0, notices);

        PagesSelector.SelectPage!(MenuPageType.Main);
        // Read straight after leaving, so that the later comparison shows that no further fusion
        // took place and that the count reached the save without an orderly exit.
        var left = GearSaver.AllGears.Count;
        game.Run(2.5f);
        Assert.Equal(1, notices);
        game.Relaunch(orderly: false);

        // Each fusion turns three pieces into one and so removes two. Ten fusions would leave 10
        // of the 30, so 11 to 29 means at least one was made and the first round was cut short.
        Assert.InRange(left, 11, 29);
        Assert.Equal(left, GearSaver.AllGears.Count);
    }

    [Fact]
    public void The_inventory_sorts_by_rarity_level_and_slot_and_the_set_view_shows_the_best_of_each_slot()
    {
        using var game = OnHeroTab();
        var common = Driver.GiveGear(KingHead);
        var boots = Driver.GiveGear(KingBoots, Rarity.Epic);
        var head = Driver.GiveGear(KingHead, Rarity.Epic);
        var ring = Driver.GiveGear(KingRing, Rarity.Epic);
        var hood = Driver.GiveGear(RogueHead, Rarity.Mythic);
        GearSaver.Upgrade(GearType.Ring);

        // Sections by set come first, so the Mythic Rogue hood stands last. Within the King set
        // the three Epic pieces precede the common one; the ring leads them by its level 2, and
        // the head precedes the boots by slot.
        Assert.Equal([ring.ID, head.ID, boots.ID, common.ID, hood.ID], InventoryTiles.Select(tile => tile.ID));
        game.Tap("FilterHead");
        // With one slot filtered the sets no longer separate the pieces, and rarity alone decides:
        // Mythic, Epic, common.
        Assert.Equal([hood.ID, head.ID, common.ID], InventoryTiles.Select(tile => tile.ID));
        game.Tap("FilterSet");
        // The set view has four places per set, and Guid.Empty marks the one for which no King
        // piece is owned. The common head is left out because the Epic one is better. The 28 tiles
        // are thus seven sets of four.
        Assert.Equal([head.ID, Guid.Empty, boots.ID, ring.ID, hood.ID], InventoryTiles.Take(5).Select(tile => tile.ID));
        Assert.Equal(28, InventoryTiles.Count);
    }

    [Fact]
    public void Coming_back_to_the_inventory_shows_it_unfiltered_with_what_changed_while_it_was_away()
    {
        using var game = OnHeroTab();
        var ring = Driver.GiveGear(KingRing);
        // This filter hides the ring, so seeing "Lv.1" on the first return proves that the filter
        // was dropped.
        game.Tap("FilterHead");
        // Leaves the page, applies the change while it is hidden, comes back and reads the level
        // texts. The changes add up from call to call, so the order of the assertions below
        // matters.
        string[] Away(Action change)
        {
            game.Tap("MainTab");
            change();
            game.Tap("KingTab");
            return [.. InventoryTiles.Select(tile => tile.tile.Amount.Value)];
        }

        Assert.Equal(["Lv.1"], Away(() => { }));
        Assert.Equal(["Lv.1", "Lv.1"], Away(() => Driver.GiveGear(KingHead)));
        Assert.Equal(["Lv.2", "Lv.1"], Away(() => GearSaver.Upgrade(GearType.Ring)));
        Assert.Equal(["Niv.2", "Niv.1"], Away(() => GameManager.CurrentLanguage = Language.FR));
        // The upgrade moved the ring ahead of the head, and the change of language did not disturb
        // that order.
        Assert.Equal(ring.ID, InventoryTiles[0].ID);
    }

    [Fact]
    public void Set_titles_of_the_inventory_are_in_title_case()
    {
        using var game = OnHeroTab(language: Language.FR);
        Driver.GiveGear(WarriorRing);

        Assert.Equal("Set Du Guerrier", Stage.FindFirst<HeroTabInventory>()!.Categories[0].setTitleText.Value);
    }

    [Fact]
    public void A_new_piece_lights_the_tab_and_its_tile_until_it_is_looked_at()
    {
        using var game = Driver.InMenu(level: 7);
        game.DismissPopUps();
        var dot = Stage.FindAll<MenuTab>().First(tab => tab.Owner.Tag == "KingTab").redDot;
        Assert.False(dot.IsActive);

        var piece = Driver.GiveGear(KingRing, Rarity.Epic);
        Assert.True(dot.IsActive);
        game.Tap("KingTab");
        Assert.True(InventoryTiles[0].notifDot.IsActive);
        // Looking at the piece is what clears its mark; opening the tab alone leaves the tile's
        // dot lit, as the assertion before this shows.
        game.OpenGear(piece);

        Assert.False(InventoryTiles[0].notifDot.IsActive);
    }

    [Fact]
    public void The_good_bot_fuses_wears_and_upgrades_until_nothing_more_can_be_paid()
    {
        using var game = OnHeroTab(gems: 600, blueprints: 6);
        Driver.GiveGear(WarriorRing, count: 9);
        Driver.GiveGear(WarriorHead);
        Driver.GiveGear(DarkLordHead, Rarity.Epic);
        // The bot starts from the main page and has to be back there when it is done, which the
        // last assertion checks.
        game.Tap("MainTab");

        new Bot(game).SpendEarnings();

        // Nine common rings make three Uncommon and those one Rare. The Epic head is worn in place
        // of the common Warrior one.
        Assert.Equal([(WarriorRing, Rarity.Rare), (DarkLordHead, Rarity.Epic)], GearSaver.Equipped.Select(g => (g.Identifier, g.Rarity)));
        Assert.All(GearSaver.Equipped, gear => Assert.True(gear.Level > 1 && !HeroTabGearInfo.CanBuy(gear.Type)));
        Assert.True(new Hero(SaveUtils.CurrentHero) is { Type: UnitType.H_Paladin, Level: > 1 });
        Assert.Equal(MenuPageType.Main, MenuPagesManager.activePage);
    }

    [Fact]
    public void A_late_player_gets_the_heroes_that_are_due_and_the_gifts_once()
    {
        const int Level = 14;
        // Clearing this flag makes the introduction to the hero page run for a player who is
        // already at level 14.
        using var game = Driver.InMenu(Level, () => ZHKPref.SetBool("TutHeroTabDone", false));
        var general = GameSettings.Instance.generalData;
        game.DismissPopUps();

        game.Tap("#HeroGrantClaim#");
        Assert.False(game.CanTap("#HeroGrantClaim#"));
        game.RunUntil(() => MenuPagesManager.activePage == MenuPageType.King);
        // Entering the menu again gives the grant a second chance to run. The exact totals below
        // would be exceeded if it did.
        game.Enter(GameState.Menu);

        Assert.False(game.Sees("#HeroGrantTitle#"));
        Assert.Equal(Num.Round(Level * general.GearPerLvl), GearSaver.AllGears.Count);
        Assert.Equal(Level * general.BlueprintPerLvl, new LootPool().blueprintsList.Sum(ResourceMethods.GetValue));
        var heroes = CollectionSaver.Data.newCardsCollection.Select(card => card.unitType).Where(type => type.IsHero());
        // The heroes are sorted by enum value before comparing, so the order in which they were
        // granted does not matter.
        Assert.Equal([UnitType.H_King, UnitType.H_ElfArcher], heroes.Order());
    }

    /// <summary>
    /// Opens the menu at level 7 with the given stock, closes the pop-ups that could cover the tab,
    /// and opens the page. The half second lets it settle before a test acts.
    /// </summary>
    private static Driver OnHeroTab(int gems = 0, int blueprints = 0, Language language = Language.EN)
    {
        var game = Driver.InMenu(level: 7, () =>
        {
            SaveUtils.CurrentLanguage = language;
            ResourceMethods.SetValue(ResourceType.Gems, gems);
            // Selects by enum value: BlueprintHead and all types numbered after it get the same
            // amount, so the result depends on the order of ResourceType.
            foreach (var type in Enum.GetValues<ResourceType>().Where(type => type >= ResourceType.BlueprintHead))
            {
                ResourceMethods.SetValue(type, blueprints);
            }
        });
        game.DismissPopUps();
        game.Tap("KingTab");
        game.Run(0.5f);
        return game;
    }

    /// <summary>
    /// Gives the hero's damage as a fresh start computes it, from saved data alone. Each wait is
    /// needed before the next step: the scene before entering the battle, the board before placing
    /// the hero. The game is left in that battle, so call this last.
    /// </summary>
    private static float DamageInBattleAfterRelaunch(Driver game)
    {
        game.Relaunch();
        game.WaitForScene();
        game.Enter(GameState.Game);
        game.WaitForBoard();
        return game.PlaceHero(SaveUtils.CurrentHero, new Vector2Int(0, 3)).GetStat(StatType.AtkDmg);
    }
}
