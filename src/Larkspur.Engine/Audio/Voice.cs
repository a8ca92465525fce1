using Larkspur.Engine.Audio.Synthesis;

namespace Larkspur.Engine.Audio;

/// <summary>One sounding of a clip inside the mixer. Voices are reused; a free one has no clip.</summary>
internal sealed class Voice
{
    /// <summary>A change of volume is spread over 20 ms, because a jump is heard as a click.</summary>
    private const float GainStep = 1f / (0.02f * Synthesiser.SampleRate);

    private double position;
    private float gain;

    public AudioClip? Clip { get; private set; }

    /// <summary>Who may stop and adjust this voice; none for a one-shot.</summary>
    public object? Owner { get; private set; }

    public bool Loops { get; private set; }

    public bool IsStopping { get; private set; }

    public float Volume { get; set; }

    public float Pitch { get; set; }

    public float SecondsPlayed => (float)(position / Pitch / Synthesiser.SampleRate);

    public void Start(AudioClip clip, object? owner, float volume, float pitch, bool loops)
    {
        (Clip, Owner, Volume, Pitch, Loops) = (clip, owner, volume, pitch, loops);
        position = 0;
        IsStopping = false;
    }

    public void Stop()
    {
        Owner = null;
        IsStopping = true;
        if (position == 0)
        {
            Clip = null;
        }
    }

    /// <summary>Adds the next stretch of the clip to the output. A clip that is still being rendered waits at its start.</summary>
    public void AddTo(Span<float> output, float channelGain)
    {
        if (Clip?.Samples is not { } samples)
        {
            return;
        }

        var frames = samples.Length / Synthesiser.Channels;
        var wanted = IsStopping ? 0f : Volume * channelGain;
        if (position == 0)
        {
            gain = wanted;
        }

        for (var i = 0; i < output.Length; i += Synthesiser.Channels)
        {
            var frame = (int)position;
            var here = frame * Synthesiser.Channels;
            var next = (frame + 1) % frames * Synthesiser.Channels;
            var blend = (float)(position - frame);
            gain += Math.Clamp(wanted - gain, -GainStep, GainStep);
            output[i] += float.Lerp(samples[here], samples[next], blend) * gain / short.MaxValue;
            output[i + 1] += float.Lerp(samples[here + 1], samples[next + 1], blend) * gain / short.MaxValue;

            position += Pitch;
            if ((IsStopping && gain == 0f) || (position >= frames && !Loops))
            {
                (Clip, Owner) = (null, null);
                return;
            }

            if (position >= frames)
            {
                position %= frames;
            }
        }
    }
}
