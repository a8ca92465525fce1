namespace Larkspur.Engine.Drawing;

/// <summary>How a sprite's colours are changed as it is drawn. Start from <see cref="Plain"/>.</summary>
public readonly record struct SpriteLook()
{
    public static SpriteLook Plain => new();

    /// <summary>Multiplies the sprite's colours and opacity.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>Washes the sprite with this colour; its alpha says how far.</summary>
    public Color Flash { get; init; }

    /// <summary>The colour of a bright outline around the silhouette; clear for none.</summary>
    public Color Glow { get; init; }

    /// <summary>Drains the colour, for things that are locked or disabled.</summary>
    public bool Greyed { get; init; }
}
