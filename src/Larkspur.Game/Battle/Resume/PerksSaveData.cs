/*
 * Records one owned perk within a battle snapshot.
 */
namespace Larkspur.Game.Battle;

public sealed class PerksSaveData
{
    public PerkType type;
    public Rarity rarity;
    public int level;
}
