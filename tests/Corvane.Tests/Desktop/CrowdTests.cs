using Corvane.Tests.Support;

namespace Corvane.Tests.Desktop;

public sealed class CrowdTests : RendererTest
{
    [Fact]
    public void SeenFromBehindAThingTakesItsCoarserMeshSoonerIfItAsks()
    {
        // The camera is on the square's own -z side: behind it, as behind a seated figure.
        var square = Show(Unlit(Color.White), z: 4, Square(1, Red));
        square.DetailLevels = [new DetailLevel(Square(1, Green), BelowScreenShare: 0.1f)];
        Shows(Red);
        square.ShareFromBehind = 0.5f;
        Shows(Green);

        square.Material.IsDoubleSided = true;
        square.Transform.LocalEuler = new Vector3(0, 180, 0);
        Shows(Red);
    }

    [Fact]
    public void StraightFromBehindAThingWithAPlainBackIsDrawnInThatColour()
    {
        // The left half is a face, the right half plain skin; the camera looks at the square's own back.
        var picture = new Texture(2, 1, PixelFormat.Rgb24, [255, 0, 0, 0, 255, 0]);
        var look = new Material { Shading = Shading.Unlit, BaseMap = picture, BaseColor = new(1, 1, 0.5f) };
        var square = Show(look, mesh: Square(2));
        Shows(new Color(1, 0, 0), x: 25);
        square.PlainFromBehind = new Vector2(0.75f, 0.5f);
        Shows(Green, x: 25);
        Shows(Green, x: 75);

        // Seen from the side, or from the front, the face shows again.
        square.Material.IsDoubleSided = true;
        square.Transform.LocalEuler = new Vector3(0, 60, 0);
        Shows(new Color(1, 0, 0), x: 40);
        square.Transform.LocalEuler = new Vector3(0, 180, 0);
        Shows(new Color(0, 1, 0), x: 25);
        Shows(new Color(1, 0, 0), x: 75);
    }
}
