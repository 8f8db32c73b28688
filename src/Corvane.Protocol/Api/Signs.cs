using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Corvane.Protocol.Api;

/// <summary>The signs that both ends compute.</summary>
[SuppressMessage("Security", "CA5350", Justification = "The servers fix the digests.")]
[SuppressMessage("Security", "CA5351", Justification = "The servers fix the digests.")]
public static class Signs
{
    /// <summary>The sign of an API call: the digest of its signed fields, followed by the platform's key.</summary>
    public static string OfRequest(IEnumerable<KeyValuePair<string, string>> signedFields, string key) =>
        Sha1Hex(Encoding.UTF8.GetBytes(SignedText(signedFields) + key));

    /// <summary>The fields in the order of their names, as name=value joined by ampersands, unescaped.</summary>
    public static string SignedText(IEnumerable<KeyValuePair<string, string>> signedFields) => string.Join(
        '&', signedFields.OrderBy(field => field.Key, StringComparer.Ordinal).Select(f => $"{f.Key}={f.Value}"));

    /// <summary>The partner's sign: the text's MD5, with every digit d turned into 9 − d.</summary>
    public static string OfPartnerText(string text) =>
        string.Concat(Md5Hex(text).Select(c => char.IsAsciiDigit(c) ? (char)('0' + '9' - c) : c));

    public static string Sha1Hex(byte[] bytes) => Convert.ToHexStringLower(SHA1.HashData(bytes));

    public static string Md5Hex(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
}
