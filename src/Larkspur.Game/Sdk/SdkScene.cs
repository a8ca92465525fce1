namespace Larkspur.Game.Sdk;

/// <summary>The SDK's modules, the two ad gates and the analytics hub, as they sit in the boot scene.</summary>
internal static class SdkScene
{
    public static void Build()
    {
        // They outlive a restart of the boot scene: a run has one session, one fetch and one consent flow.
        if (Stage.FindFirst<QVCore>() != null)
        {
            return;
        }

        var root = new SceneObject("Sdk");
        root.Add<DontDestroy>();
        var question = SdkScreensView.Consent(root);

        // First, so that the defaults from the settings are in place before any module adds its own.
        Module<QVRemoteConfigManager>();
        Module<QVKSRemoteConfig>();
        Module<QVKSRemoteConfigNetworkAttribution>();
        Module<QVMediationManager>();
        Module<QVHouseAds>().cards = AdCardsView.Build(root);
        Module<QVIGAdsManager>();
        Module<QVMMPManager>();
        Module<QVAdjust>();
        Module<QVAnalyticsManager>();
        Module<QVGameAnalytics>();
        Module<QVFireBase>();
        Module<QVUserConsentManager>();
        Module<QVGDPRManager>();
        Module<QVCustomGDPR>().question = question;
        Module<QVGoogleUMP>().question = question;
        Module<QVATTPrePopupManager>();
        Module<QVAndroidATTPrePopup>();
        Module<QVATTManager>();
        Module<QVAndroidATT>();
        Module<QVInAppReviewManager>();
        Module<QVGoogleInAppReview>();
        Module<QVIOSInAppReview>();
        Module<QVPlaytimeMeasurement>();

        // Last, so that the cached remote values are in force when it starts the tree.
        var core = Module<QVCore>();
        core.DebugConsoleBuilder = DebugConsoleView.Template;
        core.NoInternetPopup = SdkScreensView.NoInternet;
        core.UpdateVersionPopup = SdkScreensView.Update;

        SdkScreensView.LoadingScreen(root);
        Module<RVManager>();
        Module<ISManager>();
        new SceneObject("Analytics").Add<Analytics>();
        if (InstallSettings.Current.developer)
        {
            Module<TestNetworkAttribution>();
        }

        T Module<T>()
            where T : Component, new() => new SceneObject(typeof(T).Name, root).Add<T>();
    }
}
