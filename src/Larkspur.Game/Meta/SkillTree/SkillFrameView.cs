/*
 * Builds the frame of one skill node and stores its parts in a SkillTreeFrameController, which
 * later switches them on and off. The minor and major looks are both built, each with a dimming
 * copy, because the same frame may show either. The order of creation matters throughout, as later
 * parts cover earlier ones.
 */
namespace Larkspur.Game.Meta;

/// <summary>One flower of the Skills page with the stalk above it, its number on one side and its bonus on the other.</summary>
internal static class SkillFrameView
{
    private const float MinorSize = 220;
    private const float MajorSize = 290;

    private static readonly Color Shade = Theme.Dusk.WithAlpha(0.4f);
    private static readonly Color Moonlit = Color.Hex("#b9b4ee");

    public static SkillTreeFrameController Build()
    {
        var root = Kit.Empty("SkillFrame").Height(SkillTreeManager.FrameHeight);
        var frame = root.Add<SkillTreeFrameController>();
        // As tall as one pitch and centred half a pitch up, the stalk runs from this flower's
        // centre to the next one's. It is made first, so the flower covers its foot.
        Kit.Icon("skills/stalk").Size(300, SkillTreeView.Pitch).CenteredAt(Anchor.Center, 0, SkillTreeView.Pitch / 2).In(root);
        frame.nextSkillGlow.Add(Kit.Rays(520).In(root).Rect);

        // Holds the petals, icon, shades and check mark, so that the punch on unlocking scales
        // them as one and leaves the number and bonus still.
        var flower = Kit.Empty("Flower").Size(MajorSize).At(Anchor.Center).In(root);
        frame.flower = flower;
        frame.minorSkillIcon = Petals("skills/flower-minor", MinorSize).In(flower).Rect;
        frame.majorSkillIcon = Petals("skills/flower-major", MajorSize).In(flower).Rect;
        frame.skillIcon = Kit.Image().Size(108).At(Anchor.Center).In(flower);
        // The shades are tinted copies of the petals, added after the skill icon so that they
        // darken it too.
        frame.lockedDimMinorSkill = Petals("skills/flower-minor", MinorSize).Tint(Shade).In(flower).Rect;
        frame.lockedDimMajorSkill = Petals("skills/flower-major", MajorSize).Tint(Shade).In(flower).Rect;
        // Added after the shades so that they cannot cover it.
        frame.checkIcon = Kit.Shape(Theme.Cream, Kit.Round).Outlined(5).Size(72).CenteredAt(Anchor.Center, 80, -64).In(flower)
            .With(Kit.Icon("icons/check", 54).At(Anchor.Center)).Rect;

        root.With(Number(frame), Bonus(frame));
        // Halfway to the next flower, since it bars the way from this node to that one.
        frame.lockIcon = Kit.Icon("icons/lock", 96).CenteredAt(Anchor.Center, -120, SkillTreeView.Pitch / 2).In(root).Rect;

        var sparkles = Kit.Sparkles().In(root);
        // Subscribed once, when the frame is built, and bound to this frame's own sparkles and
        // flower.
        frame.OnSkillUnlocked += () =>
        {
            sparkles.Play();
            flower.PunchScale(new Vector3(0.25f), 0.5f).RealTime();
        };
        return frame;
    }

    private static Image Petals(string spriteId, float size) => Kit.Icon(spriteId, size).At(Anchor.Center);

    private static Shape Number(SkillTreeFrameController frame)
    {
        var disc = Kit.Shape(Theme.Gold, Kit.Round).Outlined().Raised(8).Size(104).CenteredAt(Anchor.Center, -280);
        // A moonlit cover over the gold disc, shown while the node is dimmed. The number is added
        // after it and so stays readable.
        frame.lockGameocjects.Add(Kit.Shape(Moonlit, Kit.Round).Outlined().Raised(8).Fill().In(disc).Rect);
        frame.skillLevelText = Kit.LightLabel("", 46).OneLine().Fill(10, 4, 10, 12).In(disc);
        return disc;
    }

    private static Shape Bonus(SkillTreeFrameController frame)
    {
        var sign = Kit.Panel().Blocking(false).Rounded(28).Size(332, 144).CenteredAt(Anchor.Center, 340);
        // Covers the panel while the node is dimmed; both texts are added later and lie on top.
        frame.lockGameocjects.Add(Kit.Shape(Moonlit, 28).Outlined().Raised(10).Fill().In(sign).Rect);
        frame.bonusText = Kit.Label("", 50).Bold().OneLine().DockTop(60, 16, 16).In(sign);
        frame.skillName = Kit.Label("", 34).OneLine().DockBottom(48, 16, 24).In(sign);
        return sign;
    }
}
