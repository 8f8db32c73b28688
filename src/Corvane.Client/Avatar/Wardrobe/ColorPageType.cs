namespace Corvane.Client.Avatar;

/// <summary>The free colour that the colour panel edits.</summary>
public enum ColorPageType
{
    Tops,
    Downs,
    Ornament,
}
