namespace Larkspur.Tests;

/// <summary>
/// The gold blessing counts on a gain of coins as a whole, however the gain arrives: icon by icon, all at once when its flight is
/// cut short, or at the next start after a kill. Every place in the game that flies coins is walked here.
/// </summary>
public sealed class BlessedFlightTests
{
    private const int Percent = 25;

    /// <summary>With the blessing, 148. Counted icon by icon it came to 138, and to less when the blessing ran out in the air.</summary>
    private const int Amount = 119;

    public enum End
    {
        Lands,
        Quits,
        IsKilled,
    }

    /// <summary>Each file that flies coins: how to get there, and how to start its flight, answering the coins it grants.</summary>
    private static readonly Dictionary<string, (Func<Driver> Open, Func<Driver, int> Start)> CoinFlights = new()
    {
        // Also every other shop item, prize of the wheel, daily reward, chest, pack and gift: each line of them flies from here.
        ["ShopReward"] = (() => InMenu(level: 4), TakeTheFreePile),
        ["MenuSceneManager"] = (() => InMenu(), BringTheBattlesCoins),
        ["EndGameScreen"] = (() => Driver.InBattle(level: 5, Bless), DoubleTheBattlesCoins),
        ["RVSagamapController"] = (() => InMenu(), WatchAMapVideo),
    };

    /// <summary>The other files that start flights, and what they fly that the blessing has no share in.</summary>
    private static readonly Dictionary<string, string> OtherFlights = new()
    {
        ["Utility.Flights"] = "the flights themselves",
        ["CollectionBuildingDisplay"] = "gems",
        ["FreeGemsRVController"] = "gems",
        ["ShopRewardGemsRerollBought"] = "gems",
        ["WinStreakManager"] = "tokens",
        ["TokenPayout"] = "tokens",
        ["XPBarController"] = "experience, which the bar takes",
        ["SellContainer"] = "a picture of tokens paid at once",
        ["StatsController"] = "a picture of stats",
    };

    public static TheoryData<string, End> Cases
    {
        get
        {
            var cases = new TheoryData<string, End>();
            foreach (var starter in CoinFlights.Keys)
            {
                Array.ForEach(Enum.GetValues<End>(), end => cases.Add(starter, end));
            }

            return cases;
        }
    }

    private static int Coins => ResourceMethods.GetValue(ResourceType.Coins);

    private static Blessing Gold => BlessingsManager.GetBlessing(BlessingType.Gold)!;

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_flight_of_coins_pays_the_blessing_on_the_whole_gain_once_however_it_ends(string starter, End end)
    {
        var (open, start) = CoinFlights[starter];
        using var game = open();
        var before = Coins;
        var amount = start(game);
        game.RunUntil(() => Coins > before);

        // The share was fixed when the coins were granted; a blessing that runs out meanwhile takes none of it back.
        Gold.RemainingTime = 0;
        Gold.Save();
        if (end == End.Lands)
        {
            game.RunUntil(() => !RewardFlight.AnyInTheAir);
        }
        else
        {
            game.Relaunch(orderly: end == End.Quits);
        }

        var expected = before + (amount * (100 + Percent) / 100);
        Assert.Equal(expected, Coins);
        game.Relaunch(orderly: false);
        Assert.Equal(expected, Coins);
    }

    /// <summary>A flight written anywhere else must be walked above, or say why the blessing has no share in it.</summary>
    [Fact]
    public void Every_file_that_starts_a_flight_is_walked_or_flies_no_coins()
    {
        var flying = Sources.FilesWithCode(@"\b(FlyToHeader|WorldToUI)\(").Order();

        Assert.Equal(CoinFlights.Keys.Concat(OtherFlights.Keys).Order(), flying);
    }

    private static int TakeTheFreePile(Driver game)
    {
        game.OpenShop();
        game.BuyInShop("coins_1");
        return (int)Driver.Reward("coins_1").Quantity;
    }

    private static int BringTheBattlesCoins(Driver game)
    {
        (GameManager.lastCoinsReward, GameManager.lastGemsReward) = (Amount, 0);
        GameManager.Instance.State = GameState.Menu;
        game.RunUntil(() => RewardFlight.AnyInTheAir);
        return Amount;
    }

    private static int DoubleTheBattlesCoins(Driver game)
    {
        ResourceMethods.Add(ResourceType.SkipIt, 1);
        game.EndBattle(win: true);
        game.WaitForResult();
        (GameManager.lastCoinsReward, GameManager.lastGemsReward) = (Amount, 0);
        game.Tap("RewardX2");

        // The menu's own flight of the same coins has a row of its own.
        GameManager.lastCoinsReward = 0;
        return Amount;
    }

    private static int WatchAMapVideo(Driver game)
    {
        var video = SagaMapManager.Instance.RVSagaMap.First(video => video.Owner.IsActive);
        (video.currentRessourceType, video.rewardAmount) = (ResourceType.Coins, Amount);
        SagaMapManager.Instance.scrollRect.CenterOn(video.Rect);
        game.Tap(video);
        game.WatchVideo();
        return Amount;
    }

    private static Driver InMenu(int level = 2) => Driver.InMenu(level, Bless);

    private static void Bless()
    {
        SaveUtils.HasFirstBlessingGift = true;
        ZHKPref.SetFloat("GoldBlessingTotalPercent", Percent);
        ZHKPref.SetFloat("GoldBlessingRemaining", 600);
    }
}
