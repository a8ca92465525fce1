namespace Larkspur.Game.Battle;

public sealed class TeslaTurretBuildingSettings : TowerSettings
{
    /// <summary>A chain strikes this many enemies, and one more for each level.</summary>
    public float jumpCount;

    public float slowDuration;

    public override void Check(DataCheck check)
    {
        base.Check(check);
        check.NotNegative(jumpCount);
        check.Positive(slowDuration);
    }
}
