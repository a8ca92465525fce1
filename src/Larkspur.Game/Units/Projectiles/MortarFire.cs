/*
 * Lights a patch of ground that burns enemies and removes itself. Light builds the object with its
 * trigger zone, whose Entered event calls Burn with the collider that came in.
 */
namespace Larkspur.Game.Units;

/// <summary>A patch of burning ground that sets alight each enemy who steps into it.</summary>
public sealed class MortarFire(MortarBuildingSettings mortarSettings) : Component
{
    private const float BaseLifeTime = 3;

    public static void Light(Vector3 position, MortarBuildingSettings settings)
    {
        // Read once, so a later change to the perk leaves burning patches as they are.
        var lifeTime = BaseLifeTime + PerksRessources.totalMortarFireLifeTime;
        var patch = new SceneObject("Mortar fire", UnitsManager.Instance.Owner) { Position = position };
        var zone = patch.Add(new TriggerZone { Radius = settings.aoeRange, Layers = Space.Mask(UnitLayers.Enemy) });
        zone.Entered += patch.Add(new MortarFire(settings)).Burn;
        ImpactEffects.BurningGround(patch, settings.aoeRange, lifeTime);
        patch.Destroy(lifeTime);
    }

    private void Burn(Collider collider)
    {
        var perSecond = mortarSettings.damagePerSecond;
        var damage = OffensiveBuildingExtension.Scaled(perSecond) * perSecond;
        // Colliders without a UnitController are passed over.
        collider.Get<UnitController>()?.ApplyMortarFireDebuff(damage, mortarSettings.fireDuration);
    }
}
