/*
 * Checks what survives when a battle is cut short. A test wins a wave, runs the game until
 * AutoSaver has its snapshot, then relaunches or boots a second game on a copy of the files. The
 * snapshot and the key-value store are saved separately, so several tests stop between the two and
 * check that tokens and gems still agree with the battle on offer. Running 2.1 seconds after a won
 * wave is what gives the snapshot time to be written.
 */
namespace Larkspur.Tests;

public sealed class ResumeTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_killed_battle_resumes_as_it_stood_even_if_the_home_was_in_the_hand(bool isHomeHeld)
    {
        using var game = Driver.InBattle();
        game.Place(BuildingType.ArcherBuilding, 3, (1, 4));
        game.Place(BuildingType.WarriorBuilding, 2, (5, 7));
        SaveUtils.RerollCount = 2;
        game.WinWave();
        game.Run(1);
        // Taken before the home is lifted, so a snapshot made during the drag must still record
        // the home where it stood.
        var before = Describe();
        if (isHomeHeld)
        {
            game.TouchBoard(BuildingsManager.Instance.homeBuildingRef!.tiles[0]);
            game.FingerMove(Screen.Bounds.Center);
            Assert.NotNull(TouchManager.Instance.GrabbedBuilding);
        }

        // Together with the second above this makes 2.1, so the snapshot falls due while the home
        // is in the hand.
        game.Run(1.1f);
        // A kill: the game gets no chance to save on its way out.
        game.Relaunch(orderly: false);
        game.WaitForScene();
        game.Tap("#Resume#");
        game.RunUntil(() => GameManager.Instance.State == GameState.Game);
        game.WaitForScene();

        Assert.Equal(before, Describe());
    }

    [Fact]
    public void A_resumed_battle_does_not_pay_the_win_streak_again()
    {
        using var game = Driver.InBattle(prepare: () => SaveUtils.WinStreakCounter = 3);
        // Without a payment due, the comparison at the end would prove nothing.
        Assert.True(GameSettings.Instance.winstreakSetting.GetGoldByWinStreak() > 0);
        game.WinWave();
        game.Run(2.1f);
        var saved = AutoSaver.InteruptedGame!.tokens;

        game.Relaunch(orderly: false);
        game.WaitForScene();
        game.Tap("#Resume#");
        game.RunUntil(() => GameManager.Instance.State == GameState.Game);
        // Leaves time for a late payment to arrive before the tokens are compared.
        game.Run(3);

        Assert.Equal(saved, ResourceMethods.GetValue(ResourceType.Tokens));
    }

    [Fact]
    public void A_battle_given_up_is_never_offered_again()
    {
        using var game = Driver.InBattle();
        game.WinWave();
        game.Run(2.1f);
        // Adds a hero, so that giving up has to clear a snapshot that holds one too.
        AutoSaver.InteruptedGame!.hero = new HeroSaveData { heroType = UnitType.H_King };
        Assert.True(AutoSaver.IsValid);

        GameUIManager.Instance.OnHomeButtonClicked();
        // The second launch catches a battle that comes back only after the first has loaded and
        // saved.
        game.Relaunch();
        game.Relaunch();

        Assert.False(AutoSaver.IsValid);
    }

    /// <summary>
    /// A kill just after the snapshot is written, or erased, and before the store forgets what the battle owes back: the gems come
    /// back only to a player who resumes from before the blocker fell.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Gems_spent_in_a_battle_come_back_only_with_a_battle_from_before_the_purchase(bool isGivenUp)
    {
        const int Gems = 100;
        var path = SaveSystem.GetFilePath(AutoSaver.SavingFileName);
        var disks = new List<MemoryStore>();
        int waveBefore;
        using (var game = Driver.InBattle(level: 9))
        {
            game.WinWave();
            game.Run(2.1f);
            waveBefore = AutoSaver.InteruptedGame!.waveIndex;
            // With no tokens the blocker has to be paid for in gems. The snapshot already written
            // dates from before this purchase.
            ResourceMethods.SetValue(ResourceType.Tokens, 0);
            ResourceMethods.SetValue(ResourceType.Gems, Gems);
            game.Buy(BlockersManager.Instance.listBlockersCanBeBought[0]);
            Assert.Equal(Gems - BlockerController.BLOCKER_GEM_PRICE, ResourceMethods.GetValue(ResourceType.Gems));

            var snapshot = game.Files.ReadText(path);
            // Copies the files at the first change where the snapshot reads differently, which
            // catches the moment between the two saves. Remembering the new text first keeps later
            // changes from adding a disk for the same version.
            game.Files.Changing += () =>
            {
                if (game.Files.ReadText(path) != snapshot)
                {
                    snapshot = game.Files.ReadText(path);
                    disks.Add(game.Files.Copy());
                }
            };
            if (isGivenUp)
            {
                GameUIManager.Instance.OnHomeButtonClicked();
                game.Run(1);
            }
            else
            {
                game.WinWave();
                game.Run(2.1f);
            }

            disks.Add(game.Files.Copy());
        }

        // Each disk is one possible moment of the kill. With the old wave on offer the blocker is
        // unbought again and the gems return; with a later wave or none, they stay spent.
        foreach (var disk in disks)
        {
            using var relaunched = Driver.Boot(new DriverOptions { Files = disk.Copy() });
            relaunched.WaitForScene();
            var isFromBefore = AutoSaver.IsValid && AutoSaver.InteruptedGame!.waveIndex == waveBefore;
            Assert.Equal(isFromBefore ? Gems : Gems - BlockerController.BLOCKER_GEM_PRICE, ResourceMethods.GetValue(ResourceType.Gems));
        }
    }

    /// <summary>
    /// The snapshot of the next wave does not reach a full disk, but the key-value store is written once there is room again, and
    /// the game is killed before the snapshot is tried again: the gems spent on the blocker must still be owed back.
    /// </summary>
    [Fact]
    public void Gems_spent_in_a_battle_stay_owed_while_its_snapshot_has_not_reached_the_disk()
    {
        const int Gems = 100;
        using var game = Driver.InBattle(level: 9);
        game.WinWave();
        game.Run(2.1f);
        ResourceMethods.SetValue(ResourceType.Tokens, 0);
        ResourceMethods.SetValue(ResourceType.Gems, Gems);
        game.Buy(BlockersManager.Instance.listBlockersCanBeBought[0]);

        game.Files.Disk = MemoryStore.DiskState.Full;
        game.WinWave();
        game.Run(2.1f);
        game.Files.Disk = MemoryStore.DiskState.Healthy;
        // Any write will do: it makes the store save itself while the old snapshot is still the
        // one on disk.
        ZHKPref.SetInt("AnyLaterSave", 1);

        using var relaunched = Driver.Boot(new DriverOptions { Files = game.Files.Copy() });
        relaunched.WaitForScene();
        Assert.Equal(Gems, ResourceMethods.GetValue(ResourceType.Gems));
    }

    /// <summary>
    /// The first text must occur in the file, or the replacement does nothing and the snapshot
    /// stays valid. The last row swaps one type for another that the same file contains, so even a
    /// known number can fail to fit.
    /// </summary>
    [Theory]
    [InlineData("\"waveIndex\": 1", "\"waveIndex\": 99")]
    [InlineData("\"levelIndex\": 1", "\"levelIndex\": -1")]
    [InlineData("\"type\": 9", "\"type\": 77")]
    [InlineData("\"type\": 5", "\"type\": 9")]
    public void A_snapshot_that_does_not_fit_the_content_is_not_offered(string written, string edited)
    {
        using var game = Driver.InBattle();
        game.Place(BuildingType.SmallTurretBuilding, 1, (3, 4));
        game.WinWave();
        game.Run(2.1f);
        var path = SaveSystem.GetFilePath(AutoSaver.SavingFileName);

        game.Relaunch(meanwhile: () => game.Files.WriteText(path, game.Files.ReadText(path).Replace(written, edited)));

        // The snapshot's own flag still says valid, so the refusal comes from checking it against
        // the content.
        Assert.True(AutoSaver.InteruptedGame!.isValid);
        Assert.False(AutoSaver.IsValid);
    }

    /// <summary>
    /// A battle as comparable lines. Offers are sorted because their order may differ after a
    /// resume, while cells keep the grid's order. A building is listed once for each cell it
    /// covers, and a cell without one tells whether it is blocked.
    /// </summary>
    private static List<string> Describe() =>
    [
        $"wave {RoundManager.Instance.ActualRoundIndex}, {ResourceMethods.GetValue(ResourceType.Tokens)} tokens",
        $"{SaveUtils.RerollCount} rerolls",
        .. GrabZoneManager.BuildingsInGrabZone.Select(offer => $"{offer.buildingType}").Order(),
        .. GridManager.Instance.Cells.Select(cell =>
            BuildingController.On(cell) is { } building ? $"{building.buildingType} {building.Level}" : $"blocked: {cell.IsOccupied}"),
    ];
}
