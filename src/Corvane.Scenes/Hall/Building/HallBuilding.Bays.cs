/*
 * Builds what fills the wall's bays: eight meeting room doors, the boutique, the café and the
 * street gate. Each method first moves the shared site builder into its bay's frame, where the
 * hall lies towards negative z, and calls Portal for the framed opening before adding its own
 * furnishings. The frame is given back when its using variable goes out of scope, so everything
 * for a bay must be added before that. Only the meeting room doors become objects of their own,
 * because they move.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Modelling;
using Corvane.Scenes.Props;
using static Corvane.Engine.Modelling.MeshBuilder;
using static Corvane.Scenes.Hall.HallLayout;
using static Corvane.Scenes.Props.Palette;

namespace Corvane.Scenes.Hall;

// What stands in the wall's bays: the doors, the boutique, the café and the street gate.
public sealed partial class HallBuilding
{
    const float LeafWidth = 1;
    const float DoorHeight = 2.1f;

    void Portals()
    {
        // All sixteen leaves share this one mesh and material.
        var (leaf, timber) = (DoorLeaf(), new Material());
        for (var room = 0; room < 8; room++)
        {
            using var _ = At(HallLayout.Doors[room]);
            Portal(LeafWidth, DoorHeight, $"{room + 1}号会议室", $"Meeting Room {room + 1}");
            site.Paint(Lamplight).Panel(new Vector3(0, DoorHeight / 2, 1.25f), 2 * LeafWidth, DoorHeight);
            site.Paint(ground.Of(Accents[room])).Floor(new Vector3(0, 0.005f, -0.6f), 2, 3.8f, 4);
            foreach (var side in (float[])[-1, 1])
            {
                // A pillar 2.7 wide about 2.9 begins at 1.55, where the portal's frame ends: 1 +
                // 0.55.
                site.Paint(Color.Lerp(Accents[room], Color.White, 0.18f))
                    .Block(side * 2.9f, 0, 0.8f, 2.7f, Soffit, 1.1f);
                site.PottedPlant(side * 3.85f, -0.15f, 1.25f);
                site.Pendant(new Vector3(side * 2.6f, Soffit, -0.7f), 1.05f, 0.13f);
            }

            // The widths follow the shapes above: 8.5 reaches the pillars' outer edges at 4.25,
            // and the 3.1 below spans the frame. Both cross the doorway as well.
            site.Fence(0, 0.85f, 8.5f, 1.3f, Soffit);
            site.Fence(0, 0.6f, 3.1f, 1.2f, Soffit);
            // Doors is this class's own list, filled in room order, so room 1 is at index 0. The
            // layout's list of the same name needs its full name here.
            Doors.Add(site.Place(Door($"Door{room + 1}", leaf, timber), new Vector3(0, 0, 0.15f)));
        }
    }

    /// <summary>A navy frame round an opening, edged with light, with a title over it.</summary>
    void Portal(float halfWidth, float height, string title, string gloss)
    {
        // The opening's height must stay below Soffit, as the lintel fills what is left. The extra
        // 1.1 in width covers the two jambs of 0.55.
        site.Paint(Plain(Navy)).Block(0, height, 0.65f, (2 * halfWidth) + 1.1f, Soffit - height, 1.3f);
        site.Paint(Cyan).Block(0, height, -0.01f, (2 * halfWidth) + 0.1f, 0.05f, 0.04f);
        foreach (var side in (float[])[-1, 1])
        {
            site.Paint(Plain(Navy)).Block(side * (halfWidth + 0.275f), 0, 0.65f, 0.55f, height, 1.3f);
            site.Paint(Cyan).Block(side * (halfWidth + 0.025f), 0, -0.01f, 0.05f, height, 0.04f);
        }

        site.Sign(new Vector3(0, height + 0.45f, -0.02f), 2.6f, 0.6f, title, gloss, Color.White);
        site.Light(new Vector3(0, height, -0.8f), Warmth * 0.6f, 3.5f);
    }

    static Mesh DoorLeaf()
    {
        var leaf = new MeshBuilder();
        // The hinge is at x = 0, so turning the leaf swings it about its edge. Every piece is
        // centred on z = 0 and so looks the same from both sides, which the right leaf needs,
        // being this mesh turned half round.
        leaf.Paint(Walnut).Block(LeafWidth / 2, 0, 0, LeafWidth - 0.01f, DoorHeight, 0.05f);
        for (var batten = 0; batten < 6; batten++)
        {
            leaf.Paint(Oak * (batten % 2 == 0 ? 1 : 0.95f))
                .Block(0.115f + (batten * 0.154f), 0.2f, 0, 0.135f, 1.85f, 0.07f);
        }

        leaf.Paint(Brass).Block(LeafWidth / 2, 0.02f, 0, LeafWidth - 0.08f, 0.15f, 0.07f);
        return leaf.Paint(Ink).Block(LeafWidth - 0.11f, 0.45f, 0, 0.03f, 0.65f, 0.16f).ToMesh();
    }

    static SceneObject Door(string name, Mesh leaf, Material timber)
    {
        var left = new SceneObject("Left").At(new Vector3(-LeafWidth, 0, 0)).With(new MeshRenderer(leaf, timber));
        var right = new SceneObject("Right").At(new Vector3(LeafWidth, 0, 0), 180).With(new MeshRenderer(leaf, timber));
        var swing = AnimationClip.Of(1.5f, t =>
        {
            // The angle eases in and out: 0 at the start, 41 at t = 0.5 and 82 at t = 1. With
            // opposite signs both leaves swing away from the hall, and their free edges stop at
            // about z = 1.14, just short of the lit panel at 1.25.
            var angle = 82 * t * t * (3 - (2 * t));
            left.Transform.LocalEuler = new Vector3(0, -angle, 0);
            right.Transform.LocalEuler = new Vector3(0, 180 + angle, 0);
        });
        return new SceneObject(name).With(left, right)
            .With(new Animator(new AnimatorState("OpenDoor", swing)) { StartsPlaying = false });
    }

    void Boutique()
    {
        using var _ = At(HallLayout.Boutique);
        var blush = Color.Hex(0xF2C9C0);
        Portal(3.6f, 2.4f, "换装间", "Boutique");
        site.Paint(blush).Panel(new Vector3(0, 1.2f, 1.1f), 7.2f, 2.4f);
        site.Light(new Vector3(0, 2, 0.2f), Warmth, 5);
        site.Fence(0, 0.6f, 8.3f, 1.2f, Soffit);
        // Sectors lie flat, as the rug's do, so the frame is tipped up to stand this disc upright.
        // Its rim reaches from 0.17 to 2.03, inside the opening of 2.4.
        using (site.At(new Vector3(0, 1.1f, 1.05f), pitch: -90))
        {
            site.Paint(Lamplight).Sector(0.85f, 0.93f, 0, 32);
            site.Paint(Glow(Color.Hex(0xC9E3EE))).Sector(0, 0.85f, 0, 32);
        }

        foreach (var side in (float[])[-1, 1])
        {
            using var rail = site.At(side * 2.3f, 0, 0.45f);
            site.Paint(Brass).Tube([new(-1, 0, 0), new(-1, 1.2f, 0), new(-0.9f, 1.3f, 0), new(0.9f, 1.3f, 0),
                new(1, 1.2f, 0), new(1, 0, 0)], 0.02f, 4);
            site.Paint(Plain(Oak)).Block(0, 1.65f, 0.45f, 2, 0.04f, 0.4f);
            for (var i = 0; i < 5; i++)
            {
                // The left rail takes accents 0 to 4 and the right one 3 to 7, so all eight
                // appear.
                var cloth = Detail(Accents[(i + (side > 0 ? 3 : 0)) % 8]);
                site.Paint(cloth * 1.1f).Block((i - 2) * 0.38f, 1.69f, 0.42f, 0.28f, 0.08f + (i % 3 * 0.06f), 0.24f);
                using var hanger = site.At(new Vector3((i - 2) * 0.37f, 1.28f, 0), 28, pitch: 90);
                Garment(cloth, i % 2 == 0 ? 0.5f : 0.8f);
            }
        }

        using var rug = site.At(0, 0.009f, -1.7f);
        site.Paint(ground.Of(blush)).Sector(0, 1.35f, 0, 32).Paint(Cyan).Sector(1.35f, 1.5f, 0, 32);
    }

    /// <summary>A shirt or a dress, lying flat with its collar at the origin.</summary>
    void Garment(Finish cloth, float length)
    {
        Vector2[] half =
            [new(0.05f, 0), new(0.15f, 0.03f), new(0.26f, 0.17f), new(0.18f, 0.23f), new(0.12f, 0.17f),
                new(length * 0.27f, length)];
        // The second half is mirrored and also reversed, so that the outline runs round once
        // without crossing itself. The hem widens with length: 0.135 to each side for a shirt of
        // 0.5, 0.216 for a dress of 0.8.
        Vector2[] outline = [new(0, 0.06f), .. half, .. half.Reverse().Select(point => point with { X = -point.X })];
        site.Paint(cloth).Extrude(outline, -0.02f, 0.02f);
    }

    void Cafe()
    {
        using var _ = site.At(Spot.OnCircle(Bay(10), 40.6f, 0));
        Portal(3.2f, 2.3f, "咖啡吧", "Café");
        site.Slats(new Vector3(0, 0, 1.1f), 6.4f, 2.3f, 0.16f);
        site.Fence(0, 0.6f, 7.5f, 1.2f, Soffit);
        site.Paint(Plain(Plaster)).Block(0, 1.1f, 0.9f, 5, 0.04f, 0.3f);
        for (var jar = -6; jar <= 6; jar++)
        {
            // Adding 8 keeps the index from going negative, as jar starts at -6 and a C# remainder
            // keeps its sign.
            site.Paint(Detail(Accents[(jar + 8) % 8]))
                .Cylinder(new Vector3(jar * 0.36f, 1.14f, 0.88f), 0.07f, site.Between(0.12f, 0.26f), 6);
        }

        site.Desk(5, Teal);
        foreach (var x in (float[])[-3.6f, 0, 3.6f])
        {
            site.Pendant(new Vector3(x / 2, 2.3f, 0.3f), 0.5f, 0.12f);
            // The middle table stands at z = -7 and the outer two at -5.8, turned by 43.2 degrees
            // either way.
            using var table = site.At(x, 0, -7 + (MathF.Abs(x) / 3), x * 12);
            site.Table(0.36f, 0.42f);
            foreach (var heading in (float[])[90, 270])
            {
                using var chair = site.At(Spot.OnCircle(heading, 0.8f, 0));
                site.Sofa(x == 0 ? Coral : Mustard, 1);
            }
        }
    }

    void Gate()
    {
        using var _ = At(StreetGate);
        Portal(2.4f, 2.6f, "商业街", "Shopping Street");
        // This barrier starts at z = 0.7, so the opening can be entered that far, while the jambs
        // are fenced from their front at 0.
        site.Fence(0, 1.1f, 5, 0.8f, Soffit);
        foreach (var side in (float[])[-1, 1])
        {
            site.Fence(side * 2.675f, 0.65f, 0.55f, 1.3f, Soffit);
            site.PottedPlant(side * 3.5f, 0.1f, 1.4f);
            site.Paint(Brass).Block(side * 1.2f, 0, 0.9f, 0.05f, 2.6f, 0.05f)
                .Block(side * 0.08f, 0.5f, 0.86f, 0.03f, 0.6f, 0.03f);
            for (var i = 0; i < 4; i++)
            {
                site.Tree(new Vector3(side * 3.1f, 0, 5 + (i * 4)), 3.8f, Planting.Blossom, 18);
            }
        }

        site.Paint(Glass).Panel(new Vector3(0, 1.3f, 0.9f), 4.8f, 2.6f);
        site.Paint(Plain(Planting.Green)).Floor(new Vector3(0, -0.03f, 16), 90, 30, 15);
        // The paving lies 0.02 above the lawn and 0.01 below the hall's floor, so that no two
        // surfaces share a level and flicker. Every other tile is 5% darker.
        site.Floor(new Vector3(0, -0.01f, 11.5f), 4.4f, 20, 1.1f, (i, j) => Plain(Stone * (1 - ((i + j) % 2 * 0.05f))));
        for (var i = -11; i <= 11; i++)
        {
            // Steps of 8 degrees from -88 to 88 make a half circle of bushes beyond the glass,
            // which closes off the view at radius 22.
            site.Bush(Polar(i * 8, 22, 1), site.Between(2.2f, 3.2f), Planting.Green * site.Between(0.85f, 1), 0, 0);
        }
    }
}
