namespace Larkspur.Game.Battle;

/// <summary>How the damage of buildings grows with the level being played and with the skill tree.</summary>
public static class OffensiveBuildingExtension
{
    public static float Below100Bonus => GrowthBelow100(GameManager.ActualLevel);

    public static float Above100Bonus => GrowthAbove100(GameManager.ActualLevel);

    public static float SkillBonusMultiplier => SkillBonusProvider.GetMultiplier(SkillType.UnitDamage);

    /// <summary>A damage value with all three factors on it.</summary>
    public static float Scaled(float damage) => damage * Below100Bonus * Above100Bonus * SkillBonusMultiplier;

    /// <summary>Doubles every ten levels up to level 100.</summary>
    internal static float GrowthBelow100(int level) => MathF.Pow(2, Math.Min(level, 100) / 10f);

    /// <summary>Grows by a quarter every ten levels after level 100.</summary>
    internal static float GrowthAbove100(int level) => MathF.Pow(1.25f, Math.Max(level - 100, 0) / 10f);
}
