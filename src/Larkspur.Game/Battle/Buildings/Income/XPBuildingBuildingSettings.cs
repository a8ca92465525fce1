/*
 * Holds the experience given in each build phase; Check accepts 0 but no negative amount.
 */
namespace Larkspur.Game.Battle;

public sealed class XPBuildingBuildingSettings : BuildingSettings
{
    public float xpPerRound;

    public override void Check(DataCheck check)
    {
        base.Check(check);
        check.NotNegative(xpPerRound);
    }
}
