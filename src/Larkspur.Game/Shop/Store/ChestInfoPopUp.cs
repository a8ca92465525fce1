/*
 * Fills the chest preview's title, picture and five amounts from one chest reward.
 * SetRewardVisuals only writes the contents, and ToggleVisibility shows or hides the pop-up, so
 * callers fill it first and show it afterwards. A null chest is allowed and gives the general
 * title and blank amounts.
 */
namespace Larkspur.Game.Shop;

/// <summary>Shows what a chest holds before the player takes it.</summary>
public sealed class ChestInfoPopUp : Widget
{
    private const float EmptyAlpha = 0.4f;

    public PopUp popUp = null!;
    public Image chestImage = null!;
    public Shape chestGround = null!;
    public Text gemsAmountText = null!;
    public Text coinsAmountText = null!;
    public Text skipItAmountText = null!;
    public Text gearsAmountText = null!;
    public Text blueprintsAmountText = null!;

    public void SetRewardVisuals(ShopRewardChest? rewardChest)
    {
        popUp.Title.Value = Texts.Get(rewardChest?.Title ?? "#TitleChest#");
        chestImage.Sprite = rewardChest?.icon;
        chestGround.Color = ShopTiles.ChestGround(rewardChest);
        Show(gemsAmountText, rewardChest?.GetQuantityByResourceType(ResourceType.Gems));
        Show(coinsAmountText, rewardChest?.GetQuantityByResourceType(ResourceType.Coins));
        Show(skipItAmountText, rewardChest?.GetQuantityByResourceType(ResourceType.SkipIt));
        Show(blueprintsAmountText, rewardChest?.GetQuantityByResourceType(ResourceType.BlueprintHero));
        Show(gearsAmountText, rewardChest?.gearsQuantity);
    }

    public void ToggleVisibility(bool state) => popUp.SetShown(state);

    private static void Show(Text label, int? amount)
    {
        label.Value = amount is { } known ? PackQuantities.Times(known) : "";
        // A null amount fails the comparison, so it is dimmed like 0, but its text stays blank.
        // The dimming covers the whole enclosing tile, so every label passed in must sit inside a
        // Tile.
        label.Owner.GetInParents<Tile>()!.Group().Alpha = amount > 0 ? 1 : EmptyAlpha;
    }
}
