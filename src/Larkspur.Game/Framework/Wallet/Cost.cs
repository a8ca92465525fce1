namespace Larkspur.Game.Framework;

/// <summary>One part of a price: an amount of a currency, or a change of a saved value such as a cooldown or a day's allowance.</summary>
public readonly record struct Cost
{
    private Cost(ResourceType currency, int amount, Action? take, bool isInStore) =>
        (Currency, Amount, Take, IsInStore) = (currency, amount, take, isInStore);

    public ResourceType Currency { get; }

    public int Amount { get; }

    /// <summary>The change that pays it, when it is not a currency.</summary>
    public Action? Take { get; }

    /// <summary>Whether it is kept in the key-value store, and so can go into the same write as what it buys.</summary>
    public bool IsInStore { get; }

    public static Cost Of(ResourceType currency, int amount) => new(currency, amount, null, isInStore: true);

    /// <summary>A value of the key-value store, written together with what it buys.</summary>
    public static Cost InStore(Action take) => new(default, 0, take, isInStore: true);

    /// <summary>A value kept elsewhere (the preferences), written only once what it buys is on the disk.</summary>
    public static Cost Elsewhere(Action take) => new(default, 0, take, isInStore: false);
}
