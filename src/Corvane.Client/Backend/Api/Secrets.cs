using System.Text.RegularExpressions;

namespace Corvane.Client.Backend;

/// <summary>Keeps the proof of a sign-in, and the codes that a visitor types, out of the log.</summary>
public static partial class Secrets
{
    public static bool IsSecretField(string name) =>
        name is "uid" or "unid" or "code" or "valicode" or "vt_code" or "user_sig";

    /// <summary>Works on the text, so that a message that is cut short or malformed is masked too.</summary>
    public static string Mask(string json) => Identity().Replace(json, "$1\"***\"");

    [GeneratedRegex("""("(?:un?id|user_sig)"\s*:\s*)(?:"(?:[^"\\]|\\.)*"?|\[[^\]]*\]?|[^,}]*)""")]
    private static partial Regex Identity();
}
