using System.Globalization;
using System.Text;
using Corvane.Client.Core;
using Corvane.Engine.UI;

namespace Corvane.Client.Chat;

/// <summary>
/// Turns the emoji of a chat text into sprite tags of the text renderer, by a table of emoji and sheet indices.
/// </summary>
public sealed class ShowEmojis : Component
{
    const string Tag = "<sprite={0}>";

    // Comes after a '<' of the visitor's, so that no text of theirs reads as a tag. It is invisible.
    const char Breaker = '\u2060';

    static readonly StringBuilder Converted = new();
    static readonly List<string> sheet = [];

    /// <summary>Lines of an emoji, a tab and its index in the sheet.</summary>
    public string textAsset = "";

    static readonly WeakInstance<ShowEmojis> Latest = new();

    public static ShowEmojis? Instance { get => Latest.Value; private set => Latest.Value = value; }

    /// <summary>Built by the first converter of the process, and kept.</summary>
    public static Dictionary<string, int>? DictEmojiIndex { get; private set; }

    /// <summary>The emoji that each index stands for, for the renderer.</summary>
    public static IReadOnlyList<string> Sheet => sheet;

    /// <summary>Shows a chat text on a label, with emoji from the sheet and nothing else read as markup.</summary>
    public static void Show(string? text, Label label)
    {
        if (Instance is { } converter)
        {
            converter.generateEmojiSprite(text, label);
        }
        else
        {
            label.InlineSprites = sheet;
            label.Text = Convert(text ?? "", null);
        }
    }

    /// <summary>"1f600-fe0f" gives U+1F600 U+FE0F.</summary>
    /// <exception cref="FormatException">A piece is no hexadecimal number.</exception>
    /// <exception cref="ArgumentOutOfRangeException">A piece is no code point.</exception>
    public static string GetConvertedString(string inputString)
    {
        var text = new StringBuilder();
        foreach (var piece in inputString.Split('-'))
        {
            text.Append(char.ConvertFromUtf32(int.Parse(piece, NumberStyles.HexNumber, CultureInfo.InvariantCulture)));
        }

        return text.ToString();
    }

    public void generateEmojiSprite(string? inputString, Label content)
    {
        content.InlineSprites = sheet;
        content.Text = Convert(inputString ?? "", DictEmojiIndex);
    }

    /// <summary>Reads a table into a map and a sheet. A bad entry ends it; those before it stay.</summary>
    public static Dictionary<string, int> ReadTable(string table, List<string> sheet)
    {
        var map = new Dictionary<string, int>();
        using var reader = new StringReader(table);
        try
        {
            for (var line = reader.ReadLine(); line is { Length: > 1 }; line = reader.ReadLine())
            {
                var pieces = line.Split('\t');
                var index = int.Parse(pieces[1], NumberStyles.None, CultureInfo.InvariantCulture);
                map.Add(pieces[0], index);
                while (sheet.Count <= index)
                {
                    sheet.Add("");
                }

                sheet[index] = pieces[0];
            }
        }
        catch (Exception error) when (error is FormatException or IndexOutOfRangeException or ArgumentException
            or OverflowException)
        {
            Log.Error($"The emoji table stops at an entry that cannot be read: {error.Message}");
        }

        return map;
    }

    protected override void OnCreate()
    {
        Instance = this;
        DictEmojiIndex ??= ReadTable(textAsset, sheet);
    }

    /// <summary>The text with the table's emoji as tags, and no '&lt;' of its own that could begin one.</summary>
    public static string Convert(string text, Dictionary<string, int>? table)
    {
        Converted.Clear();
        for (var i = 0; i < text.Length;)
        {
            if (Find(text, i, 4, table) is { } four)
            {
                Replace(four, "fourChar:");
                i += 4;
            }
            else if (Find(text, i, 2, table) is { } two)
            {
                Replace(two, "doubleChar:");
                i += 2;
            }
            else if (Find(text, i, 1, table) is { } one)
            {
                Replace(one, "singleChar:");
                i++;
            }
            else
            {
                Converted.Append(text[i]);
                if (text[i] == '<')
                {
                    Converted.Append(Breaker);
                }

                i++;
            }
        }

        return Converted.ToString();
    }

    static int? Find(string text, int at, int length, Dictionary<string, int>? table) =>
        table is not null && at + length <= text.Length
            && table.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text.AsSpan(at, length), out var index)
            ? index
            : null;

    static void Replace(int index, string kind)
    {
        var tag = string.Format(CultureInfo.InvariantCulture, Tag, index);
        Converted.Append(tag);
        Log.Info(kind + tag);
    }
}
