/*
 * Interpolates between keys with cubic pieces. The constructor checks the keys and works out one
 * slope per key; Evaluate then finds the segment around a time and blends its end values and
 * slopes.
 */
using System.Runtime.CompilerServices;
namespace Larkspur.Engine;

/// <summary>A smooth line through keys that never overshoots them, and is level beyond the first and the last.</summary>
[ProcessWide]
public sealed class Curve
{
    public static readonly Curve Linear = new((0, 0), (1, 1));

    private readonly (float Time, float Value)[] keys;
    private readonly float[] slopes;

    /// <summary>The highest that it goes, which is its highest key.</summary>
    public float Highest => keys.Max(key => key.Value);

    /// <param name="keys">At least one, in rising order of time.</param>
    public Curve(params (float Time, float Value)[] keys)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time <= pair.First.Time))
        {
            throw new ArgumentException("A curve needs at least one key, and its times must rise.");
        }

        // The array is kept, not copied, so a caller that passes one must leave it unchanged: the
        // slopes are computed only here.
        this.keys = keys;
        slopes = new float[keys.Length];
        // A single key has no segment to take a slope from, so the loop is skipped.
        for (var i = 0; keys.Length > 1 && i < keys.Length; i++)
        {
            var before = Slope(Math.Max(i - 1, 0));
            var after = Slope(Math.Min(i, keys.Length - 2));
            // The harmonic mean leans to the gentler side: 1 and 3 give 1.5. A turning point or a
            // flat neighbour gives 0, which prevents overshoot.
            slopes[i] = before * after <= 0 ? 0 : 2 * before * after / (before + after);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var (from, to) = (keys[i - 1], keys[i]);
                var span = to.Time - from.Time;
                var t = (time - from.Time) / span;
                var u = 1 - t;
                // A cubic Hermite piece: for Linear, whose slopes are both 1, t = 0.25 gives
                // 0.15625 + 0.09375 = 0.25.
                return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t) + span * t * u * (slopes[i - 1] * u - slopes[i] * t);
            }
        }

        return keys[^1].Value;
    }

    private float Slope(int segment) => (keys[segment + 1].Value - keys[segment].Value) / (keys[segment + 1].Time - keys[segment].Time);
}
