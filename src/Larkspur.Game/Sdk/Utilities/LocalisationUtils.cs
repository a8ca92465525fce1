/*
 * Asks a web service for the device's country and tells from the resulting Location which privacy
 * rules hold. GetLocalisationCode sends the request, and its answer goes to Read or Fail, which
 * both end in the caller's callback. The caller then passes the Location to isGDPRApplied or
 * isEEA, which search the country lists.
 */
using System.Text.Json.Nodes;
using static Larkspur.Game.Sdk.CountryCode;

namespace Larkspur.Game.Sdk;

/// <summary>Where the device is, and which privacy rules hold there.</summary>
public static class LocalisationUtils
{
    private static readonly IReadOnlyList<string> GdprCountries =
    [
        Latvia, Austria, Bulgaria, Hungary, Lithuania, Czechia, Belgium, Sweden, Romania, Malta,
        Cyprus, Slovenia, France, Italy, Germany, Greece, Poland, Luxembourg, Denmark, Portugal,
        Finland, Slovakia, Netherlands, Spain, Ireland, UnitedKingdom, Estonia, Croatia,
    ];

    private static readonly IReadOnlyList<string> EeaExtras = [Liechtenstein, Norway, Iceland, Switzerland];

    public static IReadOnlyList<string> GetCountryCodesGDPR() => GdprCountries;

    /// <summary>
    /// California counts by its region: US with CA is true, US with NY is false.
    /// </summary>
    public static bool isGDPRApplied(Location location) =>
        GdprCountries.Contains(location.countryCode) || location is { countryCode: UnitedStates, regionCode: "CA" };

    /// <summary>
    /// Wider than the GDPR test by the four extras, yet without California: Norway is true here and
    /// false there, US with CA the reverse.
    /// </summary>
    public static bool isEEA(Location location) => GdprCountries.Contains(location.countryCode) || EeaExtras.Contains(location.countryCode);

    /// <summary>Calls back once, on a later frame; with an empty location when the service cannot say.</summary>
    public static void GetLocalisationCode(Action<Location> callback)
    {
        var installed = SdkInstallation.Current;
        // The trim keeps an address that ends in a slash from getting two, and the escaping keeps
        // signs such as & in the key from splitting the query.
        var address = $"{installed.GeolocationAddress.TrimEnd('/')}/json/?key={Uri.EscapeDataString(installed.GeolocationKey)}";
        RestClient.Get(address, Read, Fail);

        void Read(string answer)
        {
            // Parse gives null for text that is not JSON, and an array is no JsonObject, so both
            // end in Fail. An object without a region still succeeds.
            if (OutsideJson.Parse(answer) is JsonObject place)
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
