using Corvane.Engine.Animation;

namespace Corvane.Client.Avatar;

// The figures in a meeting room's seats. The meshes have pinyin names: "tou" is the head, "yifu" the clothes, "kuzi"
// the trousers, and the blend shape "pang" is stoutness.
public sealed partial class Character
{
    const int PartModelSkins = 3;

    /// <summary>The steps of a whole part-model build, in order.</summary>
    public static IReadOnlyList<Part> PartModelSteps { get; } =
        [Part.body, Part.hair, Part.skin, Part.glasses, Part.height, Part.weight, Part.faceBlendShape];

    SkinnedRenderer? HeadMesh => Named("tou_mo").FirstOrDefault()?.Get<SkinnedRenderer>();

    public void GenerateCharacter(CharacterInfo info)
    {
        DestroyAll();
        foreach (var step in PartModelSteps)
        {
            ChangePart(step, info);
        }
    }

    /// <summary>
    /// Applies one part of the record. A step does nothing on a body that lacks its mesh or its bone.
    /// </summary>
    public void ChangePart(Part type, CharacterInfo info)
    {
        var isWoman = info.sexIndex == Woman;
        switch (type)
        {
            case Part.body:
                if (info.sexIndex is not (Man or Woman))
                {
                    Log.Warning($"The catalogue has no sex {info.sexIndex}; the default is shown.");
                }

                var bodies = isWoman ? CCMain.mBodyListWoman : CCMain.mBodyListMan;
                mBody = ChangeModel(mBody, bodies[Known(info.bodyIndex, isWoman ? 6 : 5, "outfit")]);
                break;
            case Part.hair:
                var styles = isWoman ? CCMain.mHairListWoman : CCMain.mHairListMan;
                mHair = Hang(mHair, "HeadEnd", Entry(styles, info.hairIndex, "hair style", DefaultHair(info)));
                break;
            case Part.skin:
                PaintSkin(info);
                break;
            case Part.glasses when info.glassesIndex == 0:
                mGlasses?.Destroy();
                break;
            case Part.glasses:
                var frames = isWoman ? CCMain.mGlassesListWoman : CCMain.mGlassesListMan;
                mGlasses = Hang(mGlasses, "Head", frames[Known(info.glassesIndex, 5, "glasses", fallback: 2) - 1]);
                break;
            case Part.height:
                // Beyond the wardrobe's range a stranger's record could fill the room, or turn the body inside out.
                height = (Math.Clamp(info.height, 0, 200) * 0.01f) + 10.35f;
                mBody?.Transform.LocalScale = new Vector3(height);
                break;
            case Part.weight:
                Fatten(info.weight);
                break;
            case Part.faceBlendShape:
                ShapeFace(info);
                break;
            case Part.face:
                PaintFace(info, isWoman);
                break;
        }
    }

    /// <summary>Replaces a part that hangs on a bone, and returns the new one.</summary>
    public static SceneObject ChangePartUnderBones(SceneObject? ob, Transform trans, Template part)
    {
        ob?.Destroy();
        return trans.Owner.Add(part());
    }

    /// <summary>Models share their materials, so the object gets one of its own.</summary>
    public static void ChangeTexture(SceneObject? ob, Texture texture)
    {
        if (ob?.Get<MeshRenderer>() is { } renderer)
        {
            renderer.Material = renderer.Material.Copy();
            renderer.Material.BaseMap = texture;
        }
    }

    IEnumerable<SceneObject> Named(string text) => Owner.Subtree().Skip(1).Where(node => node.Name.Contains(text));

    SceneObject? Hang(SceneObject? old, string bone, Template part) =>
        Named(bone).FirstOrDefault() is { } joint ? ChangePartUnderBones(old, joint.Transform, part) : old;

    void PaintSkin(CharacterInfo info)
    {
        if (info.skinIndex is >= 0 and < PartModelSkins)
        {
            var skins = info.sexIndex == Woman ? CCMain.mSkinListWoman : CCMain.mSkinListMan;
            ChangeTexture(HeadMesh?.Owner, skins[info.skinIndex]);
        }
    }

    void Fatten(int weight)
    {
        foreach (var mesh in Named("kuzi_mo").Concat(Named("yifu_mo")))
        {
            mesh.Get<SkinnedRenderer>()?.SetShapeWeight(0, weight);
        }

        if (HeadMesh is { } head && Array.IndexOf(head.Model.ShapeNames, "blendShape1.pang") is >= 0 and var shape)
        {
            head.SetShapeWeight(shape, weight);
        }
    }

    void ShapeFace(CharacterInfo info)
    {
        if (HeadMesh is not { } head || info.faceIndex is < 0 or > 2)
        {
            return;
        }

        // The first three faces have the blend shapes 1 to 3. Only the first leaves shape 0, the stoutness, alone.
        var (face, value) = (info.faceIndex, info.faceBlendshape[info.faceIndex]);
        head.SetShapeWeight(face == 0 ? 1 : 0, face == 0 ? value : 0);
        head.SetShapeWeight(2, face == 1 ? value : 0);
        head.SetShapeWeight(3, face == 2 ? value : 0);
    }

    void PaintFace(CharacterInfo info, bool isWoman)
    {
        // Entries 1 and 2 are painted faces, 3 and 4 the hair's tints. The men's come after their three plain faces.
        var textures = isWoman ? CCMain.mFaceListWoman : CCMain.mFaceListMan;
        var painted = isWoman ? info.faceIndex : Math.Max(info.faceIndex - 2, 0);
        if (info.faceIndex < 0 || painted > 2)
        {
            return;
        }

        if (painted == 0)
        {
            PaintSkin(info);
        }
        else
        {
            ChangeTexture(HeadMesh?.Owner, textures[painted]);
        }

        ChangeTexture(mHair, textures[painted == 2 ? 4 : 3]);
    }
}
