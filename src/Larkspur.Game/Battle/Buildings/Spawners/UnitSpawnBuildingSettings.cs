namespace Larkspur.Game.Battle;

public class UnitSpawnBuildingSettings : BuildingSettings
{
    public required UnitType unitToSpawn;

    /// <summary>How many of its units may live at once at level 1. It doubles with each level.</summary>
    public int maxPop;

    public int GetMaxPop(int level) => Num.Ceil(maxPop * MathF.Pow(2, level - 1));

    public override float GetCooldown(int level) => cooldown
        * MathF.Pow(upToLevel2Cooldown, Math.Clamp(level - 1, 0, 2))
        * MathF.Pow(upToLevelInfiniteCooldown, Math.Max(level - 3, 0));

    public override void Check(DataCheck check)
    {
        base.Check(check);
        check.Positive(maxPop);
        check.Positive(upToLevel2Cooldown);
        check.Positive(upToLevelInfiniteCooldown);
    }
}
