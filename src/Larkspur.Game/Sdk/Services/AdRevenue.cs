/*
 * Carries the revenue of an ad and where it came from, in USD unless told otherwise.
 */
namespace Larkspur.Game.Sdk;

public sealed record AdRevenue(string Source, double Revenue, string Network, string Unit, string Placement, string Currency = "USD");
