/*
 * Draws small scenes under different quality settings and checks single pixels. The shadow tests
 * set the static Quality values, lay down SunlitFloor, put a caster in front of it with Show, and
 * then read the floor inside and outside the shadow. Shows reads an ordinary screenshot, while
 * SeenInFrame captures as a frame on the screen does, which reveals shadows that lag one frame
 * behind.
 */
using Corvane.Tests.Support;

namespace Corvane.Tests.Desktop;

public sealed class QualityTests : RendererTest
{
    // A baked floor in the sun, and what it shows where a shadow falls on it.
    static readonly Color Shade = new(0.6f, 0.62f, 0.67f);

    /// <summary>
    /// The floor stands at z = 4, so the row with a shadow distance of 2 expects no shadow on it.
    /// </summary>
    [Theory]
    [InlineData(ShadowStyle.Off, 1, ShadowFit.Stable, 70, false)]
    [InlineData(ShadowStyle.Hard, 1, ShadowFit.Stable, 70, true)]
    [InlineData(ShadowStyle.Hard, 1, ShadowFit.Stable, 2, false)]
    [InlineData(ShadowStyle.Hard, 4, ShadowFit.Stable, 40, true)]
    [InlineData(ShadowStyle.Soft, 4, ShadowFit.Close, 200, true)]
    public void AShadowTakesTheSunsShareOfBakedLight(
        ShadowStyle style, int cascades, ShadowFit fit, float distance, bool falls)
    {
        (Quality.Shadows, Quality.ShadowCascades) = (style, cascades);
        (Quality.ShadowFit, Quality.ShadowDistance) = (fit, distance);
        SunlitFloor();

        Show(Unlit(Red), z: 2).CastsShadows = true;

        // The shadow's middle lies at x = 2 on the floor, which is pixel 50 + 50 * 2 / 4 = 75;
        // pixel 25 is its mirror image, in the sun.
        Shows(falls ? Shade : Color.White, x: 75);
        Shows(Color.White, x: 25);
    }

    [Fact]
    public void AShadowFallsWhereTheBonesHoldTheCasterNotWhereItsMeshRests()
    {
        (Quality.Shadows, Quality.ShadowCascades, Quality.ShadowDistance) = (ShadowStyle.Hard, 1, 70);
        SunlitFloor();

        var rest = Square();
        var onSecondBone = new SkinWeights(1, 0, 0, 0, 255, 0, 0, 0);
        // Each corner hangs wholly on bone 1, which moves it 2 to the left; the bounds are wide
        // enough to hold it there as well as at rest.
        var moved = new Mesh(rest.Vertices, rest.Indices, [.. rest.Vertices.Select(_ => onSecondBone)])
        {
            Bounds = Bounds.Around(Vector3.Zero, new Vector3(6, 1, 1)),
        };
        var caster = Show(Unlit(Red), z: 2, mesh: moved);
        (caster.CastsShadows, caster.Bones) = (true, [Matrix4x4.Identity, Matrix4x4.CreateTranslation(-2, 0, 0)]);

        Shows(Shade, x: 50);
        Shows(Color.White, x: 75);
    }

    [Fact]
    public void AFrameOnTheScreenShowsTheShadowsThatTheFrameBeforeItDrew()
    {
        (Quality.Shadows, Quality.ShadowCascades, Quality.ShadowDistance) = (ShadowStyle.Hard, 1, 70);
        SunlitFloor();

        var caster = Show(Unlit(Red), z: 2);
        caster.CastsShadows = true;
        var (shade, light) = (Shade, Color.White);
        // The first frame has no earlier shadows to show; after the move, the third still shows
        // the old one.
        Color[] frames = [Seen(), Seen()];
        caster.Owner.Transform.LocalPosition += new Vector3(-2, 0, 0);
        Assert.Equal([light, shade, shade, light], [.. frames, Seen(), Seen()]);
        Shows(shade, x: 50);

        static Color Seen() => SeenInFrame(x: 75);
    }

    [Fact]
    public void AFrameOnTheScreenFollowsACasterWhoseTrianglesChangeThoughTheirNumberDoesNot()
    {
        (Quality.Shadows, Quality.ShadowCascades, Quality.ShadowDistance) = (ShadowStyle.Hard, 1, 70);
        SunlitFloor();

        var square = Square();
        var caster = Show(Unlit(Red), z: 2, mesh: square);
        caster.CastsShadows = true;
        Color[] before = [SeenInFrame(x: 75), SeenInFrame(x: 75)];

        // The first four corners are left far above; the two triangles join the other four, 2 to the left.
        var above = square.Vertices.Select(corner => corner with { Position = corner.Position + (Vector3.UnitY * 50) });
        var aside = square.Vertices.Select(corner => corner with { Position = corner.Position - (Vector3.UnitX * 2) });
        caster.Mesh = new Mesh([.. above, .. aside], [.. square.Indices.Select(index => index + 4)]);
        // The first frame after the change may still show the old shadow, so it is drawn but not
        // judged.
        SeenInFrame(x: 50);
        Assert.Equal([Color.White, Shade, Color.White, Shade], [.. before, SeenInFrame(x: 75), SeenInFrame(x: 50)]);
    }

    /// <summary>
    /// Snaps a colour within 0.02 of Shade or white to exactly that one, so that lists of frames
    /// compare by equality; another colour comes back as seen.
    /// </summary>
    static Color SeenInFrame(float x)
    {
        var seen = Screenshots.Host.Capture(asFrame: true).At(x, Side / 2).Unpack();
        return Vector3.Distance(seen.Rgb, Shade.Rgb) < 0.02f ? Shade
            : Vector3.Distance(seen.Rgb, Color.White.Rgb) < 0.02f ? Color.White
            : seen;
    }

    void SunlitFloor()
    {
        // Light goes one to the right for each unit of depth, so a caster at z = 2 shades the
        // floor 2 to the right of itself.
        Camera.Owner.Add(new Atmosphere { ToSun = Vector3.Normalize(new Vector3(-1, 0, -1)) });
        foreach (ref var vertex in Show(new Material { Shading = Shading.Baked }, 4, Square(8)).Mesh.Vertices.AsSpan())
        {
            vertex.Light = new PackedColor(128, 128, 128, 102);
        }
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    [InlineData(8, true)]
    public void AntiAliasingSoftensASlantedEdge(int samples, bool isSoft)
    {
        Quality.AntiAliasing = samples;
        Show(Unlit(Color.White)).Transform.LocalEuler = new Vector3(0, 0, 20);
        Assert.Equal(isSoft, Screenshots.Take().Pixels.Count(part => part is > 40 and < 215) > 100);
    }

    [Fact]
    public void ALampGlowsWhileTheVolumeIsShownAndAWhiteWallNever()
    {
        var square = Show(Unlit(Color.White));
        // The square ends at pixel 75, so pixel 76 shows just what spills over its edge.
        Shows(Color.Black, x: 76);
        Camera.Owner.Add(new PostProcessVolume());
        Assert.InRange(Screenshots.Take().At(76, 50).R, 10, 128);
        square.Material.Shading = Shading.Baked;
        Shows(Color.Black, x: 76);
    }
}
