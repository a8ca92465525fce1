namespace Larkspur.Game.Battle;

public sealed class HeroSaveData
{
    public UnitType heroType;

    /// <summary>0 when the hero's building had no hero on it.</summary>
    public float health;
}
