namespace Larkspur.Game.Frontend;

/// <summary>What all tutorials look like: the pointing hand and the King's speech bubble.</summary>
internal static class TutorialKit
{
    /// <summary>The names of a hand's two parts, for animation tracks.</summary>
    public const string Glove = "Glove";

    /// <inheritdoc cref="Glove"/>
    public const string Ring = "Ring";

    private const float HandSize = 176;

    private static readonly Curve Reach = new((0, 26), (0.35f, 0), (0.55f, 0), (1, 26));
    private static readonly Curve Drop = new((0, -26), (0.35f, 0), (0.55f, 0), (1, -26));
    private static readonly Curve Ripple = new((0, 0), (0.33f, 0), (0.7f, 1.2f), (0.71f, 0), (1, 0));

    [ProcessWide]
    private static readonly AnimatorGraph Tapping = new(new AnimatorState("Tap", new AnimationClip(0.9f, Loops: true)
    {
        Tracks = [new Track(Glove, Channel.X, Reach), new Track(Glove, Channel.Y, Drop), .. Swelling(Ring, Ripple)],
    }));

    /// <summary>A hand whose fingertip is the rect's position.</summary>
    public static Rect Hand()
    {
        var sprite = Sprites.Get("icons/hand");
        return Kit.Empty("Hand").Size(0).At(Anchor.Center).With(
            Kit.Icon("fx/ring", 112).Named(Ring).At(Anchor.Center),
            Kit.Image(sprite).Named(Glove).Size(HandSize).At(Anchor.Center).Pivot(sprite.Pivot / sprite.Size));
    }

    public static TutHand TappingHand()
    {
        var hand = Hand();
        hand.Add(new Animator(Tapping) { RealTime = true });
        return hand.Add<TutHand>();
    }

    public static Track[] Swelling(string part, Curve size) =>
        [new Track(part, Channel.Width, size), new Track(part, Channel.Height, size)];

    /// <summary>A parchment bubble, as tall as its lines, beside the King's portrait. It lets the finger through.</summary>
    public static Shape Speech(float portraitSize, params IWidget[] lines)
    {
        var king = Kit.Icon("units/king", portraitSize * 1.65f).CenteredAt(Anchor.Center, portraitSize * 0.07f, portraitSize * -0.24f);
        var portrait = Kit.Shape(Theme.LightBlue, Kit.Round).Outlined().Size(portraitSize).Named("Portrait")
            .With(Kit.Empty("Frame").Fill(6).Masked((portraitSize / 2) - 6).With(king));
        return Kit.Panel().Blocking(false).Named("Speech").Width(1000)
            .Row(Theme.Gap, portrait, Kit.Column(Theme.SmallGap, lines).Grow()).Padding(new Insets(28, 24, 36, 34));
    }

    public static Text Line(string text = "") => Kit.Label(text, 42).AlignLeft();
}
