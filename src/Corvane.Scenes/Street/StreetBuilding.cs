using Corvane.Engine.Modelling;
using Corvane.Protocol.FixedPoint;
using Corvane.Scenes.Props;
using static Corvane.Scenes.Street.StreetLayout;

namespace Corvane.Scenes.Street;

/// <summary>
/// The street's architecture, light and colliders, and the pavilion's hall. Once it is built, its fields hold the
/// surfaces that show the venue's content.
/// </summary>
public sealed partial class StreetBuilding
{
    /// <summary>Each shop has a colour of its own, in the order of the street positions.</summary>
    internal static readonly Color[] Accents =
    [
        .. new[] { 0x4FA57A, 0xB86B3C, 0xDB6A8B, 0xE5A93F, 0x35508F, 0x2F8F9D, 0xE58468, 0xC9A227 }
            .Select(rgb => Color.Hex(rgb)),
    ];

    readonly GroundLight lane = new(new Vector3(-1, FloorY, SouthEnd - 2), new Vector2(22, NorthEnd - SouthEnd + 6), 6);
    readonly GroundLight hall = new(
        new Vector3(PavilionCenter.X - 15, FloorY, PavilionCenter.Y - 15), new Vector2(30, 30), 10);

    readonly Site site;

    public StreetBuilding()
    {
        site = new Site("Street") { Ground = lane, ChunkSize = 16 };
        site.AddGround(hall);
        site.AddGround(daisLight);
    }

    public SceneObject Root => site.Root;

    /// <summary>The logo of the pavilion, over its door.</summary>
    public MeshRenderer PavilionLogo { get; private set; } = null!;

    public MeshRenderer BigScreen { get; private set; } = null!;

    /// <summary>The cinema's screen, then the one over the raised floor.</summary>
    public MeshRenderer[] PavilionScreens { get; private set; } = [];

    public MeshRenderer[] DeskScreens { get; private set; } = [];

    /// <summary>Where each seat of the cinema puts a visitor, looking at the screen.</summary>
    public List<Spot> CinemaSeats { get; } = [];

    /// <summary>The keeper of each shop stands here, behind the counter.</summary>
    public List<Spot> Keepers { get; } = [];

    /// <summary>The trigger colliders of the raised floor.</summary>
    public SceneObject Dais { get; } = new("Dais");

    public Wait Build(SceneLoad load, float share = 0.8f) => Wait.For(Steps(load, share));

    IEnumerable<Wait> Steps(SceneLoad load, float share)
    {
        Action[] parts = [Paving, Frontages, Shopfronts, Lamps, Garden, Screen, PavilionFront, PavilionHall];
        for (var i = 0; i < parts.Length; i++)
        {
            using (site.At(0, FloorY, 0))
            {
                parts[i]();
            }

            yield return load.Reached(share * 0.5f * (i + 1) / parts.Length);
        }

        var air = Palette.Daylight();
        (air.HazeStart, air.HazeEnd) = (30, 240);
        yield return site.Bake(air);
        load.Root.Add(Root.With(air).With(Dais));
        yield return load.Reached(share);
    }

    /// <summary>A shared prop, scaled to the street's figures.</summary>
    Site.Scope Prop(Vector3 position, float yaw = 0) => site.At(position, yaw, PropScale);

    /// <summary>The same at a point whose numbers are computed, and come once more in fixed point.</summary>
    Site.Scope Prop(Vector3 position, float yaw, BitVector3 exact) => site.At(position, yaw, exact, yaw, PropScale);

    Site.Scope At(Spot spot) => site.At(spot.Offset(0, -FloorY, 0));
}
