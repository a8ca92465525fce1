namespace Larkspur.Game.Units;

/// <summary>One picture that grows, turns, travels and fades by itself, such as a shock wave, a slash or a falling arrow.</summary>
/// <param name="Width">In world units, at a scale of 1.</param>
public readonly record struct Flourish(string SpriteId, float Width, float Seconds)
{
    public Color Color { get; init; } = Color.White;

    /// <summary>Its scale at the start and at the end; most of the change comes early.</summary>
    public (float From, float To) Scale { get; init; } = (1, 1);

    /// <summary>Stretches the picture's height alone.</summary>
    public float Stretch { get; init; } = 1;

    public float Angle { get; init; }

    /// <summary>The degrees that it turns in its life.</summary>
    public float Turn { get; init; }

    /// <summary>The way that it goes in its life, at an even pace.</summary>
    public Vector2 Travel { get; init; }

    public float Delay { get; init; }

    /// <summary>The share of its life over which it fades out.</summary>
    public float FadeOut { get; init; } = 0.5f;

    public void OnGround(Vector3 position)
    {
        if (EffectLayer.IsForeseeing)
        {
            Prepare();
        }
        else
        {
            EffectLayer.Ground?.Show(this, position);
        }
    }

    public void InAir(Vector3 position)
    {
        if (EffectLayer.IsForeseeing)
        {
            Prepare();
        }
        else
        {
            EffectLayer.Air?.Show(this, position);
        }
    }

    /// <summary>Has every size that it grows through made before the frame that first shows it.</summary>
    public void Prepare()
    {
        // Stretched, its pixels are made at the size of its longer side.
        var sprite = Sprites.Get(SpriteId);
        var scale = Width / sprite.WorldSize.X * MathF.Max(1, Stretch);
        var (smallest, largest) = (MathF.Min(Scale.From, Scale.To), MathF.Max(Scale.From, Scale.To));
        SpritePreloader.RequestInWorld(sprite, scale * Scale.To, scale * smallest, scale * largest, Color);
    }

    /// <param name="life">From 0 to 1.</param>
    internal void Draw(Painter painter, Vector2 start, float life)
    {
        var sprite = Sprites.Get(SpriteId);
        var eased = 1 - MathF.Pow(1 - life, 3);
        var scale = Num.Lerp(Scale.From, Scale.To, eased) * Width / sprite.Size.X;
        painter.Save();
        painter.Fade(FadeOut > 0 ? Num.Clamp01((1 - life) / FadeOut) : 1);
        painter.Translate(start + Travel * life);
        painter.Rotate(Angle + Turn * eased);
        painter.Scale(new Vector2(scale, scale * Stretch));
        painter.DrawSprite(sprite, sprite.Bounds, new SpriteLook { Tint = Color });
        painter.Restore();
    }
}
