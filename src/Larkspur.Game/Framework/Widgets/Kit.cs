namespace Larkspur.Game.Framework;

/// <summary>The widgets that every screen is made of. They are born without a parent; see <see cref="Placing"/>.</summary>
public static partial class Kit
{
    /// <summary>A corner radius that makes a pill or a disc of any shape.</summary>
    public const float Round = 1000;

    /// <summary>A canvas over the whole screen, in one of the bands of <see cref="Theme.Order"/>.</summary>
    public static Rect Screen(string name, int order = Theme.Order.Page, SceneObject? parent = null) => Canvas.Create(name, order, parent);

    /// <summary>A screen that opens over the others and over the reward icons in the air; give it a group to open it by.</summary>
    public static Rect Overlay(string name, int order, SceneObject? parent = null)
    {
        var screen = Screen(name, order, parent);
        screen.Add<Overlay>();
        return screen;
    }

    /// <summary>A rect that draws nothing.</summary>
    public static Rect Empty(string name = "Group") => new(name);

    /// <summary>A rect that covers its parent and draws nothing.</summary>
    public static Rect Layer(IWidget parent, string name) => Empty(name).In(parent).Fill();

    public static Rect Column(float gap, params IWidget[] children) => Empty("Column").Column(gap, children);

    public static Rect Row(float gap, params IWidget[] children) => Empty("Row").Row(gap, children);

    public static Rect Grid(int columns, Vector2 cell, float gap, params IWidget[] children) =>
        Empty("Grid").Grid(columns, cell, gap, children);

    /// <summary>A fixed gap in a row or column; <c>Space().Grow()</c> pushes its neighbours apart.</summary>
    public static Rect Space(float size = 0) => Empty("Space").Size(size);

    /// <summary>A flat box of colour that lets the finger through.</summary>
    public static Shape Shape(Color color, float radius = 0) => New<Shape>("Shape").Tint(color).Rounded(radius);

    /// <summary>Parchment, or the same raised and outlined panel in another colour.</summary>
    public static Shape Panel(Color? color = null)
    {
        var panel = Shape(color ?? Theme.Parchment, Theme.Radius).Outlined().Blocking().Named("Panel");
        (panel.Lip, panel.Rim, panel.Shadow) = (10, 4, 8);
        return panel;
    }

    public static Shape NightPanel() => Panel(Theme.Night);

    /// <summary>A well sunk into parchment, or into another ground when given a darker tone of it.</summary>
    public static Shape Inset(Color? color = null)
    {
        var inset = Shape(color ?? Theme.DeepParchment, 28).Named("Inset");
        inset.Lip = -6;
        return inset;
    }

    public static Shape NightInset() => Inset(Theme.DeepNight);

    /// <summary>Darkens and blocks the whole screen, wherever its parent lies.</summary>
    public static Shape Dimmer() => Shape(Theme.Dimmer).Blocking().Fill(-Engine.Screen.Height).Named("Dimmer");

    /// <summary>Stops the finger anywhere on its parent, unseen.</summary>
    public static Shape Blocker() => Shape(Color.Clear).Blocking().Fill().Named("Blocker");

    public static Shape Divider() => Shape(Theme.Ink.WithAlpha(0.14f), Round).Height(5).Named("Divider");

    /// <summary>The patterned ground of a page. It covers its parent.</summary>
    public static Backdrop Backdrop(Color? color = null) => New<Backdrop>("Backdrop").Tint(color ?? Theme.Night).Blocking().Fill();

    /// <summary>A painting of the screen's size, as the ground of a page. It covers its parent.</summary>
    public static Image Painting(Sprite sprite)
    {
        SpritePreloader.Request(sprite);
        var painting = Image(sprite).Blocking().Fill().Named("Painting");
        painting.KeepAspect = false;
        return painting;
    }

    /// <summary>A window with beams that turn about a point of it, to show something off in.</summary>
    public static Shape Showcase(float height, Vector2 focus) => Inset(Theme.Dusk).Outlined(5).Height(height)
        .With(Empty("Window").Fill(5).Masked(24).With(Rays(1100, Theme.LightBlue).CenteredAt(focus)));

    /// <summary>Slowly turning beams, to put behind a reward.</summary>
    public static Rays Rays(float size, Color? color = null) =>
        New<Rays>("Rays").Tint(color ?? Theme.LightGold).Size(size).CenteredAt(Anchor.Center);

    /// <summary>A burst of stars from the middle of its parent, at each <c>Play</c>.</summary>
    public static ParticleImage Sparkles()
    {
        var sparkles = New<ParticleImage>("Sparkles").Size(96).CenteredAt(Anchor.Center);
        sparkles.Style = new ParticleStyle
        {
            SpriteId = "fx/star",
            Colors = [Theme.Gold, Theme.LightGold, Color.White],
            Burst = 22,
            Lifetime = (0.5f, 0.9f),
            Speed = (380, 900),
            Size = (36, 76),
            EndScale = 0.3f,
            Drag = 3,
            Spin = 240,
        };
        return sparkles;
    }

    /// <summary>A fountain of confetti that rains over much of the screen, at each <c>Play</c>.</summary>
    public static ParticleImage Confetti()
    {
        var confetti = New<ParticleImage>("Confetti").Size(96).CenteredAt(Anchor.Center);
        confetti.Style = new ParticleStyle
        {
            SpriteId = "fx/confetti",
            Colors = [Theme.Gold, Theme.Red, Theme.Green, Theme.Teal, Theme.Purple, Color.White],
            Burst = 90,
            Lifetime = (2, 3.6f),
            Speed = (400, 1700),
            Size = (32, 56),
            FadeOut = 0.3f,
            Spread = 260,
            Gravity = 640,
            Drag = 2.2f,
            Spin = 420,
        };
        return confetti;
    }

    public static Spotlight Spotlight(float size = 240) =>
        New<Spotlight>("Spotlight").Tint(Theme.Dimmer).Size(size).CenteredAt(Anchor.Center);

    /// <summary>A sprite that keeps its proportions inside a square.</summary>
    public static Image Icon(string spriteId, float size = 96) => Image(Sprites.Get(spriteId)).Size(size).Named(spriteId);

    /// <summary>An image whose sprite may be set later.</summary>
    public static Image Image(Sprite? sprite = null)
    {
        var image = New<Image>("Image").Size(96);
        image.Sprite = sprite;
        return image;
    }

    /// <summary>The mark of something new. A list can hold hundreds, so each is drawn from one picture.</summary>
    public static Shape RedDot(IWidget parent)
    {
        var dot = Shape(Theme.Red, Round).Outlined(5).Raised(4).Size(48).In(parent).CenteredAt(Anchor.TopRight, -12, -12).Named("RedDot")
            .With(LightLabel("!", 30).Fill(-4));
        dot.Rect.Add<DrawnAsPicture>().Name = "RedDot";
        return dot;
    }

    /// <summary>A picture in the frame of a rarity (0 to 5), with room for an amount in its corner.</summary>
    public static Tile Tile(Sprite? sprite = null, int rarity = 0, string amount = "", float size = 176)
    {
        // A list can hold hundreds of tiles, so their frames are drawn from pictures that join the batch of the icons on them.
        var frame = Shape(Theme.Stone, size * 0.18f).Outlined().Raised(size * 0.05f).Pictured().Size(size).Named("Tile");
        frame.Rim = 5;
        var tile = frame.Rect.Add<Tile>();
        tile.Frame = frame;
        frame.With(Shape(Theme.Cream.WithAlpha(0.4f), Round).Pictured().Span(new Vector2(0.12f, 0.145f), new Vector2(0.88f, 0.905f)));
        tile.Icon = Image(sprite).In(frame).Span(new Vector2(0.13f, 0.15f), new Vector2(0.87f, 0.9f));
        tile.Mark = Image().In(frame).Span(new Vector2(-0.05f, 0.75f), new Vector2(0.25f, 1.05f));
        tile.Amount = LightLabel(amount, Math.Max(28, size * 0.22f)).OneLine().AlignRight().In(frame).DockBottom(size * 0.3f, 12, 8);
        tile.SetRarity(rarity);
        return tile;
    }

    /// <summary>A currency's icon on a dark pill that shows an amount.</summary>
    public static Pill Pill(string? spriteId = null, string text = "", float width = 280)
    {
        var pill = NightInset().Rounded(Round).Outlined(4).Size(width, 68).Named("Pill").Rect.Add<Pill>();
        pill.Label = LightLabel(text, 40).OneLine().In(pill).Fill(68, 0, 20, 0);
        pill.Icon = Image(spriteId is null ? null : Sprites.Get(spriteId)).Size(88).In(pill).CenteredAt(Anchor.Left, 22);
        return pill;
    }

    /// <summary>A few words on a coloured tag that is as wide as they are.</summary>
    public static Pill Badge(string text, Color? color = null, float textSize = 30)
    {
        var badge = Shape(color ?? Theme.Red, Round).Outlined(5).Raised(4).Named("Badge").Rect.Add<Pill>();
        badge.Icon = Image().Size(textSize * 1.3f).Hidden();
        badge.Label = LightLabel(text, textSize).OneLine();
        return badge.Row(6, badge.Icon, badge.Label).Padding(new Insets(22, 6, 22, 10));
    }

    /// <summary>A bar without a width of its own: it spans a column, or takes <c>Width</c> or <c>Grow</c>.</summary>
    public static ProgressBar Bar(Color? color = null, float value = 0, float height = 52)
    {
        var bar = Track(color, height, out var fill).Named("Bar").Add<ProgressBar>();
        bar.Fill = fill;
        bar.Label = LightLabel("", Math.Max(28, height * 0.6f)).OneLine().In(bar).Fill(new Insets(12, -12));
        bar.Value = value;
        return bar;
    }

    private static Rect Track(Color? color, float height, out Shape fill)
    {
        var edge = Math.Clamp(height * 0.12f, 3, Theme.Outline);
        fill = Shape(color ?? Theme.Teal, Round).Raised(height * 0.12f, height * 0.14f).Fill(edge).Named("Fill");
        return Shape(Theme.DeepNight, Round).Outlined(edge).Height(height).With(fill).Rect;
    }

    private static T New<T>(string name)
        where T : Widget, new() => Empty(name).Add<T>();
}
