using System.Runtime.CompilerServices;

namespace Larkspur.Engine.Audio.Synthesis;

/// <summary>Turns one tone into samples, in as many pieces as wanted: the samples do not depend on where it is cut.</summary>
/// <param name="frames">The tone's length with its release.</param>
internal struct Oscillator(Tone tone, int frames, int seed)
{
    /// <summary>Pitch, envelope and cutoff move slowly enough to be worked out only once in so many samples.</summary>
    private const int Block = 16;

    private const float HighestStep = 0.45f;

    private readonly float duration = (float)frames / Synthesiser.SampleRate;
    private Noise noise = new(seed);
    private Filter filter = new(tone.Filter, tone.Resonance);
    private float phase;
    private float level;
    private float levelStep;
    private float step;
    private int done;
    private int blockEnd;

    public readonly int Remaining => frames - done;

    /// <summary>Adds the tone's next <c>target.Length</c> samples to <paramref name="target"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(Span<float> target)
    {
        var wave = tone.Wave;
        for (var first = 0; first < target.Length;)
        {
            if (done == blockEnd)
            {
                StartBlock();
            }

            var block = target.Slice(first, Math.Min(blockEnd - done, target.Length - first));
            foreach (ref var sample in block)
            {
                level += levelStep;
                sample += level * filter.Pass(wave == Wave.Noise ? noise.Next() : Shape(wave, phase, step));
                phase = Wrap(phase + step);
            }

            first += block.Length;
            done += block.Length;
        }
    }

    private void StartBlock()
    {
        var length = Math.Min(Block, frames - done);
        blockEnd = done + length;
        var time = (float)blockEnd / Synthesiser.SampleRate;
        var wobble = MathF.Sin(MathF.Tau * tone.WobbleHz * time);
        var hz = Slide(tone.Hz, tone.ToHz, time / duration) * float.Exp2(tone.Vibrato * wobble / 12f);
        step = MathF.Min(hz / Synthesiser.SampleRate, HighestStep);
        var nextLevel = tone.Volume * Envelope(tone, time, duration) * (1f - (tone.Tremolo * 0.5f * (1f - wobble)));
        levelStep = (nextLevel - level) / length;
        filter.Tune(Slide(tone.Cutoff, tone.ToCutoff, time / duration));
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
