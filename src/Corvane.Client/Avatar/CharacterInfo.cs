namespace Corvane.Client.Avatar;

/// <summary>
/// The choices that make up one figure. Style ids count from 0 here and from 1 in every message. No range is checked:
/// the builds decide what an id outside the catalogue shows.
/// </summary>
public sealed partial class CharacterInfo : Component
{
    /// <summary>Only the first three faces have a shape that the visitor can change.</summary>
    const int ShapedFaces = 3;

    /// <summary>1 is a man, 2 a woman.</summary>
    public int sexIndex = 1;
    public int hairIndex;
    public int faceIndex;

    /// <summary>A shape value for each face; the one at <see cref="faceIndex"/> is built and saved.</summary>
    public int[] faceBlendshape = [50, 50, 50, 50, 50];
    public int height = 50;
    public int weight = 50;
    public int skinIndex;

    /// <summary>
    /// The outfit: 0 to 2 are the men's modular ones, 3 to 5 the women's, and the rest are ready-made.
    /// </summary>
    public int bodyIndex;

    /// <summary>0 is none.</summary>
    public int glassesIndex;

    /// <summary>The ornament's id.</summary>
    public int item;

    // Colour variants travel as decimal text.
    public string shirts_color = "0";
    public string pants_color = "0";
    public string ornamental_color = "0";

    public void ChooseIndex(Part part, int index)
    {
        if (part == Part.faceBlendShape)
        {
            for (var face = 0; face < ShapedFaces; face++)
            {
                faceBlendshape[face] = face == faceIndex ? index : 1;
            }
        }
        _ = part switch
        {
            Part.hair => hairIndex = index,
            Part.face => faceIndex = index,
            Part.height => height = index,
            Part.weight => weight = index,
            Part.skin => skinIndex = index,
            Part.body => bodyIndex = index,
            Part.glasses => glassesIndex = index,
            Part.sex => sexIndex = index,
            _ => index,
        };
    }

    public void ChooseColor(Part part, string colorStr) => _ = part switch
    {
        Part.shirts_index => shirts_color = colorStr,
        Part.pants_index => pants_color = colorStr,
        Part.ornamental_colour => ornamental_color = colorStr,
        _ => colorStr,
    };
}
