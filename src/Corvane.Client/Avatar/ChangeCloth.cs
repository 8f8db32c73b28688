using Corvane.Client.Core;
using Corvane.Engine.Animation;

namespace Corvane.Client.Avatar;

/// <summary>
/// A scene's avatar manager: it holds the catalogue, builds every visitor's figure and applies the wardrobe's choices.
/// It sits on the object tagged "ClothMain".
/// </summary>
public sealed partial class ChangeCloth : Component
{
    const float FigureScale = 0.5f;
    const float StreetScale = 0.62f;

    /// <summary>
    /// The record that the choices change and the saves send. It stays readable once its figure is gone.
    /// </summary>
    public CharacterInfo m_characterInfo = null!;
    public Character m_character = null!;
    public ModularAvatar? m_VorraAvatar;

    static readonly WeakInstance<ChangeCloth> Latest = new();

    public static ChangeCloth? Instance { get => Latest.Value; private set => Latest.Value = value; }

    /// <summary>Fills the current record from the visitor's saved figure.</summary>
    public void GetPlayerInfo()
    {
        m_characterInfo.FillFromSaved();
        Log.Info($"我的皮肤颜色是 {m_characterInfo.skinIndex}");
    }

    /// <summary>Builds the figure that a new visitor dresses.</summary>
    public void InitCharacterFigure()
    {
        MakeCurrent(NewFigure("huanzhuangPlayer", isModular: true));
        m_character.Transform.LocalScale = new Vector3(FigureScale);
        m_character.ModifyVorraCharacter(m_characterInfo);
    }

    protected override void OnCreate()
    {
        Instance = this;
        LoadCharacterInfo();
    }

    protected override void OnStart()
    {
        if (Scene.Name == Global.sceneFigure)
        {
            InitCharacterFigure();
        }
    }

    static void ScaleForSpace(SceneObject figure) => figure.Transform.LocalScale = Scene.Name switch
    {
        Global.sceneHall => new Vector3(FigureScale),
        Global.sceneStreet => new Vector3(StreetScale),
        _ => figure.Transform.LocalScale,
    };

    /// <summary>Puts an object with a fresh record and a builder into the scene.</summary>
    internal Character NewFigure(string name, bool isModular)
    {
        var figure = new SceneObject(name);
        if (isModular)
        {
            figure.Add(VorraCharacterPrefab());
        }
        var builder = new Character { characterInfo = figure.Add(new CharacterInfo()) };
        Scene.Add(figure.With(builder));
        return builder;
    }

    void MakeCurrent(Character builder)
    {
        m_character = builder;
        m_characterInfo = builder.Owner.Require<CharacterInfo>();
        m_VorraAvatar = builder.VorraAvatar;
    }
}
