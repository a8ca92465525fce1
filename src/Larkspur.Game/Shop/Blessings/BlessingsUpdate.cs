namespace Larkspur.Game.Shop;

/// <summary>Runs the blessings' clocks, on game time.</summary>
public sealed class BlessingsUpdate : Component
{
    protected override void OnFrame() => BlessingsManager.UpdateTimers(Time.Delta);
}
