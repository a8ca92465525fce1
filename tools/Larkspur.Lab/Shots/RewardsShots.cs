/*
 * Plays one continuous session: a first win, menu visits at levels 6 and 12, a win at 27, a loss
 * at 7 and finally a chest, with a picture of what follows each. The steps share one running game
 * and its save, so every step starts from what the last one left and their order matters.
 */
namespace Larkspur.Lab;

/// <summary>The end of a battle, and what greets the player in the menu after it.</summary>
public sealed class RewardsShots : ShotSet
{
    public override Driver Start(DriverOptions options) => Driver.InBattle(level: 1, options: options, announceUnlocks: true);

    public override void Take(Driver game, Album album)
    {
        game.EndBattle(win: true);
        Save("first-victory", 2.1f);
        game.LeaveResult();
        Save("new-building");

        Reach(6);
        Save("gift");
        Reach(12);
        Save("new-hero");

        // Set before the jump to level 27, so the menu and the win that follow run with a streak
        // already counted.
        SaveUtils.WinStreakCounter = 2;
        Reach(27);
        game.Enter(GameState.Game);
        game.EndBattle(win: true);
        Save("victory", 2.4f);
        game.Tap("RewardX2");
        game.WatchVideo();
        Save("doubled", 0.5f);

        Reach(7);
        game.Enter(GameState.Game);
        game.EndBattle(win: false);
        game.WaitForResult();
        Save("defeat");
        game.LeaveResult();
        Save("keep-streak");
        game.DismissPopUps();
        game.Tap("WinStreakKeep");
        game.WatchVideo();
        game.DismissPopUps();
        game.Tap("WinStreak");
        Save("streak");
        game.Tap("Close");
        Save("streak-on-map");

        var chests = GameSettings.Instance.shopRewardsDataList.shopRewards.OfType<ShopRewardChest>();
        // Raises the purchase event directly instead of going through the shop. First throws if
        // the settings hold no epic chest.
        ShopRewardChest.OnChestBought?.Invoke(chests.First(chest => chest.chestRarity == Rarity.Epic));
        Save("chest-rattling", 0.8f);
        Save("chest-open", 1);

        void Reach(int level)
        {
            // Level and last rewards are written before the menu is entered, so it opens at the
            // new level with no coins or gems carried over from the previous battle.
            SaveUtils.CurrentLevel = level;
            GameManager.lastCoinsReward = GameManager.lastGemsReward = 0;
            game.Enter(GameState.Menu);
        }

        void Save(string name, float seconds = 0.8f)
        {
            // Time passes before the picture, so waits add up: "chest-open" shows 0.8 + 1 = 1.8
            // seconds after the event.
            game.Run(seconds);
            album.Save(name);
        }
    }
}
