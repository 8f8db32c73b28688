using System.Text;

namespace Corvane.Client.Chat;

/// <summary>Makes a chat text from outside safe to lay out: whole characters, of a readable length.</summary>
public static class ChatLine
{
    /// <summary>In UTF-16 code units. A longer line is cut and ends in an ellipsis.</summary>
    public const int Longest = 500;

    public static string Clean(string text)
    {
        var clean = new StringBuilder(Math.Min(text.Length, Longest + 1));
        for (var i = 0; i < text.Length; i++)
        {
            var unit = text[i];
            if (clean.Length >= Longest)
            {
                return clean.Append('…').ToString();
            }

            if (char.IsHighSurrogate(unit) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                clean.Append(unit).Append(text[++i]);
            }
            else if (char.IsSurrogate(unit))
            {
                clean.Append('\uFFFD');
            }
            else if (char.IsControl(unit))
            {
                clean.Append(unit is '\n' or '\r' or '\t' ? " " : "");
            }
            else
            {
                clean.Append(unit);
            }
        }

        return clean.ToString();
    }
}
