namespace Corvane.Client.Core;

/// <summary>The point inside an avatar that the player camera follows and looks at.</summary>
public sealed class FollowObj : Component
{
    /// <summary>The visitor whose avatar this is.</summary>
    public string id = "";
}
