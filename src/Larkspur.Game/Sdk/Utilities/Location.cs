/*
 * Holds the country and region that a lookup found, compared by value as records are.
 */
namespace Larkspur.Game.Sdk;

public sealed record Location(string countryCode = "", string regionCode = "");
