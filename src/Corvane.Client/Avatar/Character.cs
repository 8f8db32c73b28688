using Corvane.Engine.Animation;

namespace Corvane.Client.Avatar;

/// <summary>
/// Turns a <see cref="CharacterInfo"/> into a figure below its own object: a modular one, a ready-made one, or one of
/// part models. Records come from other visitors, so an id outside the catalogue shows the default for that choice.
/// </summary>
public sealed partial class Character : Component
{
    const int Man = 1;
    const int Woman = 2;

    public SceneObject? mHair { get => field.IfAlive(); set; }

    public SceneObject? mBody { get => field.IfAlive(); set; }

    public SceneObject? mGlasses { get => field.IfAlive(); set; }

    /// <summary>The part-model body's scale, once it has one.</summary>
    public float height = 50;

    /// <summary>The record that the delayed shape step reads.</summary>
    public CharacterInfo characterInfo = null!;

    /// <summary>The avatar that the modular build dresses: the first one below this object.</summary>
    public ModularAvatar? VorraAvatar { get => field = field.IfAlive() ?? Owner.GetBelow<ModularAvatar>(); set; }

    /// <summary>The catalogue's owner: the manager on the object tagged "ClothMain".</summary>
    public ChangeCloth CCMain
    {
        get => field = field.IfAlive() ?? Scene.Find<ChangeCloth>()
            ?? throw new InvalidOperationException("The scene has no avatar manager.");
        set;
    }

    /// <summary>The ready-made build.</summary>
    public void GenerateGLBCharacter(CharacterInfo info)
    {
        DestroyAll();
        var model = info.sexIndex == Man
            ? Entry(CCMain.mGLBListMan, info.bodyIndex - 5, "ready-made outfit", fallback: 1)
            : Entry(CCMain.mBodyListWoman, info.bodyIndex - 6, "ready-made outfit");
        mBody = ChangeModel(mBody, model);
    }

    /// <summary>The hair and the glasses hang on the body's bones, and go with it.</summary>
    public void DestroyAll()
    {
        mBody?.Destroy();
        (mHair, mBody, mGlasses) = (null, null, null);
    }

    /// <summary>Replaces a body. The new one stands at this object, at the size that it was made.</summary>
    public SceneObject ChangeModel(SceneObject? body, Template model)
    {
        body?.Destroy();
        var made = model();
        made.Transform.LocalScale /= Transform.Scale;
        return Owner.Add(made);
    }

    protected override void OnStart() => characterInfo = Owner.Get<CharacterInfo>() ?? characterInfo;

    static T Entry<T>(IReadOnlyList<T> list, int index, string choice, int fallback = 0) =>
        list[Known(index, list.Count, choice, fallback)];

    static int Known(int index, int count, string choice, int fallback = 0)
    {
        if (index >= 0 && index < count)
        {
            return index;
        }

        Log.Warning($"The catalogue has no {choice} {index}; the default is shown.");
        return fallback;
    }

    static int DefaultHair(CharacterInfo info) => info.sexIndex == Woman ? 3 : 0;
}
