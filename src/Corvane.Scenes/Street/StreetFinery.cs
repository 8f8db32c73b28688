using Corvane.Scenes.Props;
using static Corvane.Scenes.Street.StreetLayout;

namespace Corvane.Scenes.Street;

/// <summary>
/// What the high quality level adds to the street: strings of lights that zigzag from house to house over the lane,
/// a few to an object, so that those behind the camera are not drawn. It is built hidden; the quality setting shows
/// it.
/// </summary>
static class StreetFinery
{
    const float Height = 5.3f;
    const float Step = 10;
    const int PerObject = 3;

    public static SceneObject Build()
    {
        var finery = new SceneObject("StreetFinery");
        var festoons = new Festoons();
        var hung = 0;
        for (var z = SouthEnd + 12; z < NorthEnd - 6; z += Step)
        {
            // The garden has no house on its side to fix a string to.
            var (west, east) = (new Vector3(WestFront + 0.2f, Height, z), new Vector3(EastFront - 0.2f, Height, z + 5));
            if (east.Z is > GardenSouth - 1 and < GardenNorth + 1)
            {
                continue;
            }

            festoons.Hang(west, east, sag: 0.9f, spacing: 0.75f);
            if (++hung % PerObject == 0)
            {
                finery.Add(festoons.Take($"Festoons{hung / PerObject}"));
            }
        }

        if (hung % PerObject != 0)
        {
            finery.Add(festoons.Take("FestoonsLast"));
        }

        return finery.Hidden();
    }
}
