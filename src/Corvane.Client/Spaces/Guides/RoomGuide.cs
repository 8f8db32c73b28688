using Corvane.Client.Core;

namespace Corvane.Client.Spaces;

/// <summary>The receptionist at a room's door. Its position is the room's id.</summary>
public sealed class RoomGuide : GuideBase
{
    protected override TalkButton Talk => Hub.receptionistButton!;

    public override ReceptionistCanvas GetShowCanvas() => Hub.roomGuideCanvas!;

    protected override void OnZoneExit(SceneObject body)
    {
        base.OnZoneExit(body);
        if (IsVisitor(body))
        {
            Global.Unmark(OpenUIType.jiedai);
        }
    }
}
