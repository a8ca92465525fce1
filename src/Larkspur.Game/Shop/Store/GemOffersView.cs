/*
 * Builds the battle's pop-up of gem offers and wires it to BuyGemsRerollPopUpController. The item
 * container is left empty here, because the controller spawns the tiles when it is first shown.
 */
namespace Larkspur.Game.Shop;

internal static class GemOffersView
{
    public static void Build(Rect screen, RerollBuildingsButtonController reroll)
    {
        var popUp = Kit.PopUp(screen, "#NotEnoughGems#", 1000, Theme.Purple).Named("GemOffers");
        var offers = popUp.Rect.Add(new BuyGemsRerollPopUpController
        {
            popUpCanvasGroup = popUp.Group,
            itemPrefab = ShopTiles.Item,
            gemsItems = GameSettings.Instance.shopData.gemsItems,
            contentTransform = ShopTiles.Arrange(Kit.Empty("Items"), 3, 872),
            rerollButton = reroll,
        });
        // The controller's toggle also makes the reroll's gem button usable again, which hiding
        // the pop-up alone would skip.
        popUp.OnClose(() => offers.TogglePopUpVisibility(false));
        popUp.Body.Column(Theme.Gap, Kit.Label("#GemOffersPitch#"), offers.contentTransform, Kit.Caption("#GemOffersHint#"));
    }
}
