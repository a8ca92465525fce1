using System.Text;

namespace Larkspur.Game.Sdk;

/// <summary>Loads and shows the ads of one format, and reports each step of an ad's life.</summary>
internal sealed class HouseAdUnit(QVHouseAds service, QVAdUnit descriptor, AdCard card) : IAdUnit
{
    private QVAdInfo? loaded;
    private QVAdInfo? showing;
    private Action<bool>? callback;
    private Routine? pendingDisplay;
    private int loads;

    public string Id => descriptor.unitId;

    public QVAdType Type => descriptor.adType;

    public bool IsReady => HasAd && !service.IsInterrupted && !service.IsTaken(card) && !QuorvelSDK.IsNoAd(Type);

    /// <summary>From the request until the ad is closed.</summary>
    public bool IsShowing => showing != null;

    private bool HasAd => loaded != null && service.Fault != AdFault.NothingToLoad;

    // A failed load keeps the ad that was there, so the unit is ready again as soon as the fault is lifted.
    public void Load()
    {
        var manager = QVMediationManager.Instance;
        manager.CurrentLoadingAdIndex = manager.AllAdUnits.IndexOf(this);
        if (service.Fault == AdFault.NothingToLoad)
        {
            QVAnalytics.NewAdEvent(AdAction.FailedShow, Type, QVHouseAds.NetworkName, QVMediationManager.FAILED_LOAD_PLACEMENT_NAME);
            service.Raise(events => events.Of(Type).FailedToLoad?.Invoke());
            return;
        }

        var ad = loaded = new QVAdInfo
        {
            AdUnitIdentifier = Id,
            AdFormat = Type.ToString(),
            NetworkName = QVHouseAds.NetworkName,
            CreativeIdentifier = QVAPIHelpers.CreateUniqueId(new StringBuilder(Id).Append(++loads)),
            RevenuePrecision = "exact",
        };
        service.Raise(events => events.Of(Type).Loaded?.Invoke(ad));
    }

    /// <param name="onResult">True when a video has paid or another ad is displayed; false when the display failed.</param>
    public void Show(Action<bool>? onResult, string placement)
    {
        if (QuorvelSDK.IsNoAd(Type))
        {
            service.LogWarning("Ad will not show : Ads removed.");
        }
        else if (service.IsInterrupted)
        {
            service.Log("Ad is interrupted : " + Type);
        }
        else if (!HasAd)
        {
            ReportNotReady(placement);
        }
        else if (service.IsTaken(card))
        {
            service.Log("Ad is already showing : " + Type);
        }
        else
        {
            callback = onResult;
            showing = new QVAdInfo();
            showing.Set(loaded!);
            showing.Placement = placement;
            service.Log($"Show Ad requested : {Type} : {showing.Placement}");
            pendingDisplay = service.StartRoutine(DisplayNextFrame(showing));
        }
    }

    public void Hide()
    {
        pendingDisplay?.Stop();
        card.Close();
        if (showing != null)
        {
            OnClosed(showing);
        }
    }

    private void ReportNotReady(string placement)
    {
        if (Type == QVAdType.Rewarded)
        {
            QVAnalytics.NewDesignEvent($"RewardedNoAd{placement}:NoAdReady", 0);
        }

        if (QVUserConsent.HasEnded)
        {
            Load();
        }

        service.Log("Ad is not ready : " + Type);
    }

    // Callers finish what they were doing after the request (closing a pop-up, leaving a scene) before the ad pauses the game.
    private IEnumerator<Wait> DisplayNextFrame(QVAdInfo ad)
    {
        yield return Wait.Frame;
        if (service.Fault == AdFault.DisplayFails)
        {
            OnDisplayFailed(ad);
            yield break;
        }

        var videoSeconds = Type == QVAdType.Rewarded ? service.VideoSeconds : (float?)null;
        card.Open(service.NextPoster(), videoSeconds, () => OnClicked(ad), watched => OnCardEnded(ad, watched));
        service.Raise(events => events.Of(Type).Displayed?.Invoke(ad));
        if (Type != QVAdType.Rewarded)
        {
            callback?.Invoke(true);
        }

        OnImpression(ad);
    }

    private void OnImpression(QVAdInfo ad)
    {
        service.Log($"Ad Impression validated: {Type} - {ad.Placement}");
        QVMediationLtvTracker.AddRevenue(ad.Revenue);
        QVMediationImpressionCounter.Increment(Type, service);
        service.Raise(events =>
        {
            events.Of(Type).Impression?.Invoke(Id, ad);
            events.OnAnyAdImpression?.Invoke(Type, ad);
        });
    }

    // The posters lead nowhere, so a click is only reported.
    private void OnClicked(QVAdInfo ad)
    {
        QVAnalytics.NewAdEvent(AdAction.Clicked, Type, ad.NetworkName, ad.Placement);
        service.Raise(events => events.Of(Type).Clicked?.Invoke(ad));
    }

    // A reward action that throws must not leave the unit showing and the game paused for good.
    private void OnCardEnded(QVAdInfo ad, bool watched)
    {
        try
        {
            if (watched)
            {
                OnReward(ad);
            }
        }
        finally
        {
            OnClosed(ad);
        }
    }

    private void OnReward(QVAdInfo ad)
    {
        service.Log($"Reward Received for {Type} - {ad.Placement}");
        QVAnalytics.NewAdEvent(AdAction.RewardReceived, Type, ad.NetworkName, ad.Placement);
        service.Raise(events => events.OnRewardedAdRewardReceived?.Invoke(ad));
        callback?.Invoke(true);
    }

    private void OnDisplayFailed(QVAdInfo ad)
    {
        var waiting = callback;
        Release();
        service.Log($"Ad Failed to display: {Type} - {ad.Placement}");
        service.Raise(events => events.Of(Type).FailedToDisplay?.Invoke(ad));
        waiting?.Invoke(false);
    }

    private void OnClosed(QVAdInfo ad)
    {
        Release();
        service.Log($"Ad Closed: {Type} - {ad.Placement}");
        service.Raise(events => events.Of(Type).Closed?.Invoke(ad));
    }

    private void Release()
    {
        showing = null;
        callback = null;
        Load();
    }
}
