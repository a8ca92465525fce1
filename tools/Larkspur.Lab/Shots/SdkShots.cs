/*
 * Walks through a plain boot's consent question and ads, then relaunches the game once for each
 * remote value that brings up another screen. A relaunch replaces the running state, so each later
 * picture depends on the values passed just before it. Save runs the game for 1.2 seconds before
 * every picture.
 */
namespace Larkspur.Lab;

/// <summary>The consent question, the ads and the screens that only a remote value brings up.</summary>
public sealed class SdkShots : ShotSet
{
    public override void Take(Driver game, Album album)
    {
        Save("consent");
        game.AnswerConsent();
        Driver.SkipIntroductions();
        game.WaitForScene();

        // The empty callback means that watching this video hands out nothing through it.
        RVManager.RequestRewardedAd(RVType.FreeGemsShop, () => { });
        Save("rewarded-video");
        game.WatchVideo();
        QVMediation.ShowInterstitial(nameof(ISType.EndLevel));
        Save("interstitial");
        game.CloseAd();
        QVMediation.ShowMrec("Shots");
        QVMediation.ShowBanner("Shots");
        Save("small-ads");

        game.RelaunchWithRemoteValues(new() { ["InGameAdsConfig"] = "1" });
        game.WaitForScene();
        game.Enter(GameState.Game);
        Save("billboard");

        game.RelaunchWithRemoteValues(new() { ["QVNoInternetPopup"] = true });
        Save("no-internet");

        game.RelaunchWithRemoteValues(new() { ["QVVersionToBeUpdated"] = "99.0" });
        Save("update");

        game.RelaunchWithRemoteValues(new() { ["DebugMode"] = 1, ["QVLogLevel"] = 1 });
        game.WaitForScene();
        game.Tap("ToggleConsole");
        // The names only label the files; the console's own page order decides what is shown. The
        // picture comes before the tap, so "modules" is the page that the console opens on.
        foreach (var page in new[] { "modules", "values", "actions" })
        {
            Save("debug-" + page);
            game.Tap("NextPage");
        }

        game.Tap("ToggleConsole");
        // The search includes inactive objects, because the screen is activated only below.
        var loading = Stage.FindFirst<QVLoadingScreen>(includeInactive: true)!;
        // Switched off before its object is shown, which leaves the bar at the 0.4 set by hand.
        loading.Enabled = false;
        loading.ProgressBar!.Value = 0.4f;
        loading.Owner.SetActive(true);
        Save("loading");

        void Save(string name)
        {
            game.Run(1.2f);
            album.Save(name);
        }
    }
}
