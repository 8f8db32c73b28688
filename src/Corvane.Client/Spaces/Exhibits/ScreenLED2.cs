/*
 * Writes one room's number, meeting time, date and title onto four text meshes, from the entry
 * that Global.dicRoomMeetingInfo holds for curRoomId whenever UpdateRoomData is called.
 */
using Corvane.Client.Core;
using Corvane.Engine.UI;

namespace Corvane.Client.Spaces;

/// <summary>Shows the meeting of one room.</summary>
public sealed class ScreenLED2 : Component
{
    public int curRoomId;
    public TextMesh txtTime = null!;
    public TextMesh txtDate = null!;
    public TextMesh txtTitle = null!;
    public TextMesh txtRoomId = null!;

    public void UpdateRoomData()
    {
        if (!Global.dicRoomMeetingInfo.TryGetValue(curRoomId, out var meeting))
        {
            // With no entry for the room, only its number is written; the other texts keep what
            // they showed.
            txtRoomId.Text = $"{curRoomId}";
        }
        else if (meeting.meeting_name.Length == 0)
        {
            var today = Runtime.Clock.GetLocalNow();
            Show("00:00:00", $"{today.Month}月{today.Day}日", "当前暂无会议");
        }
        else if (meeting.start_time.Split(' ') is [var date, var time, ..]
            && date.Split('-') is [_, var month, var day, ..])
        {
            // Month and day are copied as text, so "05" keeps its zero, whereas the branch for no
            // meeting formats numbers and shows 5.
            Show(time, $"{month}月{day}日", meeting.meeting_name);
        }
        else
        {
            Log.Warning($"The start of the meeting in room {curRoomId} cannot be read: '{meeting.start_time}'.");
        }
    }

    void Show(string time, string date, string title) =>
        (txtRoomId.Text, txtTime.Text, txtDate.Text, txtTitle.Text) = ($"{curRoomId}", time, date, title);
}
