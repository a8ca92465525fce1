namespace Larkspur.Engine.Audio.Synthesis;

/// <summary>White noise. Sound has a generator of its own so that hearing a battle cannot change how it goes.</summary>
internal struct Noise(int seed)
{
    private uint state = ((uint)seed * 2654435761u) | 1u;

    /// <summary>The next value, from -1 to 1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }
}
