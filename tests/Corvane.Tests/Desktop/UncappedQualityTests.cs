/*
 * Renders one scene twice as it stands and a third time after a single quality setting has
 * changed, and expects only the third picture to differ. The table of changes gives the theory its
 * cases through its keys and also holds the step that each case runs. The cap flag belongs to a
 * renderer reached through a static host, so it is noted when the test is built and put back in
 * Dispose.
 */
using Corvane.Tests.Support;

namespace Corvane.Tests.Desktop;

/// <summary>The settings as a graphics card gets them, on a chequered floor with a shadow across it.</summary>
public sealed class UncappedQualityTests : RendererTest
{
    static readonly Dictionary<string, Action> Changes = new()
    {
        [nameof(Quality.Anisotropy)] = () => Quality.Anisotropy = Anisotropy.Off,
        [nameof(Quality.AntiAliasing)] = () => Quality.AntiAliasing = 4,
        [nameof(Quality.Shadows)] = () => Quality.Shadows = ShadowStyle.Soft,
        [nameof(Quality.ShadowCascades)] = () => Quality.ShadowCascades = 4,
        [nameof(Quality.ShadowFit)] = () => Quality.ShadowFit = ShadowFit.Close,
        [nameof(Quality.ShadowResolution)] = () => Quality.ShadowResolution = ShadowResolution.High,
    };

    readonly bool wasCapped = Screenshots.Host.Renderer.IsCapped;

    public static TheoryData<string> Settings => [.. Changes.Keys];

    public override void Dispose()
    {
        Screenshots.Host.Renderer.IsCapped = wasCapped;
        base.Dispose();
    }

    [Theory]
    [MemberData(nameof(Settings))]
    public void ASettingChangesThePicture(string setting)
    {
        Screenshots.Host.Renderer.IsCapped = false;
        // White and dark red pixels sit on opposite diagonals, so the tile makes a chequer once it
        // repeats.
        var tiles = new Texture(2, 2, PixelFormat.Rgb24, [255, 255, 255, 99, 0, 0, 99, 0, 0, 255, 255, 255])
        {
            Repeats = true,
        };
        var material = new Material { Shading = Shading.Baked, BaseMap = tiles, UvScale = new Vector2(20) };
        var floor = Show(material, mesh: Square(40));
        floor.Owner.At(-Vector3.UnitY).Transform.LocalEuler = new Vector3(90, 0, 0);
        foreach (ref var vertex in floor.Mesh.Vertices.AsSpan())
        {
            vertex.Light = new PackedColor(128, 128, 128, 200);
        }

        var caster = Show(Unlit(Red), z: 2);
        (caster.CastsShadows, caster.Transform.LocalEuler) = (true, new Vector3(0, 0, 20));
        var before = Screenshots.Take().Pixels;
        // Two equal pictures in a row show that the scene holds still, so a later difference comes
        // from the setting.
        Assert.Equal(before, Screenshots.Take().Pixels);

        Changes[setting]();
        Assert.NotEqual(before, Screenshots.Take().Pixels);
    }
}
