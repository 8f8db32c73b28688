/*
 * Brings the doors into line with Global.dicRoomMeetingInfo. UpdatePointTagTex sets each known
 * room's tag and teleport button, and calls SwingDoor where the door's state differs. SwingDoor
 * plays the door and fades its sign, and the end actions record the new state once the fade is
 * over.
 */
using Corvane.Client.Core;
using Corvane.Engine.Animation;
using Corvane.Engine.UI;

namespace Corvane.Client.Spaces;

// A room's door, sign, tag and teleport button follow its meeting. Room n is at index n - 1.
public sealed partial class HallUIMgr
{
    const float FadeSeconds = 2;
    const float FaintAlpha = 0.1f;
    const float SignAlpha = 0.7f;

    /// <summary>The tags that say whether a room has a meeting.</summary>
    public Image[] RITag = [];

    public Button[] BtnTransfer = [];
    public Texture TexClose = null!;
    public Texture TexOpen = null!;
    public Animator[] DoorAni = [];

    /// <summary>The signs before the closed doors, each with its text below it.</summary>
    public MeshRenderer[] WarningImg = [];

    readonly bool[] isDoorOpen = new bool[8];

    public void UpdatePointTagTex()
    {
        for (var i = 0; i < isDoorOpen.Length; i++)
        {
            // A room without an entry keeps its present look; one whose meeting name is empty
            // counts as having no meeting.
            if (!Global.dicRoomMeetingInfo.TryGetValue(i + 1, out var meeting))
            {
                continue;
            }

            var hasMeeting = meeting.meeting_name != "";
            RITag[i].Texture = hasMeeting ? TexOpen : TexClose;
            BtnTransfer[i].Interactable = hasMeeting;
            if (hasMeeting != isDoorOpen[i])
            {
                SwingDoor(i, hasMeeting);
            }
        }
    }

    void SwingDoor(int index, bool opens)
    {
        var sign = WarningImg[index];
        var words = sign.Owner.GetBelow<TextMesh>(includeHidden: true)!.Material;
        // One clip serves both ways: closing plays it backwards.
        DoorAni[index].PlayAtSpeed("OpenDoor", opens ? 1 : -1);
        sign.Owner.Active = true;
        Action<int> end = opens ? EndFadeTo0 : EndFadeTo1;
        Run(new Tween(FadeSeconds) { Then = () => end(index) }.Drive(done =>
        {
            // A quarter into opening, presence is 0.75, which gives the words an alpha of 0.775
            // and the sign 0.55.
            var presence = opens ? 1 - done : done;
            words.BaseColor = words.BaseColor.WithAlpha(float.Lerp(FaintAlpha, 1, presence));
            sign.Material.BaseColor = sign.Material.BaseColor.WithAlpha(float.Lerp(FaintAlpha, SignAlpha, presence));
        }));
    }

    /// <summary>
    /// The fade ends at the faint alpha, not at 0, so the sign has to be switched off here.
    /// </summary>
    void EndFadeTo0(int index) => (isDoorOpen[index], WarningImg[index].Owner.Active) = (true, false);

    void EndFadeTo1(int index) => isDoorOpen[index] = false;
}
