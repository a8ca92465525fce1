/*
 * Composes the title scene from sprites placed by Picture, and adds the GameLoader that fills the
 * bar and later fades the screen. Logo, Defenders, Cloud and Lark each wrap Picture and attach a
 * movement component, so the scene animates itself without further calls. Positions are in screen
 * units from the bottom left corner, and the order of the children decides what covers what.
 */
namespace Larkspur.Game.Frontend;

/// <summary>The boot cover: the kingdom on a fine morning, with the boot bar at its feet.</summary>
internal static class TitleView
{
    /// <summary>
    /// Overshoots to 1.08, dips to 0.98 and settles at 1. Over the logo's 0.6 s the peak falls at
    /// 0.33 s and the dip at 0.48 s.
    /// </summary>
    private static readonly Curve Pop = new((0, 0), (0.55f, 1.08f), (0.8f, 0.98f), (1, 1));

    public static void Build()
    {
        // One above the loading cover, so the first scene switch runs unseen behind the title.
        var screen = Kit.Screen("Title", Theme.Order.Cover + 1);
        // The loader has an object of its own, so it stays active when it switches the title
        // screen off. Its loadSlider is assigned further down and must be there before FillBar
        // starts.
        var loader = new SceneObject("GameLoader").Add(new GameLoader
        {
            canvasGroup = screen.Group(),
            fadeTime = 0.4f,
            loadTime = 1.6f,
            loadingCurves =
            [
                new Curve((0, 0), (0.3f, 0.45f), (0.6f, 0.55f), (1, 1)),
                new Curve((0, 0), (0.4f, 0.25f), (0.7f, 0.8f), (1, 1)),
            ],
        });

        // Listed from back to front: the flower bed comes after the defenders and hides their
        // lower parts, and the bar comes last. The sky also stops touches from reaching what lies
        // beneath.
        screen.With(
            Picture("title/sky", 540, 960).Blocking(),
            Cloud(150, 1200, 1, 0.35f),
            Cloud(950, 1290, 0.8f, 0.27f),
            Cloud(170, 1800, 0.6f, 0.42f),
            Lark(1330, 0.7f, 190),
            Lark(1270, 0.5f, 160),
            Picture("title/kingdom", 540, 680),
            Defenders(),
            Picture("title/flower-bed", 540, 260),
            Logo(),
            loader.loadSlider = Kit.Bar(Theme.Gold, height: 60).Width(640).CenteredAt(Anchor.Bottom, 0, 64));

        var caption = Kit.LightLabel("#Loading#", 40).Size(640, 56).In(screen).CenteredAt(Anchor.Bottom, 0, 126);
        caption.Rect.Add(new ImageFadeIn { fadeDuration = 0.4f });
    }

    private static Image Logo()
    {
        var logo = Picture("title/logo", 540, 1610, 0.82f);
        logo.Rect.Add(new ScaleWithEase { randomWait = 0, duration = 0.6f, easeCurve = Pop, useUnscaledTime = true });
        return Sway(logo, new Vector3(0, 8, 0), 1.8f);
    }

    /// <summary>
    /// The back row is smaller and higher up; the later figures are larger, stand lower and cover
    /// it.
    /// </summary>
    private static Rect Defenders() => Kit.Empty("Defenders").Fill().With(
        Figure("units/ally-mage-2", 360, 545, 1.25f, facesLeft: true),
        Figure("units/archer-2", 735, 545, 1.25f),
        Figure("units/warrior-3", 270, 315, 1.6f, facesLeft: true),
        Figure("units/knight", 825, 315, 1.6f),
        Figure("units/king", 530, 235, 1.85f));

    /// <summary>A unit standing with its feet on a point of the screen.</summary>
    private static Image Figure(string id, float x, float y, float scale, bool facesLeft = false)
    {
        var figure = Picture(id, x, y, scale);
        // Turns the sprite's pivot into a fraction of its size: (100, 30) in a 200 by 300 sprite
        // gives (0.5, 0.1). The figure then also scales from that point, so its feet stay put.
        figure.Rect.Pivot = figure.Sprite!.Pivot / figure.Sprite.Size;
        figure.Rect.LocalScale = new Vector3(facesLeft ? -1 : 1, 1, 1);
        // Both ends start from the current scale, which keeps a mirrored figure at X = -1 while
        // only its height changes. The speed grows with x, from 1.38 at 270 to 1.75 at 825, so the
        // figures don't move in step.
        figure.Rect.Add(new SmoothScalingObject
        {
            minScale = figure.Rect.LocalScale,
            maxScale = figure.Rect.LocalScale with { Y = 1.035f },
            scaleSpeed = 1.2f + x / 1500,
        });
        return figure;
    }

    private static Image Cloud(float x, float y, float scale, float speed) =>
        Sway(Picture("title/cloud", x, y, scale), new Vector3(50, 0, 0), speed);

    private static Image Lark(float y, float scale, float speed)
    {
        // Starts with its centre 50 left of the screen; a flight of 1200 takes it to about 1150,
        // past the right edge of a 1080 wide layout, and some 140 higher.
        var lark = Picture("title/lark", -50, y, scale);
        lark.Rect.Add(new MoveSpriteWithReturn
        {
            image = lark,
            direction = new Vector2(1, 0.12f),
            distance = 1200,
            speed = speed,
            randomDelayMin = 0,
            randomDelayMax = 0.3f,
        });
        return lark;
    }

    private static Image Sway(Image image, Vector3 reach, float speed)
    {
        image.Rect.Add(new FloatingMovement { positionAmplitude = reach, positionSpeed = new(speed), rotationAmplitude = Vector3.Zero });
        return image;
    }

    private static Image Picture(string id, float x, float y, float scale = 1)
    {
        // The scale goes into the size and leaves LocalScale at its default, free for mirroring
        // and for the scaling animations.
        var sprite = Sprites.Get(id);
        return Kit.Image(sprite).Named(id).Size(sprite.Size.X * scale, sprite.Size.Y * scale).CenteredAt(Anchor.BottomLeft, x, y);
    }
}
