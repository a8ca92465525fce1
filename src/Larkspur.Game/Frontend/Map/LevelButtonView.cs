/*
 * Describes a level button on the map as a template, with its widgets assigned to the fields of
 * SagaMapLevelBtn. The small helpers make the frames, the glow, the King and the unlock bubbles.
 * KeepsClearOfTheRails holds on to the King and the bubbles and, on the button's first frame,
 * moves them if the button stands near a side of the screen.
 */
namespace Larkspur.Game.Frontend;

internal static class LevelButtonView
{
    public static readonly Template<SagaMapLevelBtn> Template = new(() =>
    {
        var button = Kit.Empty("Level").Size(160).Add<SagaMapLevelBtn>();
        var face = Kit.Shape(Theme.Stone, Kit.Round).Outlined().Raised(13).Fill(4);
        (face.Rim, face.Shadow) = (6, 8);
        button.background = face;
        button.levelNumberText = Kit.Heading("", 68).OneLine().Fill(22, 20, 22, 32);
        button.checkImage = Kit.Shape(Theme.Cream, Kit.Round).Outlined(5).Size(64).CenteredAt(Anchor.TopRight, -16, -18)
            .With(Kit.Icon("icons/check", 48));
        button.rewardContainer = Bubble(Theme.Cream);
        button.heroRewardContainer = Bubble(Theme.LightGold);

        var king = Marker();
        // Glow and King share one parent, so the single field currentLevelBorder switches both.
        var current = Kit.Empty("Current").Fill().With(Glow(), king);
        var boss = Frame("map/level-boss").With(Kit.Icon("icons/boss", 96).CenteredAt(Anchor.Top, 0, 4)).Hidden();
        var (hard, easy) = (Frame("map/level-hard", LevelType.Hard), Frame("map/level-easy", LevelType.Easy));
        (button.currentLevelBorder, button.finalBossBackground) = (current, boss.Rect);
        (button.hardLevelBackground, button.easyLevelBackground) = (hard.Rect, easy.Rect);

        // The negative gap lets the two bubbles overlap by 8.
        var unlocks = Kit.Column(-8, button.rewardContainer.Rect, button.heroRewardContainer.Rect).CenteredAt(Anchor.TopRight, 40, -14);
        button.Rect.Add(new KeepsClearOfTheRails(king.Rect, unlocks));
        Kit.Tappable(button, button.OnClick);
        // Listed from back to front: glow and frames lie behind the face, while number, check mark
        // and bubbles lie on top of it.
        return button.With(current, boss, hard, easy, face, button.levelNumberText, button.checkImage, unlocks);
    });

    private static Image Frame(string sprite, LevelType type) =>
        Frame(sprite).With(DifficultyLook.Tag(type).CenteredAt(Anchor.Bottom, 0, 20));

    private static Image Frame(string sprite) => Kit.Icon(sprite, 240).CenteredAt(Anchor.Center);

    private static Rect Glow()
    {
        var ring = Kit.Shape(Color.White.WithAlpha(0.85f), Kit.Round).Size(180).CenteredAt(Anchor.Center);
        // The ring grows from 180 to about 202, so it always shows around the 160 wide button.
        ring.Rect.Add(new SmoothScalingObject { maxScale = new Vector3(1.12f), scaleSpeed = 1.4f });
        return Kit.Empty("Glow").Fill().With(Kit.Rays(420, Color.White), ring);
    }

    /// <summary>The King waits beside the level that is to be won next.</summary>
    private static Image Marker()
    {
        // The bottom pivot keeps the King's feet in place while he stretches. He gets slightly
        // narrower as he gets taller, at the same speed as the ring's pulse.
        var king = Kit.Icon("units/king", 176).CenteredAt(Anchor.Left, -60, -92).Pivot(Anchor.Bottom);
        king.Rect.Add(new SmoothScalingObject { maxScale = new Vector3(0.98f, 1.05f, 1), scaleSpeed = 1.4f });
        return king;
    }

    private static BubbleSpriteController Bubble(Color color)
    {
        var bubble = Kit.Empty("Unlock").Size(132).Add<BubbleSpriteController>();
        var disc = Kit.Shape(color, Kit.Round).Outlined(5).Raised(7).Fill().In(bubble.Rect);
        bubble.icon = Kit.Image().In(disc).Fill(10, 2, 10, 18);
        // The drift moves the disc and not the bubble itself, whose place is set by the column of
        // unlocks. The icon lies in the disc and moves along.
        disc.Rect.Add(MapView.Drift(new Vector3(0, 5, 0), 2));
        return bubble;
    }

    /// <summary>Where the road bends far out, the map's side buttons would hide what stands by a level, so that moves inward.</summary>
    private sealed class KeepsClearOfTheRails(Rect king, Rect unlocks) : Widget
    {
        private const float Reach = SideButton.Width + 168;

        /// <summary>
        /// Waits for the first frame because the button has no place on the map while the template
        /// builds it. Between the two limits everything keeps its default place.
        /// </summary>
        protected override void OnFirstFrame()
        {
            if (Rect.Position.X < Reach)
            {
                // Near the left side only the King changes sides, as the bubbles already hang on
                // the right.
                king.CenteredAt(Anchor.Right, 64, -168).Pivot(Anchor.Bottom);
            }
            else if (Rect.Position.X > Screen.Width - Reach)
            {
                // Near the right side the bubbles move to the left, where the King already stands,
                // so he is set lower, from -92 to -168, to make room for them.
                king.CenteredAt(Anchor.Left, -76, -168).Pivot(Anchor.Bottom);
                unlocks.CenteredAt(Anchor.TopLeft, -32, -6);
            }
        }
    }
}
