using static Corvane.Scenes.Props.Palette;

namespace Corvane.Scenes.Street;

// The pavilion's east and west walls, between the dado and the line of light: oak pilasters with a walnut groove
// that frame the screen and the posters, each with a lamp near its head that warms the plaster round it.
public sealed partial class StreetBuilding
{
    const float PilasterFoot = 1.15f;

    // Along each wall from its own left, clear of the raised floor's screen and of the three posters.
    static readonly float[] EastPilasters = [-13, -9.8f, -6.2f, 6.2f, 9.8f, 13];
    static readonly float[] WestPilasters = [-11.5f, -8, -1, 6, 13];

    /// <summary>Built in the pavilion's own frame, round its middle.</summary>
    void PavilionPilasters()
    {
        foreach (var (yaw, spots) in (ReadOnlySpan<(float, float[])>)[(90, EastPilasters), (270, WestPilasters)])
        {
            using var wall = site.At(Vector3.Zero, yaw);
            var height = HallHeight - 0.5f - PilasterFoot;
            foreach (var along in spots)
            {
                site.Paint(Plain(Oak)).Block(along, PilasterFoot, HallHalf - 0.28f, 0.7f, height, 0.16f, 0.02f);
                site.Paint(Plain(Walnut)).Block(along, PilasterFoot + 0.3f, HallHalf - 0.365f, 0.08f, 2.6f, 0.02f);
                site.Paint(Brass).Block(along, PilasterFoot + height - 0.3f, HallHalf - 0.37f, 0.74f, 0.05f, 0.04f);
                site.Paint(Lamplight).Block(along, 4.3f, HallHalf - 0.4f, 0.34f, 0.55f, 0.08f, 0.03f);
                site.Light(new Vector3(along, 4.5f, HallHalf - 0.9f), Warmth * 0.6f, 3.5f);
            }
        }
    }
}
