/*
 * Builds one node with two children: the walking figures with their routes, and a single mesh of
 * clouds. Routes become plain nodes holding point nodes, which RandomPeople receives through
 * routeParents. The sky is modelled once, from a fixed seed, so its clouds come out alike on each
 * build.
 */
using Corvane.Client.Spaces;
using Corvane.Engine.Modelling;
using Corvane.Scenes.Figures;
using Corvane.Scenes.Props;
using static Corvane.Engine.Modelling.MeshBuilder;

namespace Corvane.Scenes.Street;

/// <summary>What moves in the street by itself: strollers on their loops, and the clouds of the turning sky.</summary>
static class StreetAmbience
{
    public static SceneObject Build() => new SceneObject("Ambience").With(Strollers(), Sky());

    static SceneObject Strollers()
    {
        var routes = new SceneObject("Routes");
        foreach (var (number, loop) in StreetLayout.Routes.Index())
        {
            // Turns the loop so that routes begin at different points: route 3 on a loop of four
            // starts at 6 % 4 = 2, then runs 2, 3, 0, 1. An empty loop would divide by zero.
            var first = number * 2 % loop.Length;
            var points = loop[first..].Concat(loop[..first]).Select(point => new SceneObject("Point").At(point));
            routes.Add(new SceneObject($"Route{number}").With([.. points]));
        }

        return new SceneObject("RandomPeople").With(routes)
            .With(new RandomPeople { routeParents = routes }, new StrollerClearance());
    }

    /// <summary>Soft clouds far above the roofs, on a ring round the middle of the street.</summary>
    static SceneObject Sky()
    {
        var clouds = new MeshBuilder();
        var chance = new Random(11);
        for (var i = 0; i < 14; i++)
        {
            var center = Polar(i * 360f / 14, 70 + chance.Next(60), 38 + chance.Next(18));
            clouds.Paint(Palette.Glow(Color.Hex(0xFFFFFF) * 0.97f));
            for (var puff = 0; puff < 4; puff++)
            {
                // Puffs sit 6 apart and reach at least 7.5 sideways, so they merge into one cloud.
                var radius = 5 + chance.Next(5);
                clouds.Sphere(center + new Vector3((puff - 1.5f) * 6, chance.Next(3), chance.Next(5)),
                    new Vector3(radius * 1.5f, radius * 0.55f, radius), 6);
            }
        }

        return new SceneObject("Sky").At(new Vector3(10, 0, 22))
            .With(new MeshRenderer(clouds.ToMesh(), new Material { Shading = Shading.Unlit }), new KestraneRot());
    }
}
