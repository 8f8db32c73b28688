namespace Corvane.Client.Spaces;

/// <summary>A walking route, and how far along it its generated visitor has come.</summary>
public sealed class RandomCharacterRoute(List<Transform> points)
{
    public readonly List<Transform> routePoints = points;
    public bool isUsed;

    /// <summary>The index of the point that the visitor makes for.</summary>
    public int pointFlag;
    public bool isMoving = true;

    /// <summary>The visitor has just arrived, and has not greeted yet.</summary>
    public bool addFlag;

    /// <summary>The engine time of the last arrival.</summary>
    public float timer;
}
