namespace Larkspur.Engine.Drawing;

/// <summary>Draws texts that pop up, rise and fade, such as damage numbers. Its style has 128 units to a board cell.</summary>
public sealed class FloatingTextSpawner : Renderer
{
    // In a crowded fight the oldest numbers make way; more than this could not be read anyway.
    private const int MostTexts = 48;
    private const float PopShare = 0.2f;
    private const float FadeShare = 0.3f;
    private const float OverlapShare = 0.75f;

    private static readonly List<FloatingTextSpawner> Running = [];

    private readonly Entry[] entries = new Entry[MostTexts];
    private int next;

    public int Channel { get; set; }

    public TextStyle Style { get; set; } = new() { Weight = TextWeight.Heavy, OutlineWidth = 5 };

    public float Seconds { get; set; } = 0.7f;

    /// <summary>How far a text rises, in world units.</summary>
    public float Rise { get; set; } = 1.6f;

    /// <summary>How far it may drift to either side, so that quick hits do not cover each other.</summary>
    public float Scatter { get; set; } = 0.7f;

    /// <summary>The texts in the air, oldest first.</summary>
    public IEnumerable<string> Showing =>
        entries[next..].Concat(entries[..next]).Where(entry => LifeOf(entry) < 1).Select(entry => entry.Text!);

    public override bool DrawsInWorldSpace => true;

    public static FloatingTextSpawner? OnChannel(int channel)
    {
        foreach (var spawner in Running)
        {
            if (spawner.Channel == channel)
            {
                return spawner;
            }
        }

        return null;
    }

    public void Show(string text, Vector3 position)
    {
        ref var entry = ref entries[next];
        (entry.Text, entry.Start, entry.Born, entry.Drift) = (text, position.XZ(), Time.Now, CosmeticRandom.Around(Scatter));
        next = (next + 1) % MostTexts;
    }

    protected override void OnActivate() => Running.Add(this);

    protected override void OnDeactivate()
    {
        Running.Remove(this);
        Array.Clear(entries);
    }

    protected override void Draw(Painter painter)
    {
        Span<Vector2> places = stackalloc Vector2[MostTexts];
        var shown = 0;

        // Newest first, so that each text knows of those that it must make way for.
        for (var i = MostTexts - 1; i >= 0; i--)
        {
            ref var entry = ref entries[(next + i) % MostTexts];
            var life = LifeOf(entry);
            if (life >= 1)
            {
                continue;
            }

            var place = entry.Start + (new Vector2(entry.Drift, Rise) * (1 - ((1 - life) * (1 - life))));
            var clearance = Clearance(place, places[..shown]);
            if (clearance <= 0)
            {
                continue;
            }

            places[shown++] = place;

            // The pop goes in a few steps, because each new size of a letter has to be rasterised.
            var pop = 1 + (MathF.Round(Num.Clamp01(1 - (life / PopShare)) * 4) / 10);
            entry.Layout ??= new TextLayout();
            entry.Layout.Set(entry.Text!, Style with { Color = Style.Color * Color });
            painter.Save();
            painter.Fade(clearance * Num.Clamp01((1 - life) / FadeShare));
            painter.Translate(place);
            painter.Scale(pop * Sprite.WorldUnitsPerUnit);
            painter.DrawText(entry.Layout, default);
            painter.Restore();
        }
    }

    /// <summary>From 0 for a text that lies under one of the others to 1 for a text that is clear of them all.</summary>
    private float Clearance(Vector2 place, ReadOnlySpan<Vector2> others)
    {
        var room = new Vector2(1.5f, 1) * Style.Size * Sprite.WorldUnitsPerUnit;
        var nearest = 1f;
        foreach (var other in others)
        {
            var apart = Vector2.Abs(other - place) / room;
            nearest = Math.Min(nearest, Math.Max(apart.X, apart.Y));
        }

        return Num.Clamp01((nearest - OverlapShare) / (1 - OverlapShare));
    }

    private float LifeOf(in Entry entry) => entry.Text == null ? 1 : (float)(Time.Now - entry.Born) / Seconds;

    private struct Entry
    {
        public string? Text;
        public TextLayout? Layout;
        public Vector2 Start;
        public double Born;
        public float Drift;
    }
}
