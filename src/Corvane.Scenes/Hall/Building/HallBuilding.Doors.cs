/*
 * Builds the eight meeting-room fronts, each with a pair of hinged leaves that an animator can
 * swing open. Portals works inside each door's placement and draws the surround there; it takes
 * the frame from Portal, which the boutique, the café and the street gate use too. DoorLeaf makes
 * one mesh, and Door hangs it twice per room, so the doors share a mesh and a material. The
 * finished doors join the Doors list in room order.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Modelling;
using Corvane.Scenes.Props;
using static Corvane.Scenes.Hall.HallLayout;
using static Corvane.Scenes.Props.Palette;

namespace Corvane.Scenes.Hall;

// The rooms' doors, and the portal that frames every bay.
public sealed partial class HallBuilding
{
    const float LeafWidth = 1;
    const float DoorHeight = 2.1f;

    void Portals()
    {
        var (leaf, timber) = (DoorLeaf(), new Material());
        for (var room = 0; room < 8; room++)
        {
            using var _ = At(HallLayout.Doors[room]);
            Portal(LeafWidth, DoorHeight, $"{room + 1}号会议室", $"Meeting Room {room + 1}");
            site.Paint(Lamplight).Panel(new Vector3(0, DoorHeight / 2, 1.25f), 2 * LeafWidth, DoorHeight);
            site.Paint(ground.Of(Accents[room])).Floor(new Vector3(0, 0.005f, -0.6f), 2, 3.8f, 4);
            foreach (var side in (int[])[-1, 1])
            {
                var wing = Plain(Color.Lerp(Accents[room], Color.White, 0.15f));
                // The wing is centred on 2.9 and 2.7 wide, so it starts at 1.55, where the
                // portal's jamb ends.
                site.Paint(wing * 0.8f).Block(side * 2.9f, 0, 0.81f, 2.7f, Soffit, 1.1f);
                for (var i = 0; i < 9; i++)
                {
                    site.Paint(wing with { BlocksLight = false } * (i % 2 == 0 ? 0.98f : 0.94f));
                    // Nine strips of 0.28 at a pitch of 0.3 cover 1.56 to 4.24, and stand 0.02 in
                    // front of the wing to show over it.
                    site.Panel(new Vector3(side * (1.7f + (i * 0.3f)), Soffit / 2, 0.24f), 0.28f, Soffit);
                }

                site.Paint(Plain(Navy)).Block(side * 2.9f, 0, 0.23f, 2.72f, 0.16f, 0.04f);
                site.PottedPlant(3.85f, -0.15f, 1.25f, side);
                site.Pendant(new Vector3(side * 2.6f, Soffit, -0.7f), 1.05f, 0.13f);
            }

            // These fences run across the opening as well, so the swing of the leaves does not
            // change where a visitor can walk.
            site.Fence(0, 0.85f, 8.5f, 1.3f, Soffit);
            site.Fence(0, 0.6f, 3.1f, 1.2f, Soffit);
            Doors.Add(site.Place(Door($"Door{room + 1}", leaf, timber), new Vector3(0, 0, 0.15f)));
        }
    }

    /// <summary>A navy frame round an opening, edged with light, with a title over it.</summary>
    void Portal(float halfWidth, float height, string title, string gloss)
    {
        // The lintel fills the space from the opening to the soffit, so height must stay below
        // Soffit. Portal adds no fence; its callers do.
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

    /// <summary>
    /// The hinge is at x = 0 and the leaf reaches to LeafWidth. Battens and handle stand out
    /// equally on both faces, because Door turns the same mesh round for the right side.
    /// </summary>
    static Mesh DoorLeaf()
    {
        var leaf = new MeshBuilder();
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
            // This eases in and out for t from 0 to 1: at 0.5 the angle is 41 degrees, at 1 it is
            // 82.
            var angle = 82 * t * t * (3 - (2 * t));
            left.Transform.LocalEuler = new Vector3(0, -angle, 0);
            // The angle is absolute, so it has to include the half turn that brings the right leaf
            // back to the middle.
            right.Transform.LocalEuler = new Vector3(0, 180 + angle, 0);
        });
        // The doors stay shut until something plays OpenDoor.
        return new SceneObject(name).With(left, right)
            .With(new Animator(new AnimatorState("OpenDoor", swing)) { StartsPlaying = false });
    }
}
