/*
 * Builds the shop's strip of free gems and wires it to a FreeGemsRVController. Build leaves the
 * step container empty: on its first frame the controller spawns one StepTemplate tile for each
 * configured quantity, then sets their state through FreeGemsIcon.Show.
 */
namespace Larkspur.Game.Shop;

internal static class FreeGemsView
{
    private static readonly Template<FreeGemsIcon> StepTemplate = new(Step);

    /// <summary>A tile for the shop, as wide as the column it is put in.</summary>
    public static Rect Build()
    {
        var strip = Kit.Panel().Named("FreeGems").Rect.Add<FreeGemsRVController>();
        strip.iconPrefab = StepTemplate;
        strip.container = Kit.Row(Theme.SmallGap).Named("Steps").Height(196);

        var button = Kit.VideoButton("#Free#", strip.ClaimNextReward).Small(280).Named("CollectFreeGems");
        VideoPriceIcon.AddTo(button.Icon);
        (strip.generalButton, strip.freeButton) = (button, button.Rect);
        // Given the button's width of 280, so the heading keeps its place when the controller
        // swaps the two after the last step.
        var allTaken = Kit.Caption("#FreeGemsTomorrow#").Size(280, 96);
        strip.allTakenText = allTaken.Rect;

        var heading = Kit.Column(0, Kit.Label("#FreeGems#", 46).Bold().AlignLeft(), Kit.Caption("#FreeGemsHint#").AlignLeft());
        return strip.Rect.Column(20, Kit.Row(Theme.Gap, heading.Grow(), button, allTaken), strip.container)
            .Padding(new Insets(28, 24, 28, 36));
    }

    /// <summary>
    /// Makes one blank tile for the template. Each tile grows, so the steps share the row's width
    /// whatever their number.
    /// </summary>
    private static FreeGemsIcon Step()
    {
        var step = Kit.Inset().Named("Step").Height(196).Grow().Rect.Add<FreeGemsIcon>();
        // Added first, so that it lies behind the gem and the amount.
        var light = Kit.Shape(Theme.Gold, 24).Outlined(5).Fill();
        light.With(Kit.Empty("Glow").Fill(5).Masked(20).With(Kit.Rays(260, Theme.Cream).CenteredAt(Anchor.Center, 0, 24)));
        step.nextRewardLight = light.Rect;
        step.Rect.With(
            light,
            step.iconImage = Kit.Icon("icons/gem", 100).CenteredAt(Anchor.Center, 0, 26),
            step.checkImage = Kit.Icon("icons/check", 96).CenteredAt(Anchor.Center, 0, 26),
            step.amountText = Kit.LightLabel("", 42).DockBottom(56, offset: 12));
        return step;
    }
}
