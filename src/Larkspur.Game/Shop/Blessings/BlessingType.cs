namespace Larkspur.Game.Shop;

/// <summary>The names are part of the saved keys.</summary>
public enum BlessingType
{
    Atk,
    Health,
    Gold,
}
