namespace Larkspur.Game.Shop;

public sealed class Blessing(BlessingType type)
{
    public readonly BlessingType type = type;

    /// <summary>Seconds of game time.</summary>
    public float RemainingTime { get; set; }

    public float TotalPercentBonus => ZHKPref.GetFloat($"{type}BlessingTotalPercent");

    public bool IsActive() => RemainingTime > 0;
}
