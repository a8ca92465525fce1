namespace Larkspur.Game.Battle;

/// <summary>The settings of a building that helps the buildings next to it.</summary>
public abstract class NeighbourAuraSettings : BuildingSettings
{
    public bool checkDiagonals;

    public override void Check(DataCheck check)
    {
        base.Check(check);
        check.That(footprint.Count == 1, nameof(footprint), "must be one cell, since the aura spreads from the first cell only");
    }
}
