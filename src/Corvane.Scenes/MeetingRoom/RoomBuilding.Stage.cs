using Corvane.Scenes.Props;
using static Corvane.Scenes.MeetingRoom.RoomLayout;
using static Corvane.Scenes.Props.Palette;

namespace Corvane.Scenes.MeetingRoom;

// The stage: a curved oak platform with a glowing edge, steps, a lectern and planting, before the screen wall.
public sealed partial class RoomBuilding
{
    const int StageCurve = 16;

    /// <summary>
    /// Where the lectern stands, for the observer's slide to look at: beside the screen, as from many seats it would
    /// hide a corner of the picture if it stood before it.
    /// </summary>
    public static Vector3 Lectern { get; } = new(6.1f, StageHeight, -12.4f);

    void Stage()
    {
        List<Vector2> outline = [new(-8.4f, ScreenWall + 0.2f), new(8.4f, ScreenWall + 0.2f)];
        for (var i = 0; i <= StageCurve; i++)
        {
            var x = 8.4f - (16.8f * i / StageCurve);
            var bulge = 1 - ((x / 8.4f) * (x / 8.4f));
            outline.Add(new Vector2(x, StageFront - 1.1f + (1.1f * bulge)));
        }

        site.Paint(Plain(Walnut)).Extrude(outline, FloorY, StageHeight - 0.06f);
        site.Paint(Oak).Extrude(outline, StageHeight - 0.06f, StageHeight, 0.03f);
        List<Vector3> edge =
            [.. outline.Skip(2).Select(point => new Vector3(point.X, StageHeight - 0.12f, point.Y - 0.01f))];
        site.Paint(Cyan).Tube(edge, 0.025f, 4);
        foreach (var side in (float[])[-1, 1])
        {
            for (var step = 0; step < 3; step++)
            {
                var height = (step + 1) * StageHeight / 3;
                site.Paint(Oak).Block(side * 7.1f, FloorY, StageFront - 1.35f + (0.36f * (2 - step)) + 0.9f, 1.6f,
                    height, 0.36f, 0.02f);
            }

            using var _ = site.At(side * 7.6f, StageHeight, -13.8f);
            site.PottedPlant(0, 0, 1.3f);
        }

        // The backdrop round the screens: navy panels, a frame of light, and the event's lettering above.
        using (site.At(0, FloorY, ScreenWall))
        {
            site.Paint(Plain(Navy));
            Sheet(new Vector3(SideWall, 0, -0.01f), new Vector3(-2 * SideWall, 0, 0), new Vector3(0, Ceiling, 0), 6);
            site.Paint(Plain(Ink)).Block(0, 0.68f, 0.1f, 12.4f, 5.95f, 0.2f);
            site.Paint(Cyan).Block(0, 0.63f, 0.2f, 12.5f, 0.05f, 0.05f);
            site.Paint(Cyan).Block(0, 6.63f, 0.2f, 12.5f, 0.05f, 0.05f);
            foreach (var side in (float[])[-1, 1])
            {
                site.Paint(Panelling).Block(side * 8.3f, 0, 0.2f, 2.6f, Ceiling, 0.4f, 0.04f);
                Fluting(side);
                site.Paint(Lamplight).Block(side * 7.02f, 0.7f, 0.25f, 0.05f, 5.6f, 0.05f);
                ScreenFlank(side);
            }

            ScreenHeader();
        }

        using (site.At(Lectern, 200))
        {
            site.Paint(Walnut).Block(0, 0, 0, 0.62f, 0.95f, 0.42f, 0.03f);
            site.Paint(Oak).Block(0, 0.95f, -0.02f, 0.7f, 0.05f, 0.5f, 0.02f);
            site.Paint(Cyan).Panel(new Vector3(0, 0.62f, -0.215f), 0.4f, 0.06f);
            site.Paint(Plain(Ink)).Tube([new(0, 1, 0.1f), new(0, 1.24f, -0.05f)], 0.012f, 4);
        }
    }

    // The wooden piers at the ends of the backdrop: grooves from the dado up, and a cove of light under the ceiling
    // that runs across the top of the backdrop.
    void Fluting(float side)
    {
        const int Grooves = 5;
        for (var groove = 0; groove < Grooves; groove++)
        {
            var x = side * (7.4f + (groove * 0.45f));
            site.Paint(Plain(Walnut)).Block(x, 1.2f, 0.41f, 0.07f, Ceiling - 1.9f, 0.02f);
        }

        site.Paint(Plain(Walnut)).Block(side * 8.3f, 1.05f, 0.41f, 2.4f, 0.08f, 0.04f);
        site.Paint(Brass).Block(side * 8.3f, Ceiling - 0.62f, 0.41f, 2.4f, 0.05f, 0.04f);
        site.Paint(Lamplight).Block(side * 3.5f, Ceiling - 0.3f, 0.25f, 7, 0.06f, 0.06f);
    }

    // Beside the screen: oak slats over the dark backdrop, lit from behind by a cyan strip, and a column of lamps.
    void ScreenFlank(float side)
    {
        const int Slats = 5;
        for (var slat = 0; slat < Slats; slat++)
        {
            var x = side * (5.58f + (slat * 0.15f));
            var height = 5.2f - (0.4f * Math.Abs(slat - 2));
            site.Paint(Oak).Block(x, 3.65f - (height / 2), 0.22f, 0.08f, height, 0.08f, 0.015f);
        }

        site.Paint(Cyan).Block(side * 5.88f, 0.85f, 0.205f, 0.8f, 0.03f, 0.02f);
        site.Paint(Cyan).Block(side * 5.88f, 6.42f, 0.205f, 0.8f, 0.03f, 0.02f);
        for (var lamp = 0; lamp < 4; lamp++)
        {
            site.Paint(Lamplight).Block(side * 6.55f, 1.55f + (lamp * 1.3f), 0.23f, 0.12f, 0.12f, 0.04f, 0.015f);
        }
    }
}
