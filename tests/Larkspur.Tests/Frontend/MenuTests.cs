/*
 * Covers the menu around the map: tabs, incoming rewards, the Play button, the resume panel,
 * settings, languages, the rating request and the choice of pack offers. Tests put the player's
 * state in place first, then act through taps on tagged elements and read the managers or stored
 * preferences. Several relaunch the game or enter the menu again, because what they check must
 * hold after the scene is rebuilt. AfterInterruptedReplay supplies the killed battle that the
 * resume tests start from.
 */
namespace Larkspur.Tests;

public class MenuTests
{
    /// <summary>
    /// The cards open at level 3 while the skill tree is still closed there. The King opens at
    /// level 7, or already at 6 for a player who has just lost.
    /// </summary>
    [Theory]
    [InlineData(2, false, MenuPageType.Shop, false)]
    [InlineData(3, false, MenuPageType.Cards, true)]
    [InlineData(3, false, MenuPageType.SkillTree, false)]
    [InlineData(6, false, MenuPageType.King, false)]
    [InlineData(6, true, MenuPageType.King, true)]
    [InlineData(7, false, MenuPageType.King, true)]
    public void Tabs_open_with_the_level_but_code_may_open_any(int level, bool justLost, MenuPageType page, bool opens)
    {
        using var game = Driver.InMenu(level, () => SaveUtils.JustLost = justLost);
        game.DismissPopUps();
        // A notification for a closed tab must not light its dot, since the player could not go
        // there to clear it.
        MenuTab.ShowNotification!(true, page);
        Assert.Equal(opens, Tab(page).redDot.IsActive);

        game.Tap($"{page}Tab");
        Assert.Equal(opens ? page : MenuPageType.Main, MenuPagesManager.activePage);
        Assert.False(Tab(page).redDot.IsActive);

        // Selecting by code skips the level check that a tap goes through, so the page shows in
        // every row.
        PagesSelector.SelectPage!(page);
        Assert.Equal(page, MenuPagesManager.Instance.pages.Single(shown => shown.Owner.IsActive).type);
    }

    /// <summary>
    /// The zero rows check that a missing currency does not hold up the other one. The last row
    /// reloads the menu while rewards are still flying.
    /// </summary>
    [Theory]
    [InlineData(55, 5, false)]
    [InlineData(0, 5, false)]
    [InlineData(30, 0, false)]
    [InlineData(55, 5, true)]
    public void A_battles_rewards_arrive_exactly_once(int coins, int gems, bool menuReloadsInMidFlight)
    {
        using var game = Driver.InMenu();
        var expected = (ResourceMethods.GetValue(ResourceType.Coins) + coins, ResourceMethods.GetValue(ResourceType.Gems) + gems);
        (GameManager.lastCoinsReward, GameManager.lastGemsReward) = (coins, gems);
        var sequenceWentOn = false;
        // Stands in the load sequence at priority 2 to show that the sequence carries on once the
        // rewards have been dealt with.
        SceneLoadSequence.Subscribe(_ => sequenceWentOn = true, priority: 2);

        GameManager.Instance.State = GameState.Menu;
        game.RunUntil(() => RewardFlight.AnyInTheAir);
        if (menuReloadsInMidFlight)
        {
            // The scene carrying the flight goes away here, so the pending amount must be neither
            // lost nor paid a second time.
            game.Enter(GameState.Menu);
        }

        game.Run(5);
        Assert.Equal(expected, (ResourceMethods.GetValue(ResourceType.Coins), ResourceMethods.GetValue(ResourceType.Gems)));
        Assert.True(sequenceWentOn && Tab(MenuPageType.Main).controlsEnabled);
    }

    [Fact]
    public void Play_scrolls_back_to_the_current_level_and_counts_one_attempt_however_often_pressed()
    {
        using var game = Driver.InMenu();
        // Scrolls away first, so that the later check on the current level's position cannot pass
        // by accident.
        game.ScrollMapTo(18);

        game.Tap("Play");
        // A second press before the battle has loaded must not count as another attempt;
        // LevelAttempt is expected to be 1.
        game.Tap("Play");
        game.RunUntil(() => GameManager.Instance.State == GameState.Game);

        Assert.True(Screen.Bounds.Contains(SagaMapManager.Instance.GetCurrentLevelRect().ScreenBox.Center));
        game.WaitForScene();
        Assert.Equal((2, 1), (GameManager.ActualLevel, SaveUtils.LevelAttempt));
    }

    [Fact]
    public void An_interrupted_replay_is_offered_under_its_own_number_and_resumes_only_when_it_can_start()
    {
        using var game = AfterInterruptedReplay();
        Assert.True(game.Sees("Level 4") && game.Sees($"Wave 2/{GameManager.GetLevel(4).rounds.Count}"));

        // Puts a reward in the air, during which Resume must do nothing: GameToLoad stays null
        // until the flight is over.
        Utility.FlyToHeader(ResourceType.Coins, 5, Vector3.Zero);
        game.Tap("Resume");
        Assert.Null(GameSceneManager.GameToLoad);

        game.RunUntil(() => !RewardFlight.AnyInTheAir);
        game.Tap("Resume");
        game.WaitForScene();
        // The round index counts from zero, so 1 is the \"Wave 2\" that the panel announced.
        Assert.Equal((4, 1), (GameManager.ActualLevel, RoundManager.Instance.ActualRoundIndex));
    }

    [Fact]
    public void Closing_the_resume_panel_gives_the_battle_up_for_good()
    {
        using var game = AfterInterruptedReplay();

        game.DismissPopUps();
        game.Relaunch();
        game.WaitForScene();

        // Dismissing the panel discards the saved battle itself, so nothing is left to offer after
        // a relaunch.
        Assert.False(AutoSaver.IsValid || game.Sees("#ResumeTitle#"));
    }

    [Fact]
    public void Settings_take_effect_and_survive_a_relaunch()
    {
        using var game = Driver.InMenu();
        game.Tap("Settings");
        game.Tap("SoundSwitch");
        game.Tap("CopyUserId");
        Assert.Equal(GameManager.GetUserId(), game.Device.Clipboard);
        // Without a configured link there is no community button, and BackToMenu has no place in
        // the menu itself.
        Assert.False(game.CanTap("SettingsCommunity") || game.CanTap("BackToMenu"));

        // The settings file is written between the two runs, because the link is expected to be
        // picked up at the next start.
        game.Relaunch(meanwhile: () => game.Files.WriteText("settings.json", "{ \"communityLink\": \"https://example.org/\" }"));
        game.WaitForScene();
        game.Tap("Settings");
        game.Tap("SettingsCommunity");

        Assert.Equal(["https://example.org/"], game.Device.OpenedLinks);
        // Sound is the first switch and was turned off before the relaunch. The other two keep
        // their state, and the mixer agrees: effects silent, music at 0.
        Assert.Equal([false, true, true], Stage.FindFirst<SettingsPopUp>()!.switches.Values.Select(toggle => toggle.IsOn));
        Assert.Equal((AudioMixer.Silence, 0), (Sounds.Mixer.GetVolume(AudioMixer.Sfx), Sounds.Mixer.GetVolume(AudioMixer.Music)));
    }

    /// <summary>
    /// A missing value counts as on and is written as 1. A stored 2 counts as off and is normalised
    /// to 0, so only the exact value decides, not whether it is nonzero.
    /// </summary>
    [Theory]
    [InlineData(null, "1", 0f)]
    [InlineData("2", "0", AudioMixer.Silence)]
    [InlineData("0", "0", AudioMixer.Silence)]
    public void The_menu_writes_the_sound_and_music_switches_back_as_one_or_zero(string? stored, string written, float volume)
    {
        using var game = Driver.InMenu(prepare: () =>
        {
            foreach (var setting in new[] { Setting.Sound, Setting.Music })
            {
                // Deleting first gives the null row a truly absent key rather than one left over
                // from preparing the menu.
                Host.Preferences.Delete(SettingsMethods.GetKey(setting));
                if (stored != null)
                {
                    Host.Preferences.SetString(SettingsMethods.GetKey(setting), stored);
                }
            }
        });

        Assert.Equal([written, written], [Stored(Setting.Sound), Stored(Setting.Music)]);
        Assert.Equal((volume, volume), (Sounds.Mixer.GetVolume(AudioMixer.Sfx), Sounds.Mixer.GetVolume(AudioMixer.Music)));

        static string Stored(Setting setting) => Host.Preferences.GetString(SettingsMethods.GetKey(setting));
    }

    [Fact]
    public void Choosing_a_language_stores_it_and_reloads_the_menu_unpaused()
    {
        using var game = Driver.InMenu(prepare: () => SaveUtils.CurrentLanguage = Language.FR);
        // Keeps the old menu so that its death can prove the scene was really reloaded. Time.Scale
        // must be 1 again, as the settings were open when the language changed.
        var before = MenuUIManager.Instance;

        game.Tap("Settings");
        game.Tap("Language");
        game.Tap("Language EN");
        game.WaitForScene();

        Assert.Equal((Language.EN, false, 1f), (SaveUtils.CurrentLanguage, before.IsAlive(), Time.Scale));
    }

    [Fact]
    public void A_battle_pauses_under_the_settings_and_is_left_only_after_a_confirmation()
    {
        using var game = Driver.InBattle();
        game.Tap("Settings");
        Assert.False(game.CanTap("Language"));

        game.Tap("BackToMenu");
        game.Tap("Stay");
        // Declining to leave returns to the settings, under which the battle stays paused.
        Assert.True(GameManager.GamePaused);

        game.Tap("BackToMenu");
        game.Tap("Leave");
        game.WaitForScene();
        Assert.Equal((GameState.Menu, false), (GameManager.Instance.State, GameManager.GamePaused));
    }

    /// <summary>
    /// Level 3 is too early however long the battle, and at level 4 a value of 10 is too little
    /// while 30 is enough.
    /// </summary>
    [Theory]
    [InlineData(3, 60, false)]
    [InlineData(4, 10, false)]
    [InlineData(4, 30, true)]
    public void A_rating_is_asked_only_of_a_player_who_has_played_a_while(int level, float battleStart, bool asks)
    {
        using var game = Driver.InMenu(level);
        // Raises the log level remotely, since the log line is what the test uses to tell whether
        // a rating was requested.
        game.RelaunchWithRemoteValues(new() { ["QVLogLevel"] = 1 });
        game.WaitForScene();
        TimerManager.Instance.gameStartTime = battleStart;
        // Drops lines from before the menu is entered, which could otherwise count as a request.
        game.Logged.Clear();

        game.Enter(GameState.Menu);

        Assert.Equal(asks, game.Logged.Exists(line => line.Message.Contains("[QV InAppReview]")));
    }

    [Theory]
    [InlineData(false, false, false, 0, 0, 0)]
    [InlineData(true, false, true, 1, 0, 0)]
    [InlineData(true, true, false, 0.5, 0.5, 0)]
    [InlineData(true, true, true, 0.5, 0.25, 0.25)]
    [InlineData(false, true, true, 0, 0.5, 0.5)]
    public void Packs_share_the_one_offer(bool a, bool b, bool c, double premium, double heavenly, double goddess)
    {
        using var game = Driver.Bare();

        // With 2000 draws, a share of one half has a standard deviation of about 0.011, so the
        // tolerance of 0.04 leaves random failures rare.
        var offers = Enumerable.Range(0, 2000).Select(_ => PackOfferChooser.Choose(a, b, c)).ToList();

        Assert.Equal(premium, Share(PackOffer.Premium), 0.04);
        Assert.Equal(heavenly, Share(PackOffer.HeavenlySet), 0.04);
        Assert.Equal(goddess, Share(PackOffer.ElectricGoddess), 0.04);

        // The cast matters: dividing two integers would turn every share below one into zero.
        double Share(PackOffer offer) => offers.Count(chosen => chosen == offer) / (double)offers.Count;
    }

    private static MenuTab Tab(MenuPageType page) => Stage.FindWithTag($"{page}Tab")!.Get<MenuTab>()!;

    private static Driver AfterInterruptedReplay()
    {
        var game = Driver.InMenu(level: 8);
        // Index 3 is level 4, a replay for a player at level 8, which lets the callers tell the
        // replayed number from the current one.
        GameManager.SetSelectedLevel(3);
        game.Enter(GameState.Game);
        game.WinWave();
        game.RunUntil(() => AutoSaver.IsValid);
        // A disorderly stop leaves the autosave as the only trace of the battle, so it is awaited
        // first.
        game.Relaunch(orderly: false);
        game.WaitForScene();
        game.RunUntil(() => game.CanTap("Resume"));
        return game;
    }
}
