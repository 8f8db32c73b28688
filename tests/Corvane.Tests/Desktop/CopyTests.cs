using Corvane.Tests.Support;

namespace Corvane.Tests.Desktop;

public sealed class CopyTests : RendererTest
{
    [Fact]
    public void CopiesDrawnAsOneFollowTheirPlacesTheirMeshAndTheirNumberFromFrameToFrame()
    {
        // Copies of one small mesh in one material are placed on the processor and drawn as one; a frame in which
        // they stand still draws them from what the last one sent.
        var (red, mesh) = (Unlit(Red), Square(0.3f));
        var copies = new List<MeshRenderer>();
        void Add(float x, float y) =>
            copies.Add(Scene.Add(new SceneObject("Copy").At(new Vector3(x, y, 1))).Add(new MeshRenderer(mesh, red)));
        DrawAsOneInThreeCorners(Add, Red);

        copies[1].Transform.LocalPosition = new Vector3(0.6f, -0.6f, 1);
        Shows(Red, 80, 20);
        Shows(Color.Black, 80, 80);

        var larger = Square(0.9f);
        mesh.Replace(larger.Vertices, larger.Indices);
        Shows(Red, 38, 80);
        Shows(Red, 62, 20);

        Add(0.6f, 0.6f);
        Assert.Equal(1, Screenshots.Host.DrawOffscreen().DrawCalls);
        Shows(Red, 80, 80);
        Shows(Red, 80, 20);
    }
}
