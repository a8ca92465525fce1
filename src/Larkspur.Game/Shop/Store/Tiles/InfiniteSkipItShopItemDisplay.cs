namespace Larkspur.Game.Shop;

/// <summary>The offer of endless tickets. Its tile says all there is to say, so it has no pop-up.</summary>
public sealed class InfiniteSkipItShopItemDisplay : ExtraShopItemDisplay;
