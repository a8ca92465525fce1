namespace Larkspur.Game.Sdk;

/// <summary>Where the device is, and which privacy rules hold there.</summary>
public static class LocalisationUtils
{
    private static readonly IReadOnlyList<string> GdprCountries =
    [
        "LV", "AT", "BG", "HU", "LT", "CZ", "BE", "SE", "RO", "MT", "CY", "SI", "FR", "IT",
        "DE", "GR", "PL", "LU", "DK", "PT", "FI", "SK", "NL", "ES", "IE", "GB", "EE", "HR",
    ];

    private static readonly IReadOnlyList<string> EeaExtras = ["LI", "NO", "IS", "CH"];

    public static IReadOnlyList<string> GetCountryCodesGDPR() => GdprCountries;

    public static bool isGDPRApplied(Location location) =>
        GdprCountries.Contains(location.countryCode) || location is { countryCode: "US", regionCode: "CA" };

    public static bool isEEA(Location location) => GdprCountries.Contains(location.countryCode) || EeaExtras.Contains(location.countryCode);

    /// <summary>Calls back once, on a later frame; with an empty location when the service cannot say.</summary>
    public static void GetLocalisationCode(Action<Location> callback)
    {
        var installed = SdkInstallation.Current;
        var address = $"{installed.GeolocationAddress.TrimEnd('/')}/json/?key={Uri.EscapeDataString(installed.GeolocationKey)}";
        RestClient.Get(address, Read, Fail);

        void Read(string answer)
        {
            if (OutsideJson.Parse(answer) is System.Text.Json.Nodes.JsonObject place)
            {
                callback(new Location(place.Text("countryCode"), place.Text("region")));
            }
            else
            {
                Fail("The answer is not a JSON object.");
            }
        }

        // Having no such service is the normal case, not an error.
        void Fail(string reason)
        {
            if (installed.GeolocationAddress.Length > 0)
            {
                Log.Error("An error happened when trying to get country code : " + reason);
            }

            callback(new Location());
        }
    }
}
