/*
 * Builds the roster pop-up and fills the fields through which HeroTabHeroPopUp draws. Texts that
 * depend on the hero start empty, because the widget's OnActivate writes them at each opening.
 * Build returns the widget so that the caller can keep it and open it later.
 */
namespace Larkspur.Game.Meta;

internal static class RosterView
{
    private const float ButtonHeight = 152;

    public static HeroTabHeroPopUp Build(Rect parent)
    {
        // Open and Close on the roster switch its owner's activity, and the refresh hangs on
        // OnActivate, so the pop-up has to be shown that way and not by a fade.
        var popUp = Kit.PopUp(parent, width: 1000).Named("Roster").ShownByActivation();
        var roster = popUp.Add<HeroTabHeroPopUp>();
        roster.heroName = popUp.Title;
        roster.stats = HeroTabKit.Stats();
        // Made before the column because Actions needs it too, as the place where the sparkles of
        // an upgrade or a purchase appear.
        var showcase = Showcase(roster);
        popUp.Body.Column(
            Theme.Gap,
            showcase,
            Kit.Row(Theme.SmallGap, [.. roster.stats]),
            Ability(roster),
            Kit.Row(48, HeroTabKit.Stock(ResourceType.Gems), HeroTabKit.Stock(ResourceType.BlueprintHero)),
            Actions(roster, showcase));
        popUp.OnClose(roster.Close);
        return roster;
    }

    private static Shape Showcase(HeroTabHeroPopUp roster)
    {
        var level = Kit.Badge("", Theme.Blue, 38).At(Anchor.TopLeft, 20, -20);
        roster.heroLevel = level.Label;
        return Kit.Showcase(640, Anchor.Center).With(
            HeroTabKit.Pedestal(2.5f, out roster.heroIcon).CenteredAt(Anchor.Bottom, 0, 160),
            level,
            Kit.IconButton("icons/arrow-left", () => roster.SideButttonPresed(false)).At(Anchor.Left, 20).Named("PreviousHero"),
            Kit.IconButton("icons/arrow-right", () => roster.SideButttonPresed(true)).At(Anchor.Right, -20).Named("NextHero"));
    }

    /// <summary>
    /// The icon ends at 24 + 144 = 168 and the texts start 24 further on, at 192. The name gets 208
    /// - 16 - 136 = 56 of the height, so it ends at 72, where the description begins.
    /// </summary>
    private static Shape Ability(HeroTabHeroPopUp roster) => Kit.Inset().Height(208).With(
        roster.heroAbilityIcon = Kit.Image().Size(144).At(Anchor.Left, 24),
        roster.heroAbilityName = Kit.Label("", 42).Bold().OneLine().AlignLeft().Fill(192, 16, 24, 136),
        roster.heroAbilityDescription = Kit.Label("", 32).AlignLeft().AlignTop().Fill(192, 72, 24, 12));

    /// <summary>
    /// The four panels share one row, and UpdatePanel activates what fits the displayed hero, so a
    /// new panel needs a condition there as well.
    /// </summary>
    private static Rect Actions(HeroTabHeroPopUp roster, IWidget showcase)
    {
        roster.selectButton = Kit.PrimaryButton("", roster.SelectHero, "icons/check").Height(ButtonHeight).Named("SelectHero");
        roster.upgradeButton = HeroTabKit.Upgrade(roster.UpgradeButtonClicked, showcase);
        roster.notifUpgrade = Kit.RedDot(roster.upgradeButton).Rect;
        roster.heroUnlockedPanel = Kit.Row(Theme.Gap, roster.selectButton, roster.upgradeButton).Fill();
        roster.heroLockedPanel = Kit.Inset(Theme.Night).Fill(new Insets(0, 16))
            .Row(16, Kit.Icon("icons/lock", 80), roster.unlockText = Kit.LightLabel("", 46)).Padding(24, 0).Rect;
        roster.heroBuyablePanel =
            HeroTabKit.PriceButton("#ButtonBuyHero#", roster.OnBuyHeroButtonPressed, out roster.buyText, out roster.heroPriceText).Rect;
        roster.heroBuyablePackInShop =
            Kit.PrimaryButton("#ButtonHeroPack#", roster.OnBuyHeroIAPButtonPressed, "icons/gift").TextSize(44).Height(ButtonHeight).Rect;
        return Kit.Row(Theme.Gap, roster.heroUnlockedPanel, roster.heroLockedPanel, roster.heroBuyablePanel, roster.heroBuyablePackInShop)
            .Height(ButtonHeight);
    }
}
