namespace Larkspur.Game.Sdk;

/// <summary>Our own in-game ad provider: it puts up a poster whenever its placement is shown.</summary>
public sealed class HouseAdSurface : Component
{
    public const int Provider = 1;

    public SceneObject board = null!;
    public SpriteRenderer poster = null!;

    private QVIGAdsManager manager = null!;

    protected override void OnCreate() => manager = QVIGAdsManager.Instance;

    protected override void OnActivate() => StartRoutine(Fill());

    protected override void OnDeactivate() => manager.AdsReady.Remove(Owner);

    private IEnumerator<Wait> Fill()
    {
        board.SetActive(false);

        // A failure moves the rotation on, which must not happen from within the rotation's own step.
        yield return Wait.Frame;
        if (manager.IsSwitchedOff || QuorvelSDK.IsNoAd(QVAdType.INGAMEADS) || QVHouseAds.Instance.Fault != AdFault.None)
        {
            manager.Callbacks.OnAdRequestFailed?.Invoke(Provider);
            yield break;
        }

        poster.Sprite = QVHouseAds.Instance.NextPoster().picture;
        board.SetActive(true);
        manager.AdsReady.Add(Owner);
        manager.Callbacks.OnAdLoaded?.Invoke(Provider);
        manager.Callbacks.OnAdDisplayed?.Invoke();
        manager.Callbacks.OnAdImpressionValidated?.Invoke();
    }
}
