using Corvane.Client.Spaces;
using Corvane.Engine.Modelling;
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
        Block(ChairSeat, Upholstery, 0.025f);
        Block(ChairCushion, Upholstery, 0.025f);
        Block(ChairShell, Plain(Oak));
        Block(ChairStem, Plain(Ink));
        Block(ChairFoot, Plain(Ink));
        foreach (var side in isEnd ? (float[])[-1, 1] : [1])
        {
            var arm = ChairArm.Center with { X = side * ChairArm.Center.X };
            Block(Bounds.Around(arm, ChairArm.Size), Plain(Walnut));
        }
    }

    void Block(Bounds box, Finish finish, float bevel = 0) =>
        site.Paint(finish).Block(box.Center.X, box.Min.Y, box.Center.Z, box.Size.X, box.Size.Y, box.Size.Z, bevel);
}
