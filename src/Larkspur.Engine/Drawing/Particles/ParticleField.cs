using System.Runtime.InteropServices;

namespace Larkspur.Engine.Drawing;

/// <summary>Particles in flight on a plane. The world's emitter and the interface both keep one.</summary>
public sealed class ParticleField
{
    private const int MostParticles = 600;

    // Room around the disc for the smoothing of its edge, even at the few pixels across that a spark is drawn at.
    private const float DiscDiameter = 32;
    private const float DiscMargin = 4;

    private static readonly float QuarterOctave = MathF.Pow(2, 0.25f);

    private readonly List<Particle> particles = [];

    // Grown to the most particles there have been, so that a field that never fills up holds little.
    private SpriteCopy[] drawn = [];

    public int Count => particles.Count;

    /// <summary>
    /// What a window draws a particle without a sprite from: a copy of one white disc, tinted, joins the run of the copies
    /// around it, where a circle of its own would break it.
    /// </summary>
    private static Sprite Disc => field ??= Sprites.Paint(
        "particle disc",
        new Vector2(DiscDiameter + (2 * DiscMargin)),
        painter => painter.FillCircle(new Vector2((DiscDiameter / 2) + DiscMargin), DiscDiameter / 2, Color.White));

    public bool IsAlive => particles.Count > 0;

    /// <summary>Releases the style's burst.</summary>
    public void Emit(ParticleStyle style, Vector2 position) => Emit(style, position, style.Burst);

    public void Emit(ParticleStyle style, Vector2 position, int count, Color? tint = null)
    {
        var sprite = style.SpriteId == null ? null : Sprites.Get(style.SpriteId);
        for (var i = 0; i < count && particles.Count < MostParticles; i++)
        {
            var offset = Heading(CosmeticRandom.Around(180)) * MathF.Sqrt(CosmeticRandom.Value) * style.Area;
            particles.Add(new Particle
            {
                Style = style,
                Sprite = sprite,
                Color = style.Colors[(int)(CosmeticRandom.Value * style.Colors.Count)] * (tint ?? Color.White),
                Position = position + offset,
                Velocity = Heading(style.Direction + CosmeticRandom.Around(style.Spread / 2)) * CosmeticRandom.Range(style.Speed),
                Size = CosmeticRandom.Range(style.Size),
                Lifetime = CosmeticRandom.Range(style.Lifetime),
                Angle = style.Spin == 0 ? 0 : CosmeticRandom.Around(180),
                Spin = CosmeticRandom.Around(style.Spin),
            });
        }
    }

    /// <summary>Releases what the style's rate owes between two moments of an effect's playing time.</summary>
    public void Stream(ParticleStyle style, Vector2 position, float from, float to)
    {
        var due = Num.Floor(to * style.Rate) - Num.Floor(from * style.Rate);
        if (due > 0)
        {
            Emit(style, position, due);
        }
    }

    public void Step(float seconds)
    {
        var all = CollectionsMarshal.AsSpan(particles);
        var kept = 0;
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            if (particle.Age < particle.Lifetime)
            {
                particle.Velocity.Y -= particle.Style.Gravity * seconds;
                particle.Velocity /= 1 + (particle.Style.Drag * seconds);
                particle.Position += particle.Velocity * seconds;
                particle.Angle += particle.Spin * seconds;
                all[kept++] = particle;
            }
        }

        particles.RemoveRange(kept, particles.Count - kept);
    }

    public void Clear() => particles.Clear();

    public void Draw(Painter painter) => Draw(painter, Color.White);

    public void Draw(Painter painter, Color tint)
    {
        var copies = 0;
        if (drawn.Length < particles.Count)
        {
            Array.Resize(ref drawn, particles.Count);
        }

        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var (style, life) = (particle.Style, particle.Age / particle.Lifetime);
            var size = particle.Size * Num.Lerp(1, style.EndScale, life);
            var color = particle.Color * tint;
            color = color.WithAlpha(color.A * Ramp(life, style.FadeIn) * Ramp(1 - life, style.FadeOut));
            if (particle.Sprite == null && !painter.IsLive)
            {
                painter.DrawSprites(drawn.AsSpan(0, copies));
                copies = 0;
                painter.FillCircle(particle.Position, size / 2, color);
                continue;
            }

            var (sprite, across) = Picture(particle.Sprite);
            var angle = style.FacesMotion ? AngleOf(particle.Velocity) : particle.Angle;
            drawn[copies++] = new SpriteCopy(sprite, particle.Position, angle, size / across, color);
        }

        painter.DrawSprites(drawn.AsSpan(0, copies));
    }

    /// <summary>
    /// Starts on the pixels of the style's sprite, or of the disc that stands for a sprite in a window, in each of its colours
    /// and at each size that its particles pass through, so that the frame of a burst waits for none of them.
    /// </summary>
    public static void Foresee(Painter painter, ParticleStyle style, Color tint)
    {
        var (sprite, across) = Picture(style.SpriteId == null ? null : Sprites.Get(style.SpriteId));
        var (smallest, largest) = (style.Size.Min * MathF.Min(1, style.EndScale), style.Size.Max * MathF.Max(1, style.EndScale));
        foreach (var color in style.Colors)
        {
            // A quarter of an octave apart, as sizes are made, and the largest last.
            for (var size = smallest; ; size *= QuarterOctave)
            {
                painter.Save();
                painter.Scale(MathF.Min(size, largest) / across);
                painter.Foresee(sprite, sprite.Bounds, new SpriteLook { Tint = color * tint });
                painter.Restore();
                if (size >= largest)
                {
                    break;
                }
            }
        }
    }

    /// <summary>What a particle is drawn from, and how many of its units its size measures.</summary>
    private static (Sprite Sprite, float Across) Picture(Sprite? sprite) => sprite == null ? (Disc, DiscDiameter) : (sprite, sprite.Size.X);

    /// <summary>What a window draws a style's particles from, and how much of that picture's width their size measures.</summary>
    internal static (Sprite Sprite, float Share) PictureOf(ParticleStyle style)
    {
        var (sprite, across) = Picture(style.SpriteId == null ? null : Sprites.Get(style.SpriteId));
        return (sprite, across / sprite.Size.X);
    }

    private static float Ramp(float value, float length) => value < length ? value / length : 1;

    private static float AngleOf(Vector2 heading) => MathF.Atan2(heading.Y, heading.X) * Num.RadiansToDegrees;

    private static Vector2 Heading(float degrees) =>
        new(MathF.Cos(degrees * Num.DegreesToRadians), MathF.Sin(degrees * Num.DegreesToRadians));

    private struct Particle
    {
        public ParticleStyle Style;
        public Sprite? Sprite;
        public Color Color;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Size;
        public float Age;
        public float Lifetime;
        public float Angle;
        public float Spin;
    }
}
