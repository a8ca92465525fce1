namespace Larkspur.Game.Sdk;

/// <summary>Sums what this player has earned us, from every source.</summary>
public static class QVLTVMeasurement
{
    public static void AddRevenue(double revenue) => StoredTotal.Add("qv_ltv", revenue);
}
