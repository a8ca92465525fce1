namespace Larkspur.Game.Framework;

/// <summary>An icon and a short text on a rounded ground.</summary>
public sealed class Pill : Widget
{
    public Image Icon { get; internal set; } = null!;

    public Text Label { get; internal set; } = null!;

    public Shape Ground => Rect.Get<Shape>()!;
}
