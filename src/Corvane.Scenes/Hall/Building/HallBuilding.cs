using Corvane.Engine.Modelling;
using Corvane.Scenes.Props;
using static Corvane.Scenes.Hall.HallLayout;

namespace Corvane.Scenes.Hall;

/// <summary>
/// The hall's architecture, light and colliders. Once it is built, its lists hold the parts that change, in the order
/// of <see cref="HallLayout"/>.
/// </summary>
public sealed partial class HallBuilding
{
    /// <summary>Each stand, and the room behind it, has a colour of its own.</summary>
    internal static readonly Color[] Accents =
    [
        .. new[] { 0x2F8F9D, 0xE58468, 0x4A74D8, 0xE5A93F, 0x4FA57A, 0x9670CF, 0xDB6A8B, 0x35A6CF }
            .Select(rgb => Color.Hex(rgb)),
    ];

    readonly GroundLight ground = new(new Vector3(-42.5f, FloorY, -42.5f), new Vector2(85, 85), 16);
    readonly Dictionary<(float Aspect, int Accent), Texture> artwork = [];
    readonly Site site;

    public HallBuilding() => site = new Site("Hall") { Ground = ground, ChunkSize = 17 };

    public SceneObject Root => site.Root;

    public MeshRenderer[] Adverts { get; private set; } = [];

    public MeshRenderer[] LedWalls { get; private set; } = [];

    public MeshRenderer[] LightBoxes { get; private set; } = [];

    public MeshRenderer[] Billboards { get; private set; } = [];

    public MeshRenderer[] RoomScreens { get; private set; } = [];

    public MeshRenderer[] Plates { get; private set; } = [];

    /// <summary>Each has an animator, whose state "OpenDoor" swings its two leaves open.</summary>
    public List<SceneObject> Doors { get; } = [];

    /// <summary>For a scene builder to yield; it reports progress up to <paramref name="share"/>.</summary>
    public Wait Build(SceneLoad load, float share = 0.8f) => Wait.For(Steps(load, share));

    IEnumerable<Wait> Steps(SceneLoad load, float share)
    {
        Action[] parts =
        [
            Paving, Walls, Balcony, Dome, Portals, Terrace, Reception, Exhibition, Gardens, Boutique, Cafe, Gate, Park,
        ];
        for (var i = 0; i < parts.Length; i++)
        {
            using (site.At(0, FloorY, 0))
            {
                parts[i]();
            }

            yield return load.Reached(share * 0.5f * (i + 1) / parts.Length);
        }

        HangBoards();
        var air = Palette.Daylight();
        yield return site.Bake(air);
        load.Root.Add(Root.With(air));
        yield return load.Reached(share);
    }

    /// <summary>The parts are modelled from the floor up, where the layout measures from the origin.</summary>
    Site.Scope At(Spot spot) => site.At(spot.Offset(0, -FloorY, 0));

    void HangBoards()
    {
        Adverts = Hang("Advert", HallLayout.Adverts, i => (i < 32 ? i / 2 : i) % 8);
        LedWalls = Hang("LedWall", HallLayout.LedWalls, i => i * 7 % 8);
        LightBoxes = Hang("LightBox", HallLayout.LightBoxes, i => i % 8);
        Billboards = Hang("Billboard", HallLayout.Billboards, _ => 2);
        RoomScreens = Hang("RoomScreen", HallLayout.RoomScreens, _ => 2);
        Plates = Hang("Plate", HallLayout.Plates, i => i);
    }

    MeshRenderer[] Hang(string kind, Board[] boards, Func<int, int> accent) =>
    [
        .. boards.Select((board, i) =>
        {
            var look = (Aspect: MathF.Round(board.Width / board.Height, 2), Accent: accent(i));
            if (!artwork.TryGetValue(look, out var picture))
            {
                artwork[look] = picture = Signage.Artwork(look.Aspect, Accents[look.Accent]);
            }

            using var _ = site.At(board.Center);
            return site.Screen($"{kind}{i + 1}", Vector3.Zero, board.Width, board.Height, picture);
        }),
    ];
}
