/*
 * Builds the hall's moving extras as one "Ambience" object with three children: strollers,
 * fountain sprays and balloons. Each is put together once by its own method, and from then on the
 * components attached here keep it going. Route points come from HallLayout and balloon colours
 * from HallBuilding, so a change there shows here as well.
 */
using Corvane.Client.Spaces;
using Corvane.Engine.Modelling;
using Corvane.Scenes.Figures;
using Corvane.Scenes.Props;
using static Corvane.Engine.Modelling.MeshBuilder;

namespace Corvane.Scenes.Hall;

/// <summary>What moves in the hall by itself. It is this device's own, so none of it has a collider.</summary>
public static class HallAmbience
{
    public static SceneObject Build() => new SceneObject("Ambience").With(Strollers(), FountainSprays(), Balloons());

    static SceneObject Strollers()
    {
        var routes = new SceneObject("Routes");
        foreach (var (number, loop) in HallLayout.Routes.Index())
        {
            // Each loop is joined at another point, or everybody would set out from the fountain together.
            var first = number * 3 % loop.Length;
            // The loop is cut at first and its two pieces swapped, so the order round it stays the
            // same: route 2 begins at point 6 of a longer loop. A loop needs at least one point,
            // as a remainder by zero throws.
            var points = loop[first..].Concat(loop[..first]).Select(point => new SceneObject("Point").At(point));
            routes.Add(new SceneObject($"Route{number}").With([.. points]));
        }

        // StrollerClearance looks for RandomPeople on its own object, so the two must stay
        // together.
        return new SceneObject("RandomPeople").With(routes)
            .With(new RandomPeople { routeParents = routes }, new StrollerClearance());
    }

    static SceneObject FountainSprays()
    {
        const int Count = 6;
        // Before scatter, a drop rises for 4.6 / 5.4 = 0.85 seconds to about 1.96 units and is
        // back at its starting level after 1.7, just as its lifetime ends. Change these three
        // values together.
        var spray = new ParticleStyle
        {
            Colors = [Color.White, Color.Hex(0xBEFDFF), Color.Hex(0x8FE3F5)],
            Burst = 0,
            Rate = 110,
            Duration = float.PositiveInfinity,
            Lifetime = 1.7f,
            Size = 0.09f,
            Velocity = new Vector3(0, 4.6f, -0.5f),
            Scatter = 0.22f,
            Acceleration = new Vector3(0, -5.4f, 0),
        };
        var sprays = new SceneObject("Sprays").With(new ParticleManageScript());
        for (var i = 0; i < Count; i++)
        {
            var heading = i * 360f / Count;
            sprays.Add(new SceneObject($"eff_spray{i}").At(Polar(heading, 3.1f, 0.25f), heading)
                .With(new ParticleEmitter(spray)));
        }

        return sprays;
    }

    /// <summary>They circle the fountain, inside the stands and well over the camera.</summary>
    static SceneObject Balloons()
    {
        Vector2[] envelope =
        [
            new(0.1f, 0.3f), new(0.3f, 0.58f), new(0.47f, 0.88f), new(0.5f, 1.08f), new(0.43f, 1.32f),
            new(0.25f, 1.5f), new(0, 1.56f),
        ];
        var shape = new MeshBuilder();
        foreach (var (i, accent) in HallBuilding.Accents.Index())
        {
            // Neighbours differ in radius, and heights repeat as 3.7, 4.3 and 4.9. The highest top
            // is at 4.9 + 1.56 * 0.8, about 6.15, which stays below the halo at 7.9.
            using var _ = shape.At(Polar(i * 45, i % 2 == 0 ? 5.5f : 7, 3.7f + (i % 3 * 0.6f)), scale: 0.8f);
            for (var gore = 0; gore < 8; gore++)
            {
                shape.Paint(gore % 2 == 0 ? accent : Palette.Plaster).Lathe(envelope, 2, gore * 45, (gore + 1) * 45);
            }

            shape.Paint(Palette.Walnut).Cylinder(Vector3.Zero, 0.09f, 0.12f, 6);
            for (var rope = 0; rope < 3; rope++)
            {
                shape.Tube([Polar(rope * 120, 0.08f, 0.12f), Polar(rope * 120, 0.1f, 0.31f)], 0.008f, 3);
            }
        }

        return new SceneObject("Sky").With(new MeshRenderer(shape.ToMesh(), new Material()), new KestraneRot());
    }
}
