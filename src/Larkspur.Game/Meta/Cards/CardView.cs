/*
 * Builds the object tree of one card and hands its parts to a CardController. CardsPageView wraps
 * Build in the template that CollectionManager spawns from, so texts and pictures stay empty until
 * SetCard fills them.
 */
namespace Larkspur.Game.Meta;

internal static class CardView
{
    private const float Radius = 28;

    public static CardController Build()
    {
        var root = Kit.Empty("Card").Size(236, 336);
        var card = root.Add<CardController>();
        // The whole root takes the click, not just the face, so a locked card can be selected too.
        card.button = Kit.Tappable(root, card.OnClicked);
        // Reaches 12 beyond the card on each side, and its radius grows by the same 12, to 40, so
        // the rim stays evenly wide around the corners. Added before the face, which leaves only
        // that rim visible.
        card.focusEffect = Kit.Shape(Theme.Gold, Radius + 12).Outlined(4, Theme.LightGold).Fill(-12).In(root).Rect;

        var face = Kit.Shape(Theme.LightBlue, Radius).Outlined().Raised(10).Fill().In(root);
        card.backgroundImage = face;
        face.With(Kit.Shape(Theme.Cream.WithAlpha(0.45f), Kit.Round).Size(196).At(Anchor.Top, 0, -36));
        card.iconCard = Kit.Image().Fill(24, 32, 24, 96).In(face);
        card.levelText = Kit.LightLabel("", 44).OneLine();
        Kit.Shape(Theme.Night, Kit.Round).Outlined(4).DockBottom(64, 20, 24).In(face)
            .Row(8, Kit.LightLabel("#CardLevelShort#", 30).Tint(Theme.LightGold).OneLine(), card.levelText);

        card.lockedCardText = Kit.LightLabel("", 34).Size(212, 96);
        card.lockedCard = Kit.Shape(Theme.DeepNight.WithAlpha(0.78f), Radius).Fill().In(root)
            .Column(4, Kit.Icon("icons/lock", 96), card.lockedCardText).Padding(new Insets(0, 0, 0, 64)).Rect;
        // Added last, so that it lies over the face and the lock cover.
        card.upgradeArrow = Arrow().In(root);
        return card;
    }

    private static Rect Arrow()
    {
        var arrow = Kit.Shape(Theme.Green, Kit.Round).Outlined(5).Raised(6).Size(72).CenteredAt(Anchor.TopRight, -24, -16).Named("Arrow")
            .With(Kit.Icon("icons/arrow-up", 48).At(Anchor.Center, 0, 3)).Rect;
        var pulse = arrow.Add<SmoothScalingObject>();
        (pulse.maxScale, pulse.scaleSpeed) = (new Vector3(1.15f), 1.8f);
        return arrow;
    }
}
