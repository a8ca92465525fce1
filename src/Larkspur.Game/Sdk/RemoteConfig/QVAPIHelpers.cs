/*
 * Builds the Authorization header from a key id and an HMAC-SHA256 of the address, and cuts short
 * ids from the same kind of token.
 */
using System.Text;

namespace Larkspur.Game.Sdk;

/// <summary>Signs requests to the publisher's server.</summary>
public static class QVAPIHelpers
{
    private const int UniqueIdLength = 10;

    private static string SigningKey => SdkInstallation.Current.SigningKey;

    /// <summary>
    /// The 32 hash bytes make 44 Base64 characters, the last a single '=' of padding, which is cut
    /// to leave 43.
    /// </summary>
    public static string CreateToken(string message) =>
        Convert.ToBase64String(RequestHash.HmacSha256(Encoding.ASCII.GetBytes(SigningKey), Encoding.ASCII.GetBytes(message)))[..^1];

    /// <summary>The id by which the server knows our signing key.</summary>
    public static string GetBitString() => QVMainSettings.settings?.ApiKey is { Length: > 0 } apiKey
        ? apiKey
        : Convert.ToHexStringLower(RequestHash.Md5(Encoding.UTF8.GetBytes(SigningKey)));

    /// <summary>
    /// Skips '+' and '/'; equal texts give equal ids.
    /// </summary>
    public static string CreateUniqueId(StringBuilder text) =>
        string.Concat(CreateToken(text.ToString()).Where(char.IsAsciiLetterOrDigit).Take(UniqueIdLength));

    public static string Authorization(string address) => $"HMAC {GetBitString()} {CreateToken(address)}";
}
