using Corvane.Client.Core;

namespace Corvane.Client.Spaces;

/// <summary>The talk button of the rooms. The room of the receptionist whom it serves is the current room.</summary>
public sealed class ReceptionistButton() : TalkButton(OpenUIType.jiedai)
{
    public override void SetCurReceptionist(GuideBase? receptionist)
    {
        base.SetCurReceptionist(receptionist);
        Global.curRoomID = receptionist?.position ?? 0;
    }
}
