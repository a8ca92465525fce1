/*
 * Walks the shop's row of free gems from its first step to its last and into the next day. Each
 * step is paid by watching a video, and the gem stock is compared with the running sum of the
 * configured quantities. Progress has to survive relaunches, and the row opens again with the
 * date.
 */
namespace Larkspur.Tests;

public sealed class FreeGemsTests
{
    private static int Gems => ResourceMethods.GetValue(ResourceType.Gems);

    private static FreeGemsRVController Strip => Stage.FindFirst<FreeGemsRVController>()!;

    [Fact]
    public void Each_step_pays_once_and_the_row_starts_over_on_the_next_day()
    {
        using var game = Driver.InMenu(level: 4);
        var (steps, before) = (GameSettings.Instance.freeGemsSettings.quantities, Gems);
        OpenStrip(game);
        game.Tap("CollectFreeGems");
        // Closing the video early must pay nothing, so the first step is still there for the
        // Collect below.
        game.CloseAd();
        game.Run(1);
        Collect(game);

        game.ComeBackAfter(TimeSpan.FromHours(1));
        OpenStrip(game);
        Assert.Equal(before + steps[0], Gems);
        var icons = Stage.FindAll<FreeGemsIcon>();
        Assert.True(icons[0].checkImage.Owner.IsActive && icons[1].nextRewardLight.IsActive);
        // Starts at 1 because step 0 was collected before the relaunch.
        for (var step = 1; step < steps.Count; step++)
        {
            Collect(game);
        }

        Assert.Equal(before + steps.Sum(), Gems);
        Assert.False(game.CanTap("CollectFreeGems"));

        // Moves just to the next midnight: from 15:00 that is 9 hours, so a 24-hour wait would
        // fail.
        game.ComeBackAfter(Host.Now.Date.AddDays(1) - Host.Now);
        OpenStrip(game);
        Collect(game);
        Assert.Equal(before + steps.Sum() + steps[0], Gems);
    }

    private static void OpenStrip(Driver game)
    {
        game.OpenShop();
        game.ScrollTo(Strip);
    }

    private static void Collect(Driver game)
    {
        game.Tap("CollectFreeGems");
        game.WatchVideo();
        game.Run(2.5f);
    }
}
