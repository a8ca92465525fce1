/*
 * Checks that a bought chest pays out exactly once, whether it is claimed, pushed aside by
 * another, or cut off by a quit or a kill. Purchases are raised through OnChestBought, and the
 * Owned totals are compared before and after.
 */
namespace Larkspur.Tests;

public class ChestTests
{
    private static (int Gear, int Coins, int Blueprints) Owned => (
        GearSaver.AllGears.Count,
        ResourceMethods.GetValue(ResourceType.Coins),
        Enum.GetValues<ResourceType>().Where(ShopReward.IsBlueprint).Sum(ResourceMethods.GetValue));

    [Fact]
    public void A_chest_lists_its_contents_and_grants_them_at_the_claim()
    {
        using var game = Driver.InMenu();

        BuyChest();
        game.Run(2);
        Assert.True(game.Sees("x3") && game.Sees("x50") && game.Sees("x7"));
        // Listing the contents must grant nothing yet; all three totals move only with the claim.
        Assert.Equal((0, 0, 0), Owned);
        game.Tap("ClaimChest");
        game.Run(3);

        Assert.Equal((3, 50, 7), Owned);
        Assert.Equal([Rarity.Common, Rarity.Uncommon, Rarity.Rare], GearSaver.AllGears.Select(gear => gear.Rarity).Order());
        Assert.True(game.CanTap("Play"));
    }

    [Fact]
    public void Neither_a_second_chest_nor_quitting_loses_an_open_one()
    {
        using var game = Driver.InMenu();

        BuyChest();
        BuyChest();
        game.Run(3);
        // The second purchase has paid out the first chest without a claim, while its own contents
        // wait. The relaunch then grants those too, giving 6, 100 and 14.
        Assert.Equal((3, 50, 7), Owned);

        game.Relaunch();
        game.WaitForScene();
        Assert.Equal((6, 100, 14), Owned);
    }

    [Fact]
    public void A_chest_left_open_by_a_killed_game_is_granted_once()
    {
        using var game = Driver.InMenu();
        var chest = (ShopRewardChest)Driver.Reward("chest_rare");
        ShopRewardChest.OnChestBought!(chest);

        // The first restart grants the open chest; the second shows that the grant was recorded,
        // since the count would otherwise double.
        for (var kills = 0; kills < 2; kills++)
        {
            game.Relaunch(orderly: false);
            game.WaitForScene();
            Assert.Equal(chest.gearsQuantity, Owned.Gear);
        }
    }

    private static void BuyChest() => ShopRewardChest.OnChestBought!(new ShopRewardChest
    {
        shopItemType = ShopItemType.ShopItemChest,
        gearsQuantity = 3,
        ItemsInChest =
        [
            new() { resourceType = ResourceType.Coins, Quantity = 50 },
            new() { resourceType = ResourceType.BlueprintHead, Quantity = 7 },
        ],
    });
}
