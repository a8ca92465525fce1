namespace Larkspur.Engine.Drawing;

/// <summary>Chance for things that only show. It is apart from <see cref="Rng"/>, so a new effect never changes a battle.</summary>
public static class CosmeticRandom
{
    private static uint count;

    /// <summary>From 0 up to 1.</summary>
    public static float Value
    {
        get
        {
            var bits = ++count * 0x9E3779B9u;
            bits = (bits ^ (bits >> 16)) * 0x85EBCA6Bu;
            bits = (bits ^ (bits >> 13)) * 0xC2B2AE35u;
            return (bits >> 8) / (float)(1 << 24);
        }
    }

    public static float Range(float min, float max) => min + ((max - min) * Value);

    public static float Range((float Min, float Max) range) => Range(range.Min, range.Max);

    /// <summary>From minus <paramref name="reach"/> to plus it.</summary>
    public static float Around(float reach) => Range(-reach, reach);
}
