namespace Larkspur.Engine.UI;

/// <summary>A passing change in how a branch is drawn, such as a button's answer to the pointer. It moves nothing.</summary>
/// <param name="Swell">Added to the drawn scale, about the rect's centre.</param>
/// <param name="Highlight">How far shapes and images are washed with white, from 0 to 1.</param>
/// <param name="Greyed">Whether shapes and images lose their colour.</param>
public readonly record struct Look(float Swell = 0, float Highlight = 0, bool Greyed = false)
{
    public Color Apply(Color color)
    {
        if (Greyed)
        {
            var grey = 0.14f + (0.7f * ((0.3f * color.R) + (0.55f * color.G) + (0.15f * color.B)));
            color = new Color(grey, grey * 0.98f, Math.Min(1, grey * 1.1f), color.A);
        }

        return Color.Lerp(color, Color.White.WithAlpha(color.A), Highlight);
    }

    internal Look Inside(in Look outer) => new(Swell, Math.Max(Highlight, outer.Highlight), Greyed || outer.Greyed);
}
