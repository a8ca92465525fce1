namespace Larkspur.Engine.Audio.Synthesis;

/// <summary>
/// One voice's way through a <see cref="LoopStream"/>, round and round: a ring of the frames just ahead of the voice.
/// One thread tops it up with <see cref="Feed"/> while another reads it, so neither waits for the other.
/// </summary>
public sealed class LoopPlayer
{
    /// <summary>About three quarters of a second.</summary>
    private const int RingFrames = 1 << 15;

    private const int Mask = RingFrames - 1;

    private readonly LoopStream loop;
    private readonly short[] ring = new short[RingFrames * Synthesiser.Channels];
    private readonly float[] piece = new float[LoopStream.Piece];
    private readonly short[] levelled = new short[LoopStream.Piece * Synthesiser.Channels];
    private readonly Ensemble ensemble;
    private Func<float, Vector2> hear;
    private int at;
    private long written;
    private long needed;

    internal LoopPlayer(LoopStream loop) => (this.loop, ensemble, hear) = (loop, loop.NewEnsemble(), loop.EnterRoom());

    /// <summary>How many frames have been made, counted from the start of the first time round.</summary>
    public long Written => Volatile.Read(ref written);

    /// <summary>The left (0) or right (1) sample of a frame that has been made and not yet let go.</summary>
    public short this[long frame, int ear] => ring[((frame & Mask) * Synthesiser.Channels) + ear];

    /// <summary>Frees the ring of the frames before this one, which the reader will not ask for again.</summary>
    public void LetGo(long frame) => Volatile.Write(ref needed, frame);

    /// <summary>Makes frames until the ring is full.</summary>
    public void Feed()
    {
        while (true)
        {
            var count = Math.Min(LoopStream.Piece, loop.Frames - at);
            if (written + count > Volatile.Read(ref needed) + RingFrames)
            {
                return;
            }

            var samples = levelled.AsSpan(0, count * Synthesiser.Channels);
            var sounding = Math.Clamp(loop.Sounding - at, 0, count);
            var dry = piece.AsSpan(0, sounding);
            dry.Clear();
            ensemble.Play(dry);
            loop.Level(at, dry, hear, samples);
            samples[(sounding * Synthesiser.Channels)..].Clear();

            var start = (int)(written & Mask) * Synthesiser.Channels;
            var fits = Math.Min(samples.Length, ring.Length - start);
            samples[..fits].CopyTo(ring.AsSpan(start));
            samples[fits..].CopyTo(ring);
            Volatile.Write(ref written, written + count);

            at += count;
            if (at == loop.Frames)
            {
                // Each time round starts afresh, as the loop was first heard: what rings on past its end is in its opening.
                ensemble.Restart();
                (hear, at) = (loop.EnterRoom(), 0);
            }
        }
    }
}
