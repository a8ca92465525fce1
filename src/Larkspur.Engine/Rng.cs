namespace Larkspur.Engine;

/// <summary>The game's random numbers. They all come from the host's seeded source, so a run can be repeated.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Host.Services.Random.Next(Steps + 1) / (float)Steps;

    /// <summary>From <paramref name="min"/> up to, but without, <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max <= min ? min : Host.Services.Random.Next(min, max);

    /// <summary>Between the two bounds, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Guid NewId()
    {
        Span<byte> bytes = stackalloc byte[16];
        Host.Services.Random.NextBytes(bytes);
        return new Guid(bytes);
    }
}
