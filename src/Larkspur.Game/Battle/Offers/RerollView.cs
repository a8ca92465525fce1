/*
 * Builds the reroll button and the pop-up for too few tokens, and ties both to one
 * RerollBuildingsButtonController. The controller is added to the button's own object and is given
 * the labels, icons and containers as they are made; the labels start empty. Clicks and the
 * pop-up's closing call back into it, so the view decides nothing itself. The pop-up's body is
 * filled last because its bottom row takes the two buy buttons built before it.
 */
namespace Larkspur.Game.Battle;

internal static class RerollView
{
    public static RerollBuildingsButtonController Build(Rect screen)
    {
        var button = Kit.SecondaryButton("#Reroll#");
        var reroll = button.Rect.Add<RerollBuildingsButtonController>();
        reroll.rerollButton = button;
        button.Clicked += reroll.RerollButtonClicked;
        button.Label.OneLine().Size(220, 80);
        // The assignment inside the argument list keeps the price label while the whole row
        // becomes the container.
        reroll.priceContainer = Kit.Row(4, Kit.Icon("icons/token", 64), reroll.rerollPriceText = Kit.LightLabel("", 54)).In(button);
        reroll.freeContainer = Kit.Column(-10, Kit.LightLabel("#Free#", 32).OneLine(), reroll.freeCounterText = Kit.LightLabel())
            .In(button);

        var popUp = reroll.notEnoughTokensUI = Kit.PopUp(screen, "#NotEnoughTokens#");
        // Closing also goes through the controller, so it hears of it.
        popUp.OnClose(() => reroll.ToggleVisibilityNotEnoughTokensUI(false));

        reroll.buyInGemsButton = Kit.GreenButton("", reroll.BuyInGemsButtonClicked).Named("RerollWithGems").Width(360);
        reroll.gemsPriceText = reroll.buyInGemsButton.Label;

        var video = Kit.VideoButton("", reroll.RvRerollBuildings).Named("RerollWithVideo").Width(360);
        reroll.rerollWithRVButton = video.Rect;
        reroll.rvRerollAmountText = video.Label;
        reroll.rvIcon = video.Icon.Rect;
        reroll.skipItIcon = Kit.Icon("icons/skip-it", 72).In(video).Rect;
        reroll.skipItIcon.SetAsFirstSibling();

        popUp.Body.Column(
            Theme.Margin,
            Kit.Showcase(320, Anchor.Center).With(
                Kit.Icon("buildings/small-turret-2", 240).CenteredAt(Anchor.Center, -250).Rotated(8),
                Kit.Icon("buildings/small-bank-2", 240).CenteredAt(Anchor.Center, 250).Rotated(-8),
                Kit.Icon("icons/reroll", 260).CenteredAt(Anchor.Center),
                Kit.Icon("icons/token", 120).CenteredAt(Anchor.Center)),
            reroll.popUpDescriptionText = Kit.Label("", 48),
            Kit.Row(Theme.Gap, reroll.buyInGemsButton, video));
        return reroll;
    }
}
