using Corvane.Engine.Animation;

namespace Corvane.Client.Avatar;

// The figure in the hall's wardrobe. "Vorra" is the modular build and "GLB" the ready-made one.
public sealed partial class ChangeCloth
{
    const int FirstReadyMade = 6;

    /// <summary>Far outside the hall, where only the wardrobe's camera looks.</summary>
    public static readonly Vector3 PreviewPosition = new(6999, -0.5f, 0);

    /// <summary>The wardrobe's preview figure.</summary>
    public SceneObject? CCplayer { get => field.IfAlive(); set; }

    bool WearsReadyMade =>
        m_characterInfo.bodyIndex >= FirstReadyMade
        && m_characterInfo.bodyIndex <= (m_characterInfo.sexIndex == 1 ? 8 : 9);

    /// <summary>Builds the preview of the saved figure; an outfit that no wardrobe offers gets none.</summary>
    public SceneObject? InitCCPlayer() =>
        m_characterInfo.bodyIndex is >= 0 and < FirstReadyMade ? InitVorraPlayer()
        : WearsReadyMade ? InitGLBPlayer()
        : null;

    public SceneObject InitVorraPlayer()
    {
        var preview = NewPreview("HuanZhuangPlayer", isModular: true);
        m_character.ModifyVorraCharacter(m_characterInfo);
        m_character.mBody = preview.Children[0];
        ScaleForSpace(preview);
        return preview;
    }

    public SceneObject InitGLBPlayer()
    {
        var preview = NewPreview("huanzhuangPlayer", isModular: false);
        ChangeGLBPlayer();
        return preview;
    }

    /// <summary>Rebuilds the preview for the current outfit.</summary>
    public void ChangeCCPlayer()
    {
        if (m_characterInfo is { sexIndex: 1, bodyIndex: >= 0 and <= 5 } or { sexIndex: 2, bodyIndex: >= 3 and <= 5 })
        {
            ChangeVorraPlayer();
        }
        else if (m_characterInfo.sexIndex is 1 or 2 && WearsReadyMade)
        {
            ChangeGLBPlayer();
        }
    }

    public void ChangeVorraPlayer()
    {
        if (m_VorraAvatar.IfAlive() is null)
        {
            m_character.mBody?.Destroy();
            m_character.mBody = m_character.Owner.Add(VorraCharacterPrefab());
            m_character.VorraAvatar = m_VorraAvatar = m_character.mBody.GetBelow<ModularAvatar>();
        }
        m_character.ModifyVorraCharacter(m_characterInfo);
    }

    public void ChangeGLBPlayer() => m_character.GenerateGLBCharacter(m_characterInfo);

    SceneObject NewPreview(string name, bool isModular)
    {
        MakeCurrent(NewFigure(name, isModular));
        GetPlayerInfo();
        return CCplayer = m_character.Owner.At(PreviewPosition);
    }
}
