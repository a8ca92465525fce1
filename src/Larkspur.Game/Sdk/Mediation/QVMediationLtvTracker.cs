namespace Larkspur.Game.Sdk;

/// <summary>Sums what this player's ads have earned.</summary>
public static class QVMediationLtvTracker
{
    public static void AddRevenue(double revenue)
    {
        StoredTotal.Add("qv_ltv_ad_impression", revenue);
        QVLTVMeasurement.AddRevenue(revenue);
    }
}
