/*
 * Compares RequestHash with the .NET implementations of SHA-256, MD5 and HMAC-SHA-256.
 */
using System.Security.Cryptography;

namespace Larkspur.Tests;

public class RequestHashTests
{
    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 64)]
    [InlineData(55, 65)]
    [InlineData(56, 32)]
    [InlineData(63, 200)]
    [InlineData(64, 0)]
    [InlineData(65, 7)]
    [InlineData(119, 64)]
    [InlineData(120, 1)]
    [InlineData(1000, 131)]
    public void Hashes_and_signs_as_the_system_does_on_each_side_of_a_block_edge(int messageLength, int keyLength)
    {
        // Blocks are 64 bytes and padding needs at least 9, so 55 bytes still fit one block and 56
        // spill into a second. HMAC keys longer than 64 bytes are hashed first.
        var message = Enumerable.Range(0, messageLength).Select(i => (byte)((i * 31) + 7)).ToArray();
        var key = Enumerable.Range(0, keyLength).Select(i => (byte)((i * 17) + 3)).ToArray();

        Assert.Equal(SHA256.HashData(message), RequestHash.Sha256(message));
        Assert.Equal(MD5.HashData(message), RequestHash.Md5(message));
        Assert.Equal(HMACSHA256.HashData(key, message), RequestHash.HmacSha256(key, message));
    }
}
