/*
 * Draws a jagged bolt that starts at a muzzle and passes through a list of stops. Begin must come
 * first, as it sets the origin and clears the stops of the last bolt; Extend then adds the struck
 * units in order. OnLateFrame ages the bolt and moves the stops with their units, and Draw picks
 * new random kinks on each call, which makes it flicker.
 */
namespace Larkspur.Game.Battle;

/// <summary>A flickering bolt from a muzzle through the units that it struck. It follows them until it has faded.</summary>
public sealed class LightningRenderer : Renderer
{
    private const int MostKinks = 10;
    private const float KinkLength = 1.2f;
    private const float Jitter = 0.45f;

    private readonly List<(IHitable? Unit, Vector3 Place)> stops = [];
    private SceneObject origin = null!;
    private float duration;
    private float age;

    public override bool DrawsInWorldSpace => true;

    public void Begin(SceneObject muzzle, float seconds)
    {
        (origin, duration, age, Enabled) = (muzzle, seconds, 0, true);
        stops.Clear();
    }

    public void Extend(IHitable unit)
    {
        stops.Add((unit, unit.GetPos() + Debris.Chest));
        BuildingEffects.Zap(stops[^1].Place, Color);
    }

    protected override void OnLateFrame()
    {
        age += Time.Delta;
        Enabled = age < duration;
        for (var i = 0; i < stops.Count; i++)
        {
            // The fallen are let go at once: the pool may hand them out again elsewhere.
            stops[i] = stops[i].Unit is { } unit && unit.IsValid() ? (unit, unit.GetPos() + Debris.Chest) : (null, stops[i].Place);
        }
    }

    protected override void Draw(Painter painter)
    {
        // Strength falls from 1 to 0 over the bolt's life and thins all three lines. Because the
        // fade takes twice the strength, the bolt stays opaque for the first half and fades only
        // in the second.
        var strength = 1 - (age / duration);
        Span<Vector2> points = stackalloc Vector2[MostKinks + 1];
        var from = origin.Position.XZ();
        painter.Fade(Num.Clamp01(2 * strength));
        foreach (var (_, place) in stops)
        {
            var to = place.XZ();
            var across = new Vector2(from.Y - to.Y, to.X - from.X).Normalized();
            // A stretch of 6 units gives 5 pieces and so 6 points. The upper limit keeps the slice
            // within the stack buffer of MostKinks + 1 points.
            var kinks = Math.Clamp(Num.Round(Vector2.Distance(from, to) / KinkLength), 2, MostKinks);
            var line = points[..(kinks + 1)];
            for (var i = 0; i <= kinks; i++)
            {
                // Both ends stay on their stops so that neighbouring stretches join. Between them
                // odd points shift to one side and even points to the other.
                var offset = i == 0 || i == kinks ? 0 : CosmeticRandom.Range(0.1f, Jitter) * ((i % 2 * 2) - 1);
                line[i] = Vector2.Lerp(from, to, i / (float)kinks) + (across * offset);
            }

            painter.StrokeLine(line, Theme.Blue.WithAlpha(0.55f), 0.2f + (0.45f * strength));
            painter.StrokeLine(line, Color, 0.1f + (0.28f * strength));
            painter.StrokeLine(line, Color.White, 0.04f + (0.12f * strength));
            from = to;
        }
    }
}
