/*
 * Breaks the loaded shop data in one place per row and expects the content check to refuse it with
 * a message that names the problem. The game is booted first, since both the mistakes and the
 * checks work on the live GameSettings.
 */
namespace Larkspur.Tests;

public sealed class ShopContentTests
{
    /// <summary>
    /// Each mistake is an action, so it runs only once the data is loaded. Removing the paladin
    /// pack's chance must fail just like a wrong number: a missing entry does not pass for 0.
    /// </summary>
    public static TheoryData<string, Action> Mistakes => new()
    {
        { "\"no_ads_id\" must hold an id", () => Driver.Reward("no_ads").Id = "renamed" },
        { "needs exactly one of a cost", () => Driver.Reward("chest_common").gemCost = 5 },
        { "must cost gems", () => (Driver.Reward("coins_1").gemCost, Driver.Reward("coins_1").coinCost) = (0, 5) },
        { "must not cost gems or coins", () => Settings.speedUpSettings.battleOffers.Add(Driver.Reward("speed_up_1day_gems")) },
        { "must be 0 for premium_pack, which has no price in gems", () => Settings.shopData.popupChance["premium_pack"] = 5 },
        { "must be 0 for paladin_pack, which has no price in gems", () => Settings.shopData.popupChance.Remove("paladin_pack") },
        { "needs exactly 8 prizes", () => Settings.luckyWheelSettings.wheelPrizes.RemoveAt(0) },
        { "needs at least 4 steps", () => Settings.freeGemsSettings.quantities = [1, 2, 3] },
        { "must make the 25 %", () => Settings.blessingSettings.Get(BlessingType.Gold).baseStat++ },
    };

    private static GameSettings Settings => GameSettings.Instance;

    [Theory]
    [MemberData(nameof(Mistakes))]
    public void Data_that_would_break_a_rule_of_the_shop_stops_the_start(string problem, Action makeMistake)
    {
        using var game = Driver.Boot();
        var check = new DataCheck(new DataPlace("shop.json"), Settings);
        // The list is built before the mistake but holds the same objects, so the checks see the
        // change.
        List<IChecked> data =
        [
            Settings.shopData, .. Settings.shopData.categories, Settings.speedUpSettings, Settings.luckyWheelSettings,
            Settings.freeGemsSettings, .. Settings.blessingSettings.blessings,
        ];

        makeMistake();

        // The checks run in list order and the first exception ends them, so its message must be
        // the expected one.
        Assert.Contains(problem, Assert.Throws<ContentException>(() => data.ForEach(each => each.Check(check))).Message);
    }
}
