/*
 * Marks how far an UpgradeButton has come; only Next can be bought.
 */
namespace Larkspur.Game.Meta;

public enum ProgressionTreeStateIcon
{
    Unlocked,
    Next,
    Locked,
}
