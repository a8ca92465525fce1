namespace Larkspur.Game.Sdk;

/// <summary>
/// A spot in the world with one placement object for each provider. The remote text names the providers in order ("31" is the
/// third, then the first); one is shown at a time, and the next takes over while it has no ad.
/// </summary>
public sealed class QVIGAdPlacementWithRemoteConfig : Component
{
    /// <summary>Providers 1 to 5; any may be missing.</summary>
    public readonly SceneObject?[] placements = new SceneObject?[5];

    private readonly List<SceneObject> BackFillMap = [];
    private QVIGAdsManager manager = null!;
    private QVRemoteConfigManager remote = null!;
    private Routine? rotation;
    private int _activePlacementIndex;

    protected override void OnCreate()
    {
        (manager, remote) = (QVIGAdsManager.Instance, QVRemoteConfigManager.Instance);
        ShowOnly(null);
        manager.Callbacks.OnAdRequestFailed += OnAdRequestFailed;
        remote.Callbacks.OnInitialized += DiplayPlacementAccordingToRemoteConf;

        // After a failed fetch the cached values are as ready as they will get.
        if (remote.InitializationStatus == InitializationStatus.COMPLETED)
        {
            DiplayPlacementAccordingToRemoteConf(remote.IsInitialized);
        }
    }

    protected override void OnDestroy()
    {
        manager.Callbacks.OnAdRequestFailed -= OnAdRequestFailed;
        remote.Callbacks.OnInitialized -= DiplayPlacementAccordingToRemoteConf;
    }

    private void DiplayPlacementAccordingToRemoteConf(bool fetched)
    {
        rotation?.Stop();
        BackFillMap.Clear();
        ShowOnly(null);
        var config = QVRemoteConfig.GetStringValue(QVIGAdsManager.RC_INGAMEADS_CONFIG) ?? "0";
        if (config == "0")
        {
            manager.Log("Remote InGameAds Config set to 0 : no ads displayed");
            return;
        }

        MapBackfill(config);
        Activate(0);
        rotation = StartRoutine(Rotate(QVRemoteConfig.GetIntValue(QVIGAdsManager.RC_INGAMEADS_BACKFILL_REFRESH_RATE)));
    }

    private void MapBackfill(string config)
    {
        foreach (var digit in config.Where(digit => digit is >= '1' and <= '5'))
        {
            if (placements[digit - '1'] is { } placement)
            {
                BackFillMap.Add(placement);
            }
            else
            {
                manager.LogWarning("Null placement for config value :" + digit);
            }
        }
    }

    private IEnumerator<Wait> Rotate(int refreshRate)
    {
        while (BackFillMap.Count > 0)
        {
            yield return Wait.Seconds(refreshRate);
            if (!manager.AdsReady.Contains(BackFillMap[_activePlacementIndex]))
            {
                Activate(NewPlacementToDisplay());
            }
        }
    }

    private void OnAdRequestFailed(int provider) => Activate(NewPlacementToDisplay());

    private int NewPlacementToDisplay() => _activePlacementIndex + 1 < BackFillMap.Count ? _activePlacementIndex + 1 : 0;

    private void Activate(int position)
    {
        if (BackFillMap.Count > 0)
        {
            _activePlacementIndex = position;
            ShowOnly(BackFillMap[_activePlacementIndex]);
        }
    }

    private void ShowOnly(SceneObject? shown)
    {
        foreach (var placement in placements)
        {
            placement?.SetActive(placement == shown);
        }
    }
}
