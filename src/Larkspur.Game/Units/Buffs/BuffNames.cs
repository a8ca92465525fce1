namespace Larkspur.Game.Units;

public static class BuffNames
{
    /// <summary>The turret's freeze and the tesla's slow share a name, so one keeps the other off.</summary>
    public const string TurretSlow = "TurretSlow";
    public const string GoddessSlow = "GoddessSlowDebuff";
    public const string Glue = "OilCauldronGlue";
    public const string OilBurn = "OilCauldron";
    public const string MortarBurn = "MortarBuff";
    public const string MageBurn = "BurningProjectileMageDebuff";
    public const string WarDrum = "WardrumBuff";
    public const string WarDrumHealing = "WardrumHealingBuff";
    public const string WarDrumSlowing = "WarFrumSlowingBuff";
}
