using Corvane.Engine.Modelling;
using Corvane.Scenes.Props;
using static Corvane.Engine.Modelling.MeshBuilder;
using static Corvane.Scenes.Hall.HallLayout;

namespace Corvane.Scenes.Hall;

/// <summary>
/// What the high quality level adds to the hall: a glowing halo hung from the roof's eye over the fountain, strings of
/// lights from it out to each mast, like a tent's, and two strands from mast to mast round the stands. It is built
/// hidden; the quality setting shows it.
/// </summary>
static class HallFinery
{
    const float MastRadius = 27.4f;

    // The roof's open eye, from which the halo hangs.
    const float EyeRadius = 7;
    const float EyeHeight = 19.7f;

    // Over the balloons, which circle below it.
    const float HaloRadius = 3.4f;
    const float HaloHeight = 7.9f;

    // The gate's side has no masts to hang from.
    static readonly int[] Masts = [0, 1, 2, 3, 4, 5, 6, 7, 8, 11];

    public static SceneObject Build()
    {
        var festoons = new Festoons();
        foreach (var mast in Masts)
        {
            var heading = Bay(mast - 0.5f);
            festoons.Hang(Polar(heading, HaloRadius, HaloHeight), Polar(heading, MastRadius, 8.1f), sag: 0.9f,
                spacing: 0.9f, bulb: 0.11f);
        }

        for (var i = 0; i < Masts.Length; i++)
        {
            var (from, to) = (Masts[i], Masts[(i + 1) % Masts.Length]);
            if ((to - from + 12) % 12 != 1)
            {
                continue;
            }

            var (left, right) = (Bay(from - 0.5f), Bay(to - 0.5f));
            foreach (var (height, sag, spacing) in ((float, float, float)[])[(7.9f, 1.5f, 0.8f), (7.1f, 0.8f, 1)])
            {
                festoons.Hang(Polar(left, MastRadius, height), Polar(right, MastRadius, height), sag, spacing, 0.1f);
            }
        }

        return new SceneObject("HallFinery").With(festoons.Take("Festoons"), Halo()).Hidden();
    }

    static SceneObject Halo()
    {
        var ring = new MeshBuilder();
        ring.Paint(Palette.Cyan).Tube(Landmarks.Curve(48, t => Polar(t * 360, HaloRadius, HaloHeight)), 0.07f, 5);
        ring.Paint(Palette.Lamplight).Tube(
            Landmarks.Curve(48, t => Polar(t * 360, HaloRadius - 0.16f, HaloHeight - 0.12f)), 0.035f, 4);
        var cables = new MeshBuilder().Paint(Palette.Brass);
        for (var i = 0; i < 6; i++)
        {
            cables.Tube([Polar(i * 60, HaloRadius, HaloHeight), Polar(i * 60, EyeRadius, EyeHeight)], 0.02f, 3);
        }

        return new SceneObject("Halo").With(
            new SceneObject("Ring").With(new MeshRenderer(ring.ToMesh(), new Material { Shading = Shading.Unlit })),
            new SceneObject("Cables").With(new MeshRenderer(cables.ToMesh(), new Material())));
    }
}
