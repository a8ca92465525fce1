/*
 * Holds the numbers behind the oil cauldron's radius, burn damage and burning time. Check wants
 * the range, duration and scaling above zero, but accepts a damage of 0.
 */
namespace Larkspur.Game.Battle;

public sealed class OilCauldronBuildingSettings : BuildingSettings
{
    public float damagePerSecond;

    /// <summary>The seconds of burning for each level.</summary>
    public float fireDuration;

    public float aoeRange;
    public float durationScaling = 1;

    public override void Check(DataCheck check)
    {
        base.Check(check);
        check.NotNegative(damagePerSecond);
        check.Positive(fireDuration);
        check.Positive(aoeRange);
        check.Positive(durationScaling);
    }
}
