/*
 * Builds the signed form of an API call. GetForm makes four head fields, has getParamSrc turn them
 * into text in key order, appends the platform's key and hashes the result with SHA1. The key goes
 * into the hash but not into the form, so the receiver has to hold the same one.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Corvane.Client.Core;
using Corvane.Protocol.Api;

namespace Corvane.Client.Backend;

/// <summary>The signature: builds the form of an API call, whose first five fields prove its origin.</summary>
public static class Signatrue
{
    static string ANDROID_KEY => Global.Settings.AndroidKey;

    static string IOS_KEY => Global.Settings.IosKey;

    /// <summary>With <paramref name="isUid"/> the sign also covers the fields "uid" and "unid".</summary>
    public static List<KeyValuePair<string, string>> GetForm(
        OrderedDictionary<string, string>? dic, PlatFormEnum platform, bool isUid)
    {
        // A null dic gives a form of the head and the sign alone. With isUid, dic must hold "uid"
        // and "unid", or the lookup throws.
        dic ??= [];
        var (name, key) = platform switch
        {
            PlatFormEnum.Android or PlatFormEnum.pc => ("android", ANDROID_KEY),
            PlatFormEnum.ios => ("ios", IOS_KEY),
            _ => ("", ""),
        };
        var nonce = GetRandomString(32, useNum: false, useLow: true, useUpp: true, useSpe: false, "");
        var time = Runtime.Clock.GetUtcNow().ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);
        // These names are both sent and signed, so respelling one, "timetamp" included, changes
        // the form and the sign.
        KeyValuePair<string, string>[] head =
            [new("jsonrpc", "2.0"), new("nonce", nonce), new("platform", name), new("timetamp", time)];
        // The two ids join only the signed text; they reach the form through dic, and adding them
        // to head would send them twice.
        var sign = SHA1(getParamSrc(isUid ? [.. head, new("uid", dic["uid"]), new("unid", dic["unid"])] : head) + key);

        var line = new StringBuilder(
            $"json  : 2.0\n  nonec  : {nonce}\n  plat  : {name}\n  time : {time}\n   sign  : {sign}");
        foreach (var (field, value) in dic)
        {
            // A secret field is logged by its name alone.
            line.Append('\n').Append(Secrets.IsSecretField(field) ? field : $"{field} : {value}");
        }

        Log.Info(line.ToString());
        return [.. head, new("sign", sign), .. dic];
    }

    public static string GetRandomString(int length, bool useNum, bool useLow, bool useUpp, bool useSpe, string custom)
    {
        var alphabet = custom
            + (useNum ? "0123456789" : "")
            + (useLow ? "abcdefghijklmnopqrstuvwxyz" : "")
            + (useUpp ? "ABCDEFGHIJKLMNOPQRSTUVWXYZ" : "")
            + (useSpe ? "!\"#$%&'()*+,-./:;<=>?@[\\]^_`{|}~" : "");
        // A length below 1 gives "" whatever the switches; otherwise an empty alphabet makes
        // GetString throw.
        return length < 1 ? "" : RandomNumberGenerator.GetString(alphabet, length);
    }

    /// <summary>The text to sign: the raw entries, in the order of their keys.</summary>
    public static string getParamSrc(IEnumerable<KeyValuePair<string, string>> paramsMap) =>
        Signs.SignedText(paramsMap);

    public static string SHA1(string content) => SHA1(content, Encoding.UTF8);

    public static string SHA1(string content, Encoding encode)
    {
        try
        {
            return Signs.Sha1Hex(encode.GetBytes(content));
        }
        catch (Exception error) when (error is ArgumentException or CryptographicException)
        {
            throw new CryptographicException("SHA1加密出错：" + error.Message, error);
        }
    }
}
