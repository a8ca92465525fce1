using System.Runtime.CompilerServices;
namespace Larkspur.Engine.Drawing;

/// <summary>
/// Something drawn in the world. In front is the higher sorting order, then the higher object, then the one lower on the screen.
/// It lies along its object's local X axis and whichever of local Y and Z lies flat on the ground.
/// </summary>
public abstract class Renderer : Component
{
    public int SortingOrder { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public bool IsVisible => IsRunning && Touches(Camera.Main.VisibleGround, Placement.Of(Owner).Flat);

    /// <summary>When true, <see cref="Draw"/> paints in the world's x and z instead of around its object.</summary>
    public virtual bool DrawsInWorldSpace => false;

    /// <summary>Takes what <see cref="Draw"/> paints to the ground; set for each frame that is drawn.</summary>
    internal Matrix3x2 ToGround { get; set; }

    /// <summary>How far from its object's origin it paints, in local units. What cannot reach the screen is skipped.</summary>
    protected virtual float Reach => float.PositiveInfinity;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal bool Touches(Box ground, in Matrix3x2 toGround)
    {
        var reach = Reach;
        return float.IsInfinity(reach) || ground.Inset(-reach * Painter.LongestAxis(toGround)).Contains(toGround.Translation);
    }

    internal override bool IsDrawn => true;

    /// <summary>
    /// True in a frame in which <see cref="Draw"/> would paint nothing at all, such as a faded bar or an emitter with no
    /// particles in flight. The walk then passes it by, and it takes no place in the frame's queue. It is asked from any
    /// processor while the world is walked, so it may only read.
    /// </summary>
    protected internal virtual bool IsBlank => false;

    internal void Paint(Painter painter) => Draw(painter);

    /// <summary>Paints in world units around the object's origin, with y up the screen. It must change nothing in the game.</summary>
    protected abstract void Draw(Painter painter);
}
