using Corvane.Engine.Animation;

namespace Corvane.Client.Avatar;

// Everything that a figure can be built from.
public sealed partial class ChangeCloth : Component
{
    /// <summary>The root of a simulated visitor, with its effects.</summary>
    public Template peoplePrefab = null!;

    /// <summary>A modular figure before it is dressed.</summary>
    public Template VorraCharacterPrefab = null!;

    /// <summary>By hair style.</summary>
    public Recipe[] headRecipes = [];

    /// <summary>By outfit.</summary>
    public Recipe[] shoesRecipes = [];

    /// <summary>By outfit: all the ornaments that go with it.</summary>
    public Recipe[][] ornamentRecipes = [];

    // Three outfits for each sex. A set holds three colours of one piece, except for the ornaments.
    public Recipe[] man_1_body = [];
    public Recipe[] man_1_pants = [];
    public Recipe[] man_1_shirts = [];
    public Recipe[] man_1_ornament = [];
    public Recipe[] man_2_body = [];
    public Recipe[] man_2_pants = [];
    public Recipe[] man_2_socks = [];
    public Recipe[] man_2_ornament = [];
    public Recipe[] man_3_body = [];
    public Recipe[] man_3_pants = [];
    public Recipe[] man_3_shoes = [];
    public Recipe[] man_3_socks = [];
    public Recipe[] man_3_ornament = [];
    public Recipe[] woman_1_body = [];
    public Recipe[] woman_1_pants = [];
    public Recipe[] woman_1_ring = [];
    public Recipe[] woman_1_neck = [];
    public Recipe[] woman_1_ornament = [];
    public Recipe[] woman_2_body = [];
    public Recipe[] woman_2_belt = [];
    public Recipe[] woman_2_socks = [];
    public Recipe[] woman_2_ornament = [];
    public Recipe[] woman_3_body = [];
    public Recipe[] woman_3_pants = [];
    public Recipe[] woman_3_socks = [];
    public Recipe[] woman_3_head = [];
    public Recipe[] woman_3_shoes = [];
    public Recipe[] woman_3_ornament = [];

    /// <summary>The men's ready-made figures, at the outfit less 5.</summary>
    public List<Template> mGLBListMan = [];

    // The part models. The women's bodies are their ready-made figures too, at the outfit less 6.
    public List<Template> mHairListMan = [];
    public List<Texture> mSkinListMan = [];
    public List<Template> mBodyListMan = [];
    public List<Template> mGlassesListMan = [];
    public List<Texture> mFaceListMan = [];
    public List<Template> mHairListWoman = [];
    public List<Texture> mSkinListWoman = [];
    public List<Template> mBodyListWoman = [];
    public List<Template> mGlassesListWoman = [];
    public List<Texture> mFaceListWoman = [];

    /// <summary>Reads the part models from their folders, and puts the ornament table together.</summary>
    public void LoadCharacterInfo()
    {
        mHairListMan = Assets.LoadAll<Template>("Man/Hair");
        mSkinListMan = Assets.LoadAll<Texture>("Man/Skin");
        mBodyListMan = Assets.LoadAll<Template>("Man/Body");
        mGlassesListMan = Assets.LoadAll<Template>("Man/Glasses");
        mFaceListMan = Assets.LoadAll<Texture>("Man/Face");
        mHairListWoman = Assets.LoadAll<Template>("Woman/Hair");
        mSkinListWoman = Assets.LoadAll<Texture>("Woman/Skin");
        mBodyListWoman = Assets.LoadAll<Template>("Woman/Body");
        mGlassesListWoman = Assets.LoadAll<Template>("Woman/Glasses");
        mFaceListWoman = Assets.LoadAll<Texture>("Woman/Face");
        ornamentRecipes =
            [man_1_ornament, man_2_ornament, man_3_ornament, woman_1_ornament, woman_2_ornament, woman_3_ornament];
    }
}
