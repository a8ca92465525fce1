/*
 * Follows the packs from offer to ownership: tiles in the shop, offers opened from other screens
 * or by the menu itself, payment of the contents, and what disappears once a pack is owned.
 * Purchases are made through Driver.Grant by id, and the outcome is read from the static savers
 * and from the texts on screen. TileOf tells whether the shop still sells a pack, and Stock reads
 * what the player holds.
 */
using static Larkspur.Game.Framework.ResourceType;

namespace Larkspur.Tests;

public sealed class PackTests
{
    /// <summary>
    /// A pack states one blueprint number, but the pieces may be of any of these kinds, so the test
    /// compares their sum.
    /// </summary>
    private static readonly ResourceType[] Blueprints = [BlueprintHead, BlueprintChest, BlueprintBoots, BlueprintRing, BlueprintHero];

    /// <summary>
    /// The extras are functions because the rows are built apart from the running game; each is
    /// called once before the purchase and again after a relaunch.
    /// </summary>
    public static TheoryData<string, string, Func<bool>> Packs => new()
    {
        { "starter_pack", "StarterPack", () => SaveUtils.IsSpeedUpActive && SaveUtils.SpeedUpTotalDaysDuration == 1 },
        { "premium_pack", "PremiumPack", () => SaveUtils.HasBoughtNoAds && SaveUtils.SpeedUpTotalDaysDuration == 3 },
        { "heaven_gear_set_pack", "HeavenlySetPack", () => GearSaver.AllGears.Count(gear => gear.Rarity == Rarity.Mythic) == 4 },
        { "paladin_pack", "PaladinPack", () => CollectionSaver.IsInCollection(UnitType.H_Paladin) },
        { "electric_goddess_pack", "GoddessPack", () => CollectionSaver.IsInCollection(UnitType.H_ElectricGoddess) },
        { "blessing_pack", "BlessingPack", () => BlessingsManager.blessings.TrueForAll(each => each.Level == 4 && each.IsActive()) },
    };

    [Theory]
    [MemberData(nameof(Packs))]
    public void A_pack_is_offered_by_its_tile_pays_its_contents_once_and_leaves_the_shop(string id, string name, Func<bool> hasExtra)
    {
        // With the gift marked as given, the blessings are idle at the start, so the blessing
        // pack's extra is really false before the grant.
        using var game = Driver.InMenu(level: 8, () => SaveUtils.HasFirstBlessingGift = true);
        var pack = (ShopRewardPack)Driver.Reward(id);
        // The quantities are read before the purchase and serve as the expected final stock.
        int[] contents = [.. new[] { Gems, Coins, SkipIt, BlueprintHero }.Select(pack.GetQuantityByResourceType)];
        game.OpenShop();
        game.ScrollTo(TileOf(pack)!);
        game.Tap(TileOf(pack)!);
        game.Run(0.3f);
        Assert.True(game.Sees($"#Offer{name}Description#"));
        Assert.False(hasExtra());

        game.Grant(id);
        game.Run(4);
        Assert.True(game.Sees($"#Offer{name}Granted#"));
        Assert.False(game.Sees($"#Offer{name}Description#"));
        // The grant leaves the shop for the main page, so the shop has to be opened again below.
        Assert.Equal(MenuPageType.Main, MenuPagesManager.activePage);
        game.Tap("Continue");
        game.OpenShop();
        Assert.Null(TileOf(pack));

        game.Relaunch();
        game.WaitForScene();
        Assert.True(hasExtra());
        game.OpenShop();
        // The reward is looked up again after the relaunch, because TileOf compares the tile's
        // reward with the one it is given.
        Assert.Null(TileOf(Driver.Reward(id)));
        // A repeated grant must add nothing, so the stock below still equals the contents of one
        // pack.
        game.Grant(id);
        game.Run(4);
        // Whole stocks are compared, not differences, which holds only because a new player starts
        // with none of these.
        Assert.Equal(contents, new[] { Stock(Gems), Stock(Coins), Stock(SkipIt), Blueprints.Sum(Stock) });
    }

    /// <summary>
    /// After the offer's name come the taps that lead to it; the last one opens it.
    /// </summary>
    [Theory]
    [InlineData("BlessingPack", "Blessings", "BlessingPackOffer")]
    [InlineData("PremiumPack", "PremiumIcon")]
    [InlineData("PaladinPack", "KingTab", "Heroes", "NextHero", "NextHero", "#ButtonHeroPack#")]
    [InlineData("GoddessPack", "KingTab", "Heroes", "NextHero", "NextHero", "NextHero", "#ButtonHeroPack#")]
    public void Other_screens_open_an_offer_on_top_of_themselves(string offer, params string[] taps)
    {
        using var game = Driver.InMenu(level: 8, () => SaveUtils.HasFirstBlessingGift = true);
        foreach (var tap in taps)
        {
            game.Tap(tap);
            game.Run(0.5f);
        }

        Assert.True(game.Sees($"#Offer{offer}Description#"));
        game.Tap("Close");
        game.Run(0.5f);
        Assert.False(game.Sees($"#Offer{offer}Description#"));
        // If the last button can be tapped again, the screen below was still there and is
        // uncovered.
        Assert.True(game.CanTap(taps[^1]));
    }

    [Fact]
    public void Owned_offers_take_their_sections_with_them()
    {
        using var game = Driver.InMenu(level: 8);
        var shop = ShopManager.Instance;
        Assert.Equal(7, shop.activeCategoryDisplays.Count);

        game.Tap("TitleNoAds");
        game.Grant("no_ads");
        game.Run(0.3f);
        Assert.True(game.Sees("#OfferNoAdsGranted#"));
        game.Tap("Continue");
        // Setting the flags stands for buying the rest; the shop reads them when it is opened
        // again.
        SaveUtils.IsSpeedUpInfinite = SaveUtils.HasBoughtStarterPack = SaveUtils.HasBoughtPremiumPack = true;
        SaveUtils.HasBoughtSetPack = SaveUtils.HasBoughtPaladinPack = SaveUtils.HasBoughtElectricGoddessPack = true;
        game.OpenShop();

        // Of the seven sections three go, and sorting keeps the test free of the order on the
        // page.
        Assert.Equal(
            [CategoryType.Gems, CategoryType.SkipIt, CategoryType.Coins, CategoryType.Chest],
            shop.activeCategoryDisplays.Select(section => section.categoryType).Order());
    }

    [Fact]
    public void Endless_tickets_pay_for_videos_after_a_relaunch_without_touching_the_stock()
    {
        using var game = Driver.InMenu(level: 8);
        // With no tickets in stock, only the endless grant can spare the player the video, and the
        // stock must stay at 0 rather than drop below it.
        ResourceMethods.SetValue(SkipIt, 0);
        game.Grant("infinite_skipit");
        game.ComeBackAfter(TimeSpan.FromHours(1));

        game.Tap("SpeedUpOffer");
        game.Tap("SpeedUpVideo");

        Assert.Equal((true, false, 0), (ShopState.speedUpActivated, game.IsShowingAd, Stock(SkipIt)));
    }

    [Fact]
    public void Restoring_the_heavenly_set_adds_only_the_missing_pieces()
    {
        // The set counts as bought but only the head is owned, so restoring must add three pieces
        // to reach four, without a second head.
        using var game = Driver.InMenu(level: 8, () => SaveUtils.HasBoughtSetPack = true);
        ShopRewardSetPack.GiveGear(GearIdentifier.HeavenlyHead, Rarity.Mythic);

        Driver.Reward("heaven_gear_set_pack").PerformNonVisualActions(CanvasManager.Instance.Owner);

        Assert.Equal(4, GearSaver.AllGears.Count);
        Assert.All(ShopRewardSetPack.Pieces, piece => Assert.True(GearSaver.InInventory(piece)));
    }

    /// <summary>No pack can be bought, so the shipped data offers none unasked, not even at the levels that always show one.</summary>
    [Theory]
    [InlineData(3, null, null)]
    [InlineData(5, null, null)]
    [InlineData(7, null, null)]
    [InlineData(2, 100f, null)]
    [InlineData(3, 100f, "StarterPack")]
    [InlineData(4, 0f, null)]
    [InlineData(4, 100f, "PremiumPack")]
    [InlineData(5, 100f, "PremiumPack")]
    public void The_menu_opens_an_offer_by_level_and_chance_and_goes_on_when_it_is_closed(int level, float? chance, string? offer)
    {
        // Offers are left open here so that the test can see them and close them itself.
        using var game = Driver.InMenu(level, options: new DriverOptions { LeavesOffersOpen = true });
        if (chance is { } everyPack)
        {
            var chances = GameSettings.Instance.shopData.popupChance;
            // ToList copies the keys first, so the loop does not walk the collection it writes to.
            chances.Keys.ToList().ForEach(id => chances[id] = everyPack);
        }

        var laterSteps = 0;
        // Joins the load sequence at position 99 and counts its turns; calling done hands control
        // on, and without it the sequence would stall.
        SceneLoadSequence.Subscribe(done => { laterSteps++; done(); }, 99);
        game.DismissPopUps();
        // Entering the menu again starts a new sequence, the one in which the offer is expected.
        game.Enter(GameState.Menu);

        if (offer != null)
        {
            Assert.True(game.Sees($"#Offer{offer}Description#"));
            // The open offer holds the sequence back, so the later step runs only after Close, and
            // then exactly once.
            Assert.Equal(0, laterSteps);
            game.Tap("Close");
        }
        else
        {
            Assert.DoesNotContain(Stage.FindAll<PopUp>(), popUp => popUp.IsShown && popUp.Owner.Name.Contains("Offer"));
        }

        game.Run(0.5f);
        Assert.Equal(1, laterSteps);
    }

    /// <summary>
    /// The tab opens at level 7, or at level 6 straight after a loss, and the tile has to follow
    /// it.
    /// </summary>
    [Theory]
    [InlineData(6, false, false)]
    [InlineData(6, true, true)]
    [InlineData(7, false, true)]
    public void The_packs_of_the_hero_tab_unlock_in_the_shop_with_the_tab_also_when_it_opens_early(int level, bool justLost, bool open)
    {
        using var game = Driver.InMenu(level, () => SaveUtils.JustLost = justLost);
        game.DismissPopUps();
        // Selects the page directly, without going through the shop's tab.
        PagesSelector.SelectPage!(MenuPageType.Shop);
        game.Run(0.3f);

        var paladin = TileOf(Driver.Reward("paladin_pack"))!;
        Assert.Equal(open, !Stage.FindAll<MenuTab>().Single(tab => tab.type == MenuPageType.King).locked);
        // The text names level 7 in every row, also when the early opening hides the lock.
        Assert.Equal((!open, "Unlocks at level 7"), (paladin.lockedVisual.IsActiveSelf, paladin.lockLevelText.Value));
    }

    private static int Stock(ResourceType type) => ResourceMethods.GetValue(type);

    /// <summary>
    /// The same pack can also have tiles outside the shop, so those are filtered out; null means
    /// the shop does not sell it.
    /// </summary>
    private static PackShopItemDisplay? TileOf(ShopReward pack) =>
        Stage.FindAll<PackShopItemDisplay>().Find(tile => tile.isPackInShop && tile.reward == pack);
}
