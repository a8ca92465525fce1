namespace Larkspur.Game.Sdk;

/// <summary>Requests to the ad service, and what becomes of each ad. Impression events carry the ad unit's id.</summary>
public sealed class QVMediationCallbacks : QVModuleCallbacks
{
    /// <summary>Consent has ended, so the service may load its ads.</summary>
    public Action? InitializeAds;

    // Each request ends with its placement; a specific one names the ad unit before it.
    public Action<string>? ShowBanner;
    public Action<string, string>? ShowSpecificBanner;
    public Action<Action<bool>?, string>? ShowInterstitial, ShowRewarded, ShowAppOpen, ShowMrec;
    public Action<Action<bool>?, string, string>? ShowSpecificInterstitial, ShowSpecificRewarded, ShowSpecificAppOpen, ShowSpecificMrec;
    public Action? HideBanner, HideMrec;

    public Action<QVAdInfo>? OnBannerAdLoaded, OnBannerAdDisplayed;
    public Action<QVAdInfo>? OnInterstitialAdLoaded, OnInterstitialAdDisplayed, OnInterstitialClosed, OnInterstitialAdFailedToDisplay;
    public Action<QVAdInfo>? OnRewardedAdLoaded, OnRewardedAdDisplayed, OnRewardedAdClosed, OnRewardedAdFailedToDisplay;
    public Action<QVAdInfo>? OnRewardedAdRewardReceived;
    public Action<QVAdInfo>? OnAppOpenAdLoaded, OnAppOpenDisplayed, OnAppOpenClosed, OnAppOpenAdFailedToDisplay;
    public Action<QVAdInfo>? OnMrecAdLoaded, OnMrecAdDisplayed, OnMrecAdClosed;
    public Action<QVAdInfo>? OnBannerAdClicked, OnInterstitialAdClicked, OnRewardedAdClicked, OnAppOpenAdClicked, OnMrecAdClicked;

    public Action? OnBannerAdFailedToLoad, OnInterstitialAdFailedToLoad, OnRewardedAdFailedToLoad;
    public Action? OnAppOpenAdFailedToLoad, OnMrecAdFailedToLoad;

    public Action<string, QVAdInfo>? OnBannerAdImpression, OnInterstitialAdImpression, OnRewardedAdImpression;
    public Action<string, QVAdInfo>? OnAppOpenAdImpression, OnMrecAdImpression, OnCrosspromoAdImpression;
    public Action<QVAdType, QVAdInfo>? OnAnyAdImpression;

    /// <summary>The events of one format under common names, so that one ad unit can serve any format.</summary>
    internal AdFormatEvents Of(QVAdType type) => type switch
    {
        QVAdType.Interstitial => new(OnInterstitialAdLoaded, OnInterstitialAdFailedToLoad, OnInterstitialAdDisplayed,
            OnInterstitialAdImpression, OnInterstitialAdClicked, OnInterstitialClosed, OnInterstitialAdFailedToDisplay),
        QVAdType.Rewarded => new(OnRewardedAdLoaded, OnRewardedAdFailedToLoad, OnRewardedAdDisplayed,
            OnRewardedAdImpression, OnRewardedAdClicked, OnRewardedAdClosed, OnRewardedAdFailedToDisplay),
        QVAdType.AppOpen => new(OnAppOpenAdLoaded, OnAppOpenAdFailedToLoad, OnAppOpenDisplayed,
            OnAppOpenAdImpression, OnAppOpenAdClicked, OnAppOpenClosed, OnAppOpenAdFailedToDisplay),
        QVAdType.Banner => new(OnBannerAdLoaded, OnBannerAdFailedToLoad, OnBannerAdDisplayed, OnBannerAdImpression, OnBannerAdClicked),
        QVAdType.MREC => new(OnMrecAdLoaded, OnMrecAdFailedToLoad, OnMrecAdDisplayed, OnMrecAdImpression, OnMrecAdClicked, OnMrecAdClosed),
        _ => default,
    };
}
