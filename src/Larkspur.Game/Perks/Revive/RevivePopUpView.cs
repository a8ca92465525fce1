/*
 * Builds the hidden revive offer and fills in the widget fields that RevivePopUpController drives.
 * The controller sets the ring, the timer text, the icons and the decline button from ShowPopUp
 * on, so they must all be assigned before the offer is first opened. The view keeps no state and
 * handles no clicks itself: both buttons lead straight to the controller.
 */
namespace Larkspur.Game.Perks;

public static class RevivePopUpView
{
    private const float RingSize = 440;

    public static RevivePopUpController Build(IWidget parent)
    {
        var popUp = Kit.PopUp(parent, "#ReviveTitle#", color: Theme.Red).Hidden();
        var offer = popUp.Add<RevivePopUpController>();
        offer.canvasGroup = popUp.Group;

        var revive = Kit.GreenButton("#Revive#", offer.ReviveClicked, "icons/video").Size(560, 152);
        // Both icons sit in the one button; ShowPopUp leaves the ticket visible if the player has
        // one, otherwise the video.
        offer.reviveVideoIcon = revive.Icon.Rect;
        offer.reviveTicketIcon = Kit.Icon("icons/skip-it", 72).In(revive).Rect;
        revive.With(revive.Label.In(Kit.Empty()));
        popUp.Body.Column(Theme.Gap, Ring(offer), Kit.Space(16), Kit.Label("#ReviveText#"), revive);

        // Below the card, so that nothing moves when it appears.
        var decline = Kit.Button(Theme.Blue, "#ReviveDecline#", offer.NoThanksClicked).Small(400).In(popUp.Card);
        offer.noThanks = decline.CenteredAt(Anchor.Bottom, 0, -104).Rect;
        return offer;
    }

    // The time that has passed eats the gold ring from the top, down both sides.
    private static Shape Ring(RevivePopUpController offer) => Kit.Shape(Theme.Gold, Kit.Round).Outlined().Size(RingSize).With(
        offer.fill1 = SpentHalf(1),
        offer.fill2 = SpentHalf(-1),
        Kit.Shape(Theme.LightBlue, Kit.Round).Outlined().Fill(40).With(
            Kit.Rays(RingSize - 90, Color.White),
            Kit.Icon("pictures/revive", 320).CenteredAt(Anchor.Center, 0, 8)),
        Kit.Shape(Theme.Red, Kit.Round).Outlined().Raised(8).Size(128).CenteredAt(Anchor.Bottom, 0, 24).With(
            offer.reviveTimerText = Kit.Title(size: 72).OneLine().Fill(12, 0, 12, 8)));

    /// <summary>
    /// Starts empty and is filled by the controller to 0.5 at most, so two halves close the circle.
    /// After 4 of 10 seconds each stands at 0.2, together 40 % of the ring. A side of -1 mirrors
    /// the shape, which makes it run down the other way.
    /// </summary>
    private static Shape SpentHalf(int side)
    {
        var half = Kit.Shape(Theme.Night, Kit.Round).Filled(FillMode.Radial, 0).Fill(4);
        half.Rect.LocalScale = new Vector3(side, 1, 1);
        return half;
    }
}
