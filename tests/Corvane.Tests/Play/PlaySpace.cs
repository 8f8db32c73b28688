namespace Corvane.Tests.Play;

/// <summary>The places that random play visits.</summary>
public enum PlaySpace
{
    SignIn,
    Wardrobe,
    Hall,
    Street,
    Pavilion,
    Room,
}
