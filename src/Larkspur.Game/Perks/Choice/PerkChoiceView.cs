/*
 * Builds the perk choice screen, hidden, and wires it to RewardChoiceUIManager, which later fills,
 * shows and closes it. Build makes the card column, the two offer buttons and the peek button,
 * while Card is the template that the manager spawns for each drawn perk. Whatever is in the Offer
 * layer vanishes during a peek; the blocker and the peek button sit outside it and stay.
 */
namespace Larkspur.Game.Perks;

internal static class PerkChoiceView
{
    private const float CardWidth = 896;
    private const float CardHeight = 304;
    private const float PictureWidth = 256;

    /// <summary>
    /// Card leaves its texts and pictures empty, because UIRewardChoiceDisplay.Init fills them each
    /// time a card is spawned.
    /// </summary>
    private static readonly Template<UIRewardChoiceDisplay> CardTemplate = new(Card);

    public static void Build()
    {
        // Above the other pop-ups: whatever is open, the game waits for the pick.
        var screen = Kit.Overlay("PerkChoice", Theme.Order.PopUp + 10);
        var choice = screen.Add<RewardChoiceUIManager>();
        choice.cardTemplate = CardTemplate;
        choice.canvasGroup = screen.Group();
        // Hidden until InitWithoutDelay fades it in through ToggleVisibility.
        choice.canvasGroup.SetShown(false);

        Kit.Blocker().In(screen);
        // Three cards of 304 with two gaps of 48 take 1008, which fits into 1040.
        var cards = Kit.Column(48).Named("Cards").Size(CardWidth, 1040).CenteredAt(Anchor.Center, 0, 40);
        choice.perksContainer = cards;
        choice.rerollPerksButton = Offer(choice, "#PerkReroll#", "#PerkRerollHint#", Theme.Purple, choice.RerollPerksButtonClicked);
        choice.takeAllPerksButton = Offer(choice, "#PerkTakeAll#", "#PerkTakeAllHint#", Theme.Green, choice.TakeAllPerksButtonClicked);
        // HidePerks switches this list off and on, so the dimmer, the ribbon, the cards and both
        // offer buttons go and return together.
        choice.perksObjects.Add(Kit.Layer(screen, "Offer").With(
            Kit.Dimmer().Tint(Theme.DeepNight.WithAlpha(0.95f)),
            Kit.Rays(1100, Theme.Blue).CenteredAt(Anchor.Top, 0, -264),
            Kit.Icon("icons/xp", 160).CenteredAt(Anchor.Top, 0, -152),
            Kit.Ribbon("#PerkChoose#", Theme.Blue, 840).CenteredAt(Anchor.Top, 0, -272),
            cards,
            Kit.Row(Theme.Gap, choice.rerollPerksButton, choice.takeAllPerksButton).Size(1016, 152).CenteredAt(Anchor.Bottom, 0, 336)));

        // Must stay out of the Offer layer: hidden along with the cards, it would be deactivated
        // in the middle of a press and miss the release that brings them back.
        var peek = Kit.Button(Theme.Dusk, "#PerkPeek#", icon: "icons/eye").Small(520).In(screen).CenteredAt(Anchor.Bottom, 0, 88);
        peek.Rect.Add<ShowHidePerksButtonController>();
    }

    private static KitButton Offer(RewardChoiceUIManager choice, string text, string hint, Color color, Action onClick)
    {
        var button = Kit.Button(color, text, onClick, "icons/video").Size(436, 144);
        var ticket = Kit.Icon("icons/skip-it", 72).In(button);
        button.With(button.Label.In(Kit.Empty()), Kit.Badge(hint, Theme.Orange, 28).CenteredAt(Anchor.Top, 0, 4));
        // Each offer button carries both icons, and the manager's ToggleIcons shows the ticket
        // when the player has one and the video otherwise.
        choice.videoIcons.Add(button.Icon.Rect);
        choice.ticketIcons.Add(ticket.Rect);
        return button;
    }

    private static UIRewardChoiceDisplay Card()
    {
        var ground = Kit.Panel(Theme.Blue).Raised(12).Size(CardWidth, CardHeight).Named("PerkCard");
        var card = ground.Rect.Add<UIRewardChoiceDisplay>();
        card.bg = ground;
        // A tap goes to the card, which passes its perk on to the manager.
        card.button = Kit.Tappable(ground, card.OnSelected);

        var picture = Kit.Empty("Picture").Size(PictureWidth, CardHeight - 24).At(Anchor.TopLeft, 6, -6).Masked(30).With(
            (Rect)(card.shine = Kit.Rays(420, Color.White).Rect),
            Kit.Shape(Theme.Cream.WithAlpha(0.6f), Kit.Round).Size(200).CenteredAt(Anchor.Center, 0, 24),
            card.img = Kit.Image().Size(184).CenteredAt(Anchor.Center, 0, 28));
        // The picture ends at 6 + 256 = 262 and the sheet starts at 264, so a change of
        // PictureWidth moves both.
        var sheet = Kit.Inset(Theme.Parchment).Outlined(5).Fill(PictureWidth + 8, 20, 20, 32).With(
            card.title = Kit.Label(size: 48).Bold().AlignLeft().OneLine().DockTop(60, 28, 20),
            Kit.Divider().DockTop(5, 28, 84),
            card.description = Kit.Label(size: 40).AlignLeft().Fill(28, 94, 24, 12));
        var stars = Kit.Row(4).Size(PictureWidth, 56).At(Anchor.BottomLeft, 6, 24);
        // Makes as many stars as the highest limit of any perk, since a pooled card may serve
        // another perk next time; UpdateStars hides the surplus.
        for (var i = 0; i < PerksDataByLevel.MaxLevel; i++)
        {
            // The filled star has to be the first child, because UpdateStars switches Children[0]
            // and leaves the empty one showing around it.
            card.levelStars.Add(Kit.Icon("icons/star-empty", 56).In(stars).With(Kit.Icon("icons/star").Fill()).Rect);
        }

        var rarity = Kit.Badge("", Theme.Night, 28).At(Anchor.TopRight, -44, 24);
        (card.rarityText, card.rarityMark) = (rarity.Label, rarity.Icon);
        // The badge is made without a picture, so its icon is switched on here; Init gives it the
        // mark of the rarity.
        rarity.Icon.Rect.SetActive(true);
        ground.With(picture, sheet, stars, rarity);
        return card;
    }
}
