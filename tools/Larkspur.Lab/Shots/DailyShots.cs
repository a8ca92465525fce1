/*
 * Walks through the daily offers in the menu and ends in a battle, where the running speed-up is
 * pictured again. Saved counters, resources and purchases are set just before the screen that
 * shows them. The local Save runs half a second before every picture so that a freshly opened
 * screen can settle, and that time adds to the waits written out in Take.
 */
namespace Larkspur.Lab;

/// <summary>What comes back every day: the calendar, the wheel, the free gems, the blessings and the speed-up.</summary>
public sealed class DailyShots : ShotSet
{
    public override Driver Start(DriverOptions options) => Driver.InMenu(level: 12, options: options, prepare: () =>
    {
        // These counters go in through the prepare step, apart from the taps in Take, so the
        // calendar and the wheel start from fixed values.
        DailyRewardSaver.DailyRewardDaysInRow = DailyRewardSaver.DayIndexDailyReward = 3;
        SaveUtils.LuckyWheelCounter = 149;
    });

    public override void Take(Driver game, Album album)
    {
        game.DismissPopUps();
        BlessingsManager.UpdateTimers(1200);
        Save("buttons");

        game.Tap("Blessings");
        game.Run(0.5f);
        game.Tap("BlessHealth");
        game.WatchVideo();
        Save("blessings");
        game.Tap("BlessingPackOffer");
        Save("blessing-pack");
        game.DismissPopUps();

        game.OpenShop();
        // The offer must exist in the shop and be scrolled into view before its button is tapped.
        game.ScrollTo(Stage.FindFirst<FreeGemsRVController>()!);
        game.Tap("CollectFreeGems");
        game.WatchVideo();
        game.Run(2);
        Save("free-gems");
        game.Tap("MainTab");
        game.Run(0.5f);

        game.Tap("Wheel");
        Save("wheel");
        var wheel = GameSettings.Instance.luckyWheelSettings;
        // Leaves gems as the only prizes with a chance above 0, so the spin does not end on
        // another kind. This changes the shared settings object, not a copy.
        wheel.wheelPrizes.ForEach(prize => prize.chance = prize.reward.shopItemType == ShopItemType.ShopItemGems ? 1 : 0);
        game.Tap("Spin");
        // With the half second in Save, the picture comes 3.2 seconds after the tap on Spin.
        game.Run(2.7f);
        Save("wheel-won");
        game.Run(3);
        // Sets the used spins to the daily maximum, which shows the spent wheel without spinning
        // that often.
        SaveUtils.LuckyWheelRVUsedCount = wheel.numberOfMaximumSpinPerDay;
        Save("wheel-spent");
        game.Tap("Close");

        game.Tap("Daily");
        Save("calendar");
        game.Tap("ClaimDaily");
        Save("calendar-claimed");
        game.Run(2);

        ResourceMethods.SetValue(ResourceType.SkipIt, 1);
        game.Tap("SpeedUpOffer");
        Save("speed-up");
        game.Tap("SpeedUpVideo");
        Save("speed-up-flash");
        game.Run(3);

        game.Grant("blessing_pack");
        // Pop-ups are cleared after the grant so that none covers the Blessings button.
        game.DismissPopUps();
        game.Tap("Blessings");
        Save("blessings-owned");

        game.Enter(GameState.Game);
        game.WaitForBoard();
        Save("speed-up-icon-in-battle");
        game.Tap("SpeedUpRunning");
        Save("speed-up-in-battle");

        void Save(string name)
        {
            game.Run(0.5f);
            album.Save(name);
        }
    }
}
