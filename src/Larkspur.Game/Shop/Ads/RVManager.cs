namespace Larkspur.Game.Shop;

/// <summary>The gate in front of every rewarded video. A skip-it ticket is spent before a video is shown.</summary>
public sealed class RVManager : Component
{
    private static Func<RVType, Action, Action?, bool>? activeGate;

    private Action? RewardCallback;
    private Action? missedCallback;
    private RVType lastRVTypeTaken;
    private double lastAmountRV;

    /// <summary>Somebody asked for a video, whatever came of it.</summary>
    public static event Action? Requested;

    /// <summary>A video has loaded at some time in this run.</summary>
    public static bool IsRVLoaded { get; private set; }

    public static bool CanShowRV => IsRVLoaded || HasTicket;

    /// <summary>The next request will be paid by a ticket; offers show the ticket icon in place of the video icon.</summary>
    public static bool HasTicket => ResourceMethods.GetValue(ResourceType.SkipIt) > 0 || SaveUtils.HasBoughtInfiniteSkipIt;

    /// <summary>
    /// True when a ticket was spent (<paramref name="onRewarded"/> has then already run) or a video is on its way.
    /// That video may still fail or be closed early, and then <paramref name="onMissed"/> runs instead.
    /// </summary>
    public static bool RequestRewardedAd(RVType type, Action onRewarded, Action? onMissed = null)
    {
        Requested?.Invoke();
        return activeGate?.Invoke(type, onRewarded, onMissed) ?? false;
    }

    protected override void OnCreate()
    {
        var ads = QVMediation.Callbacks;
        ads.OnRewardedAdLoaded += _ => IsRVLoaded = true;
        ads.OnRewardedAdDisplayed += _ => GameManager.PauseTime(true);
        ads.OnRewardedAdClosed += _ => OnVideoResult(rewarded: false);
        ads.OnRewardedAdRewardReceived += OnRewardReceived;
    }

    protected override void OnActivate() => activeGate += Serve;

    protected override void OnDeactivate() => activeGate -= Serve;

    // An open perk choice keeps the game paused by itself.
    private static void Resume() => GameManager.PauseTime(false);

    private bool Serve(RVType type, Action onRewarded, Action? onMissed)
    {
        if (HasTicket)
        {
            Haptics.Play(Haptic.LightImpact);
            Analytics.TicketUsed?.Invoke(type.ToString());
            RewardCallback = missedCallback = null;
            Resume();
            var ticket = Cost.Of(ResourceType.SkipIt, 1);
            if (IsForTheBattle(type))
            {
                Checkout.PayInBattle(Purchase.Video, onRewarded, ticket);
            }
            else
            {
                Checkout.Pay(Purchase.Video, onRewarded, ticket);
            }

            return true;
        }

        // Ready now, not merely loaded once in this run: a caller that hears true waits for a video.
        if (!QVMediation.IsRewardedReady)
        {
            return false;
        }

        Haptics.Play(Haptic.LightImpact);
        RewardCallback = onRewarded;
        missedCallback = onMissed;
        lastRVTypeTaken = type;
        QVMediation.ShowRewarded(OnVideoResult, type.ToString());
        return true;
    }

    /// <summary>Whether what the video brings is kept only by the battle's snapshot.</summary>
    public static bool IsForTheBattle(RVType type) => type is RVType.RerollPerks or RVType.TakeAllPerks or RVType.Revive
        or RVType.GetLeveledUpBuilding or RVType.HeroRevive or RVType.RerollBuildingsRV;

    // The action of a closed video is still stored, and a video that the debug console started must not pay it.
    private void OnRewardReceived(QVAdInfo ad)
    {
        if (ad.Placement == lastRVTypeTaken.ToString())
        {
            lastAmountRV = ad.Revenue;
            OnVideoResult(rewarded: true);
        }
    }

    // A reward is reported twice, by the event and by the request's callback; only the first finds an action to run.
    // A service may also report it after the close, so the action outlasts that unless its caller has been told of a miss.
    private void OnVideoResult(bool rewarded)
    {
        Resume();
        if (rewarded && RewardCallback is { } grant)
        {
            RewardCallback = missedCallback = null;
            grant();
            AdImpressions.Report("Rewarded", lastAmountRV, lastRVTypeTaken.ToString());
        }
        else if (!rewarded && missedCallback is { } missed)
        {
            RewardCallback = missedCallback = null;
            missed();
        }
    }
}
