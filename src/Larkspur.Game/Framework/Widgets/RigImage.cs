namespace Larkspur.Game.Framework;

/// <summary>A rig in the interface, with its pivot on this rect's centre and a child rect for each part.</summary>
public class RigImage : Widget
{
    private readonly Dictionary<string, Rect> parts = [];

    public float PixelsPerUnit { get; init; } = 1;

    public Sprite? Figure { get; private set; }

    public void Show(Sprite figure)
    {
        foreach (var old in parts.Values)
        {
            old.Hidden().Destroy();
        }

        parts.Clear();
        Figure = figure;
        foreach (var part in figure.Parts)
        {
            var (size, joint) = (part.Size * PixelsPerUnit, part.Joint * PixelsPerUnit);
            var image = Kit.Image(part).Size(size.X, size.Y).At(Anchor.Center, joint.X, joint.Y).Pivot(part.Pivot / part.Size);
            parts[part.Name] = image.Named(part.Name).In(this).Rect;
        }
    }

    /// <summary>Turns a part about its joint, if the figure has it.</summary>
    protected void Turn(string part, float degrees) => parts.GetValueOrDefault(part)?.Rotated(degrees);
}
