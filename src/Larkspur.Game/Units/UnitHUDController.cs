namespace Larkspur.Game.Units;

/// <summary>
/// The health bar, level and buff icons above a unit. It works its fades out from the clock, so it costs nothing until drawn.
/// It is drawn from pictures, which join the batch of the sprites around it, where its shapes and text would each break it.
/// </summary>
public sealed class UnitHUDController : Renderer
{
    private const float FadeSeconds = 0.2f;
    private const float DrainSeconds = 0.3f;
    private const float Height = 0.24f;
    private const float Edge = 0.07f;
    private const float BadgeRadius = 0.34f;
    private const float IconSize = 0.8f;

    private static readonly TextStyle LevelStyle = new() { Size = 18, Weight = TextWeight.Heavy, Wrap = false };

    private static readonly Dictionary<(Color Color, int Level), Sprite> Badges = [];

    /// <summary>How much larger the display of a unit with a special attack is.</summary>
    public const float SpecialScale = 1.35f;

    private Sprite? badge;
    private int level;
    private float timeVisible;
    private float fadeFrom;
    private float fadeTo;
    private double fadeStart;
    private double hideAt = double.PositiveInfinity;
    private float drainFrom;
    private double drainStart;

    public float Width { get; init; } = 1.6f;

    public float Fill { get; private set; }

    public bool ShowsSlow { get; private set; }

    public bool ShowsAtkSpeed { get; private set; }

    public float Opacity =>
        Num.Lerp(fadeFrom, fadeTo, (float)(Time.Now - fadeStart) / FadeSeconds)
        * Num.Clamp01(1 - (float)(Time.Now - hideAt) / FadeSeconds);

    protected override float Reach => Width + IconSize;

    // The pale stretch that lags behind a loss of health.
    private float Draining => Num.Lerp(drainFrom, Fill, (float)(Time.Now - drainStart) / DrainSeconds);

    public void Init(bool playerControlled, int unitLevel)
    {
        var shared = GameSettings.Instance.unitsGlobalSetting;
        (level, Color, timeVisible) = (unitLevel, shared.ColorOf(playerControlled), shared.timeVisible);
        badge = null;
        Fill = drainFrom = 1;
        Show(false, instant: true);
    }

    public static float WidthOf(UnitType type) => type.IsBoss() ? 3.6f : 1.3f;

    /// <summary>Starts on the pictures of the bars of a coming kind, so that the frame whose hit first shows them finds them ready.</summary>
    public static void Prepare(UnitType type, bool playerControlled)
    {
        var bar = new Vector2(WidthOf(type), Height);
        var color = GameSettings.Instance.unitsGlobalSetting.ColorOf(playerControlled);
        foreach (var scale in (ReadOnlySpan<float>)[1, SpecialScale])
        {
            // In world units, where the preloader counts in a sprite's.
            var perUnit = scale / Sprite.WorldUnitsPerUnit;
            SpritePreloader.RequestInWorld(Painter.BarPicture(bar + new Vector2(2 * Edge), Height / 2, Theme.Ink), perUnit);
            SpritePreloader.RequestInWorld(Painter.BarPicture(bar, Edge, Theme.Cream), perUnit);
            SpritePreloader.RequestInWorld(Painter.BarPicture(bar, Edge, color), perUnit);
        }
    }

    public void UpdateHealthBar(float normalizedValue)
    {
        (drainFrom, drainStart) = (Draining, Time.Now);
        Fill = normalizedValue;
        Show(true, instant: false);
    }

    /// <summary>A display that fades in fades out again after a while; one shown at once stays.</summary>
    public void Show(bool isShowed, bool instant)
    {
        var goal = isShowed ? 1 : 0;
        (fadeFrom, fadeTo, fadeStart) = (instant ? goal : Opacity, goal, Time.Now);
        hideAt = isShowed && !instant && timeVisible > 0 ? Time.Now + FadeSeconds + timeVisible : double.PositiveInfinity;
    }

    public void ShowSlowDebuff(bool state) => ShowsSlow = state;

    public void ShowAtkSpeedBuff(bool state) => ShowsAtkSpeed = state;

    // Most bars in a fight are faded out: they are full, or their time to show is over.
    protected override bool IsBlank => Opacity <= 0;

    protected override void Draw(Painter painter)
    {
        var opacity = Opacity;
        if (opacity <= 0)
        {
            return;
        }

        painter.Fade(opacity);
        var bar = new Box(-Width / 2 + BadgeRadius / 2, -Height / 2, Width, Height);
        painter.FillBar(bar.Inset(-Edge), Theme.Ink, Height / 2);

        // Where nothing drains the fill covers it whole.
        if (Draining > Fill)
        {
            painter.FillBar(bar, Theme.Cream, Edge, Draining);
        }

        painter.FillBar(bar, Color, Edge, Fill);
        var centre = new Vector2(bar.X - BadgeRadius * 0.8f, 0);
        badge ??= BadgePicture(Color, level);
        painter.DrawSprite(badge, Box.Around(centre, badge.WorldSize));

        var icon = Box.Around(new Vector2(bar.Right + IconSize * 0.6f, 0), new Vector2(IconSize));
        if (ShowsSlow)
        {
            painter.DrawSprite(Sprites.Get("icons/slow"), icon);
            icon = icon with { X = icon.X + IconSize };
        }

        if (ShowsAtkSpeed)
        {
            painter.DrawSprite(Sprites.Get("icons/attack-speed"), icon);
        }
    }

    /// <summary>The level on a disc of the side's colour, with room around it for a long number's outline.</summary>
    private static Sprite BadgePicture(Color color, int level) =>
        Badges.TryGetValue((color, level), out var picture) ? picture : Badges[(color, level)] = PaintBadge(color, level);

    private static Sprite PaintBadge(Color color, int level)
    {
        var text = new TextLayout();
        text.Set(NumberTexts.Of(level), level < 100 ? LevelStyle : LevelStyle with { Size = 13 });
        var size = new Vector2(4 * BadgeRadius / Sprite.WorldUnitsPerUnit);
        return Sprites.Paint($"unit badge {level} {color}", size, painter =>
        {
            painter.Translate(size / 2);
            painter.FillCircle(Vector2.Zero, BadgeRadius / Sprite.WorldUnitsPerUnit, Theme.Ink);
            painter.FillCircle(Vector2.Zero, (BadgeRadius - Edge) / Sprite.WorldUnitsPerUnit, Color.Lerp(color, Theme.Ink, 0.25f));
            painter.DrawText(text, default);
        });
    }
}
