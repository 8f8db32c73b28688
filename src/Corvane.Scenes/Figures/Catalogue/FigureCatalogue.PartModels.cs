/*
 * Registers the character parts that are looked up by folder name: bodies, hair, glasses, skins
 * and faces for men and women. FigureCatalogue.Fill calls ProvidePartModels and copies
 * ReadyMadeMen into the avatar manager. Bodies are whole looks turned into templates by Seated or
 * ReadyMade, while hair and glasses are rigid pieces made on their own. A part's place in its
 * sequence is the style, outfit or entry number it was made from, so the order must be kept.
 */
using Corvane.Client.Avatar;

namespace Corvane.Scenes.Figures;

public static partial class FigureCatalogue
{
    /// <summary>Outfits run up to 25: entry 20 of the men's list, and 19 of the women's.</summary>
    const int ReadyMadeEntries = 21;

    static readonly Template[] ReadyMadeMen =
        [.. Enumerable.Range(0, ReadyMadeEntries).Select(entry => ReadyMade(Physique.Man, entry))];

    /// <summary>
    /// Women's entries 0 to 19 hold outfits 3, 4 and 5 at the same numbers, so entry 4 is
    /// Outfit.All[4] and entry 6 is ready-made look 6.
    /// </summary>
    static void ProvidePartModels()
    {
        Assets.Provide("Man/Body", () => Enumerable.Range(0, 5).Select(outfit => Seated(Physique.Man, outfit)));

        // One list serves both of the women's builds: their own three outfits lie among the ready-made figures.
        Assets.Provide("Woman/Body", () => Enumerable.Range(0, ReadyMadeEntries - 1).Select(
            entry => entry is >= 3 and <= 5 ? Seated(Physique.Woman, entry) : ReadyMade(Physique.Woman, entry)));

        foreach (var (folder, body) in new[] { ("Man", Physique.Man), ("Woman", Physique.Woman) })
        {
            Assets.Provide($"{folder}/Hair", () => Enumerable.Range(0, body.IsWoman ? HairStyles.Offered : 5)
                .Select(style => PartBody.Rigid("Hair", body, s => HairStyles.Add(s, style))));
            Assets.Provide($"{folder}/Glasses", () => Enumerable.Range(0, 4)
                .Select(style => PartBody.Rigid("Glasses", body, s => Ornaments.Glasses(s, style))));
            Assets.Provide($"{folder}/Skin", () => Character.SkinTints.Take(3).Select(t => FacePicture.Of(body, t)));
            Assets.Provide($"{folder}/Face", () =>
            [
                .. Enum.GetValues<Expression>().Select(expression => FacePicture.Of(body, Color.White, expression)),
                HairTint(Color.White),
                HairTint(Color.Hex(0xFF8F80)),
            ]);
        }
    }

    static Template Seated(Physique body, int outfit) => PartBody.Of($"Outfit{outfit}", Look.Plain(body, outfit));

    static Template ReadyMade(Physique body, int entry) =>
        PartBody.Of($"ReadyMade{entry}", Look.ReadyMade(body, entry));

    /// <summary>
    /// A single texel is enough for a flat tint; its four bytes follow the channel order of Rgba32.
    /// </summary>
    static Texture HairTint(PackedColor tint) => new(1, 1, PixelFormat.Rgba32, [tint.R, tint.G, tint.B, tint.A]);
}
