namespace Larkspur.Game.Framework;

/// <summary>A square badge with a caption, for the rails beside the map.</summary>
public sealed class SideButton : KitButton
{
    public const float Width = 176;

    /// <summary>Starts inactive.</summary>
    public Rect RedDot { get; internal set; } = null!;
}
