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
}
