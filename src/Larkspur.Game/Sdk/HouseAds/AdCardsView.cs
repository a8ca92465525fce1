/*
 * Builds the three cards on which house ads appear and maps the five formats to them. Rewarded,
 * interstitial and app-open ads get the same AdCard object, which is how QVHouseAds can tell that
 * one of them blocks the others. That card carries a FullScreenAd, so opening and closing go
 * through its panel; the banner and the rectangle have none and simply switch their own object on
 * and off. These two share a layer with a SafeArea component.
 */
namespace Larkspur.Game.Sdk;

internal static class AdCardsView
{
    public static Dictionary<QVAdType, AdCard> Build(SceneObject parent)
    {
        var beside = Kit.Layer(Kit.Screen("SmallAds", Theme.Order.System, parent), "SafeArea");
        beside.Add<SafeArea>();
        var fullScreen = FullScreen(Kit.Screen("FullScreenAd", SdkScreensView.Order, parent));
        return new()
        {
            [QVAdType.Rewarded] = fullScreen,
            [QVAdType.Interstitial] = fullScreen,
            [QVAdType.AppOpen] = fullScreen,
            [QVAdType.Banner] = Banner(beside),
            [QVAdType.MREC] = Rectangle(beside),
        };
    }

    /// <summary>
    /// Also stores the image in the card, where AdCard.Open later puts the poster's sprite. The tap
    /// area can be wired before any ad exists, because Click looks up the current handler when it
    /// is pressed.
    /// </summary>
    private static Image Poster(AdCard card) => card.picture = Kit.Image().With(Kit.TapArea(card.Click).Fill().Named("Poster"));

    private static AdCard FullScreen(Rect screen)
    {
        var panel = SdkScreensView.Panel(screen, "#AdTitle#", Theme.Purple);
        var ad = panel.Owner.Add(new FullScreenAd { panel = panel });
        var card = panel.Owner.Add(new AdCard { fullScreen = ad });
        // The video parts and the continue button take turns: FullScreenAd.Play shows the first
        // when there is a countdown and the second when there is none.
        var video = Kit.Column(Theme.SmallGap,
            Kit.Row(Theme.SmallGap, Kit.Icon("icons/gift", 96), ad.countdown = Kit.Bar(Theme.Green, height: 72).Grow()),
            Kit.Caption("#AdNoRewardIfClosed#"));
        var carryOn = Kit.PrimaryButton("#AdContinue#", card.Close).Width(520);
        (ad.videoParts, ad.continueButton) = (video, carryOn.Rect);
        // Closing the pop-up counts as not watched, so leaving during a video gives no reward, as
        // the caption warns.
        panel.popUp.OnClose(card.Close).Body.Column(Theme.Gap,
            Poster(card).Size(768, 576),
            card.title = Kit.Heading("", 64).Tint(Theme.Gold).Height(84).OneLine(),
            card.slogan = Kit.Label().Height(108),
            video,
            carryOn);
        card.picture.Rect.Add(new SmoothScalingObject { maxScale = new Vector3(1.025f), scaleSpeed = 1.2f });
        return card;
    }

    private static AdCard Banner(Rect screen)
    {
        // The card is added to the strip itself, so AdCard.Open reveals the whole strip and
        // closing hides it. It has no close button; a HideBanner request takes it down.
        var strip = Kit.Panel().DockBottom(168, Theme.Margin, Theme.SmallGap).In(screen).Named("Banner").Hidden();
        var card = strip.Rect.Add<AdCard>();
        strip.Row(Theme.Gap,
            Poster(card).Size(160, 120),
            Kit.Column(0, card.title = Kit.Label().Bold().AlignLeft(), card.slogan = Kit.Caption("", 28).AlignLeft()).Grow()).Padding(20);
        return card;
    }

    private static AdCard Rectangle(Rect screen)
    {
        // Unlike the banner, this box has its own close button, which ends the ad through
        // AdCard.Close just as HideMrec does.
        var box = Kit.Panel().Width(640).At(Anchor.Center).In(screen).Named("MediumRectangle").Hidden();
        var card = box.Rect.Add<AdCard>();
        box.Column(Theme.SmallGap,
            Poster(card).Size(560, 420),
            card.title = Kit.Label("", 44).Bold(),
            card.slogan = Kit.Caption(),
            Kit.CloseButton(card.Close).CenteredAt(Anchor.TopRight, -20, -20)).Padding(40);
        return card;
    }
}
