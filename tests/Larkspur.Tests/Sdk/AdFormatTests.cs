/*
 * Checks when ads may appear, using a started game with chosen remote values and a clock the test
 * controls. The tests request ads through QVMediation or trigger them by pausing and resuming the
 * host, then look for a banner or an ad on the stage. Relaunching separates what is stored from
 * what holds for one run only.
 */
namespace Larkspur.Tests;

public sealed class AdFormatTests
{
    [Fact]
    public void Removed_formats_stay_removed_but_the_remote_switch_lasts_one_run()
    {
        using var game = SdkGame.Started(new() { ["QVNoAds"] = 1 });
        Assert.False(RVManager.RequestRewardedAd(RVType.Revive, () => { }));

        game.RelaunchWithRemoteValues([]);
        game.Step(10);
        QVMediation.ShowBanner("Test");
        game.Step(2);
        Assert.NotNull(Stage.Find("Banner"));
        // Takes the banner down at once and must outlast the relaunch below; rewarded ads are not
        // named, so they stay ready.
        QuorvelSDK.RemoveAds(QVAdType.Interstitial, QVAdType.Banner);
        Assert.Null(Stage.Find("Banner"));

        game.Relaunch();
        game.Step(10);
        QVMediation.ShowInterstitial("Test");
        Assert.False(game.IsShowingAd);
        Assert.True(QVMediation.IsRewardedReady);
    }

    [Fact]
    public void A_request_for_one_unit_reaches_only_that_unit_and_a_tap_on_its_poster_is_a_click()
    {
        using var game = SdkGame.Started();
        List<(string, string)> clicks = [];
        QVMediation.Callbacks.OnInterstitialAdClicked += ad => clicks.Add((ad.AdUnitIdentifier, ad.Placement));

        // An interstitial request naming the rewarded unit must show nothing.
        QVMediation.ShowInterstitialWithId("house-rewarded", "Test");
        Assert.False(game.IsShowingAd);
        QVMediation.ShowInterstitialWithId("house-interstitial", "Test");
        game.Run(0.5f);
        game.Tap("Poster");

        Assert.Equal([("house-interstitial", "Test")], clicks);
        Assert.True(game.IsShowingAd);
    }

    [Fact]
    public void A_banner_asked_for_before_consent_comes_after_it_and_no_ad_starts_in_the_background()
    {
        // Boots without answering consent, unlike the other tests, so that the banner request has
        // to wait for it.
        using var game = Driver.Boot();
        game.Step(10);
        QVMediation.ShowBanner("Test");
        game.Step(2);
        Assert.Null(Stage.Find("Banner"));
        game.AnswerConsent();
        game.Step(5);
        Assert.NotNull(Stage.Find("Banner"));

        Host.NotifyPause(true);
        QVMediation.ShowInterstitial("Test");

        Assert.False(game.IsShowingAd || QVMediation.IsRewardedReady);
    }

    [Fact]
    public void An_app_open_ad_greets_every_third_return_and_the_next_launch()
    {
        using var game = SdkGame.Started(new() { ["AppOpenFrequency"] = 3 });
        Assert.False(game.IsShowingAd);

        List<int> greeted = [];
        for (var visit = 1; visit <= 7; visit++)
        {
            Host.NotifyPause(true);
            game.Clock.Advance(TimeSpan.FromMinutes(1));
            Host.NotifyPause(false);
            if (game.IsShowingAd)
            {
                greeted.Add(visit);
                game.CloseAd();
            }
        }

        // With a frequency of 3, the first return is greeted and then every third one after it.
        Assert.Equal([1, 4, 7], greeted);
        game.Relaunch();
        // Closes the ad that greets the relaunch; the loading screen must then give way to the
        // scene.
        game.CloseAd();
        game.WaitForScene();
        Assert.Null(Stage.FindFirst<QVLoadingScreen>());
    }

    /// <summary>
    /// Digits name providers in order of turn, and characters that match none of the three are
    /// skipped. Only provider 2 has an ad ready, so "321" moves from 3 to 2 and stays there, while
    /// "31" keeps alternating.
    /// </summary>
    [Theory]
    [InlineData("0", "0 0 0 0")]
    [InlineData("7", "0 0 0 0")]
    [InlineData("31", "3 1 3 1")]
    [InlineData("3x51", "3 1 3 1")]
    [InlineData("321", "3 2 2 2")]
    public void In_game_placements_rotate_until_one_has_an_ad(string config, string shown)
    {
        using var game = SdkGame.Started(new() { ["InGameAdsConfig"] = config });
        var spot = new QVIGAdPlacementWithRemoteConfig();
        for (var i = 0; i < 3; i++)
        {
            spot.placements[i] = new SceneObject($"Provider {i + 1}", QVCore.Instance.Owner);
        }

        QVIGAdsManager.Instance.AdsReady.Add(spot.placements[1]!);
        QVCore.Instance.Owner.Add(spot);

        foreach (var provider in shown.Split(' ').Select(int.Parse))
        {
            // FindIndex gives -1 when no placement is active, so 0 stands for none.
            Assert.Equal(provider, Array.FindIndex(spot.placements, placement => placement?.IsActive == true) + 1);
            // 52 steps of 0.1 seconds let 5.2 seconds pass, enough for one turn of the rotation.
            game.Step(52, seconds: 0.1f);
        }
    }
}
