namespace Larkspur.Game.Framework;

public static class Tweening
{
    private const float PeakPerDistance = 0.07f;
    private const int PathSamples = 20;

    /// <summary>Moves along an arc of two Bezier segments that meet at its peak, at an even pace under a linear ease.</summary>
    /// <param name="upDirection">Where the arc bulges; its length scales the height.</param>
    /// <param name="pullMiddle">How flat the top is.</param>
    public static Tween DOCurvedPath(this SceneObject node, Vector3 targetPosition, Vector3 upDirection, float duration, float pullMiddle)
    {
        var start = node.Position;
        var delta = targetPosition - start;
        var peak = start + delta / 2 + upDirection * (delta.Length() * PeakPerDistance);
        var pull = delta.Normalized() * pullMiddle;

        var points = new Vector3[PathSamples + 1];
        var travelled = new float[PathSamples + 1];
        for (var i = 0; i <= PathSamples; i++)
        {
            var t = 2f * i / PathSamples;
            points[i] = t <= 1
                ? Vectors.Bezier(start, start, peak - pull, peak, t)
                : Vectors.Bezier(peak, peak + pull, targetPosition, targetPosition, t - 1);
            travelled[i] = i == 0 ? 0 : travelled[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        }

        return Tweens.Float(node, 0, travelled[^1], duration, distance =>
        {
            var next = 1;
            while (next < PathSamples && travelled[next] < distance)
            {
                next++;
            }

            node.Position = Vector3.Lerp(points[next - 1], points[next], Num.InverseLerp(travelled[next - 1], travelled[next], distance));
        });
    }
}
