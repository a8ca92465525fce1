/*
 * Runs each sale on an in-memory disk and compares what relaunches of it hold. Prices turns each
 * Sale into a named action; CrashAtEveryWrite runs its Start, then its Buy, keeps a copy of the
 * disk at each file change, and boots the game on each copy to read Holdings. The helpers are the
 * two halves of a sale: Menu, Battle, Won, Lost and StreakAtRisk bring the game to a known start,
 * and the others carry out a purchase. Holdings are read through the game's statics, so one game
 * is closed before the next is booted.
 */
namespace Larkspur.Lab;

/// <summary>
/// Every price of the game, paid with a crash at each file change in turn. A relaunch must find the price untaken, or taken
/// together with what it bought, and nothing bought twice.
/// </summary>
public sealed partial class Mishaps
{
    /// <summary>Each price by how the player pays it; together they name every <see cref="Purchase"/> and every video.</summary>
    public static readonly IReadOnlyList<Sale> Sales =
    [
        // The shop's own tiles: the three that lost their gems when killed between the price and the grant.
        new("a chest for gems", Purchase.ShopItem, null, Menu, game => BuyAndClaim(game, "chest_uncommon"), "gems"),
        new("days of double speed for gems", Purchase.ShopItem, null, Menu, game => BuyInShop(game, "speed_up_1day_gems"), "gems"),
        new("a pile of coins for gems", Purchase.ShopItem, null, () => Menu(prepare: () => SaveUtils.HasCollectedFreeCoinsToday = true), game => BuyInShop(game, "coins_1"), "gems"),
        new("tickets for gems", Purchase.ShopItem, null, Menu, game => BuyInShop(game, "skipit1"), "gems"),
        new("the day's free coins", Purchase.FreeCoins, null, () => Menu(coins: 0), game => BuyInShop(game, "coins_1"), "free coins"),
        new("the day's gift", Purchase.DailyReward, null, Menu, _ => Find<DailyRewardManager>().ClaimReward(), "daily"),
        new("the day's free spin", Purchase.WheelSpin, null, Menu, Spin, "wheel spins"),
        new("a spin for a ticket", Purchase.WheelSpin, null, () => Menu(wheelLocked: true), Spin, "tickets", "wheel spins"),
        new("the wheel's full bar", Purchase.WheelBar, null, () => Menu(fullWheelBar: true), TakeWheelBar, "wheel bar"),
        new("a skill", Purchase.SkillNode, null, Menu, _ => SkillTreeManager.Instance.UpgradeNextSkill(), "coins"),
        new("a skill for gems", Purchase.SkillNode, null, () => Menu(coins: 0), _ => SkillTreeManager.Instance.UpgradeNextSkill(), "gems"),
        new("a card's level", Purchase.CardLevel, null, Menu, UpgradeCard, "coins"),
        new("a gear slot's level", Purchase.GearLevel, null, Menu, UpgradeGear, "gems", "blueprints"),
        new("a hero's level", Purchase.HeroLevel, null, Menu, game => Roster(game, UnitType.H_King, "#ButtonUpgrade#"), "gems", "blueprints"),
        new("a hero", Purchase.Hero, null, Menu, game => Roster(game, UnitType.H_Paladin, "#ButtonBuyHero#"), "gems"),
        new("a step of the progression tree", Purchase.ProgressionStep, null, () => Menu(prepare: () => InstallSettings.Current.developer = true), UnlockProgressionStep, "tokens"),
        new("a win streak kept", Purchase.WinStreak, null, StreakAtRisk, _ => Find<WinstreakPopupController>().AskForWinstreakRV(), "tickets"),

        // In a battle what is bought lasts only once the battle's snapshot has it, after the wave.
        new("a blocker for gems", Purchase.Blocker, null, () => Battle(waves: 1, tokens: 0), BuyBlocker, "gems"),
        new("a blocker for tokens", Purchase.Blocker, null, () => Battle(waves: 1), BuyBlocker),
        new("the offers for tokens", Purchase.Reroll, null, Battle, game => InBattle(game, () => GrabZoneManager.Instance.BuyRerollBuildings())),
        new("the offers for gems", Purchase.Reroll, null, () => Battle(tokens: 0), game => InBattle(game, Find<RerollBuildingsButtonController>().BuyInGemsButtonClicked), "gems"),
        new("the offers for a ticket", Purchase.Reroll, null, Battle, game => InBattle(game, Find<RerollBuildingsButtonController>().RvRerollBuildings), "tickets"),

        // Videos, paid with a ticket, or with a video and the offer's own limit.
        Video(RVType.RewardX2, Won, _ => Find<EndGameScreen>().GetRewardsX2ButtonClicked()),
        Video(RVType.RerollPerks, Battle, game => InBattle(game, RewardChoiceUIManager.Instance.RerollPerksButtonClicked, perks: true)),
        Video(RVType.TakeAllPerks, Battle, game => InBattle(game, RewardChoiceUIManager.Instance.TakeAllPerksButtonClicked, perks: true)),
        Video(RVType.Revive, Lost, game => InBattle(game, Find<RevivePopUpController>().ReviveClicked)),
        Video(RVType.FreeGemsShop, Menu, game => InShop(game, () => Find<FreeGemsRVController>().ClaimNextReward()), "free gems"),
        Video(RVType.GetLeveledUpBuilding, Battle, game => InBattle(game, () => TouchOffer(game, GrabZoneManager.BuildingsInGrabZone[0]))),
        Video(RVType.SagaMapRV, Menu, _ => SagaMapManager.Instance.RVSagaMap.First(video => video.Owner.IsActive).OnRVClicked(), "map videos"),
        Video(RVType.HeroRevive, () => Battle(waves: 2), game => InBattle(game, () => TouchHeroOffer(game))),
        Video(RVType.BlessingAtk, Menu, _ => BlessingsManager.AskRV(BlessingType.Atk)),
        Video(RVType.BlessingHealth, Menu, _ => BlessingsManager.AskRV(BlessingType.Health)),
        Video(RVType.BlessingGold, Menu, _ => BlessingsManager.AskRV(BlessingType.Gold)),
        Video(RVType.CommonChest, Menu, game => BuyAndClaim(game, "chest_common"), "video chest"),
        Video(RVType.SpeedUp, Menu, _ => SpeedUpPopUpController.Instance.AskForSpeedUpRV(), "speed-up video"),
        Video(RVType.DailyRewardX2, Menu, _ => Find<DailyRewardManager>().ClaimRewardX2(), "daily"),
        new("a spin for a video", Purchase.Video, RVType.SpinWheel, () => Menu(wheelLocked: true, tickets: 0), Spin, "wheel spins"),
        new("a win streak kept for a video", Purchase.Video, RVType.KeepWinstreak, () => StreakAtRisk(tickets: 0), KeepStreakForVideo),
        new("the offers for a video", Purchase.Video, RVType.RerollBuildingsRV, () => Battle(tickets: 0), RerollForVideo),
    ];

    /// <summary>What a relaunched game holds, once it has paid what it owed: the chest left open, the wheel's prize, the flights.</summary>
    private static readonly (string Name, Func<string> Read)[] Holdings =
    [
        .. new[] { ("coins", ResourceType.Coins), ("gems", ResourceType.Gems), ("tickets", ResourceType.SkipIt), ("tokens", ResourceType.Tokens) }
            .Select(currency => (currency.Item1, (Func<string>)(() => $"{Stock(currency.Item2)}"))),
        ("blueprints", () => $"{Enum.GetValues<ResourceType>().Where(ShopReward.IsBlueprint).Sum(Stock)}"),
        ("gear", () => $"{GearSaver.AllGears.Count} pieces, slots at {string.Join(' ', Enum.GetValues<GearType>().Select(GearSaver.GetLevel))}"),
        ("cards", () => string.Join(' ', CollectionSaver.Data.newCardsCollection.Select(card => $"{card.unitType}:{card.level}"))),
        ("skills", () => $"{SaveUtils.UnlockedSkills.Count}"),
        ("progression", () => $"{SaveUtils.PlayerProgression}"),
        ("speed-up", () => $"{SaveUtils.SpeedUpTotalDaysDuration} days"),
        ("free coins", () => $"{SaveUtils.HasCollectedFreeCoinsToday}"),
        ("daily", () => $"day {DailyRewardSaver.DayIndexDailyReward}, {DailyRewardSaver.DailyRewardDaysInRow} in a row"),
        ("wheel spins", () => $"{SaveUtils.LockedWheelEndTime is not null}, {SaveUtils.LuckyWheelRVUsedCount} extra"),
        ("wheel bar", () => $"{SaveUtils.LuckyWheelCounter}"),
        ("streak", () => $"{SaveUtils.WinStreakCounter}, lost {SaveUtils.HasJustLost}"),
        ("blessings", () => string.Join(' ', Enum.GetValues<BlessingType>().Select(type => BlessingsManager.GetBlessing(type)).Select(b => $"{b?.Level}/{b?.RvCount}"))),
        ("video chest", () => $"{RVCooldownManager.IsReady()}"),
        ("speed-up video", () => $"{Host.Preferences.Has("LastSpeedUpClaimTime")}"),
        ("free gems", () => $"{Host.Preferences.GetInt("FreeGems_CurrentStreak")}"),
        ("map videos", () => $"{SagaMapManager.Alive?.RVSagaMap.Count(video => video.Owner.IsActive)}"),
        ("battle", () => AutoSaver.IsValid && AutoSaver.InteruptedGame is { } battle
            ? $"wave {battle.waveIndex}, {battle.blockers.posList.Count} blockers, {battle.perks.Count} perks, {battle.buildings.Count} buildings"
            : "none"),
    ];

    public static IEnumerable<(string Name, Action Try)> Prices =>
        from sale in Sales select (sale.Name, (Action)(() => sale.CrashAtEveryWrite()));

    private static int Stock(ResourceType type) => ResourceMethods.GetValue(type);

    /// <summary>
    /// Fails with the type's name instead of handing back null, so a sale whose screen is not there
    /// stops at the cause.
    /// </summary>
    private static T Find<T>()
        where T : Component => Stage.FindFirst<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>
    /// Puts "tickets" in front of the other names paid, so CommonChest gets the list "tickets",
    /// "video chest". Each name must match one in Holdings, since CrashAtEveryWrite uses them as
    /// keys of the same dictionaries.
    /// </summary>
    private static Sale Video(RVType placement, Func<Driver> start, Action<Driver> buy, params string[] alsoPaid) =>
        new($"the video {placement} for a ticket", Purchase.Video, placement, start, buy, ["tickets", .. alsoPaid]);

    /// <summary>
    /// A method with optional parameters cannot be passed as a Func without arguments, so this
    /// overload lets Sales name Menu alone. The named argument picks the longer overload; a bare
    /// call would come back here.
    /// </summary>
    private static Driver Menu() => Menu(coins: 100_000);

    /// <summary>
    /// The defaults give a player who can pay in coins, gems, tickets or blueprints; a sale takes
    /// away what would pay first. With no coins a skill costs gems, and with no tickets and a
    /// locked wheel a spin needs a video.
    /// </summary>
    private static Driver Menu(
        int coins = 100_000, int tickets = 5, bool wheelLocked = false, bool fullWheelBar = false, Action? prepare = null)
    {
        var game = Driver.InMenu(level: 9, () =>
        {
            ResourceMethods.SetValue(ResourceType.Gems, 5000);
            ResourceMethods.SetValue(ResourceType.Coins, coins);
            ResourceMethods.SetValue(ResourceType.SkipIt, tickets);
            ResourceMethods.SetValue(ResourceType.BlueprintHero, 500);
            ResourceMethods.SetValue(ResourceType.BlueprintRing, 500);
            SaveUtils.LockedWheelEndTime = wheelLocked ? Host.Now.AddDays(1) : null;
            prepare?.Invoke();
        });
        SaveUtils.LuckyWheelCounter = fullWheelBar ? GameSettings.Instance.luckyWheelSettings.guarenteedRewardFrequency : 0;
        Driver.GiveGear(GearIdentifier.MageRing);
        // Written out here so that the first disk copy already holds the ring, and it is not taken
        // for something bought.
        GearSaver.SaveData();
        return game;
    }

    private static Driver StreakAtRisk() => StreakAtRisk(tickets: 5);

    /// <summary>
    /// Sets up the lost streak that both streak sales need. They differ only in tickets: 5 let a
    /// ticket pay, 0 leave the video.
    /// </summary>
    private static Driver StreakAtRisk(int tickets) => Menu(tickets: tickets, prepare: () =>
    {
        SaveUtils.WinStreakCounter = 3;
        SaveUtils.HasJustLost = true;
    });

    private static Driver Battle() => Battle(waves: 0);

    private static Driver Battle(int waves = 0, int tokens = 500, int tickets = 5)
    {
        var game = Menu(tickets: tickets);
        game.Enter(GameState.Game);
        game.WaitForBoard();
        for (var wave = 0; wave < waves; wave++)
        {
            game.WinWave();
            SettleBuildPhase(game);
        }

        // Set after the waves, so that the sale starts with exactly this amount whatever the waves
        // brought in.
        ResourceMethods.SetValue(ResourceType.Tokens, tokens);
        game.WaitForBoard();
        return game;
    }

    private static Driver Won()
    {
        var game = Battle();
        game.EndBattle(win: true);
        game.RunUntil(() => game.CanTap("Continue"));
        // Rewards still flying would change the holdings by themselves, so the start is ready only
        // when none is left in the air.
        game.RunUntil(() => !RewardFlight.AnyInTheAir);
        return game;
    }

    private static Driver Lost()
    {
        var game = Battle();
        game.EndBattle(win: false);
        game.RunUntil(() => game.CanTap("ReviveDecline") || game.CanTap("Revive"));
        return game;
    }

    private static void BuyInShop(Driver game, string id)
    {
        game.OpenShop();
        game.BuyInShop(id);
        game.Step();
    }

    private static void BuyAndClaim(Driver game, string id)
    {
        BuyInShop(game, id);
        // The claim is part of the purchase, so the file changes between the order and the opened
        // chest are tried as well.
        game.RunUntil(() => game.CanTap("ClaimChest"));
        game.Tap("ClaimChest");
        game.Step();
    }

    /// <summary>
    /// Serves the free spin, the ticket and the video alike: the state that Menu has set decides
    /// which applies, and a video is watched only if one has come up.
    /// </summary>
    private static void Spin(Driver game)
    {
        var wheel = Find<LuckyWheelManager>();
        wheel.OnSpinButtonClicked();
        if (game.IsShowingAd)
        {
            game.WatchVideo();
        }

        game.RunUntil(() => !wheel.IsTurning);
        if (game.CanTap("ClaimChest"))
        {
            game.Tap("ClaimChest");
        }

        game.Step();
    }

    private static void TakeWheelBar(Driver game)
    {
        Find<LuckyWheelManager>().TakeGReward();
        game.RunUntil(() => game.CanTap("ClaimChest"));
        game.Tap("ClaimChest");
        game.Step();
    }

    private static void UpgradeCard(Driver game)
    {
        game.Tap("CardsTab");
        game.Run(0.5f);
        game.Tap(CollectionManager.Instance.upgradeButton);
    }

    private static void UpgradeGear(Driver game)
    {
        OnHeroTab(game);
        game.OpenGear(GearSaver.AllGears[0]);
        game.Tap("#ButtonUpgrade#");
    }

    private static void Roster(Driver game, UnitType hero, string button)
    {
        OnHeroTab(game);
        game.OpenRoster(hero);
        game.Tap(button);
    }

    private static void UnlockProgressionStep(Driver game)
    {
        game.Tap("ProgressionTree");
        game.Run(0.5f);
        ResourceMethods.SetValue(ResourceType.Tokens, 10_000);
        ProgressionTree.Instance.listButtonsTree[0].UnlockProgression();
    }

    private static void OnHeroTab(Driver game)
    {
        game.DismissPopUps();
        game.Tap("KingTab");
        game.Run(0.5f);
    }

    private static void InShop(Driver game, Action buy)
    {
        game.OpenShop();
        buy();
        game.Step();
    }

    private static void TouchHeroOffer(Driver game)
    {
        // The offer has to be there already, or the forgiven null fails further on; its sale wins
        // two waves first.
        var hero = GrabZoneManager.spawnedHeroBuilding!;
        TouchOffer(game, hero);
        // The touch takes the video offer; the drag then places the hero on the first cell that is
        // active and free. First throws if the board has none.
        game.Drag(hero, GridManager.Instance.Cells.First(cell => cell.IsCellActive && !cell.IsOccupied).pos);
    }

    private static void KeepStreakForVideo(Driver game)
    {
        Find<WinstreakPopupController>().AskForWinstreakRV();
        game.WatchVideo();
    }

    /// <summary>
    /// The video is watched inside the purchase, before InBattle settles the phase and wins the
    /// wave that puts the new offers in the snapshot.
    /// </summary>
    private static void RerollForVideo(Driver game) => InBattle(game, () =>
    {
        Find<RerollBuildingsButtonController>().RvRerollBuildings();
        game.WatchVideo();
    });

    private static void BuyBlocker(Driver game) => InBattle(game, () => game.Buy(BlockersManager.Instance.listBlockersCanBeBought[0]));

    private static void TouchOffer(Driver game, BuildingController offer)
    {
        offer.SetBuildingToRV();
        game.TouchBoard(offer.tiles[0]);
        game.FingerUp();
    }

    /// <summary>Buys in the build phase, or in the perk choice that it opens, and plays on until the battle's snapshot keeps it.</summary>
    private static void InBattle(Driver game, Action buy, bool perks = false)
    {
        // The perk choice is opened during the fight, so that path buys in mid-wave; the other
        // path buys in the build phase and wins a wave afterwards.
        if (perks)
        {
            game.Tap(GameUIManager.Instance.fightButton);
            game.OpenPerkChoice();
            buy();
            game.Run(0.5f);
            game.ChoosePerkIfAsked();
            // The condition does work each time it is tried: it kills the enemies present and
            // answers perk choices until the build phase returns. ToList copies the units first,
            // so that a death may change the collection being walked.
            game.RunUntil(() =>
            {
                UnitsManager.Instance.EnemyUnits.ToList().ForEach(enemy => enemy.Death());
                game.ChoosePerkIfAsked();
                return Driver.Phase == PhaseState.Build;
            });
        }
        else
        {
            buy();
            SettleBuildPhase(game);
            game.WinWave();
        }

        // Both paths settle here, since the snapshot must hold the purchase before the last disk
        // copy is taken; otherwise the sale would look as if nothing was bought.
        SettleBuildPhase(game);
    }

    /// <summary>Chooses the perks that the last wave has earned, and waits for the snapshot of the battle.</summary>
    private static void SettleBuildPhase(Driver game)
    {
        // The condition below can be true at once, before a perk choice has come up, so some time
        // passes first.
        game.Run(2.5f);
        game.RunUntil(() =>
        {
            game.ChoosePerkIfAsked();
            return !RewardChoiceUIManager.InPerksChoiceScreen && GameUIManager.Instance.fightButton.Rect.IsActive;
        });
    }

    /// <summary>A way of paying, and the holdings that it pays with; every other holding that it changes is what it buys.</summary>
    public sealed record Sale(string Name, Purchase Kind, RVType? Placement, Func<Driver> Start, Action<Driver> Buy, params string[] Paid)
    {
        /// <exception cref="InvalidOperationException">A relaunch found a price paid for nothing, or something had twice.</exception>
        public void CrashAtEveryWrite()
        {
            // The first copy is the start, the last is the end, and between them lies one for each
            // change. Changing is raised before the change is made, so three changes give five
            // copies: the start, the disk with 0, 1 and 2 of them done, and the end with all
            // three.
            var disks = new List<MemoryStore>();
            using (var game = Start())
            {
                disks.Add(game.Files.Copy());
                void Keep() => disks.Add(game.Files.Copy());
                game.Files.Changing += Keep;
                Buy(game);
                // Detached before the game is closed, so that writes made at closing are not taken
                // for part of the sale.
                game.Files.Changing -= Keep;
                disks.Add(game.Files.Copy());
            }

            // Only the start and end copies are there, so Changing was never raised.
            if (disks.Count == 2)
            {
                throw new InvalidOperationException($"{Name}: nothing was written.");
            }

            // Both ends are read after a relaunch too, so that debts a launch settles, such as an
            // unopened chest, count alike in each reading.
            var (before, after) = (HoldingsAfterRelaunch(disks[0]), HoldingsAfterRelaunch(disks[^1]));
            // For tickets bought with gems, Paid takes out the gems, and the changed ticket count
            // is left as what was bought.
            var bought = Holdings.Select(holding => holding.Name).Where(name => before[name] != after[name] && !Paid.Contains(name)).ToList();
            if (bought.Count == 0)
            {
                throw new InvalidOperationException($"{Name}: nothing was bought.");
            }

            for (var write = 1; write < disks.Count - 1; write++)
            {
                var found = HoldingsAfterRelaunch(disks[write]);
                // Each holding must stand at its value from before or after, with nothing between
                // or beyond. If the tickets go from 5 to 6, a relaunch that finds 7 has granted
                // them twice and fails here.
                var strange = found.Keys.FirstOrDefault(name => found[name] != before[name] && found[name] != after[name]);
                if (strange != null)
                {
                    throw new InvalidOperationException(
                        $"{Name}, crash at write {write}: {strange} is {found[strange]}, neither {before[strange]} nor {after[strange]}.");
                }

                // A purchase still missing while a price has moved is a loss. If gems go from 5000
                // to 4900 for a ticket, finding 4900 with the old ticket count fails, and finding
                // 5000 with it passes. With nothing in Paid, only the check above can fail.
                var unpaid = bought.FirstOrDefault(name => found[name] != after[name]);
                if (unpaid != null && Paid.FirstOrDefault(name => found[name] != before[name]) is { } paid)
                {
                    throw new InvalidOperationException(
                        $"{Name}, crash at write {write}: {paid} went from {before[paid]} to {found[paid]}, but {unpaid} is still {found[unpaid]}.");
                }
            }
        }

        /// <summary>
        /// Boots on a copy, so that what this launch pays out is not written to the disk kept for
        /// the trial.
        /// </summary>
        private static Dictionary<string, string> HoldingsAfterRelaunch(MemoryStore disk)
        {
            using var game = Driver.Boot(new DriverOptions { Files = disk.Copy() });
            game.WaitForScene();
            if (Stage.FindFirst<LuckyWheelManager>() is { } wheel)
            {
                // The wheel goes first, because its prize may be a chest that the next step has to
                // open.
                wheel.FinishInterruptedSpin();
                game.RunUntil(() => !wheel.IsTurning);
            }

            if (game.CanTap("ClaimChest"))
            {
                game.Tap("ClaimChest");
            }

            // Rewards on their way must land before the count, or a relaunch would seem to hold
            // less than it was paid.
            game.RunUntil(() => !RewardFlight.AnyInTheAir);
            // ToDictionary reads at once, while the game is still running; the readers use its
            // statics and must not be left to run after it is disposed.
            return Holdings.ToDictionary(holding => holding.Name, holding => holding.Read());
        }
    }
}
