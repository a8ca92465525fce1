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
        button.checkImage = Kit.Icon("icons/check", 68).CenteredAt(Anchor.TopRight, -20, -22);
        button.rewardContainer = Bubble(Theme.Cream);
        button.heroRewardContainer = Bubble(Theme.LightGold);

        var (glow, marker) = (Glow(), Marker());
        var (bossFrame, bossMark) = (Frame("map/level-boss"), Kit.Icon("icons/boss", 80).CenteredAt(Anchor.Top, 0, 12));
        var (hardFrame, easyFrame) = (Frame("map/level-hard"), Frame("map/level-easy"));
        button.currentLevelBorder = Kit.Empty("Current").Fill().With(glow, marker);
        button.finalBossBackground = bossFrame.With(bossMark.CenteredAt(Anchor.Top, 0, -16)).Hidden().Rect;
        button.hardLevelBackground = hardFrame.With(DifficultyLook.Tag(LevelType.Hard).CenteredAt(Anchor.Bottom, 0, 14)).Rect;
        button.easyLevelBackground = easyFrame.With(DifficultyLook.Tag(LevelType.Easy).CenteredAt(Anchor.Bottom, 0, 14)).Rect;
        Kit.Tappable(button, button.OnClick);
        return button.With(
            (Rect)button.currentLevelBorder,
            bossFrame,
            hardFrame,
            easyFrame,
            face,
            button.levelNumberText,
            button.checkImage,
            Kit.Column(0, button.rewardContainer.Rect, button.heroRewardContainer.Rect).Width(112).CenteredAt(Anchor.TopRight, 30, -6));
    });

    private static Image Frame(string sprite) => Kit.Icon(sprite, 240).CenteredAt(Anchor.Center);

    private static Rect Glow()
    {
        var ring = Kit.Shape(Color.White.WithAlpha(0.85f), Kit.Round).Size(180).CenteredAt(Anchor.Center);
        ring.Rect.Add(new SmoothScalingObject { maxScale = new Vector3(1.12f), scaleSpeed = 1.4f });
        return Kit.Empty("Glow").Fill().With(Kit.Rays(420, Color.White), ring);
    }

    /// <summary>The King waits beside the level that is to be won next.</summary>
    private static Image Marker()
    {
        var king = Kit.Icon("units/king", 190).CenteredAt(Anchor.Left, -56, -84).Pivot(Anchor.Bottom);
        king.Rect.Add(new SmoothScalingObject { maxScale = new Vector3(0.98f, 1.05f, 1), scaleSpeed = 1.4f });
        return king;
    }

    private static BubbleSpriteController Bubble(Color color)
    {
        var bubble = Kit.Empty("Unlock").Size(112).Add<BubbleSpriteController>();
        var disc = Kit.Shape(color, Kit.Round).Outlined(5).Raised(7).Fill().In(bubble.Rect);
        bubble.icon = Kit.Image().In(disc).Fill(14, 8, 14, 18);
        disc.Rect.Add(MapView.Drift(new Vector3(0, 5, 0), 2));
        return bubble;
    }
}
