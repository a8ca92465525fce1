/*
 * Builds the speed-up's controls from Kit widgets, once for the menu and once for the battle. Both
 * entry points run AddIcon, AddPopUp and AddFlash, and differ in how the side buttons are fitted,
 * which offers are sold and in which order the flash is drawn. Each helper adds a controller to
 * what it builds and fills that controller's fields with the widgets it drives. The class itself
 * keeps no state, so everything after the build is up to those controllers.
 */
namespace Larkspur.Game.Shop;

/// <summary>The speed-up's icon, pop-up and flash, which the menu and the battle both have.</summary>
internal static class SpeedUpView
{
    private static SpeedUpSettings Settings => GameSettings.Instance.speedUpSettings;

    public static void BuildForMenu(Rect screen, Rect rail)
    {
        // The menu hands the side buttons back unchanged and so keeps their standard size, where
        // the battle passes Compact.
        AddIcon(rail, static button => button);
        AddPopUp(screen, Settings.menuOffers);
        AddFlash(Theme.Order.Effects);
    }

    public static void BuildForBattle(Rect rail)
    {
        AddIcon(Kit.Column(0).Named("SpeedUp").Padding(new Insets(0, 20, 0, 0)).In(rail), Compact);
        // AddPopUp returns the pop-up with its rows already in the body, so the battle's extra
        // caption lands after them.
        AddPopUp(Kit.Screen("SpeedUp"), Settings.battleOffers).Body.With(Kit.Caption("#SpeedUpInShop#"));

        // It fades on game time, so it must not hang over the pop-ups that pause the battle.
        AddFlash(Theme.Order.Bars);
    }

    private static void AddIcon(Rect rail, Func<SideButton, SideButton> fit)
    {
        // The controller has to exist before the buttons, because both of them are bound to its
        // OnIconClicked.
        var icon = rail.Add<SpeedUpIconPrefabController>();
        var offer = fit(Kit.SideButton("icons/speed-up", "#SpeedUpOffer#", icon.OnIconClicked)).In(rail);
        var running = fit(Kit.SideButton("shop/speed-up-1", "", icon.OnIconClicked, Theme.Gold)).Named("SpeedUpRunning").In(rail);
        offer.Icon.Scaled(0.8f);
        running.Icon.Scaled(1.2f);
        (icon.x1Container, icon.x2Container) = (offer.Rect, running.Rect);
        (icon.iconX2Container, icon.timerText) = (running.Icon, running.Label);
        icon.speedUpSprites = [Sprites.Get("shop/speed-up-1"), Sprites.Get("shop/speed-up-2"), Sprites.Get("shop/speed-up-3")];
    }

    // The battle's rail is a strip beside the board.
    private static SideButton Compact(SideButton button)
    {
        button.Face.Size(100);
        // The label's plate is reached as the parent of the label's owner, so this depends on how
        // Kit.SideButton nests its parts.
        button.Icon.Size(72).CenteredAt(Anchor.Center, 0, 6);
        ((Rect)button.Label.Owner.Parent!).Fill(0, 92, -28, 0);
        button.Label.Fill(6, -4, 6, -2);
        return button.Size(104, 136);
    }

    private static PopUp AddPopUp(Rect screen, List<ShopReward> offers)
    {
        var popUp = Kit.PopUp(screen, "#SpeedUpTitle#", 1000, Theme.Orange);
        var controller = popUp.Add<SpeedUpPopUpController>();
        (controller.popUp, controller.speedUpItems, controller.shopRewardSpeedUp) = (popUp, offers, Settings.videoReward);
        controller.itemPrefab = ShopTiles.Item;
        // Closing goes through the controller instead of hiding the pop-up directly. The arguments
        // run in order, so VideoRow and the assignment to contentTransform fill the controller's
        // fields while the body is put together.
        popUp.OnClose(() => controller.TogglePopUpVisibility(false)).Body.With(
            Kit.Label("#SpeedUpPitch#"),
            VideoRow(controller),
            controller.contentTransform = ShopTiles.Arrange(Kit.Empty("Offers"), columns: 3, width: 872));
        return popUp;
    }

    private static Rect VideoRow(SpeedUpPopUpController controller)
    {
        var button = Kit.VideoButton("#Free#", controller.AskForSpeedUpRV).Small().Named("SpeedUpVideo");
        (controller.rvButton, controller.rvIcon) = (button, VideoPriceIcon.AddTo(button.Icon).Rect);
        // The setting counts days and the text counts hours: a duration of 2 is shown as 48.
        var hours = GameSettings.Instance.generalData.speedUpDuration * 24;
        var texts = Kit.Column(
            0,
            Kit.Label(Texts.Format("#SpeedUpHours#", hours), 46).Bold().AlignLeft(),
            Kit.Caption("#OnceADay#").AlignLeft(),
            controller.lockedText = Kit.Label("", 32).Bold().AlignLeft());
        var row = Kit.Panel(Theme.Cream).Row(Theme.Gap, Kit.Image(Settings.videoReward.icon).Size(168), texts.Grow(), button);
        // The controller gets the whole row, panel included, and not just the button.
        controller.container = row.Rect;
        return row.Padding(new Insets(24, 16, 32, 28)).Rect;
    }

    private static void AddFlash(int order)
    {
        var screen = Kit.Screen("SpeedUpFlash", order);

        // It stops the finger: in the shop it hides buttons that spend gems.
        var flash = Kit.Empty("Flash").Size(820, 560).CenteredAt(Anchor.Center, 0, 200).In(screen).Hidden().With(
            Kit.Shape(Theme.Night, Kit.Round).Outlined(10, Theme.Gold).Blocking().Size(560).CenteredAt(Anchor.Center, 0, 70),
            Kit.Rays(620, Theme.Gold).CenteredAt(Anchor.Center, 0, 70),
            Kit.Icon("shop/speed-up-2", 400).CenteredAt(Anchor.Center, 0, 80),
            Kit.Ribbon("#SpeedUpActivated#", Theme.Orange, 820).Blocking().At(Anchor.Bottom));
        flash.Add<PopsIn>();
        // The controller sits on the screen and not on the flash, which starts hidden; it reaches
        // the flash through its canvas group.
        screen.Add<SpeedUpBoughtPopUpController>().popUpCanvasGroup = flash.Group();
    }
}
