using System.Runtime.CompilerServices;

namespace Larkspur.Engine.Audio.Synthesis;

/// <summary>Turns one tone into samples.</summary>
internal static class Oscillator
{
    /// <summary>Pitch, envelope and cutoff move slowly enough to be worked out only once in so many samples.</summary>
    private const int Block = 16;

    private const float HighestStep = 0.45f;

    /// <summary>Adds the tone to <paramref name="target"/>, which is exactly as long as the tone with its release.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add(Tone tone, Span<float> target, int seed)
    {
        var noise = new Noise(seed);
        var filter = new Filter(tone.Filter, tone.Resonance);
        var duration = (float)target.Length / Synthesiser.SampleRate;
        var phase = 0f;
        var level = 0f;
        for (var first = 0; first < target.Length; first += Block)
        {
            var block = target.Slice(first, Math.Min(Block, target.Length - first));
            var time = (float)(first + block.Length) / Synthesiser.SampleRate;
            var wobble = MathF.Sin(MathF.Tau * tone.WobbleHz * time);
            var hz = Slide(tone.Hz, tone.ToHz, time / duration) * float.Exp2(tone.Vibrato * wobble / 12f);
            var step = MathF.Min(hz / Synthesiser.SampleRate, HighestStep);
            var nextLevel = tone.Volume * Envelope(tone, time, duration) * (1f - (tone.Tremolo * 0.5f * (1f - wobble)));
            var levelStep = (nextLevel - level) / block.Length;
            filter.Tune(Slide(tone.Cutoff, tone.ToCutoff, time / duration));

            foreach (ref var sample in block)
            {
                level += levelStep;
                sample += level * filter.Pass(tone.Wave == Wave.Noise ? noise.Next() : Shape(tone.Wave, phase, step));
                phase = Wrap(phase + step);
            }
        }
    }

    private static float Envelope(Tone tone, float time, float duration)
    {
        var attack = MathF.Min(time / tone.Attack, 1f);
        var decay = tone.Decay is { } fall ? MathF.Exp(-MathF.Max(time - tone.Attack, 0f) / fall) : 1f;
        var release = Math.Clamp((duration - time) / tone.Release, 0f, 1f);
        return attack * decay * release * release;
    }

    private static float Slide(float from, float? to, float progress) => to is { } end ? from * MathF.Pow(end / from, progress) : from;

    private static float Shape(Wave wave, float phase, float step) => wave switch
    {
        Wave.Sine => MathF.Sin(MathF.Tau * phase),
        Wave.Triangle => 1f - (4f * MathF.Abs(Wrap(phase + 0.25f) - 0.5f)),
        Wave.Saw => (2f * phase) - 1f - Edge(phase, step),
        _ => (phase < 0.5f ? 1f : -1f) + Edge(phase, step) - Edge(Wrap(phase + 0.5f), step),
    };

    /// <summary>Rounds off the jump of a saw or a square, which would otherwise alias into a harsh whistle.</summary>
    private static float Edge(float phase, float step)
    {
        if (phase < step)
        {
            var rest = 1f - (phase / step);
            return -rest * rest;
        }

        var near = MathF.Max(1f - ((1f - phase) / step), 0f);
        return near * near;
    }

    private static float Wrap(float phase) => phase >= 1f ? phase - 1f : phase;
}
