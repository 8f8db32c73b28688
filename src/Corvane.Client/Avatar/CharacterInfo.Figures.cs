/*
 * Fills the record from a figure that was saved or received. FillFromSaved packs the Global values
 * into a DressedFigure and hands it to Fill, so both sources share one copying path. The face is
 * checked against faceBlendshape, while the other ids are copied as they come, and item is left
 * untouched.
 */
using Corvane.Client.Core;
using Corvane.Protocol.Api;

namespace Corvane.Client.Avatar;

public sealed partial class CharacterInfo
{
    /// <summary>Takes the visitor's own saved figure.</summary>
    public void FillFromSaved() => Fill(new DressedFigure
    {
        sex = Global.sex,
        hair_id = Global.hairID,
        face_id = Global.faceID,
        face_shape = Global.face_shape,
        height = Global.height,
        body_shape = Global.body_shape,
        skin_colour = Global.skin_colour,
        glasses_id = Global.glassesID,
        top_id = Global.topID,
        shirts_colour = Global.shirts_colour,
        pants_colour = Global.pants_colour,
        ornamental_colour = Global.ornamental_colour,
    });

    /// <summary>Takes a hall or seat record, whose ids already count from 0. A seat record has no colours.</summary>
    public void Fill(PlainFigure figure)
    {
        sexIndex = figure.sex;
        hairIndex = figure.hair_id;
        // The id indexes faceBlendshape, which starts with five entries, so face 7 would overrun
        // it; the earlier face and its shape stay instead.
        if (IsFace(figure.face_id))
        {
            faceIndex = figure.face_id;
            faceBlendshape[faceIndex] = figure.face_shape;
        }
        else
        {
            Log.Warning($"There is no face {figure.face_id}; the default is shown.");
        }
        height = figure.height;
        weight = figure.body_shape;
        skinIndex = figure.skin_colour;
        glassesIndex = figure.glasses_id;
        bodyIndex = figure.top_id;
        // A plain record leaves the three colours as they were, so a reused CharacterInfo keeps
        // its earlier ones.
        if (figure is DressedFigure dressed)
        {
            shirts_color = dressed.shirts_colour;
            pants_color = dressed.pants_colour;
            ornamental_color = dressed.ornamental_colour;
        }
    }

    bool IsFace(int face) => face >= 0 && face < faceBlendshape.Length;
}
