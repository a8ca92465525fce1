/*
 * Holds three privacy answers; QVGDPRManager keeps one instance and copies new answers into it, so
 * its readers see changes.
 */
namespace Larkspur.Game.Sdk;

/// <summary>The player's privacy answers. All are false until given.</summary>
public sealed class QVGDPRStatus
{
    public bool TargetedAdvertisingAccepted { get; set; }

    public bool AnalyticsAccepted { get; set; }

    public bool IsAboveAgeLimit { get; set; }

    /// <summary>
    /// Analytics plays no part in this.
    /// </summary>
    public bool IsFullyAccepted => TargetedAdvertisingAccepted && IsAboveAgeLimit;

    /// <summary>
    /// Leaves AnalyticsAccepted as it was.
    /// </summary>
    public void SetGDPRValues(bool value) => TargetedAdvertisingAccepted = IsAboveAgeLimit = value;

    public void SetGDPRValues(QVGDPRStatus other)
    {
        TargetedAdvertisingAccepted = other.TargetedAdvertisingAccepted;
        AnalyticsAccepted = other.AnalyticsAccepted;
        IsAboveAgeLimit = other.IsAboveAgeLimit;
    }
}
