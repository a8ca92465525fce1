/*
 * Builds the chest screen once and hands its parts to an OpenChestController, which fills them for
 * each chest. The three static templates make the reward lines that the controller spawns into the
 * grid. Currency lines take their icon from the controller, while blueprint and gear lines have
 * one built in.
 */
namespace Larkspur.Game.Meta;

internal static class OpenChestView
{
    private const float LineSize = 216;

    private static readonly Template<RewardPrefabController> CurrencyLine = new(() => Line(Theme.Gold, null));
    private static readonly Template<RewardPrefabController> BlueprintLine = new(() => Line(Theme.Teal, "icons/blueprints"));
    private static readonly Template<RewardPrefabController> GearLine = new(() => Line(Theme.Purple, "gear/warrior-head"));

    public static void Build(Rect parent)
    {
        // Over any pop-up that may have handed out the chest.
        var screen = Kit.Overlay("OpenChest", Theme.Order.PopUp + 50, parent);
        var opener = screen.Add<OpenChestController>();
        (opener.currencyRewardPrefab, opener.blueprintsRewardPrefab, opener.gearsRewardPrefab) = (CurrencyLine, BlueprintLine, GearLine);
        opener.canvasGroup = screen.Group();
        // Only the group is hidden: the controller sits on this screen and must stay active to
        // hear of a bought chest.
        opener.canvasGroup.SetShown(false);

        // Starts inactive; the controller's ToggleVisibility turns it on together with the group.
        var display = opener.mainChestObject = Kit.Empty("Chest").Size(720).CenteredAt(Anchor.Center, 0, 230).Hidden().Add<ChestDisplay>();
        display.bursts = [Kit.Confetti(), Kit.Sparkles().Scaled(1.6f)];
        display.With(display.rays = Kit.Rays(1300), display.chest = Kit.Image().Fill()).With([.. display.bursts]);

        var title = Kit.Ribbon("", Theme.Purple, 840).CenteredAt(Anchor.Top, 0, -200);
        opener.titleText = title.Label;
        // Four tiles of 216 with three gaps of 32 take 960, which fits the width of 1016.
        opener.rewardsContainer = Kit.Grid(4, new Vector2(LineSize), 32).Named("Contents").Width(1016).CenteredAt(Anchor.Bottom, 0, 590);
        opener.rewardsContainer.Get<GridLayout>()!.AlignShortRow = true;
        var claim = Kit.GreenButton("#Claim#", opener.OnClaimButtonClicked).Size(560, 152).At(Anchor.Bottom, 0, 192).Named("ClaimChest");
        // The painting is listed first so that it lies behind the rest.
        screen.With(Kit.Painting(Sprites.Get("pictures/treasury")), display, title, opener.rewardsContainer, claim);
    }

    /// <param name="fixedIcon">For the lines whose contents are yet to be drawn.</param>
    private static RewardPrefabController Line(Color frame, string? fixedIcon)
    {
        var tile = Kit.Tile(fixedIcon == null ? null : Sprites.Get(fixedIcon), size: LineSize).Named("ChestLine");
        tile.Frame.Color = frame;
        tile.Mark.Hidden();
        var line = tile.Rect.Add<RewardPrefabController>();
        (line.image, line.description) = (fixedIcon == null ? tile.Icon : null, tile.Amount);
        return fixedIcon == null ? line : line.With(Kit.Badge("?", Theme.Blue, 40).CenteredAt(Anchor.TopLeft, 24, -20));
    }
}
