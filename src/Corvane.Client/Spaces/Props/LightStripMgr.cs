/*
 * Requests the stream info each time it is shown and hands over GlobalMeetingName as the callback,
 * which writes the activity title on every child strip. SetMoveTxt replaces an empty title with
 * the default, and SetMoveTxt2 places the characters one by one, with Step giving the distance of
 * each from its inner neighbour.
 */
using System.Text;
using Corvane.Client.Backend;
using Corvane.Client.Core;
using Corvane.Engine.UI;

namespace Corvane.Client.Spaces;

/// <summary>Writes the event's title on each of its children, as a slanted line of single characters.</summary>
public sealed class LightStripMgr : Component
{
    const string DefaultTitle = "Corvane";
    const float WideLetterStep = 50;

    /// <summary>The step between two ideographs.</summary>
    public float ss = 60;

    /// <summary>The step between two other characters.</summary>
    public float vv = 37;

    /// <summary>The step between one of each kind.</summary>
    public float vs = 55;
    public float leftYoffset = -3;
    public float rightYoffset = 3;
    public Template textPrefab = null!;

    public void GlobalMeetingName() => SetMoveTxt(Global.activityTitle);

    public void SetMoveTxt(string? content)
    {
        foreach (var strip in Owner.Children)
        {
            SetMoveTxt2(strip.Transform, string.IsNullOrEmpty(content) ? DefaultTitle : content);
        }
    }

    /// <summary>Lays a title out on one strip, from its middle character outward.</summary>
    public void SetMoveTxt2(Transform obj, string content)
    {
        try
        {
            // Runes keep a character made of two UTF-16 units whole, where indexing the string
            // would split it.
            Rune[] title = [.. content.EnumerateRunes()];
            var middle = title.Length / 2;
            var (leftIndex, rightIndex) = (0f, 0f);
            // With "AB会", B goes to (0, 0), A to (-37, -3) by vv, and 会 to (55, 3) by vs.
            Put(obj, title[middle], 0, 0);
            for (var k = 1; k <= middle; k++)
            {
                leftIndex -= Step(title, middle - k, middle - k + 1);
                Put(obj, title[middle - k], leftIndex, leftYoffset * k);
                // An even length has one character fewer on the right: with four, the middle is
                // index 2, and k = 2 would reach index 4.
                if (middle + k < title.Length)
                {
                    rightIndex += Step(title, middle + k, middle + k - 1);
                    Put(obj, title[middle + k], rightIndex, rightYoffset * k);
                }
            }
        }
        catch (Exception error)
        {
            // Caught per strip, so a failure on one still lets SetMoveTxt go on to the next.
            Log.Error(error.ToString());
        }
    }

    protected override void OnShow() => Run(PHPStreetDataMgr.GetStreamInfo_Figure(GlobalMeetingName));

    static bool IsIdeograph(Rune character) => character.Value is >= 0x4E00 and <= 0x9FBB;

    /// <summary>
    /// The wide step needs a 'W' as the outer character, no ideograph in the pair and an even title
    /// length: "WA" is spaced by 50, "AW" by vv.
    /// </summary>
    float Step(Rune[] title, int index, int inner) => (IsIdeograph(title[index]), IsIdeograph(title[inner])) switch
    {
        (true, true) => ss,
        (false, false) => title[index].Value == 'W' && title.Length % 2 == 0 ? WideLetterStep : vv,
        _ => vs,
    };

    void Put(Transform strip, Rune character, float x, float y)
    {
        var label = strip.Owner.Add(textPrefab()).Require<Label>();
        (label.Text, label.Position, label.Scale) = (character.ToString(), new Vector2(x, y), Vector2.One);
    }
}
