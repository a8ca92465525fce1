using System.Buffers.Binary;
using System.Numerics;

namespace Larkspur.Game.Sdk;

/// <summary>
/// SHA-256, its keyed form HMAC, and MD5, written out. The system's versions come with a library of several megabytes that would
/// stay loaded for the game's whole life, only to sign a short text now and then.
/// </summary>
[ProcessWide]
internal static class RequestHash
{
    private const int BlockBytes = 64;

    private delegate void Compression(Span<uint> state, ReadOnlySpan<byte> block);

    // The first 32 bits of the fractions of the cube roots of the first 64 primes.
    private static readonly uint[] RoundConstants = Fractions(64, static i => Math.Cbrt(Prime(i)));

    private static readonly int[] Md5Shifts = [7, 12, 17, 22, 5, 9, 14, 20, 4, 11, 16, 23, 6, 10, 15, 21];

    // The integer part of 2^32 times the sine of each round's number, from 1.
    private static readonly uint[] Md5Constants = Fractions(64, static i => Math.Abs(Math.Sin(i + 1)));

    public static byte[] Sha256(ReadOnlySpan<byte> message)
    {
        Span<uint> state = [0x6a09e667, 0xbb67ae85, 0x3c6ef372, 0xa54ff53a, 0x510e527f, 0x9b05688c, 0x1f83d9ab, 0x5be0cd19];
        return Digest(message, state, Compress, isBigEndian: true);
    }

    public static byte[] HmacSha256(ReadOnlySpan<byte> key, ReadOnlySpan<byte> message)
    {
        Span<byte> padded = stackalloc byte[BlockBytes];
        padded.Clear();
        (key.Length > BlockBytes ? Sha256(key) : key).CopyTo(padded);

        var inner = new byte[BlockBytes + message.Length];
        var outer = new byte[BlockBytes + 32];
        for (var i = 0; i < BlockBytes; i++)
        {
            inner[i] = (byte)(padded[i] ^ 0x36);
            outer[i] = (byte)(padded[i] ^ 0x5c);
        }

        message.CopyTo(inner.AsSpan(BlockBytes));
        Sha256(inner).CopyTo(outer.AsSpan(BlockBytes));
        return Sha256(outer);
    }

    /// <summary>Only names a key to the server, which asks for this digest; it proves nothing.</summary>
    public static byte[] Md5(ReadOnlySpan<byte> message)
    {
        Span<uint> state = [0x67452301, 0xefcdab89, 0x98badcfe, 0x10325476];
        return Digest(message, state, CompressMd5, isBigEndian: false);
    }

    /// <summary>Runs the blocks of the message, then the rest, a one bit, zeros and the length in bits, through the compression.</summary>
    private static byte[] Digest(ReadOnlySpan<byte> message, Span<uint> state, Compression compress, bool isBigEndian)
    {
        var whole = message.Length / BlockBytes * BlockBytes;
        for (var at = 0; at < whole; at += BlockBytes)
        {
            compress(state, message.Slice(at, BlockBytes));
        }

        Span<byte> tail = stackalloc byte[2 * BlockBytes];
        tail.Clear();
        var rest = message[whole..];
        rest.CopyTo(tail);
        tail[rest.Length] = 0x80;
        var tailLength = rest.Length + 1 + 8 <= BlockBytes ? BlockBytes : 2 * BlockBytes;
        var bits = (ulong)message.Length * 8;
        if (isBigEndian)
        {
            BinaryPrimitives.WriteUInt64BigEndian(tail.Slice(tailLength - 8, 8), bits);
        }
        else
        {
            BinaryPrimitives.WriteUInt64LittleEndian(tail.Slice(tailLength - 8, 8), bits);
        }

        for (var at = 0; at < tailLength; at += BlockBytes)
        {
            compress(state, tail.Slice(at, BlockBytes));
        }

        var digest = new byte[4 * state.Length];
        for (var i = 0; i < state.Length; i++)
        {
            if (isBigEndian)
            {
                BinaryPrimitives.WriteUInt32BigEndian(digest.AsSpan(4 * i, 4), state[i]);
            }
            else
            {
                BinaryPrimitives.WriteUInt32LittleEndian(digest.AsSpan(4 * i, 4), state[i]);
            }
        }

        return digest;
    }

    private static void CompressMd5(Span<uint> state, ReadOnlySpan<byte> block)
    {
        Span<uint> words = stackalloc uint[16];
        for (var i = 0; i < 16; i++)
        {
            words[i] = BinaryPrimitives.ReadUInt32LittleEndian(block.Slice(4 * i, 4));
        }

        var (a, b, c, d) = (state[0], state[1], state[2], state[3]);
        for (var i = 0; i < 64; i++)
        {
            var (mixed, word) = (i / 16) switch
            {
                0 => ((b & c) | (~b & d), i),
                1 => ((d & b) | (~d & c), ((5 * i) + 1) % 16),
                2 => (b ^ c ^ d, ((3 * i) + 5) % 16),
                _ => (c ^ (b | ~d), 7 * i % 16),
            };
            var sum = a + mixed + Md5Constants[i] + words[word];
            (a, d, c) = (d, c, b);
            b += BitOperations.RotateLeft(sum, Md5Shifts[((i / 16) * 4) + (i % 4)]);
        }

        state[0] += a;
        state[1] += b;
        state[2] += c;
        state[3] += d;
    }

    private static void Compress(Span<uint> state, ReadOnlySpan<byte> block)
    {
        Span<uint> words = stackalloc uint[64];
        for (var i = 0; i < 16; i++)
        {
            words[i] = BinaryPrimitives.ReadUInt32BigEndian(block.Slice(4 * i, 4));
        }

        for (var i = 16; i < 64; i++)
        {
            var (early, late) = (words[i - 15], words[i - 2]);
            var s0 = BitOperations.RotateRight(early, 7) ^ BitOperations.RotateRight(early, 18) ^ (early >> 3);
            var s1 = BitOperations.RotateRight(late, 17) ^ BitOperations.RotateRight(late, 19) ^ (late >> 10);
            words[i] = words[i - 16] + s0 + words[i - 7] + s1;
        }

        var (a, b, c, d, e, f, g, h) = (state[0], state[1], state[2], state[3], state[4], state[5], state[6], state[7]);
        for (var i = 0; i < 64; i++)
        {
            var sum1 = BitOperations.RotateRight(e, 6) ^ BitOperations.RotateRight(e, 11) ^ BitOperations.RotateRight(e, 25);
            var choice = (e & f) ^ (~e & g);
            var first = h + sum1 + choice + RoundConstants[i] + words[i];
            var sum0 = BitOperations.RotateRight(a, 2) ^ BitOperations.RotateRight(a, 13) ^ BitOperations.RotateRight(a, 22);
            var majority = (a & b) ^ (a & c) ^ (b & c);
            (h, g, f, e, d, c, b, a) = (g, f, e, d + first, c, b, a, first + sum0 + majority);
        }

        state[0] += a;
        state[1] += b;
        state[2] += c;
        state[3] += d;
        state[4] += e;
        state[5] += f;
        state[6] += g;
        state[7] += h;
    }

    /// <summary>
    /// The first 32 bits after the point of each value. For both hashes' constants the bits that follow them are thousands of
    /// steps of a double away from changing them, so a system's sine or cube root that is a step or two off gives the same ones.
    /// </summary>
    private static uint[] Fractions(int count, Func<int, double> value)
    {
        var fractions = new uint[count];
        for (var i = 0; i < count; i++)
        {
            var x = value(i);
            fractions[i] = (uint)((x - Math.Floor(x)) * 4294967296.0);
        }

        return fractions;
    }

    /// <summary>The prime with this index, from 2.</summary>
    private static int Prime(int index)
    {
        for (var candidate = 2; ; candidate++)
        {
            if (IsPrime(candidate) && index-- == 0)
            {
                return candidate;
            }
        }
    }

    private static bool IsPrime(int n)
    {
        for (var d = 2; d * d <= n; d++)
        {
            if (n % d == 0)
            {
                return false;
            }
        }

        return true;
    }
}
