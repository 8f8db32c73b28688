/*
 * Models the hall's side walls, ceiling and back wall into the shared site. Steps runs Walls, Roof
 * and Back in turn with the other parts, and bakes the light after them, so geometry has to be
 * added before that. Paint sets the finish for the shapes that follow, Sheet included, and a frame
 * opened with site.At holds until its scope ends.
 */
using Corvane.Scenes.Props;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.MeetingRoom.RoomLayout;
using static Corvane.Scenes.Props.Palette;

namespace Corvane.Scenes.MeetingRoom;

// Walls of wood and fabric panels with sconces, a coffered ceiling with coves of light, and the back wall's doors.
public sealed partial class RoomBuilding
{
    const float Dado = 1.1f;

    void Walls()
    {
        foreach (var side in (float[])[-1, 1])
        {
            // The quarter turn makes -z point into the room on both sides, so a more negative z
            // stands further out from the wall.
            using var _ = site.At(side * SideWall, FloorY, 0, side * 90);
            var length = BackWall - ScreenWall;
            var middle = (BackWall + ScreenWall) / 2;

            // The frame's x runs along the wall: towards the back on the left, towards the stage on the right.
            var along = -side * middle;
            site.Paint(Plaster);
            var corner = new Vector3(along - (length / 2), 0, 0.01f);
            Sheet(corner, new Vector3(length, 0, 0), new Vector3(0, Ceiling, 0), 8);
            site.Paint(Panelling).Block(along, 0, -0.04f, length, Dado, 0.08f);
            site.Paint(Plain(Walnut)).Block(along, Dado, -0.06f, length, 0.06f, 0.12f);
            for (var bay = 0; bay < 7; bay++)
            {
                // Bays are centred on the wall: bay 0 lies 9.15 from the middle, bay 3 on it.
                // Multiplying by side puts bay 0 nearest the back on both walls.
                var x = along + (side * ((bay - 3) * 3.05f));
                site.Paint(Plain(Navy * 1.25f)).Block(x, Dado + 0.45f, -0.05f, 2.3f, 3.9f, 0.1f, 0.03f);
                // An offset of 1.52 is about half the 3.05 between bays, so this pier fills the
                // gap between two fabric panels.
                site.Paint(Panelling).Block(x + 1.52f, Dado, -0.09f, 0.5f, 5.2f, 0.18f, 0.02f);
                site.Paint(Lamplight).Block(x, 5.9f, -0.08f, 0.5f, 0.14f, 0.08f);
                site.Paint(Cyan).Panel(new Vector3(x, Dado + 0.35f, -0.11f), 2.3f, 0.03f);
            }
        }
    }

    void Roof()
    {
        var (front, back) = (ScreenWall, BackWall);
        site.Paint(Plaster);
        // Starting at the back and running towards the front makes Sheet's normal point down into
        // the room; swapping the ends would turn it upwards.
        var corner = new Vector3(-SideWall, Ceiling, back);
        Sheet(corner, new Vector3(2 * SideWall, 0, 0), new Vector3(0, 0, front - back), 12);
        for (var beam = 0; beam < 8; beam++)
        {
            // Beams stand 2.7 apart, and the lamps' 1.35 is half of that, midway to the next beam.
            var z = ScreenWall + 1.5f + (beam * 2.7f);
            site.Paint(Plain(Panelling)).Block(0, Ceiling - 0.45f, z, 2 * SideWall, 0.45f, 0.34f);
            site.Paint(Lamplight).Block(0, Ceiling - 0.48f, z, 2 * SideWall - 0.4f, 0.03f, 0.06f);
            foreach (var x in (float[])[-6.5f, -2.2f, 2.2f, 6.5f])
            {
                site.Paint(Lamplight).Cylinder(new Vector3(x, Ceiling - 0.08f, z + 1.35f), 0.16f, 0.06f, 10);
            }
        }
    }

    /// <summary>A flat, finely divided rectangle, so that its baked light can vary across it.</summary>
    void Sheet(Vector3 corner, Vector3 across, Vector3 up, int rows)
    {
        // The order of the cross product decides the side that faces out: across +x and up +y give
        // -z. The two edges must be neither zero nor parallel, or there is no normal.
        var normal = Vector3.Normalize(Vector3.Cross(up, across));
        // Columns follow from the proportions, to keep cells nearly square: 20 across by 8 up in 8
        // rows gives 20 columns.
        var columns = (int)MathF.Ceiling(across.Length() / up.Length() * rows);
        site.Patch(columns, rows, (u, v) => (corner + (across * u) + (up * v), normal));
    }

    void Back()
    {
        using var _ = site.At(0, FloorY, BackWall);
        site.Paint(Plaster);
        Sheet(new Vector3(-SideWall, 0, 0.01f), new Vector3(2 * SideWall, 0, 0), new Vector3(0, Ceiling, 0), 8);
        site.Paint(Panelling).Block(0, 0, -0.04f, 2 * SideWall, 2.9f, 0.08f);
        foreach (var x in (float[])[-6.8f, 6.8f])
        {
            site.Paint(Plain(Walnut)).Block(x, 0, -0.1f, 1.8f, 2.5f, 0.1f, 0.02f);
            site.Paint(Plain(Brass)).Block(x + 0.15f, 1.1f, -0.17f, 0.04f, 0.4f, 0.04f);
            site.Paint(Plain(Brass)).Block(x - 0.15f, 1.1f, -0.17f, 0.04f, 0.4f, 0.04f);
            site.Sign(new Vector3(x, 2.75f, -0.12f), 1.3f, 0.3f, "出口", "EXIT", Hues.Success);
        }

        // The control booth's window looks over the room from above the doors.
        site.Paint(Plain(Ink)).Block(0, 3.3f, -0.06f, 6.2f, 1.6f, 0.08f);
        // Panel takes its middle and Block its foot: 4.1 is halfway up the frame, which runs from
        // 3.3 to 4.9. The frame's face is at -0.1, so the glass at -0.12 lies just before it.
        site.Paint(Glass).Panel(new Vector3(0, 4.1f, -0.12f), 5.8f, 1.3f);
        site.Paint(Cyan).Panel(new Vector3(0, 3.35f, -0.13f), 6, 0.04f);
        site.Sign(new Vector3(0, 5.6f, -0.1f), 6, 0.9f, "CORVANE 国际会议厅", "Conference Hall", Hues.Cyan);
    }
}
