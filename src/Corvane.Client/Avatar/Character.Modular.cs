/*
 * Dresses the avatar that VorraAvatar finds according to a CharacterInfo. Both builds go through
 * Dress, which sends each part in Dressing to ChangeVorraPart with rebuilding held back, then asks
 * for one rebuild; Shape applies height and weight later by the same route. The body part starts
 * the outfit afresh in PutOnOutfit, which calls PutOnBottom and PutOnTop to pick recipes from
 * CCMain by outfit and colour variant. Outfits 0 to 5 are assembled from such recipes, while the
 * higher known ids change the race and take no clothing recipes.
 */
using System.Globalization;
using Corvane.Engine.Animation;

namespace Corvane.Client.Avatar;

// "Vorra" is the modular character system.
public sealed partial class Character
{
    const int ModularOutfits = 6;
    const int FirstWomansOutfit = 3;
    const int HairWithRibbon = 5;

    /// <summary>
    /// Body comes first because it clears the slots. For outfits of 6 and up it puts no hair back,
    /// so an earlier hair step would be lost.
    /// </summary>
    static readonly Part[] Dressing =
        [Part.body, Part.hair, Part.skin, Part.shirts_index, Part.pants_index, Part.ornamental_colour];

    static readonly string[] WeightShapes = ["upperWeight", "lowerWeight", "upperMuscle", "lowerMuscle"];

    /// <summary>The tint of each skin colour.</summary>
    public static IReadOnlyList<Color> SkinTints { get; } =
    [
        Color.White,
        Color.Bytes(255, 210, 187),
        Color.Bytes(255, 161, 228),
        Color.Bytes(122, 221, 255),
        Color.Bytes(122, 249, 134),
    ];

    /// <summary>The build for a wardrobe. Height and weight follow after 1.2 s.</summary>
    public void ModifyVorraCharacter(CharacterInfo info)
    {
        Dress(info, isVisitor: false);
        // The delayed step shapes from characterInfo as it stands 1.2 s later, not from the info
        // given here.
        Run(nameof(ChangeVorraDNA));
    }

    /// <summary>
    /// The build for a visitor, which shows a frame or a few later, so that someone walking into view costs no frame.
    /// Height and weight follow after 2 s.
    /// </summary>
    public void InitialCharacter(CharacterInfo info)
    {
        Dress(info, isVisitor: true);
        // Unlike the wardrobe's step, this one keeps the record that it was given.
        Run(DelayToExcute(() => Shape(info), 2));
    }

    /// <summary>Applies one part of the record, and shows it unless more are to follow.</summary>
    public void ChangeVorraPart(Part type, CharacterInfo info, bool isInitial = false)
    {
        if (VorraAvatar is not { } avatar)
        {
            return;
        }

        switch (type)
        {
            case Part.hair:
                avatar.SetSlot(Entry(CCMain.headRecipes, info.hairIndex, "hair style", DefaultHair(info)));
                break;
            case Part.height:
                // Height 0 gives 0.5, 50 gives 0.625 and 200 gives 1.
                avatar.SetShape("height", (info.height / 400f) + 0.5f);
                break;
            case Part.weight:
                foreach (var shape in WeightShapes)
                {
                    // At weight 50 a man gets 0.5 + 0.15 = 0.65, and anyone else 0.1 + 0.15 =
                    // 0.25.
                    avatar.SetShape(shape, (info.sexIndex == Man ? 0.5f : 0.1f) + (info.weight / 100f * 0.3f));
                }

                break;
            // Known answers 0 for an id outside the list, which cannot equal that id, so the case
            // is skipped: skin 7 logs a warning and leaves the colour as it was.
            case Part.skin when Known(info.skinIndex, SkinTints.Count, "skin colour") == info.skinIndex:
                avatar.SetColor("skin", SkinTints[info.skinIndex]);
                break;
            case Part.body:
                PutOnOutfit(avatar, info);
                break;
            case Part.shirts_index:
                PutOnTop(info);
                break;
            case Part.pants_index:
                PutOnBottom(info);
                break;
        }

        if (!isInitial)
        {
            avatar.Rebuild();
        }
    }

    /// <summary>The wardrobe's delayed step, which applies height and weight.</summary>
    public IEnumerable<Wait> ChangeVorraDNA() => DelayToExcute(() => Shape(characterInfo), 1.2f);

    public IEnumerable<Wait> DelayToExcute(Action action, float time)
    {
        yield return Wait.Seconds(time);
        action();
    }

    public void VorraSetSlots(IEnumerable<Recipe> recipes)
    {
        foreach (var recipe in recipes)
        {
            VorraAvatar?.SetSlot(recipe);
        }
    }

    /// <summary>
    /// Outfit 8 gives RaceDataManVorra_C and 14 gives RaceDataWomanVorra_C. Null, as for 11, makes
    /// PutOnOutfit warn and keep the present race.
    /// </summary>
    static string? RaceOf(int outfit) => outfit switch
    {
        >= 0 and < FirstWomansOutfit => "NewType_Man",
        >= FirstWomansOutfit and < ModularOutfits => "NewType_Woman",
        >= 6 and <= 10 => $"RaceDataManVorra_{(char)('A' + outfit - 6)}",
        >= 12 and <= 17 => $"RaceDataWomanVorra_{(char)('A' + outfit - 12)}",
        _ => null,
    };

    static bool TryReadVariant(string text, out int variant) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out variant);

    // No frame is drawn between the parts, so one rebuild shows the same as one after each. The wardrobe's figure is
    // rebuilt at once: the visitor is looking at it.
    void Dress(CharacterInfo info, bool isVisitor)
    {
        foreach (var part in Dressing)
        {
            ChangeVorraPart(part, info, isInitial: true);
        }

        if (isVisitor)
        {
            VorraAvatar?.RebuildSoon();
        }
        else
        {
            VorraAvatar?.Rebuild();
        }
    }

    /// <summary>
    /// Both parts are applied as initial so that neither calls Rebuild; one ApplyShapes follows
    /// instead.
    /// </summary>
    void Shape(CharacterInfo info)
    {
        ChangeVorraPart(Part.height, info, isInitial: true);
        ChangeVorraPart(Part.weight, info, isInitial: true);
        VorraAvatar?.ApplyShapes();
    }

    void PutOnOutfit(ModularAvatar avatar, CharacterInfo info)
    {
        var outfit = info.bodyIndex;
        avatar.ClearSlots();
        if (RaceOf(outfit) is { } race)
        {
            avatar.ChangeRace(race);
        }
        else
        {
            Log.Warning($"The catalogue has no outfit {outfit}; the default is shown.");
        }

        // Past this point outfit is 0 to 5, which the recipe lookups below rely on;
        // ornamentRecipes needs an entry for each of the six.
        if (outfit is < 0 or >= ModularOutfits)
        {
            return;
        }

        // The slots were just cleared, and a change of the body part alone has no later hair step.
        ChangeVorraPart(Part.hair, info, isInitial: true);

        // The third outfit of each sex has shoes that match its bottom.
        if (outfit is not (2 or 5))
        {
            avatar.SetSlot(CCMain.shoesRecipes[outfit]);
        }

        PutOnBottom(info);
        PutOnTop(info);
        VorraSetSlots(CCMain.ornamentRecipes[outfit]);
    }

    void PutOnTop(CharacterInfo info)
    {
        var (sets, outfit) = (CCMain, info.bodyIndex);
        var isNumber = TryReadVariant(info.shirts_color, out var variant);
        if (!isNumber && outfit is >= 0 and < ModularOutfits)
        {
            Log.Warning($"wtf,{(outfit < FirstWomansOutfit ? "男" : "女")}{outfit} 上衣颜色不对");
        }

        // Text that is no number arrives here as variant 0, and for outfit 5 it also brings in the
        // head set.
        Wear(variant, "top colour", outfit switch
        {
            0 => [sets.man_1_body, sets.man_1_shirts],
            1 => [sets.man_2_body],
            2 => [sets.man_3_body],
            3 => [sets.woman_1_body, sets.woman_1_ring, sets.woman_1_neck],
            4 => [sets.woman_2_body, sets.woman_2_belt],
            5 when info.hairIndex == HairWithRibbon || !isNumber => [sets.woman_3_body, sets.woman_3_head],
            5 => [sets.woman_3_body],
            _ => [],
        });
    }

    void PutOnBottom(CharacterInfo info)
    {
        var sets = CCMain;
        // Outfits 2 and 5 get their shoes here, so those follow pants_color. Unreadable text means
        // variant 0, without the warning that the top gives.
        Wear(TryReadVariant(info.pants_color, out var variant) ? variant : 0, "bottom colour", info.bodyIndex switch
        {
            0 => [sets.man_1_pants],
            1 => [sets.man_2_pants, sets.man_2_socks],
            2 => [sets.man_3_pants, sets.man_3_socks, sets.man_3_shoes],
            3 => [sets.woman_1_pants],
            4 => [sets.woman_2_socks],
            5 => [sets.woman_3_pants, sets.woman_3_socks, sets.woman_3_shoes],
            _ => [],
        });
    }

    /// <summary>
    /// The same variant indexes each set by itself: variant 4 in a set of three logs a warning and
    /// takes entry 0. An empty set would throw.
    /// </summary>
    void Wear(int variant, string choice, Recipe[][] sets) =>
        VorraSetSlots(sets.Select(set => Entry(set, variant, choice)));
}
