/*
 * Draws random secrets, digests them to 64 upper-case hex digits of SHA-256, and compares two of
 * them.
 */
using System.Security.Cryptography;
using System.Text;

namespace Corvane.LocalVenue;

static class Secret
{
    /// <summary>A new identity or key of 40 hex digits.</summary>
    public static string Draw() => RandomNumberGenerator.GetHexString(40, lowercase: true);

    public static string Digest(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    /// <summary>
    /// The time taken does not tell where two values of equal length first differ.
    /// </summary>
    public static bool Matches(string given, string expected) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), Encoding.UTF8.GetBytes(expected));
}
