/*
 * Makes data folders for the lab's runs by driving a real game into the wanted condition and
 * taking its files. Make builds one from a kind of start and a seed, changing progress, belongings
 * and tutorial flags through the game's own classes. WithEveryDocument boots from such a late save
 * and plays on with a SensiblePlayer and a Bot until a battle with a hero has been saved. Both
 * tell the host that the game quits before they take the files.
 */
using System.Text.Json.Nodes;

namespace Larkspur.Lab;

public static class StartingSaves
{
    private static readonly (int Level, string Flag)[] MenuTutorials =
        [(3, "TutCollectionDone"), (4, "TutSkillTreeDone"), (7, "TutHeroTabDone"), (7, "TutInGameHeroDone")];

    /// <summary>A data folder of the given kind; the seed picks the level and the belongings.</summary>
    public static MemoryStore Make(Start start, int seed)
    {
        if (start == Start.Fresh)
        {
            return new MemoryStore();
        }

        // Every choice below draws from this one generator, so adding, removing or moving a draw
        // changes what all later ones give for a seed.
        var random = new Random(seed);
        var isLate = start == Start.Late;
        // The upper bounds are exclusive: late saves get levels 25 to 59, middle ones 2 to 11.
        var level = isLate ? random.Next(25, 60) : random.Next(2, 12);
        using var game = Driver.InMenu(level, announceUnlocks: !isLate);
        // At level 5 the two tutorials of level 7 are marked as still to come. A late save is past
        // them all.
        foreach (var (_, flag) in MenuTutorials.Where(tutorial => tutorial.Level >= level))
        {
            ZHKPref.SetBool(flag, false);
        }

        foreach (var type in Enum.GetValues<ResourceType>().Except([ResourceType.Tokens, ResourceType.XP]))
        {
            var most = type switch { ResourceType.Coins => 2000, ResourceType.Gems => 200, _ => 4 };
            // Middle saves get 0 to 1999 coins, late ones 0 to 99999.
            ResourceMethods.SetValue(type, random.Next(isLate ? most * 50 : most));
        }

        SaveUtils.WinStreakCounter = random.Next(SaveUtils.LongestWinStreak + 1);
        SaveUtils.HasJustLost = random.Next(2) == 0;
        // A middle save at level 11 gets 5 rounds of gear, each of one to three pieces.
        for (var pieces = isLate ? 30 : level / 2; pieces > 0; pieces--)
        {
            var piece = random.GetItems(Enum.GetValues<GearIdentifier>(), 1)[0];
            Driver.GiveGear(piece, count: random.Next(1, 4));
        }

        Host.NotifyQuit();
        return game.Files.Copy();
    }

    /// <summary>A late save with something in every document: its player quit between two waves.</summary>
    public static MemoryStore WithEveryDocument()
    {
        using var game = Driver.Boot(new DriverOptions { Files = Make(Start.Late, seed: 1) });
        var player = new SensiblePlayer(game);
        player.GoToMap();
        player.GoToBattle();
        BuildingCollectionSaver.LevelUpBuildingOfType(BuildingType.SmallTurretBuilding, 2);
        CollectionSaver.LevelUpCard(GameSettings.Instance.cardsDataList.initialCards[0]);
        game.PickPerk(Driver.Perk(Enum.GetValues<PerkType>()[1]));
        var bot = new Bot(game);
        // A saved battle without a hero is not enough, so waves are won until the save holds one.
        while (AutoSaver.InteruptedGame?.hero == null)
        {
            bot.Build();
            game.WinWave();
            // Read after the wave is won, so that the wait is for a save that has caught up with
            // this round.
            var wave = RoundManager.Instance.ActualRoundIndex;
            bot.Watch(() => AutoSaver.InteruptedGame?.waveIndex == wave);
        }

        // Something set in the preferences, and a configuration that the server sent on an earlier day.
        SettingsMethods.Set(Setting.Music, false);
        QuorvelSDK.RemoveAds(QVAdType.Interstitial);
        var tuning = new JsonObject { ["type"] = "CONFIG", ["name"] = "Tuning", ["params"] = new JsonObject { [RevivePopUpController.DurationKey] = 7 } };
        Host.Files.ReplaceText(RemoteConfigCache.FileName, new JsonObject { [""] = new JsonObject(), ["Tuning"] = tuning }.ToJsonString());
        Host.NotifyQuit();
        return game.Files.Copy();
    }
}
