/*
 * Ties a slot to its icon; GearsGlobalSettings.GetType finds it by type.
 */
namespace Larkspur.Game.Meta;

public sealed class GearTypeData
{
    public required GearType type;
    public Sprite icon = null!;
}
