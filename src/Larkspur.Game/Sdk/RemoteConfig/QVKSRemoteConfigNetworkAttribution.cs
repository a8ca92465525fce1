/*
 * Subscribes to attribution changes when a token is set, and on each change fetches the
 * configuration with the player's source in the query. The base class applies and caches the
 * answer; DataFetched then raises OnDataFetched and reports the current AB test to the attribution
 * service.
 */
using System.Net;

namespace Larkspur.Game.Sdk;

/// <summary>Asks the server again whenever we learn where the player came from, so that it can answer for that source.</summary>
public sealed class QVKSRemoteConfigNetworkAttribution
    : QVKSRemoteConfigAbstract<QVKSRemoteConfigNetworkAttribution, QVModuleCallbacks, QVKSRemoteConfigNetworkAttributionSettings>
{
    public static event Action<bool>? OnDataFetched;

    public override string EventName => "KS RemoteConfigNetworkAttribution";

    public override string RemoteConfigKey => "QVKestruneRemoteConfigNetworkAttribution";

    protected override void InitializeCallbacks()
    {
        base.InitializeCallbacks();
        // Without a token there is no subscription, so this module never fetches.
        if (CheckToken())
        {
            var attribution = QVMMP.Callbacks;
            Subscribe(() => attribution.OnAttributionChanged += FetchFor, () => attribution.OnAttributionChanged -= FetchFor);
        }
    }

    /// <summary>
    /// Reports at once, without waiting for a fetch: attribution may change later or not at all,
    /// and OnDataFetched carries those results.
    /// </summary>
    protected override void InitializeModule() => InitializationComplete(CheckToken());

    private bool CheckToken()
    {
        if (Settings.AttributionEventToken.Length == 0)
        {
            LogError("AttributionEventToken is not set in settings");
        }

        return Settings.AttributionEventToken.Length > 0;
    }

    private void FetchFor(QVAttributionInfo source)
    {
        SdkServices.Attribution.RefreshAttribution();
        Fetch(RemoteConfigApiPath + Query(source), () => DataFetched(true), reason =>
        {
            Engine.Log.Warning(reason);
            DataFetched(false);
        });
    }

    /// <summary>
    /// Empty fields are left out and values are encoded: network "a b" and campaign "x&amp;y" alone
    /// give "?network=a+b&amp;campaign=x%26y". Without a network the plain address is asked.
    /// </summary>
    private string Query(QVAttributionInfo source)
    {
        if (string.IsNullOrEmpty(source.network))
        {
            Log("No network info");
            return "";
        }

        (string Name, string Value)[] fields =
        [
            ("network", source.network),
            ("campaign", source.campaign),
            ("adgroup", source.adgroup),
            ("creative", source.creative),
            ("trackerName", source.trackerName),
            ("trackerToken", source.trackerToken),
        ];
        var known = fields.Where(field => !string.IsNullOrEmpty(field.Value));
        return "?" + string.Join('&', known.Select(field => $"{field.Name}={WebUtility.UrlEncode(field.Value)}"));
    }

    /// <summary>
    /// Runs after failures too, when the test sent is the one already in force. After a success the
    /// new answer has been applied, so handlers and the event see its values.
    /// </summary>
    private void DataFetched(bool success)
    {
        Log(success ? "Fetch OK" : "Fetch KO");
        OnDataFetched?.Invoke(success);
        if (QVRemoteConfig.CurrentABTest is { } test)
        {
            Log($"Sending the current A/B Test {test.Name} to the attribution service");
            SdkServices.Attribution.TrackEvent(new AttributionEvent("cohort", Settings.AttributionEventToken, ("ua_cohort", test.Name)));
        }
    }
}
