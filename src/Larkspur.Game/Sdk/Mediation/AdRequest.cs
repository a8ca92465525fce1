namespace Larkspur.Game.Sdk;

/// <param name="Callback">True when a video has paid or another ad is displayed; false when the display failed.</param>
/// <param name="UnitId">A particular ad unit, or null for any of the format.</param>
public sealed record AdRequest(QVAdType Type, string Placement, Action<bool>? Callback = null, string? UnitId = null);
