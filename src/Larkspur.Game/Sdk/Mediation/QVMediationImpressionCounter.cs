/*
 * Maps an ad format to its storage key and raises the total kept there, logging through the module
 * it is given.
 */
namespace Larkspur.Game.Sdk;

/// <summary>Counts the validated impressions of each format over all launches.</summary>
public static class QVMediationImpressionCounter
{
    public static void Increment(QVAdType type, QVModule logTo)
    {
        if (Key(type) is { } key)
        {
            // The count rises while the text is built, before Log decides whether to show it, so
            // hidden logs do not stop the counting.
            logTo.Log($"[Measurement][ImprCounter]Incremented count for ad type: {type}: {StoredTotal.Increment(key)}");
        }
        else
        {
            logTo.LogWarning("Can't increment count for ad type: " + type);
        }
    }

    private static string? Key(QVAdType type) => type switch
    {
        QVAdType.Interstitial => "count_INT",
        QVAdType.Rewarded => "count_RV",
        QVAdType.Banner => "count_BN",
        QVAdType.MREC => "count_MREC",
        QVAdType.AppOpen => "count_APPOPEN",
        _ => null,
    };
}
