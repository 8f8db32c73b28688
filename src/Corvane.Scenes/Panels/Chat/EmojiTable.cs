/*
 * Turns a fixed list of emoji into one text table, built once when the class is first used and
 * shared from then on. Each row holds an emoji, a tab, its zero-based position and a newline.
 */
using System.Globalization;
using System.Text;

namespace Corvane.Scenes.Panels;

/// <summary>The emoji that chat draws from the sheet, as lines of the emoji, a tab and its index.</summary>
public static class EmojiTable
{
    /// <summary>
    /// The position is the index, so an entry put in or taken out renumbers those after it. The
    /// array must stay above Text, because static initializers run in textual order and Build reads
    /// it.
    /// </summary>
    static readonly string[] Emoji =
    [
        "😀", "😁", "😂", "🤣", "😃", "😄", "😅", "😆", "😉", "😊", "😋", "😎", "😍", "😘", "🥰", "🙂", "🤗", "🤩",
        "🤔", "😐", "🙄", "😏", "😥", "😮", "😴", "😌", "😛", "😜", "😝", "😒", "😓", "😔", "🙃", "😲", "🙁", "😖",
        "😞", "😤", "😢", "😭", "😨", "😩", "🤯", "😬", "😱", "😳", "🤪", "😡", "😠", "😷", "🤒", "🤕", "🤢", "🤧",
        "😇", "🥳", "🥺", "🤠", "🤫", "🤭", "🧐", "🤓", "👍", "👎", "👏", "🙌", "👋", "🙏", "💪", "👌", "🤝", "💔",
        "🎉", "🎊", "🔥", "✨", "🌹", "🌸", "🍵", "🎁", "💯", "👀", "🚀", "📣", "📷", "🎤", "🎬", "🏆", "🌟", "💡",
        "☕", "⭐", "✅", "❌", "❤", "☀", "✌",
        "❤️", "☀️", "✌️", "☺️", "👁️",
    ];

    public static string Text { get; } = Build();

    static string Build()
    {
        var table = new StringBuilder();
        for (var i = 0; i < Emoji.Length; i++)
        {
            table.Append(Emoji[i]).Append('\t').Append(i.ToString(CultureInfo.InvariantCulture)).Append('\n');
        }

        return table.ToString();
    }
}
