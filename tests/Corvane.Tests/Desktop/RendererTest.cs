/*
 * Gives drawing tests a camera, simple shapes and a pixel check. The constructor resets the shared
 * screen size and anti-aliasing before each test, so a test that needs other values sets them
 * afterwards. Show puts a mesh into the scene, and Shows takes a new screenshot and compares one
 * pixel.
 */
using Corvane.Tests.Support;

namespace Corvane.Tests.Desktop;

/// <summary>A small black screen, on which a square of side 2 at z = 1 fills the view.</summary>
public abstract class RendererTest : EngineTest
{
    protected const int Side = 100;

    protected static readonly Color Red = new(1, 0, 0);
    protected static readonly Color Green = new(0, 1, 0);
    protected static readonly Color Blue = new(0, 0, 1);

    protected RendererTest()
    {
        Screen.Size = new Vector2(Side);
        Quality.AntiAliasing = 0;
        Camera = Scene.Add(new SceneObject("Camera")).Add(new Camera { FieldOfView = 90, Background = Color.Black });
    }

    protected Camera Camera { get; }

    protected static Material Unlit(Color color) => new() { Shading = Shading.Unlit, BaseColor = color };

    /// <summary>It faces -z.</summary>
    protected static Mesh Square(float side = 1, Color? color = null)
    {
        // Texture rows run downwards, so v = 0 is the top edge, at y = 0.5.
        Vertex Corner(float u, float v) => new(
            new Vector3(u - 0.5f, 0.5f - v, 0) * side, -Vector3.UnitZ, new Vector2(u, v), color ?? Color.White);
        return new Mesh([Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], [0, 1, 2, 0, 2, 3]);
    }

    protected static MeshRenderer Show(Material material, float z = 1, Mesh? mesh = null) =>
        Scene.Add(new SceneObject("Square").At(new Vector3(0, 0, z))).Add(new MeshRenderer(mesh ?? Square(), material));

    /// <summary>Adds things of one colour at three corners of the view, and sees them drawn with one call.</summary>
    protected static void DrawAsOneInThreeCorners(Action<float, float> add, Color color)
    {
        // At z = 1, 0.6 lies at pixel 50 + 50 * 0.6 = 80 and -0.6 at pixel 20; the fourth corner
        // stays empty and must be black.
        add(-0.6f, 0.6f);
        add(0.6f, 0.6f);
        add(-0.6f, -0.6f);
        Assert.Equal(1, Screenshots.Host.DrawOffscreen().DrawCalls);
        Shows(color, 20, 80);
        Shows(color, 80, 80);
        Shows(color, 20, 20);
        Shows(Color.Black, 80, 20);
    }

    /// <summary>
    /// Counts y from the bottom, and allows a distance of 0.02 for rounding to bytes.
    /// </summary>
    protected static void Shows(Color expected, float x = Side / 2, float y = Side / 2)
    {
        var seen = Screenshots.Take().At(x, y).Unpack();
        Assert.True(Vector3.Distance(expected.Rgb, seen.Rgb) < 0.02f, $"At ({x}, {y}): {seen}, not {expected}.");
    }
}
