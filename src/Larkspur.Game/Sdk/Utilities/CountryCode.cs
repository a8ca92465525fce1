/*
 * Gives the two-letter country codes names, so that the lists in LocalisationUtils can be read.
 * Those lists are searched by exact, case-sensitive equality with the code that the geolocation
 * service answers, so a value in small letters would match nothing.
 */
namespace Larkspur.Game.Sdk;

/// <summary>The ISO codes of the countries that a privacy rule names.</summary>
public static class CountryCode
{
    public const string Austria = "AT";
    public const string Belgium = "BE";
    public const string Bulgaria = "BG";
    public const string Croatia = "HR";
    public const string Cyprus = "CY";
    public const string Czechia = "CZ";
    public const string Denmark = "DK";
    public const string Estonia = "EE";
    public const string Finland = "FI";
    public const string France = "FR";
    public const string Germany = "DE";
    /// <summary>
    /// The ISO code is GR, although EU texts often write EL.
    /// </summary>
    public const string Greece = "GR";
    public const string Hungary = "HU";
    public const string Iceland = "IS";
    public const string Ireland = "IE";
    public const string Italy = "IT";
    public const string Latvia = "LV";
    public const string Liechtenstein = "LI";
    public const string Lithuania = "LT";
    public const string Luxembourg = "LU";
    public const string Malta = "MT";
    public const string Netherlands = "NL";
    public const string Norway = "NO";
    public const string Poland = "PL";
    public const string Portugal = "PT";
    public const string Romania = "RO";
    public const string Slovakia = "SK";
    public const string Slovenia = "SI";
    public const string Spain = "ES";
    public const string Sweden = "SE";
    public const string Switzerland = "CH";
    /// <summary>
    /// The ISO code is GB; UK would not match.
    /// </summary>
    public const string UnitedKingdom = "GB";
    /// <summary>
    /// Not enough by itself for any rule in LocalisationUtils: isGDPRApplied also wants the region
    /// CA.
    /// </summary>
    public const string UnitedStates = "US";
}
