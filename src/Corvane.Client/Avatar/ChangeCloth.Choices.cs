/*
 * Applies the wardrobe's choices to the current record and preview. The record is written first
 * because every rebuild reads its values from there. A body goes through ChangeCCPlayer, modular
 * parts through ShowOnModular, and faces and glasses through the part-model steps. MakeCurrent
 * must have set the record and builder beforehand.
 */
namespace Corvane.Client.Avatar;

// Each choice goes into the current record, and then onto its figure.
public sealed partial class ChangeCloth
{
    public void ChooseSex(int index)
    {
        m_characterInfo.ChooseIndex(Part.sex, index);
        // Outfits 0 to 2 are the men's and 3 to 5 the women's, so sex 2 starts at body 3 and hair
        // 3. The sex is stored first because ChangeCCPlayer checks it against the body, and the
        // hair comes last because it needs the modular avatar that the body may have to create.
        var firstStyle = index == 1 ? 0 : 3;
        ChooseBody(firstStyle);
        ChooseHair(firstStyle);
    }

    public void ChooseBody(int index)
    {
        m_characterInfo.ChooseIndex(Part.body, index);
        ChangeCCPlayer();
    }

    public void ChooseHair(int index) => ChooseModular(Part.hair, index);

    /// <summary>
    /// The cast drops the fraction: 172.9 is stored as 172.
    /// </summary>
    public void ChooseHeight(float value) => ChooseModular(Part.height, (int)value);

    public void ChooseWeight(float value) => ChooseModular(Part.weight, (int)value);

    public void ChooseSkin(int index) => ChooseModular(Part.skin, index);

    public void ChooseFace(int index) => ChoosePartModel(Part.face, index, [Part.face, Part.faceBlendShape]);

    public void ChooseFaceBlendShape(float value) =>
        ChoosePartModel(Part.faceBlendShape, (int)value, [Part.faceBlendShape]);

    /// <summary>Only a part-model body wears glasses, so the preview becomes one.</summary>
    public void ChooseGlasses(int index) => ChoosePartModel(Part.glasses, index, Character.PartModelSteps);

    public void ChooseShirts_colour(int colorIndex) => ChooseVariant(Part.shirts_index, colorIndex);

    public void ChoosePants_colour(int colorIndex) => ChooseVariant(Part.pants_index, colorIndex);

    public void ChooseOrnamental_colour(int colorIndex) => ChooseVariant(Part.ornamental_colour, colorIndex);

    void ChooseModular(Part part, int index)
    {
        m_characterInfo.ChooseIndex(part, index);
        ShowOnModular(part);
    }

    void ChooseVariant(Part part, int variant)
    {
        m_characterInfo.ChooseColor(part, $"{variant}");
        ShowOnModular(part);
    }

    void ShowOnModular(Part part)
    {
        // Without a living modular avatar the choice stays in the record only.
        if (m_VorraAvatar.IfAlive() is not null)
        {
            m_character.ChangeVorraPart(part, m_characterInfo);
        }
    }

    void ChoosePartModel(Part part, int index, IReadOnlyList<Part> rebuilt)
    {
        m_characterInfo.ChooseIndex(part, index);
        foreach (var step in rebuilt)
        {
            m_character.ChangePart(step, m_characterInfo);
        }
    }
}
