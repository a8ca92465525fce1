namespace Larkspur.Game.Sdk;

/// <summary>The SDK's part of the installation settings. An address left empty is never contacted.</summary>
public sealed class SdkInstallation : IChecked
{
    public string ApplicationId = "";
    public string ApiEndpoint = "";
    public string SigningKey = "";

    /// <summary>Any page that loads whenever there is a connection.</summary>
    public string ProbeAddress = "";

    public string GeolocationAddress = "";
    public string GeolocationKey = "";
    public string StoreAddress = "";

    // The settings assets that hold an account's keys
    public QVBuildInfo? build;
    public QVMainSettings? core;
    public QVGameAnalyticsSettings? analyticsService;
    public QVAdjustSettings? attributionService;
    public QVKSRemoteConfigNetworkAttributionSettings? attributedConfig;

    public static SdkInstallation Current => InstallSettings.Current.sdk;

    public void Check(DataCheck check)
    {
        CheckAddress(ApiEndpoint, nameof(ApiEndpoint), "http", "https");
        CheckAddress(ProbeAddress, nameof(ProbeAddress), "http", "https");
        CheckAddress(GeolocationAddress, nameof(GeolocationAddress), "http", "https");
        CheckAddress(StoreAddress, nameof(StoreAddress), "https");
        check.That(ApiEndpoint.Length == 0 || SigningKey.Length > 0, nameof(SigningKey), $"is needed with an {nameof(ApiEndpoint)}");

        void CheckAddress(string address, string field, params string[] schemes) => check.That(
            address.Length == 0 || (Uri.TryCreate(address, UriKind.Absolute, out var uri) && schemes.Contains(uri.Scheme)),
            field,
            $"must be empty or an {string.Join(" or ", schemes)} address");
    }
}
