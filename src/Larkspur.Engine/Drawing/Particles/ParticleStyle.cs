namespace Larkspur.Engine.Drawing;

/// <summary>
/// One kind of particle. Lengths are world units in the world and pixels in the interface; angles are degrees, anticlockwise
/// from the right; each pair is a range to pick from.
/// </summary>
[ProcessWide]
public sealed record ParticleStyle
{
    /// <summary>The picture; without one a particle is a dot.</summary>
    public string? SpriteId { get; init; }

    /// <summary>Each particle is tinted with one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>How many appear at once when the effect starts.</summary>
    public int Burst { get; init; } = 10;

    /// <summary>How many more appear each second while it plays.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (0.4f, 0.6f);

    public (float Min, float Max) Speed { get; init; } = (2, 4);

    /// <summary>The width at birth.</summary>
    public (float Min, float Max) Size { get; init; } = (0.4f, 0.6f);

    /// <summary>The size at death as a multiple of the size at birth.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>The share of its life over which a particle fades in.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life over which a particle fades out.</summary>
    public float FadeOut { get; init; } = 0.5f;

    public float Direction { get; init; } = 90;

    /// <summary>The width of the fan around <see cref="Direction"/>.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>Half the width and height of the oval in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>The pull down the screen; negative makes them rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly they slow down; at 3 a particle loses most of its speed in half a second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turn, in degrees a second. Particles that spin also start at any angle.</summary>
    public float Spin { get; init; }

    /// <summary>Points the picture's right side along the flight.</summary>
    public bool FacesMotion { get; init; }
}
