namespace Larkspur.Game.Sdk;

/// <summary>Stops the game for an ad, and counts a video down on real time. It uses no tween: a scene switch kills those.</summary>
public sealed class FullScreenAd : Component
{
    public SdkPanel panel = null!;
    public SceneObject videoParts = null!;
    public SceneObject continueButton = null!;
    public ProgressBar countdown = null!;

    private Routine? video;

    public void Play(float? videoSeconds, Action onVideoEnded)
    {
        videoParts.SetActive(videoSeconds != null);
        continueButton.SetActive(videoSeconds == null);
        panel.Show();
        if (videoSeconds is { } seconds)
        {
            video = StartRoutine(CountDown(seconds, onVideoEnded));
        }
    }

    public void Stop()
    {
        video?.Stop();
        panel.Hide();
    }

    private IEnumerator<Wait> CountDown(float seconds, Action onEnded)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.RealDelta)
        {
            countdown.Value = elapsed / seconds;
            countdown.Label.Value = Texts.Format("#AdRewardIn#", Num.Ceil(seconds - elapsed));
            yield return Wait.Frame;
        }

        countdown.Value = 1;
        video = null;
        onEnded();
    }
}
