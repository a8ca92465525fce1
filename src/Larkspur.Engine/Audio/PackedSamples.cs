using Larkspur.Engine.Audio.Synthesis;

namespace Larkspur.Engine.Audio;

/// <summary>
/// A sound's samples, exactly, in about two fifths of the room. Each ear is cut into blocks; a block keeps its first two
/// samples as they are, and of each further one only how far it lies from the line through the two before it, in as few
/// bits as the block needs. The right ear is told as its difference from the left. So any block can be read on its own,
/// and the first two frames of one without reading it.
/// </summary>
public sealed class PackedSamples
{
    public const int BlockFrames = 128;

    private const int Ears = Synthesiser.Channels;
    private const int Told = 2;

    private readonly ulong[] bits;
    private readonly int[] offsets;
    private readonly byte[] widths;
    private readonly short[] openings;

    /// <param name="samples">Left and right samples in turn.</param>
    public PackedSamples(ReadOnlySpan<short> samples)
    {
        Frames = samples.Length / Ears;
        var blocks = (Frames + BlockFrames - 1) / BlockFrames;
        (offsets, widths, openings) = (new int[blocks * Ears], new byte[blocks * Ears], new short[blocks * Ears * Told]);
        var written = new List<ulong>();
        var at = 0L;
        var heard = new int[BlockFrames];
        for (var block = 0; block < blocks; block++)
        {
            var first = block * BlockFrames;
            var count = Math.Min(BlockFrames, Frames - first);
            for (var ear = 0; ear < Ears; ear++)
            {
                var slot = (block * Ears) + ear;
                for (var i = 0; i < count; i++)
                {
                    heard[i] = samples[((first + i) * Ears) + ear] - (ear == 0 ? 0 : samples[(first + i) * Ears]);
                }

                for (var i = 0; i < Math.Min(Told, count); i++)
                {
                    openings[(slot * Told) + i] = samples[((first + i) * Ears) + ear];
                }

                var width = 0;
                for (var i = Told; i < count; i++)
                {
                    width = Math.Max(width, Width(Unforeseen(heard, i)));
                }

                (offsets[slot], widths[slot]) = (checked((int)at), (byte)width);
                for (var i = Told; i < count && width > 0; i++)
                {
                    Write(written, at, Unforeseen(heard, i), width);
                    at += width;
                }
            }
        }

        bits = [.. written, 0];
    }

    public int Frames { get; }

    /// <summary>How many bytes it takes.</summary>
    public long Size => (bits.Length * sizeof(ulong)) + (offsets.Length * sizeof(int)) + widths.Length + (openings.Length * sizeof(short));

    /// <summary>A sample of one of the first two frames of a block, which are read without the rest.</summary>
    public bool TryOpening(int frame, int ear, out short sample)
    {
        var (block, place) = (frame / BlockFrames, frame % BlockFrames);
        sample = place < Told ? openings[(((block * Ears) + ear) * Told) + place] : default;
        return place < Told;
    }

    /// <summary>Writes the left and right samples of a block in turn. The last block may be short.</summary>
    public void Read(int block, Span<short> samples)
    {
        var count = Math.Min(BlockFrames, Frames - (block * BlockFrames));
        for (var ear = 0; ear < Ears; ear++)
        {
            var slot = (block * Ears) + ear;
            var (at, width) = ((long)offsets[slot], widths[slot]);
            samples[ear] = openings[slot * Told];
            if (count > 1)
            {
                samples[Ears + ear] = openings[(slot * Told) + 1];
            }

            // The right ear is kept as its difference from the left, which is only what the room adds to it.
            int Left(Span<short> samples, int i) => ear == 0 ? 0 : samples[i * Ears];
            int before = samples[ear] - Left(samples, 0), last = count > 1 ? samples[Ears + ear] - Left(samples, 1) : 0;
            for (var i = Told; i < count; i++)
            {
                var heard = (2 * last) - before + (width == 0 ? 0 : ReadAt(at, width));
                at += width;
                (before, last) = (last, heard);
                samples[(i * Ears) + ear] = (short)(heard + Left(samples, i));
            }
        }
    }

    /// <summary>Every sample, left and right in turn.</summary>
    public short[] ToArray()
    {
        var samples = new short[Frames * Ears];
        for (var block = 0; block * BlockFrames < Frames; block++)
        {
            var first = block * BlockFrames * Ears;
            Read(block, samples.AsSpan(first, Math.Min(BlockFrames * Ears, samples.Length - first)));
        }

        return samples;
    }

    /// <summary>How far a sample lies from the line through the two before it.</summary>
    private static int Unforeseen(int[] heard, int i) => heard[i] - (2 * heard[i - 1]) + heard[i - 2];

    /// <summary>The bits that a number needs with its sign.</summary>
    private static int Width(int value) => value == 0 ? 0 : 33 - int.LeadingZeroCount(value < 0 ? ~value : value);

    private static void Write(List<ulong> words, long at, int value, int width)
    {
        var field = (ulong)value & ((1UL << width) - 1);
        var (word, shift) = ((int)(at >> 6), (int)(at & 63));
        while (words.Count <= word + 1)
        {
            words.Add(0);
        }

        words[word] |= field << shift;
        if (shift + width > 64)
        {
            words[word + 1] |= field >> (64 - shift);
        }
    }

    private int ReadAt(long at, int width)
    {
        var (word, shift) = ((int)(at >> 6), (int)(at & 63));
        var field = bits[word] >> shift;
        if (shift + width > 64)
        {
            field |= bits[word + 1] << (64 - shift);
        }

        // Back from the width to a whole number, sign and all.
        return (int)((long)(field << (64 - width)) >> (64 - width));
    }
}
