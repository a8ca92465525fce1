namespace Larkspur.Game.Sdk;

/// <summary>What is known of one ad.</summary>
public sealed record QVAdInfo
{
    public string Placement
    {
        get;
        init => field = string.IsNullOrEmpty(value) ? QVMediationManager.DEFAULT_PLACEMENT_NAME : value;
    } = QVMediationManager.DEFAULT_PLACEMENT_NAME;

    public string AdUnitIdentifier { get; init; } = "";

    public string AdFormat { get; init; } = "";

    public string NetworkName { get; init; } = "";

    public string NetworkPlacement { get; init; } = "";

    public string CreativeIdentifier { get; init; } = "";

    public double Revenue { get; init; }

    public string RevenuePrecision { get; init; } = "";
}
