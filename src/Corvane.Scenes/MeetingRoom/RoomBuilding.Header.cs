using Corvane.Scenes.Props;
using static Corvane.Scenes.MeetingRoom.RoomLayout;
using static Corvane.Scenes.Props.Palette;

namespace Corvane.Scenes.MeetingRoom;

// Over the screen, between the piers and up to the ceiling: a pale fascia that meets the first beam, ribbed with oak
// fins, with a line of light along its foot that washes down over the screen's frame.
public sealed partial class RoomBuilding
{
    // Over the picture's top edge, which is at 6.37, leaving a dark reveal round it.
    const float HeaderFoot = 6.48f;
    const float HeaderWidth = 14;
    const int HeaderFins = 29;

    /// <summary>Built in the backdrop's frame: on the floor under the screen wall, x across, z into the room.</summary>
    void ScreenHeader()
    {
        var height = Ceiling - HeaderFoot;
        site.Paint(Plaster with { Grain = 3 }).Block(0, HeaderFoot, 0.45f, HeaderWidth, height, 0.5f, 0.02f);
        site.Paint(Plain(Walnut)).Block(0, HeaderFoot + 0.02f, 0.71f, HeaderWidth - 0.1f, 0.05f, 0.03f);
        for (var fin = 0; fin < HeaderFins; fin++)
        {
            var x = (fin - ((HeaderFins - 1) / 2f)) * (HeaderWidth - 0.6f) / (HeaderFins - 1);
            site.Paint(Oak).Block(x, HeaderFoot + 0.07f, 0.72f, 0.09f, height - 0.07f, 0.05f, 0.01f);
        }

        site.Paint(Lamplight).Block(0, HeaderFoot - 0.03f, 0.66f, HeaderWidth - 0.3f, 0.03f, 0.05f);
        site.Light(new Vector3(0, HeaderFoot - 0.3f, 0.9f), Warmth * 0.8f, 5);
    }
}
