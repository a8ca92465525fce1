/*
 * Checks how balances change and how the header shows them, by driving ResourceMethods against a
 * game started through Driver. The arithmetic test reads the stored total straight from
 * preferences, while the other two ask the header to show resources, let two steps pass and then
 * compare its text with the balance.
 */
namespace Larkspur.Tests;

public sealed class WalletTests
{
    /// <summary>
    /// With the blessing at 25 percent, 10 coins become 12.5 and are stored as 12, while 10 gems
    /// stay 10. The last two rows go past int.MaxValue and must stop there instead of turning
    /// negative.
    /// </summary>
    [Theory]
    [InlineData(ResourceType.Coins, 0, 10, 12)]
    [InlineData(ResourceType.Gems, 0, 10, 10)]
    [InlineData(ResourceType.Coins, 5, int.MaxValue, int.MaxValue)]
    [InlineData(ResourceType.Gems, int.MaxValue - 1, 10, int.MaxValue)]
    public void Only_coins_are_blessed_and_no_total_wraps(ResourceType type, int before, int gain, int after)
    {
        using var game = Driver.Boot();
        ZHKPref.SetFloat("GoldBlessingTotalPercent", 25);
        BlessingsManager.blessings.Insert(0, new Blessing(BlessingType.Gold) { RemainingTime = 60 });
        ResourceMethods.SetValue(type, before);

        ResourceMethods.Add(type, gain);

        Assert.Equal(after, ZHKPref.GetInt($"total{type}"));
    }

    [Fact]
    public void The_header_follows_the_wallet()
    {
        using var game = Driver.InMenu();
        ResourcesContainer.OnShowHeaderResources!([ResourceType.Coins]);
        ResourcesContainer.OnShowHeaderResources!([ResourceType.Gems, ResourceType.SkipIt]);
        game.Step(2);
        var gems = ResourcesContainer.GetDisplay!(ResourceType.Gems)!;
        // The second request replaced the first, so coins have no place in the header and their
        // position reads as zero.
        Assert.Equal(Vector3.Zero, ResourcesContainer.GetDisplayPos!(ResourceType.Coins));

        ResourceMethods.Add(ResourceType.Gems, 12_345);
        Assert.Equal("12.3K", gems.value.Value);
        Assert.Contains("GemsEarned", game.SoundsPlayed);

        // Takes two more than the 12,345 held, so the header must show a negative balance as it
        // is.
        ResourceMethods.Subtract(ResourceType.Gems, 12_347);
        Assert.Equal("-2", gems.value.Value);
        Assert.True(gems.currencyExplosionPrefab!.IsRunning);
        game.Run(1.1f);
        Assert.False(gems.currencyExplosionPrefab.IsRunning);
    }

    [Fact]
    public void Unlimited_tickets_are_never_counted()
    {
        using var game = Driver.InMenu(prepare: () => SaveUtils.HasBoughtInfiniteSkipIt = true);
        ResourcesContainer.OnShowHeaderResources!([ResourceType.SkipIt]);
        game.Step(2);

        ResourceMethods.Add(ResourceType.SkipIt, 3);
        ResourceMethods.Subtract(ResourceType.SkipIt, 1);

        // Counting would have left 3 - 1 = 2; zero proves that neither call touched the balance.
        Assert.Equal(0, ResourceMethods.GetValue(ResourceType.SkipIt));
        Assert.Equal("<b>∞</b>", ResourcesContainer.GetDisplay!(ResourceType.SkipIt)!.value.Value);
    }
}
