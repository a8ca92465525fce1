using System.Text.Json;

namespace Larkspur.Lab;

public sealed partial class Driver
{
    public bool IsAskedForConsent => Stage.FindFirst<ConsentQuestion>()?.panel.IsShown ?? false;

    /// <summary>A video or an interstitial is on screen, or will be on the next frame.</summary>
    public bool IsShowingAd => QVMediationManager.Instance.AllAdUnits.Exists(
        unit => unit is { IsShowing: true, Type: QVAdType.Rewarded or QVAdType.Interstitial or QVAdType.AppOpen });

    /// <summary>The lines of the usage log so far.</summary>
    public string[] UsageLines => Files.Exists(UsageLog.FileName) ? Files.ReadText(UsageLog.FileName).Split('\n')[..^1] : [];

    public void AnswerConsent(bool allow = true)
    {
        RunUntil(() => IsAskedForConsent);
        Run(Theme.FadeTime);
        Tap(allow ? "ConsentAllow" : "ConsentRefuse");
    }

    /// <summary>Sits through the video that was just asked for, until its reward has been granted.</summary>
    public void WatchVideo()
    {
        if (!QVMediationManager.Instance.IsAdShowing(QVAdType.Rewarded))
        {
            throw new InvalidOperationException("No video is playing.");
        }

        while (IsShowingAd)
        {
            Step(seconds: Time.LongestFrame);
        }
    }

    /// <summary>Closes the interstitial, or the video before its reward.</summary>
    public void CloseAd()
    {
        Run(Theme.FadeTime * 2);
        Tap(Stage.FindFirst<FullScreenAd>()!.panel.popUp.CloseButton);
    }

    /// <summary>Caches remote values as a server's answer would, for the next boot to find.</summary>
    public static void CacheRemoteValues(IFileStore files, Dictionary<string, object> values) => files.WriteText(
        RemoteConfigCache.FileName,
        JsonSerializer.Serialize(new { lab = new { type = "CONFIG", name = "lab", @params = values } }));

    public void RelaunchWithRemoteValues(Dictionary<string, object> values) => Relaunch(meanwhile: () => CacheRemoteValues(Files, values));
}
