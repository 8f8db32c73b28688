using Corvane.Client.Avatar;
using Corvane.Client.Spaces;
using Corvane.Engine.Animation;
using Corvane.Scenes.Figures;
using Corvane.Scenes.MeetingRoom;
using Corvane.Tests.Support;

namespace Corvane.Tests.Scenes.MeetingRoom;

/// <summary>
/// The room full, every sitter as large as a wardrobe allows: from each of the 200 seats, in either sex's place, the
/// level view of the visitor's camera takes in the whole screen, sees past the lectern and every chair and head to its
/// centre and corners, and leaves the visitor's own head behind it.
/// </summary>
public sealed class RoomSightTests : ClientTest
{
    // Where the seat puts a man's and a woman's feet below and before the chair's point, and the eye above the feet.
    static readonly Vector3 ManInChair = new(0, 0.4f, 0.3f);
    static readonly Vector3 WomanInChair = new(0, 0.5f, 0.3f);
    static readonly Vector3 EyeOverSeat = new(0, 0.98f, -0.32f);

    // The camera's vertical field of view, in degrees, and the narrowest window that the room is made for.
    const float FieldOfView = 60;
    const float Aspect = 16 / 9f;
    const float Near = 0.1f;

    // The lectern with its microphone, as a box that holds it at any turn.
    static readonly Bounds Lectern =
        Bounds.Around(RoomBuilding.Lectern + new Vector3(0, 0.62f, 0), new Vector3(0.8f, 1.25f, 0.8f));

    readonly ChangeCloth cloth = Scene.Add(new SceneObject("Cloth")).Add(FigureCatalogue.Fill(new ChangeCloth()));

    [Fact]
    public void FromEverySeatTheScreenIsInViewPastEveryChairAndHead()
    {
        // The boxes that a head of each sex fills at most, round the chair's point, and that their own eyes must miss.
        var heads = new[] { (ManInChair, Head(1)), (WomanInChair, Head(2)) };
        var seats = Seats().ToList();
        Assert.Equal(SeatPlan.Seats, seats.Count);
        var tanUp = MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        var tanAcross = tanUp * Aspect;
        var faults = new List<string>();
        foreach (var (row, col, point, _) in seats)
        {
            foreach (var (place, ownHead) in heads)
            {
                var eye = point - place + EyeOverSeat;
                var own = Translated(ownHead, point);
                if (own.Min.Z < eye.Z + Near)
                {
                    faults.Add($"({row}, {col}) sees its own head from {eye}");
                }

                foreach (var target in ScreenPoints())
                {
                    var sight = target - eye;
                    if (MathF.Abs(sight.X) > -sight.Z * tanAcross || MathF.Abs(sight.Y) > -sight.Z * tanUp)
                    {
                        faults.Add($"({row}, {col}) has {target} outside its view from {eye}");
                        continue;
                    }

                    if (Blocker(eye, target, row, col, seats, heads) is { } blocker)
                    {
                        faults.Add($"({row}, {col}) from {eye} sees {target} only through {blocker}");
                    }
                }
            }
        }

        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n{string.Join('\n', faults.Take(40))}");
    }

    static IEnumerable<(int Row, int Col, Vector3 Point, float Heading)> Seats()
    {
        for (var row = 1; row <= SeatPlan.Rows; row++)
        {
            for (var col = 1; col <= SeatPlan.SeatsIn(row); col++)
            {
                var (point, heading) = RoomLayout.Chair(row, col);
                yield return (row, col, point, heading);
            }
        }
    }

    static IEnumerable<Vector3> ScreenPoints()
    {
        var centre = RoomLayout.ScreenCentre;
        var half = new Vector2(RoomLayout.ScreenWidth / 2, RoomLayout.ScreenWidth * 9 / 32);
        yield return centre;
        foreach (var (x, y) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
        {
            yield return centre + new Vector3(x * half.X, y * half.Y, 0);
        }
    }

    static string? Blocker(
        Vector3 eye, Vector3 target, int row, int col, List<(int Row, int Col, Vector3 Point, float Heading)> seats,
        (Vector3 Place, Bounds Box)[] heads)
    {
        if (Crosses(eye, target, Lectern))
        {
            return "the lectern";
        }

        foreach (var (otherRow, otherCol, point, heading) in seats)
        {
            var isOwn = (otherRow, otherCol) == (row, col);
            foreach (var (_, head) in heads)
            {
                if (!isOwn && Crosses(eye, target, Translated(head, point)))
                {
                    return $"the head in ({otherRow}, {otherCol})";
                }
            }

            // The chair's parts are boxes in its own frame, turned by its heading.
            var toChair = Matrix4x4.CreateTranslation(-point)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotations.FromEuler(0, heading, 0)));
            var (from, to) = (Vector3.Transform(eye, toChair), Vector3.Transform(target, toChair));
            var arm = RoomLayout.ChairArm;
            Bounds[] parts =
            [
                RoomLayout.ChairSeat, RoomLayout.ChairCushion, RoomLayout.ChairShell, RoomLayout.ChairStem,
                RoomLayout.ChairFoot, arm, Bounds.Around(arm.Center with { X = -arm.Center.X }, arm.Size),
            ];
            foreach (var part in parts)
            {
                if (Crosses(from, to, part))
                {
                    return $"the chair of ({otherRow}, {otherCol})";
                }
            }
        }

        return null;
    }

    /// <summary>Whether the segment passes through the box, by its slabs.</summary>
    static bool Crosses(Vector3 from, Vector3 to, Bounds box)
    {
        var (enter, leave) = (0f, 1f);
        var way = to - from;
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, step, low, high) = (from[axis], way[axis], box.Min[axis], box.Max[axis]);
            if (MathF.Abs(step) < 1e-6f)
            {
                if (start < low || start > high)
                {
                    return false;
                }

                continue;
            }

            var (a, b) = ((low - start) / step, (high - start) / step);
            (enter, leave) = (Math.Max(enter, Math.Min(a, b)), Math.Min(leave, Math.Max(a, b)));
            if (enter > leave)
            {
                return false;
            }
        }

        return true;
    }

    static Bounds Translated(Bounds box, Vector3 by) => new(box.Min + by, box.Max + by);

    /// <summary>
    /// The box round a chair's point that the heads and hair of a sex's seated figures fill, at the least and the
    /// largest size and stoutness of the wardrobe, with every outfit and hair style that it offers, over their idle
    /// movement.
    /// </summary>
    Bounds Head(int sex)
    {
        var box = Bounds.Empty;
        var place = sex == 1 ? ManInChair : WomanInChair;
        foreach (var style in Enumerable.Range(sex == 1 ? 0 : 3, 3))
        {
            foreach (var (height, weight) in new[] { (0, 0), (0, 100), (100, 0), (100, 100) })
            {
                var builder = cloth.NewFigure($"Sitter{sex}{style}{height}{weight}", isModular: false);
                var info = builder.characterInfo;
                (info.sexIndex, info.bodyIndex, info.hairIndex, info.glassesIndex) = (sex, style, style, 1);
                (info.height, info.weight) = (height, weight);
                builder.GenerateCharacter(info);
                var figure = builder.Owner;
                figure.Transform.Position = -place;
                figure.Transform.Euler = new Vector3(0, -180, 0);
                figure.GetBelow<Animator>()!.SetBool("sit", true);
                Pass(2);
                for (var look = 0; look < 40; look++)
                {
                    Pass(0.1);
                    box = box.Including(HeadBounds(figure));
                }

                figure.Destroy();
            }
        }

        return box;
    }

    /// <summary>Of the posed figure, the skin that the head's bone moves, and the hair and glasses.</summary>
    static Bounds HeadBounds(SceneObject figure)
    {
        var box = Bounds.Empty;
        foreach (var renderer in figure.AllBelow<MeshRenderer>())
        {
            var toWorld = renderer.Transform.LocalToWorld;
            if (renderer is SkinnedRenderer skinned)
            {
                if (skinned.Mesh.Skin is not { } skin || skinned.Bones is not { } bones)
                {
                    continue;
                }

                var vertices = skinned.Mesh.Vertices;
                for (var v = 0; v < vertices.Length; v++)
                {
                    if (Heaviest(skin[v]) == (int)Bone.Head)
                    {
                        box = box.Including(Vector3.Transform(Posed(vertices[v].Position, skin[v], bones), toWorld));
                    }
                }
            }
            else if (renderer.Owner.Name is "Hair" or "Glasses")
            {
                foreach (var vertex in renderer.Mesh.Vertices)
                {
                    box = box.Including(Vector3.Transform(vertex.Position, toWorld));
                }
            }
        }

        return box;
    }

    static int Heaviest(SkinWeights weights)
    {
        var (bone, most) = (weights.Bone0, weights.Weight0);
        (bone, most) = weights.Weight1 > most ? (weights.Bone1, weights.Weight1) : (bone, most);
        (bone, most) = weights.Weight2 > most ? (weights.Bone2, weights.Weight2) : (bone, most);
        return weights.Weight3 > most ? weights.Bone3 : bone;
    }

    static Vector3 Posed(Vector3 place, SkinWeights weights, Matrix4x4[] bones)
    {
        var total = weights.Weight0 + weights.Weight1 + weights.Weight2 + weights.Weight3;
        if (total == 0)
        {
            return Vector3.Transform(place, bones[weights.Bone0]);
        }

        return ((Vector3.Transform(place, bones[weights.Bone0]) * weights.Weight0)
            + (Vector3.Transform(place, bones[weights.Bone1]) * weights.Weight1)
            + (Vector3.Transform(place, bones[weights.Bone2]) * weights.Weight2)
            + (Vector3.Transform(place, bones[weights.Bone3]) * weights.Weight3)) / total;
    }
}
