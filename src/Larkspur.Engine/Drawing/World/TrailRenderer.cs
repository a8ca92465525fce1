namespace Larkspur.Engine.Drawing;

/// <summary>A tapering streak behind a moving object.</summary>
public sealed class TrailRenderer : Renderer
{
    private const int MostPoints = 48;
    private const float LeastStep = 0.05f;

    private readonly List<(Vector2 Place, double Time)> points = [];

    /// <summary>How long, in game time, a spot stays part of the trail.</summary>
    public float Seconds { get; set; } = 0.2f;

    /// <summary>The width at the head.</summary>
    public float Width { get; set; } = 0.3f;

    public bool IsEmitting { get; set; } = true;

    public override bool DrawsInWorldSpace => true;

    /// <summary>Forgets the way so far; call it after a jump.</summary>
    public void Clear() => points.Clear();

    protected override void OnDeactivate() => Clear();

    protected override void OnLateFrame()
    {
        while (points.Count >= MostPoints || (points.Count > 0 && Time.Now - points[0].Time > Seconds))
        {
            points.RemoveAt(0);
        }

        var place = Position.XZ();
        if (IsEmitting && (points.Count == 0 || Vector2.Distance(place, points[^1].Place) >= LeastStep))
        {
            points.Add((place, Time.Now));
        }
    }

    protected internal override bool IsBlank => points.Count < 2;

    protected override void Draw(Painter painter)
    {
        if (IsBlank)
        {
            return;
        }

        // Widening from the tail to the head, and coming to a point in front of it.
        Span<Vector2> left = stackalloc Vector2[points.Count + 1];
        Span<Vector2> right = stackalloc Vector2[points.Count + 1];
        var fade = Num.Clamp01(1 - ((float)(Time.Now - points[^1].Time) / Seconds));
        for (var i = 0; i < points.Count; i++)
        {
            var halfWidth = Width / 2 * i / (points.Count - 1) * fade;
            var ahead = (points[Math.Min(i + 1, points.Count - 1)].Place - points[Math.Max(i - 1, 0)].Place).Normalized() * halfWidth;
            var aside = new Vector2(-ahead.Y, ahead.X);
            left[i] = points[i].Place + aside;
            right[i] = points[i].Place - aside;
            left[^1] = right[^1] = points[i].Place + ahead;
        }

        painter.FillBand(left, right, Color);
    }
}
