namespace Corvane.Engine.Media;

/// <summary>A place where a player shows its picture.</summary>
public interface IVideoSurface
{
    /// <summary>About how many rows of the screen it covers; 0 while it is out of sight.</summary>
    float VisibleHeight { get; }

    void Show(Texture picture);

    /// <summary>Goes back to what it showed before, unless something else has taken the picture's place.</summary>
    void Withdraw(Texture picture);
}
