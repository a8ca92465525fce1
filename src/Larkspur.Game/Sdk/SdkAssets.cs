namespace Larkspur.Game.Sdk;

/// <summary>The modules' settings assets. A module whose asset is left out does not join the tree.</summary>
public sealed class SdkAssets
{
    public QVKSRemoteConfigSettings? serverConfig;
    public QVMediationSettings? mediation;
    public QVHouseAdsSettings? houseAds;
    public QVIGAdsSettings? inGameAds;
    public QVMMPSettings? attribution;
    public QVAnalyticsSettings? analytics;
    public QVFirebaseSettings? crashPlatform;
    public QVUserConsentManagerSettings? consent;
    public QVGDPRManagerSettings? gdpr;
    public QVCustomGDPRSettings? customGdpr;
    public QVGoogleUMPSettings? managedGdpr;
    public QVATTPrePopupManagerSettings? attPrePopup;
    public QVAndroidATTPrePopupSettings? platformAttPrePopup;
    public QVATTManagerSettings? att;
    public QVAndroidATTSettings? platformAtt;
    public QVInAppReviewSettings? review;
    public QVGoogleInAppReviewSettings? storeReview;
    public QVIOSInAppReviewSettings? otherStoreReview;
    public AdjustEventTokens? events;

    /// <summary>The asset of that class, from the installation settings or the game's data; null when neither has it.</summary>
    public static T? Load<T>()
        where T : class
    {
        object?[] holders = [SdkInstallation.Current, GameSettings.Alive, GameSettings.Alive?.sdkAssets];
        return holders.OfType<object>()
            .SelectMany(holder => holder.GetType().GetFields().Select(field => field.GetValue(holder)))
            .OfType<T>()
            .FirstOrDefault();
    }
}
