using System.Runtime.CompilerServices;

namespace Larkspur.Engine.Audio.Synthesis;

/// <summary>A small hall: damped echoes side by side, then smeared. Each ear hears slightly other echoes, which gives width.</summary>
/// <param name="amount">How much of the room is heard.</param>
/// <param name="ear">0 or 1.</param>
internal sealed class Reverb(float amount, int ear)
{
    public const float TailSeconds = 1.4f;

    private const float Feedback = 0.82f;
    private const float Damping = 0.35f;
    private const float WetLevel = 0.16f;
    private const int EarOffset = 37;

    /// <summary>Too faint to hear, but keeps the echoes out of the denormal range, where the processor crawls.</summary>
    private const float Floor = 1e-12f;

    private readonly Delay[] echoes = Delays([1051, 1163, 1289, 1399, 1511, 1621], ear);
    private readonly Delay[] smears = Delays([547, 353, 211], ear);

    /// <summary>What the ear hears at the next sample of a sound.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Hear(float dry)
    {
        if (amount <= 0f)
        {
            return dry;
        }

        var wet = 0f;
        foreach (var echo in echoes)
        {
            ref var delayed = ref echo.Next();
            wet += delayed;
            echo.Damped = float.Lerp(delayed, echo.Damped, Damping);
            delayed = dry + (echo.Damped * Feedback) + Floor;
        }

        foreach (var smear in smears)
        {
            ref var stored = ref smear.Next();
            var delayed = stored;
            stored = wet + (delayed * 0.5f);
            wet = delayed - (stored * 0.5f);
        }

        return dry + (wet * amount * WetLevel);
    }

    private static Delay[] Delays(int[] lengths, int ear) => Array.ConvertAll(lengths, length => new Delay(length + (ear * EarOffset)));

    private sealed class Delay(int length)
    {
        private readonly float[] line = new float[length];
        private int at;

        public float Damped { get; set; }

        /// <summary>The sample that was stored one length ago, and the place to store the present one.</summary>
        public ref float Next()
        {
            at = at + 1 == line.Length ? 0 : at + 1;
            return ref line[at];
        }
    }
}
