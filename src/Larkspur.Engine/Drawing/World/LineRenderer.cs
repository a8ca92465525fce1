using System.Runtime.InteropServices;

namespace Larkspur.Engine.Drawing;

/// <summary>A line through points, such as a beam or a bolt of lightning.</summary>
public sealed class LineRenderer : Renderer
{
    private readonly List<Vector2> flat = [];

    /// <summary>World positions, or with <see cref="PointsAreLocal"/> offsets along the object's X and Z.</summary>
    public List<Vector3> Points { get; } = [];

    public bool PointsAreLocal { get; set; }

    public float Width { get; set; } = 0.2f;

    public bool IsClosed { get; set; }

    /// <summary>The colour of a wider line behind this one: an outline when solid, a halo when see-through.</summary>
    public Color EdgeColor { get; set; }

    /// <summary>How far the edge shows on each side.</summary>
    public float EdgeWidth { get; set; }

    public override bool DrawsInWorldSpace => !PointsAreLocal;

    protected override void Draw(Painter painter)
    {
        flat.Clear();
        foreach (var point in Points)
        {
            flat.Add(point.XZ());
        }

        var line = CollectionsMarshal.AsSpan(flat);
        if (EdgeWidth > 0)
        {
            painter.StrokeLine(line, EdgeColor.WithAlpha(EdgeColor.A * Color.A), Width + (2 * EdgeWidth), IsClosed);
        }

        painter.StrokeLine(line, Color, Width, IsClosed);
    }
}
