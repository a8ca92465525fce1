/*
 * Sets off an explosion when it is broken during a fight. Death lets the base class do its part
 * and then calls Explode, which burns the units within Radius and, with a perk, glues them too.
 */
namespace Larkspur.Game.Battle;

/// <summary>A trap: when the enemy breaks it, its oil sets everyone around on fire.</summary>
public sealed class OilCauldronBuildingController : BuildingController
{
    public event Action? Exploded;

    public float Radius => Settings.aoeRange * Raised(PerksRessources.totalBonusRadiusOilCauldron);

    protected override float PreviewRadius => Radius;

    private OilCauldronBuildingSettings Settings => (OilCauldronBuildingSettings)buildingSettings;

    public override void Death()
    {
        // Read before base.Death can change it, so a further Death on a broken cauldron sets off
        // nothing.
        var wasStanding = !IsDestroyed;
        base.Death();
        if (wasStanding && FightOnGoing)
        {
            Explode();
        }
    }

    private void Explode()
    {
        Exploded?.Invoke();
        var burn = OffensiveBuildingExtension.Scaled(Settings.damagePerSecond);
        foreach (var enemy in UnitsManager.Instance.GetUnitsInShape(new CircleShape(Position, Radius), false))
        {
            // With a scaling of 1 and 2 seconds per level, level 3 burns for 6 seconds.
            enemy.ApplyOilCauldronDebuff(burn, Settings.durationScaling * (Settings.fireDuration * Level));
            if (PerksRessources.shouldOilCauldronGlueUnits)
            {
                enemy.ApplyGlueDebuff();
            }
        }
    }
}
