namespace Larkspur.Game.Framework;

/// <summary>The names are part of the saved keys; renaming one loses its total.</summary>
public enum ResourceType
{
    Tokens = 0,
    Gems = 1,
    XP = 2,
    Coins = 3,
    SkipIt = 4,
    BlueprintHead = 100,
    BlueprintChest = 101,
    BlueprintBoots = 102,
    BlueprintRing = 103,
    BlueprintHero = 110,
}
