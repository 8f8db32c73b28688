using Corvane.Client.Avatar;
using Corvane.Engine.Animation;

namespace Corvane.Scenes.Figures;

/// <summary>
/// A body of separate meshes, with bones to hang hair and glasses on. As it is made it is a ready-made figure of full
/// size, with hair of its own; the part-model build gives it other hair and scales it by about 10.85 for a seat.
/// </summary>
sealed class PartBody(FigureFrame frame, SceneObject ownHair, SceneObject crown, bool isWoman) : Component
{
    /// <summary>The scale of the figure within the model, which is 0.115 units tall.</summary>
    const float ModelScale = 0.115f / Anatomy.Height;

    /// <summary>A meeting room puts women 0.1 units lower than men, in chairs of the same height.</summary>
    const float WomansLift = 0.1f / 10.85f;

    public static Template Of(string name, Look look)
    {
        // The trousers are part of the clothes' mesh, so a figure is one draw fewer: a full meeting room has two
        // hundred of them. The build finds no "kuzi_mo" then, and stouts the clothes alone.
        var meshes = new Lazy<(Model Skin, Model Clothes)>(() => (
            Make(BlendShape.Head, [new Piece(Piece.Head, BareParts.Add), .. look.Pieces], onlySkin: true),
            Make(BlendShape.Stout, look.Pieces, onlySkin: false)));
        var hair = Rigid("Hair", look.Body, s => HairStyles.Add(s, look.Hair, look.HairColor));
        return () =>
        {
            var (frame, ownHair, crown) = (new FigureFrame("Figure"), hair(), new SceneObject("HeadEnd"));
            var head = new SceneObject("Head").With(ownHair, crown);
            var face = FacePicture.Of(look.Body, Character.SkinTints[look.Skin], look.Expression);
            frame.Rig.Mount((int)Bone.Head, head);
            frame.Rig.Owner.With(
                head,
                Skinned("tou_mo", meshes.Value.Skin, face).With(new Blinker()),
                Skinned("yifu_mo", meshes.Value.Clothes, null));
            frame.Root.Transform.LocalScale = new Vector3(ModelScale);
            var model = new SceneObject(name).With(frame.Root);
            model.Transform.LocalScale = new Vector3(1 / ModelScale);
            return model.With(new PartBody(frame, ownHair, crown, look.Body.IsWoman));

            // From behind, the skin shows none of the face: the neck, ears and hands are its plain colour.
            SceneObject Skinned(string part, Model mesh, Texture? picture) =>
                new SceneObject(part) { Tag = "PeopleClothes" }.With(
                    new SkinnedRenderer(mesh, FigureFrame.Surface(picture), frame.Rig)
                    {
                        PlainFromBehind = picture is null ? null : FacePicture.PlainSkin,
                    });
        };

        Model Make(BlendShape[] shapes, IEnumerable<Piece> pieces, bool onlySkin) =>
            Sculpt.Make(look.Body, shapes, s => pieces.ToList().ForEach(piece => piece.Make(s)), onlySkin);
    }

    /// <summary>
    /// A part to hang on the head. It has the whole figure's bounds, so both change their level together.
    /// </summary>
    public static Template Rigid(string name, Physique body, Action<Sculpt> piece)
    {
        var material = FigureFrame.Surface(null);
        var levels = new Lazy<DetailLevel[]>(() => Array.ConvertAll(
            Sculpt.Make(body, [], piece).Levels,
            level => new DetailLevel(
                new Mesh(level.Shaped([]), level.Indices) { Bounds = Anatomy.Reach }, level.BelowScreenShare)));
        return () => new SceneObject(name).With(
            new MeshRenderer(levels.Value[0].Mesh, material) { DetailLevels = levels.Value[1..], CastsShadows = true });
    }

    protected override void OnFrame()
    {
        var isSeated = frame.Animator.GetBool("sit");
        ownHair.Active = crown.Children.Count == 0;
        if (frame.Shadow.Active == isSeated)
        {
            frame.Shadow.Active = !isSeated;
            var isInChair = isSeated && !ownHair.Active;
            frame.Root.Transform.LocalPosition = new Vector3(0, isInChair && isWoman ? WomansLift : 0, 0);
        }
    }
}
