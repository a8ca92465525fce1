using System.Reflection;

namespace Larkspur.Game.Perks;

/// <summary>
/// What the perks of this battle add up to. Buildings, units and the HUD read these whenever they compute.
/// A percentage of 10 means 10 %.
/// </summary>
public static class PerksRessources
{
    // Spent one at a time
    public static int freeRerollsRemaining;
    public static int freeBlockerPurchasesRemaining;

    // Tokens and experience
    public static bool shouldGiveCoinsPerMerge;
    public static bool shouldGiveXPPerMerge;
    public static int totalXPGainedWhenMerge; // %
    public static int blockerPriceReduction; // tokens
    public static bool shouldBlockersGiveXP;
    public static int totalXPGainedWhenBlockerBought;

    // All buildings
    public static bool homeBuildingHasBeenSetToTurret;
    public static float totalCooldownReduction; // %
    public static float totalHealthAugmentation; // %

    // Turrets
    public static bool shouldTurretSlowEnemies;
    public static float totalTurretRangeAugmentation; // %
    public static float totalTurretDamageAugmentation; // %
    public static bool divideTurretCooldown;
    public static float totalCriticalChanceTurretValue; // %

    // The tesla
    public static int additionalBounceCount;
    public static bool shouldTeslaSlow;
    public static float totalTeslaSlowPercentage;

    // The catapult and the mortar
    public static float totalCatapultRangeAugmentation; // %
    public static float totalCatapultAOERadius; // %
    public static float totalCatapultDamageAugmentation; // %
    public static bool shouldCatapultTargetBackline;
    public static int totalMortarAdditionalProjectilesCount;
    public static float totalMortarFireLifeTime; // seconds

    // Barricades and the oil cauldron
    public static bool shouldMakeThornDamage;
    public static float totalThornPercentage;
    public static float totalBonusRadiusOilCauldron; // %
    public static bool shouldOilCauldronGlueUnits;
    public static float timerGlueOilCauldron; // seconds

    // Mages and the graveyard
    public static bool shouldMageProjectilesBurn;
    public static int totalBurningDamageOverTime; // % of the target's health a tick
    public static bool shouldUnitFromGraveyardExplode;
    public static int totalPercentDamageWhenExploding;
    public static int additionalGraveyardUnits;

    // Extra units of the spawners; no perk grants any
    public static int additionnalNumberOfMageUnits;
    public static int additionnalNumberOfHorsemanUnits;
    public static int additionnalNumberOfWarriorUnits;
    public static int additionnalNumberOfArcherUnits;

    // War drums
    public static bool shouldWarDrumsHealUnits;
    public static float wardDrumsHealingPercent;
    public static bool shouldWarDrumsSlowUnits;
    public static float wardrumsSlowPercent;

    public static int FreeRerollsRemaining
    {
        get => freeRerollsRemaining;
        set => freeRerollsRemaining = Math.Max(value, 0);
    }

    public static int FreeBlockerPurchasesRemaining
    {
        get => freeBlockerPurchasesRemaining;
        set => freeBlockerPurchasesRemaining = Math.Max(value, 0);
    }

    /// <summary>Goes over the fields themselves, so that a new total cannot be forgotten and leak into the next battle.</summary>
    public static void ResetAllPerks()
    {
        foreach (var total in typeof(PerksRessources).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            total.SetValue(null, Activator.CreateInstance(total.FieldType));
        }
    }
}
