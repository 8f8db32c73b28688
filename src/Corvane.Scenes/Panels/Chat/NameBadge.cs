using System.Globalization;
using Corvane.Engine.UI;

namespace Corvane.Scenes.Panels;

/// <summary>
/// A chat entry's round badge: the first character of the speaker's name on a colour of their own, so that one tells
/// speakers apart down the list at a glance. The colour follows from the name alone, the same on every device.
/// </summary>
sealed class NameBadge(Label name, Label initial, Widget disc) : Component
{
    static readonly Color[] Tints =
    [
        Color.Hex(0x6FDDF0), Color.Hex(0xFFB38A), Color.Hex(0xA7E28C), Color.Hex(0xC9A8FF),
        Color.Hex(0xFFD27A), Color.Hex(0xFF9FB8), Color.Hex(0x8FB8FF),
    ];

    string? shown;

    protected override void OnFrame()
    {
        if (ReferenceEquals(name.Text, shown))
        {
            return;
        }

        shown = name.Text;
        var first = shown.Length > 0 ? StringInfo.GetNextTextElementLength(shown) : 0;
        initial.Text = shown[..first];
        var sum = 0;
        foreach (var character in shown)
        {
            sum = (sum * 31) + character;
        }

        disc.Surface = disc.Surface with { Fill = Tints[(int)((uint)sum % Tints.Length)] };
    }
}
