/*
 * Holds one ad's details, which the mediation events hand to their listeners. An instance can be
 * refilled in place, so whoever keeps a reference sees the new values after Set or Reset.
 */
namespace Larkspur.Game.Sdk;

/// <summary>What is known of one ad.</summary>
public sealed class QVAdInfo
{
    /// <summary>
    /// Placement is assigned through its setter, so leaving the argument out gives "default", not
    /// an empty text.
    /// </summary>
    public QVAdInfo(
        string placement = "",
        string adUnitIdentifier = "",
        string adFormat = "",
        string networkName = "",
        string networkPlacement = "",
        string creativeIdentifier = "",
        double revenue = 0,
        string revenuePrecision = "")
    {
        (Placement, AdUnitIdentifier, AdFormat) = (placement, adUnitIdentifier, adFormat);
        (NetworkName, NetworkPlacement, CreativeIdentifier) = (networkName, networkPlacement, creativeIdentifier);
        (Revenue, RevenuePrecision) = (revenue, revenuePrecision);
    }

    /// <summary>The game's name for the spot; never empty.</summary>
    public string Placement
    {
        get;
        set => field = string.IsNullOrEmpty(value) ? QVMediationManager.DEFAULT_PLACEMENT_NAME : value;
    }

    public string AdUnitIdentifier { get; set; }

    public string AdFormat { get; set; }

    public string NetworkName { get; set; }

    public string NetworkPlacement { get; set; }

    public string CreativeIdentifier { get; set; }

    public double Revenue { get; set; }

    public string RevenuePrecision { get; set; }

    /// <summary>
    /// Goes through a fresh instance, so Placement returns to "default", the other texts to empty
    /// and Revenue to 0.
    /// </summary>
    public void Reset() => Set(new QVAdInfo());

    /// <summary>
    /// Copies property by property: one added to the class but not here would keep its old value.
    /// </summary>
    public void Set(QVAdInfo other)
    {
        (Placement, AdUnitIdentifier, AdFormat) = (other.Placement, other.AdUnitIdentifier, other.AdFormat);
        (NetworkName, NetworkPlacement, CreativeIdentifier) = (other.NetworkName, other.NetworkPlacement, other.CreativeIdentifier);
        (Revenue, RevenuePrecision) = (other.Revenue, other.RevenuePrecision);
    }
}
