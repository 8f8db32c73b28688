using Corvane.Client.Spaces;
using static Corvane.Scenes.MeetingRoom.RoomLayout;
using static Corvane.Scenes.Props.Palette;

namespace Corvane.Scenes.MeetingRoom;

// Two hundred chairs in the blocks of the seat map. Each chair's point is where its sitter's hips rest.
public sealed partial class RoomBuilding
{
    void Seating()
    {
        for (var row = 1; row <= SeatPlan.Rows; row++)
        {
            for (var col = 1; col <= SeatPlan.SeatsIn(row); col++)
            {
                var (point, heading) = Chair(row, col);
                Chairs.Add(new SceneObject($"{SeatPlan.Prefix}{SeatPlan.Number(row, col)}").At(point));
                using var _ = site.At(point, heading);
                ChairAt(isEnd: col == SeatPlan.SeatsIn(row));
            }
        }
    }

    /// <summary>A chair round its sitter's hips, facing -z, its arm on the right; the last of a row has two.
    /// </summary>
    void ChairAt(bool isEnd)
    {
        var floor = -HipHeight;
        site.Paint(Upholstery).Block(0, -0.1f, -0.09f, 0.38f, 0.08f, 0.36f, 0.025f);
        site.Paint(Upholstery).Block(0, -0.05f, 0.12f, 0.38f, 0.5f, 0.07f, 0.025f);
        site.Paint(Plain(Oak)).Block(0, -0.07f, 0.17f, 0.4f, 0.56f, 0.03f);
        site.Paint(Plain(Ink)).Block(0, floor, 0.02f, 0.07f, -0.1f - floor, 0.07f);
        site.Paint(Plain(Ink)).Block(0, floor, 0.02f, 0.3f, 0.02f, 0.3f);
        foreach (var side in isEnd ? (float[])[-1, 1] : [1])
        {
            site.Paint(Plain(Walnut)).Block(side * 0.23f, floor, -0.02f, 0.05f, 0.4f - floor - 0.12f, 0.4f);
        }
    }
}
