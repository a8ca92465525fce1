/*
 * Assembles a pop-up from a full-size layer with its own canvas and group, a dimmer, and a framed
 * card on top. The caller fills Body, shows the close button if it is wanted, and reveals the
 * whole through the group, which starts hidden.
 */
namespace Larkspur.Game.Framework;

public static partial class Kit
{
    /// <summary>
    /// A framed parchment card under a ribbon, over a dimmer. It is as tall as its <c>Body</c>, and starts active but hidden.
    /// </summary>
    public static PopUp PopUp(IWidget parent, string title = "", float width = Theme.PopUpWidth, Color? color = null)
    {
        var popUp = Layer(parent, title.Length > 0 ? title.Trim('#') : "PopUp").Add<PopUp>();
        popUp.Canvas = popUp.Rect.Add<Canvas>();
        popUp.Canvas.SortOrder = Theme.Order.PopUp;
        popUp.Group = popUp.Rect.Add<CanvasGroup>();
        popUp.Group.SetShown(false);
        popUp.Dimmer = Dimmer().In(popUp);

        var frame = Panel(Theme.Wood).Rounded(60).Raised(14).Width(width).At(Anchor.Center).In(popUp).Named("Card");
        frame.Shadow = 16;
        var sheet = Inset(Theme.Parchment).Rounded(42).Outlined(5).Fill(22, 22, 22, 34);
        sheet.Sheen = 0.3f;
        popUp.Card = frame.Rect;
        popUp.Body = Column(Theme.Gap).Named("Body");
        popUp.Ribbon = Ribbon(title, color, width - 200).CenteredAt(Anchor.Top, 0, -4);
        popUp.CloseButton = CloseButton().CenteredAt(Anchor.TopRight, -30, -26).Hidden();
        // Body alone has no placement of its own, so it sets the card's height. The top padding of
        // 108 clears the ribbon, which is 128 tall and centred 4 below the edge, so it reaches 68
        // down.
        frame.Column(0, sheet, Stud(Anchor.BottomLeft, 30), Stud(Anchor.BottomRight, -30), popUp.Body, popUp.Ribbon, popUp.CloseButton)
            .Padding(new Insets(64, 108, 64, 76));
        return popUp;
    }

    private static Shape Stud(Vector2 corner, float x) =>
        Shape(Theme.Gold, Round).Outlined(5).Raised(5).Size(40).CenteredAt(corner, x, 40).Named("Stud");
}
