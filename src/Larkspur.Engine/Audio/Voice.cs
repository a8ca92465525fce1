using Larkspur.Engine.Audio.Synthesis;

namespace Larkspur.Engine.Audio;

/// <summary>One sounding of a clip inside the mixer. Voices are reused; a free one has no clip.</summary>
internal sealed class Voice
{
    /// <summary>A change of volume is spread over 20 ms, because a jump is heard as a click.</summary>
    private const float GainStep = 1f / (0.02f * Synthesiser.SampleRate);

    private double position;
    private float gain;
    private LoopPlayer? player;
    private readonly Unpacked unpacked = new();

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
        player = null;
    }

    /// <summary>The way through a loop that this voice plays as it is synthesised, made when the loop is ready.</summary>
    public LoopPlayer? Player() => Clip is { Samples: null, Stream: { } stream } ? player ??= stream.Play() : null;

    public void Stop()
    {
        Owner = null;
        IsStopping = true;
        if (position == 0)
        {
            Clip = null;
        }
    }

    /// <summary>Adds the next stretch of the clip to the output. A clip that is still being made waits at its start.</summary>
    public void AddTo(Span<float> output, float channelGain)
    {
        if (Clip?.Samples is { } samples)
        {
            Add(new Whole(samples), samples.Length / Synthesiser.Channels, output, channelGain);
        }
        else if (Clip?.Packed is { } packed)
        {
            unpacked.Open(packed);
            Add(new Packed(unpacked), packed.Frames, output, channelGain);
        }
        else if (player is { } made)
        {
            // A loop that is synthesised as it plays goes round by itself.
            Add(new Streamed(made), Loops ? long.MaxValue : Clip!.Stream!.Frames, output, channelGain);
            made.LetGo((long)position);
        }
    }

    private void Add<TFrames>(TFrames samples, long frames, Span<float> output, float channelGain)
        where TFrames : struct, IFrames
    {
        var wanted = IsStopping ? 0f : Volume * channelGain;
        if (position == 0)
        {
            gain = wanted;
        }

        for (var i = 0; i < output.Length; i += Synthesiser.Channels)
        {
            var frame = (long)position;
            var next = samples.After(frame);
            if (!samples.Has(next))
            {
                // Only if the synthesiser falls behind: the voice waits for it rather than play what is not there.
                return;
            }

            var blend = (float)(position - frame);
            gain += Math.Clamp(wanted - gain, -GainStep, GainStep);
            output[i] += float.Lerp(samples[frame, 0], samples[next, 0], blend) * gain / short.MaxValue;
            output[i + 1] += float.Lerp(samples[frame, 1], samples[next, 1], blend) * gain / short.MaxValue;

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

    private interface IFrames
    {
        short this[long frame, int ear] { get; }

        bool Has(long frame);

        long After(long frame);
    }

    private readonly struct Whole(short[] samples) : IFrames
    {
        public short this[long frame, int ear] => samples[(frame * Synthesiser.Channels) + ear];

        public bool Has(long frame) => true;

        public long After(long frame) => (frame + 1) % (samples.Length / Synthesiser.Channels);
    }

    /// <summary>The block of a packed sound that the voice is in.</summary>
    private sealed class Unpacked
    {
        private readonly short[] block = new short[PackedSamples.BlockFrames * Synthesiser.Channels];
        private PackedSamples? packed;
        private int frames;
        private int read = -1;

        public short this[long frame, int ear]
        {
            get
            {
                var at = (uint)frame;
                var (wanted, place) = ((int)(at / PackedSamples.BlockFrames), (int)(at % PackedSamples.BlockFrames));
                if (wanted != read)
                {
                    // The frame after a block's last is among the next one's first, which are read alone.
                    if (packed!.TryOpening((int)frame, ear, out var sample))
                    {
                        return sample;
                    }

                    packed.Read(wanted, block);
                    read = wanted;
                }

                return block[(place * Synthesiser.Channels) + ear];
            }
        }

        public void Open(PackedSamples sound)
        {
            if (sound != packed)
            {
                (packed, frames, read) = (sound, sound.Frames, -1);
            }
        }

        public long After(long frame) => (frame + 1) % frames;
    }

    private readonly struct Packed(Unpacked unpacked) : IFrames
    {
        public short this[long frame, int ear] => unpacked[frame, ear];

        public bool Has(long frame) => true;

        public long After(long frame) => unpacked.After(frame);
    }

    private readonly struct Streamed(LoopPlayer player) : IFrames
    {
        public short this[long frame, int ear] => player[frame, ear];

        public bool Has(long frame) => frame < player.Written;

        public long After(long frame) => frame + 1;
    }
}
