/*
 * Photographs the shop's sections, then buys chests, then shows and grants each pack, and ends in
 * a battle where a reroll is paid for with topped-up gems. All of it happens in one game, so
 * purchases and grants accumulate and each step must close what it opened before the next begins.
 * ShowOffer handles a whole offer from pop-up to reward; Save adds half a second before each
 * picture.
 */
namespace Larkspur.Lab;

/// <summary>The shop from top to bottom, every offer with its confirmation, and the gem offers of the battle with a top-up landing.</summary>
public sealed class ShopShots : ShotSet
{
    public override Driver Start(DriverOptions options) => Driver.InMenu(level: 6, () => SaveUtils.HasFirstBlessingGift = true, options);

    public override void Take(Driver game, Album album)
    {
        Save("map-buttons");
        game.OpenShop();
        var shop = ShopManager.Instance;
        foreach (var section in shop.activeCategoryDisplays)
        {
            game.ScrollTo(section);
            Save($"section-{section.categoryType}".ToLowerInvariant());
        }

        game.Tap(game.ShopTile("chest_epic").chestGround);
        Save("chest-preview");
        game.Tap("Close");
        game.BuyInShop("chest_common");
        game.WatchVideo();
        // The claim button appears only after some game time, so the game runs until it can be
        // tapped.
        game.RunUntil(() => game.CanTap("ClaimChest"));
        game.Tap("ClaimChest");
        game.Run(3);
        game.BuyInShop("chest_mythic");
        Save("not-enough-gems");
        game.Run(4);

        ShowOffer(NoAdsPopUpController.Instance);
        ShowOffer(StarterPackPopUpController.Instance);
        ShowOffer(PremiumPackPopUpController.Instance);
        ShowOffer(HeavenlySetPackPopUpController.Instance);
        ShowOffer(PaladinPackPopUpController.Instance);
        ShowOffer(ElectricGoddessPackPopUpController.Instance);
        ShowOffer(BlessingPackPopUpController.Instance);

        game.Enter(GameState.Game);
        game.WaitForBoard();
        // Both balances are emptied so that the reroll cannot be paid for and leads to the gem
        // offers.
        ResourceMethods.SetValue(ResourceType.Tokens, 0);
        ResourceMethods.SetValue(ResourceType.Gems, 0);
        game.Tap("Reroll");
        game.Run(0.5f);
        game.Tap("RerollWithGems");
        Save("battle-gem-offers");
        game.Grant("gems_reroll_1");
        // With the half second in Save, the picture is taken 1.4 seconds after the grant, while
        // rewards may still be flying. The next picture waits until none are.
        game.Run(0.9f);
        Save("battle-gems-arriving");
        game.RunUntil(() => !RewardFlight.AnyInTheAir);
        game.Run(0.5f);
        Save("battle-gems-rerolled");

        // The two type parameters let one method take every pack controller, whatever its reward
        // type, and still read the reward's Id.
        void ShowOffer<TSelf, TReward>(OfferPopUpController<TSelf, TReward> offer)
            where TSelf : OfferPopUpController<TSelf, TReward>
            where TReward : ShopReward
        {
            var id = offer.Reward!.Id;
            offer.ToggleVisibility(true);
            // Underscores become hyphens in file names only: an id a_b gives "offer-a-b" and
            // "granted-a-b", while Grant receives a_b unchanged.
            Save($"offer-{id}".Replace('_', '-'));
            game.Grant(id);
            game.Run(4);
            Save($"granted-{id}".Replace('_', '-'));
            game.Tap("Continue");
        }

        void Save(string name)
        {
            game.Run(0.5f);
            album.Save(name);
        }
    }
}
