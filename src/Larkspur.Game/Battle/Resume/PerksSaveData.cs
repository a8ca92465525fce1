namespace Larkspur.Game.Battle;

public sealed class PerksSaveData
{
    public int type; // TODO(perks): PerkType
    public Rarity rarity;
    public int level;
}
