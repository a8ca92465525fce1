namespace Larkspur.Tests;

public class ReviveOfferTests
{
    private readonly List<string> outcomes = [];
    private RevivePopUpController offer = null!;

    [Theory]
    [InlineData(true, 0.1f)]
    [InlineData(true, 1f)]
    [InlineData(false, 9f)]
    public void A_revive_returns_to_the_build_phase_of_the_lost_wave(bool withTicket, float hesitation)
    {
        using var game = Lose(tickets: withTicket ? 1 : 0);
        game.Run(hesitation);

        offer.ReviveClicked();
        if (!withTicket)
        {
            game.WatchVideo();
        }

        game.Run(4);

        Assert.Equal(["revived"], outcomes);
        Assert.Equal((GameState.Game, PhaseState.Build), (GameManager.Instance.State, Driver.Phase));
        Assert.Equal(0, RoundManager.Instance.ActualRoundIndex);
        Assert.Equal((0, 0f), (ResourceMethods.GetValue(ResourceType.SkipIt), XPBarController.Instance.CurrentXP));
        Assert.True(BuildingsManager.Instance.homeBuildingRef!.IsValid() && game.CanTap(GameUIManager.Instance.fightButton));
    }

    [Theory]
    [InlineData(AdFault.None)]
    [InlineData(AdFault.DisplayFails)]
    [InlineData(AdFault.NothingToLoad)]
    public void A_video_that_is_closed_fails_or_is_missing_declines_once(AdFault fault)
    {
        using var game = Lose();
        QVHouseAds.Instance.Fault = fault;
        game.Run(0.5f);

        game.Tap("Revive");
        if (fault == AdFault.None)
        {
            game.CloseAd();
        }

        game.Run(0.5f);
        Assert.Equal(["declined"], outcomes);
        game.Run(11);
        Assert.Equal(["declined"], outcomes);
        Assert.Equal(GameState.Lose, GameManager.Instance.State);
    }

    [Fact]
    public void The_decline_button_comes_late_and_the_countdown_declines_by_itself()
    {
        using var game = Lose();

        game.Run(0.5f);
        Assert.Equal("10", offer.reviveTimerText.Value);
        game.Run(3.4f);
        Assert.False(game.CanTap("ReviveDecline"));
        game.Run(1.1f);
        Assert.True(game.CanTap("ReviveDecline"));
        Assert.Equal(0.25, offer.fill2.FillAmount, 0.01);
        game.Run(5.1f);

        Assert.Equal(["declined"], outcomes);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void A_countdown_without_length_declines_at_the_opening(int duration)
    {
        using var game = Lose(duration: duration);
        game.Run(1);

        Assert.Equal(["declined"], outcomes);
        Assert.False(game.Sees("#ReviveTitle#"));
    }

    private Driver Lose(int tickets = 0, int duration = 10)
    {
        var game = Driver.InBattle(prepare: () => Driver.CacheRemoteValues(Host.Files, new() { ["revive_duration"] = duration }));
        ResourceMethods.Add(ResourceType.SkipIt, tickets);
        Sparring.Start(game);
        BuildingsManager.Instance.homeBuildingRef!.TakeHit(float.MaxValue, false);

        // The test takes the offer over from the end screen, to hear how it ends.
        var endScreen = Stage.FindFirst<EndGameScreen>()!;
        offer = endScreen.revivePopUpController;
        offer.ShowPopUp(() => outcomes.Add("declined"), () =>
        {
            outcomes.Add("revived");
            endScreen.ShowScreen(false);
        });
        return game;
    }
}
