using System.Runtime.CompilerServices;

namespace Larkspur.Engine.Audio.Synthesis;

/// <summary>A small hall: damped echoes side by side, then smeared. Each ear hears slightly other echoes, which gives width.</summary>
internal static class Reverb
{
    public const float TailSeconds = 1.4f;

    private const float Feedback = 0.82f;
    private const float Damping = 0.35f;
    private const float WetLevel = 0.16f;
    private const int EarOffset = 37;

    /// <summary>Too faint to hear, but keeps the echoes out of the denormal range, where the processor crawls.</summary>
    private const float Floor = 1e-12f;

    private static ReadOnlySpan<int> EchoDelays => [1051, 1163, 1289, 1399, 1511, 1621];

    private static ReadOnlySpan<int> SmearDelays => [547, 353, 211];

    /// <summary>What one ear (0 or 1) hears of <paramref name="dry"/> with the given amount of room.</summary>
    public static float[] Apply(float[] dry, float amount, int ear)
    {
        var heard = new float[dry.Length];
        if (amount > 0f)
        {
            foreach (var delay in EchoDelays)
            {
                AddEcho(dry, heard, delay + (ear * EarOffset));
            }

            foreach (var delay in SmearDelays)
            {
                Smear(heard, delay + (ear * EarOffset));
            }
        }

        for (var i = 0; i < heard.Length; i++)
        {
            heard[i] = dry[i] + (heard[i] * amount * WetLevel);
        }

        return heard;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddEcho(float[] dry, float[] wet, int delay)
    {
        var line = new float[delay];
        var damped = 0f;
        for (int i = 0, at = 0; i < dry.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            wet[i] += line[at];
            damped = float.Lerp(line[at], damped, Damping);
            line[at] = dry[i] + (damped * Feedback) + Floor;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Smear(float[] wet, int delay)
    {
        var line = new float[delay];
        for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            var delayed = line[at];
            line[at] = wet[i] + (delayed * 0.5f);
            wet[i] = delayed - (line[at] * 0.5f);
        }
    }
}
