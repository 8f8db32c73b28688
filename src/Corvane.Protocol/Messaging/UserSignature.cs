/*
 * Issues sign-in signatures that need no storage, since Verify recomputes the text from the user,
 * the app id, the key and the expiry it carries.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Corvane.Protocol.Messaging;

/// <summary>Makes and checks the proof of a sign-in: its expiry in Unix seconds, a dot, and an HMAC-SHA256.</summary>
public sealed class UserSignature(int appId, string key)
{
    public static readonly TimeSpan Validity = TimeSpan.FromDays(180);

    public string Sign(string user, DateTimeOffset now) => Compose(user, (now + Validity).ToUnixTimeSeconds());

    /// <summary>
    /// The expiry is read from the signature itself, but a changed one alters the HMAC and fails
    /// the comparison. In the very second of expiry the signature is already refused.
    /// </summary>
    public bool Verify(string signature, string user, DateTimeOffset now) =>
        long.TryParse(signature.Split('.')[0], CultureInfo.InvariantCulture, out var expiry)
        && expiry > now.ToUnixTimeSeconds()
        && CryptographicOperations.FixedTimeEquals(Bytes(signature), Bytes(Compose(user, expiry)));

    static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    string Compose(string user, long expiry) =>
        $"{expiry}.{Convert.ToHexStringLower(HMACSHA256.HashData(Bytes(key), Bytes($"{appId}\n{expiry}\n{user}")))}";
}
