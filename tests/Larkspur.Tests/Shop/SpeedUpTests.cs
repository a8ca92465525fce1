/*
 * Follows the double-speed boost from its offer to its end, by daily video, gem purchase and
 * direct grant. The tests tap through the pop-ups, move the driver's clock to reach expiry and
 * then compare ShopState, SaveUtils and Time.Scale with what is on screen. The boost shows in
 * Time.Scale only in a fight: it reads 2 there, 1 in the menu and 0 while the pop-up covers a
 * battle.
 */
namespace Larkspur.Tests;

public sealed class SpeedUpTests
{
    [Fact]
    public void The_daily_video_doubles_fights_until_its_time_is_over_and_returns_after_a_day()
    {
        using var game = Driver.InMenu(level: 4);
        game.Tap("SpeedUpOffer");
        game.Tap("SpeedUpVideo");
        game.WatchVideo();
        game.Run(0.3f);
        Assert.True(game.Sees("#SpeedUpActivated#") && game.CanTap("SpeedUpRunning"));

        game.ComeBackAfter(TimeSpan.FromMinutes(1));
        game.Enter(GameState.Game);
        game.WaitForBoard();
        Sparring.Start(game);
        Assert.Equal(2, Time.Scale);

        // The setting is in days. A minute has already passed since the video, so this jump ends
        // beyond the boost, and the second run after it lets the game notice.
        game.Clock.Advance(TimeSpan.FromDays(GameSettings.Instance.generalData.speedUpDuration));
        game.Run(1);
        Assert.False(ShopState.speedUpActivated);
        game.Tap("SpeedUpOffer");
        Assert.False(game.CanTap("SpeedUpVideo"));

        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Step();
        Assert.True(game.CanTap("SpeedUpVideo"));
    }

    [Fact]
    public void A_fight_stands_still_under_the_pop_up_even_after_a_video_closed_early()
    {
        using var game = Driver.InBattle(level: 4);
        Sparring.Start(game);
        game.Tap("SpeedUpOffer");
        game.Tap("SpeedUpVideo");
        game.CloseAd();
        game.Run(0.5f);
        // Closing the video early grants nothing, and the pop-up still open keeps the scale at 0.
        Assert.Equal((0, false), (Time.Scale, ShopState.speedUpActivated));

        game.Tap("SpeedUpVideo");
        game.WatchVideo();
        game.Step();
        Assert.Equal(2, Time.Scale);
    }

    [Fact]
    public void The_menu_sells_days_only_to_who_has_the_gems()
    {
        using var game = Driver.InMenu(level: 4);
        var offer = GameSettings.Instance.speedUpSettings.menuOffers[0];
        // One gem short of the price, so the first tap must be refused. The single gem added later
        // makes the price exact, which is why the balance ends at 0.
        ResourceMethods.SetValue(ResourceType.Gems, (int)offer.gemCost - 1);
        game.Tap("SpeedUpOffer");
        var buy = SpeedUpPopUpController.Instance.contentTransform.Children[0].Get<ShopItemDisplay>()!.buyButton;
        game.Tap(buy);
        game.Run(0.3f);
        Assert.True(game.Sees("#NotEnoughGems#"));
        game.Run(4);
        Assert.False(game.Sees("#NotEnoughGems#") || ShopState.speedUpActivated);

        ResourceMethods.Add(ResourceType.Gems, 1);
        game.Tap(buy);

        Assert.Equal((0, offer.quantity), (ResourceMethods.GetValue(ResourceType.Gems), SaveUtils.SpeedUpTotalDaysDuration));
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_flash_keeps_the_finger_from_what_it_hides_until_it_is_gone()
    {
        using var game = Driver.InMenu(level: 4);
        var flash = (Rect)SpeedUpBoughtPopUpController.Instance.popUpCanvasGroup.Owner;
        game.OpenShop();
        // Asks the canvas what a touch at the flash's position would reach; the flash blocks it
        // when the element hit is its direct child.
        bool IsInTheWay() => Canvas.HitTest(flash.Position.XY())?.Parent == flash;

        game.Grant("speed_up_1day");
        game.Run(0.5f);
        Assert.True(IsInTheWay());

        game.Run(2.5f);
        Assert.False(IsInTheWay());
    }

    [Fact]
    public void Grants_stack_and_the_infinite_one_ends_the_offers()
    {
        using var game = Driver.InMenu(level: 4);
        var (reward, start) = (GameSettings.Instance.speedUpSettings.videoReward, Host.Now);
        reward.Claim(1, GameManager.Instance.mainUI);
        game.Clock.Advance(TimeSpan.FromHours(19));
        reward.Claim(3, GameManager.Instance.mainUI);
        // The second grant extends the running end, not the present moment: 1 + 3 days from the
        // start, although 19 hours have gone by.
        Assert.Equal(start.AddDays(4), SaveUtils.SpeedUpEndTime);
        Assert.True(game.Sees("4 days"));

        // The one-day claim that follows must not shorten the infinite boost, so it still runs 30
        // days later.
        reward.Claim(ShopRewardSpeedUp.Infinite, GameManager.Instance.mainUI);
        reward.Claim(1, GameManager.Instance.mainUI);
        game.ComeBackAfter(TimeSpan.FromDays(30));
        game.Tap("SpeedUpRunning");
        Assert.True(game.Sees("#Infinite#"));
        Assert.False(SpeedUpPopUpController.Instance.popUp.IsShown);
    }
}
