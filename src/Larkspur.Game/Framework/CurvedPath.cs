namespace Larkspur.Game.Framework;

/// <summary>An arc of two Bezier segments that meet at its peak, walked at an even pace. It can be laid anew for each flight.</summary>
public sealed class CurvedPath
{
    private const float PeakPerDistance = 0.07f;
    private const int Samples = 20;

    private readonly Vector3[] points = new Vector3[Samples + 1];
    private readonly float[] travelled = new float[Samples + 1];

    /// <param name="upDirection">Where the arc bulges; its length scales the height.</param>
    /// <param name="pullMiddle">How flat the top is.</param>
    public void Lay(Vector3 start, Vector3 end, Vector3 upDirection, float pullMiddle)
    {
        var delta = end - start;
        var peak = start + delta / 2 + upDirection * (delta.Length() * PeakPerDistance);
        var pull = delta.Normalized() * pullMiddle;
        for (var i = 0; i <= Samples; i++)
        {
            var t = 2f * i / Samples;
            points[i] = t <= 1 ? Vectors.Bezier(start, start, peak - pull, peak, t) : Vectors.Bezier(peak, peak + pull, end, end, t - 1);
            travelled[i] = i == 0 ? 0 : travelled[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        }
    }

    /// <param name="progress">From 0 to 1.</param>
    public Vector3 At(float progress)
    {
        var distance = progress * travelled[^1];
        var next = 1;
        while (next < Samples && travelled[next] < distance)
        {
            next++;
        }

        return Vector3.Lerp(points[next - 1], points[next], Num.InverseLerp(travelled[next - 1], travelled[next], distance));
    }
}
