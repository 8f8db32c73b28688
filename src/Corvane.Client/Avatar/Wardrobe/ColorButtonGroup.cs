namespace Corvane.Client.Avatar;

/// <summary>
/// The swatch tables of one outfit: "Nan" are the men's, "Nv" the women's. Each value is the outfit's id.
/// </summary>
public enum ColorButtonGroup
{
    Nan1,
    Nan2,
    Nan3,
    Nv1,
    Nv2,
    Nv3,
}
