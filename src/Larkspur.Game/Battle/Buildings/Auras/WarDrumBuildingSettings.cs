/*
 * Gives a building's aura its reach and its attack-speed share per level.
 */
namespace Larkspur.Game.Battle;

public sealed class WarDrumBuildingSettings : BuildingSettings
{
    public float effectRange;

    /// <summary>The share by which allies attack faster for each level.</summary>
    public float valueEffect;

    public float effectScaling = 1;

    /// <summary>
    /// Grows linearly: valueEffect 0.1 and effectScaling 1 give 0.3 at level 3.
    /// </summary>
    public float GetHaste(int level) => valueEffect * (effectScaling * level);

    public override void Check(DataCheck check)
    {
        base.Check(check);
        check.Positive(effectRange);
        check.Positive(valueEffect);
        check.Positive(effectScaling);
    }
}
