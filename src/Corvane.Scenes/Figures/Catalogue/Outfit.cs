/*
 * Holds the wardrobe: six outfits, each built from sets that offer one garment in three colours.
 * FigureCatalogue.Fill picks sets by their position, so their order within an outfit matters as
 * much as the order of the outfits. Where the shoes come in colours, Shoes is null and they are
 * the last set of Bottom, which is where Fill then looks for them. All is built once and its
 * pieces are reused, because Races keeps one recipe for each piece.
 */
namespace Corvane.Scenes.Figures;

/// <summary>The pieces of one cut of clothes. Those of the top and of the bottom come in three colours.</summary>
sealed record Outfit(Piece[][] Top, Piece[][] Bottom, Piece? Shoes, Piece[] Trimmings)
{
    /// <summary>Three for men, then three for women.</summary>
    public static Outfit[] All { get; } =
    [
        new(
            [
                Set(Piece.Top, Tops.Jacket, 0x33467F, 0x8B919E, 0x8A3344),
                Set("shirt", Tops.ShirtAndTie, 0xD9504C, 0x2F6FC2, 0xE0B04E),
            ],
            [Set(Piece.Bottom, Bottoms.Trousers, 0x2C3A68, 0x4A4D57, 0xCDB892)],
            new(Piece.Shoes, s => Figures.Shoes.Formal(s, 0x6B4028)),
            [new("pocket", Ornaments.PocketSquare)]),
        new(
            [Set(Piece.Top, Tops.Hoodie, 0xF2A93B, 0x2FA79B, 0xE4645A)],
            [
                Set(Piece.Bottom, Bottoms.Joggers, 0x3A4054, 0x9AA1AD, 0x5F7350),
                Set(Piece.Socks, (s, knit) => Bottoms.Socks(s, knit, 0.2f), 0xF4F2EC, 0x3A4054, 0xF2D27A),
            ],
            new(Piece.Shoes, s => Figures.Shoes.Trainers(s, 0xD94F46)),
            [new("lanyard", Ornaments.Lanyard)]),
        new(
            [Set(Piece.Top, Tops.Polo, 0x3E9BDD, 0x55B073, 0xF08CA0)],
            [
                Set(Piece.Bottom, Bottoms.Shorts, 0xD6C19A, 0x34436E, 0xB5593F),
                Set(Piece.Socks, (s, knit) => Bottoms.Socks(s, knit, 0.3f), 0xF4F2EC, 0xBFE3F2, 0xF6E3B0),
                Set(Piece.Shoes, Figures.Shoes.Trainers, 0x34436E, 0xF2A93B, 0x3F7D5A),
            ],
            null,
            [new("watch", Ornaments.Watch)]),
        new(
            [
                Set(Piece.Top, Tops.Blazer, 0xE8808C, 0x3A4F8F, 0xEBDDC3),
                Set("ring", Ornaments.Bracelet, 0xF0C45C, 0xDDE3EA, 0xD98E6B),
                Set("neck", Ornaments.Necklace, 0xFFF8EE, 0x5FD0E8, 0x3FAE7A),
            ],
            [Set(Piece.Bottom, Bottoms.PencilSkirt, 0x3B3F58, 0xD8CBB6, 0x8A3344)],
            new(Piece.Shoes, s => Figures.Shoes.Pumps(s, 0x3A2F3A)),
            [new("ears", Ornaments.PearlEarrings), new("brooch", Ornaments.Brooch)]),
        new(
            [
                Set(Piece.Top, Tops.Dress, 0x3FB3A6, 0xD9484F, 0xF4C550),
                Set("belt", Ornaments.Belt, 0x7A4A2E, 0x2E2A34, 0xF7F5F0),
            ],
            [Set(Piece.Bottom, Bottoms.Stockings, 0xF4EEE8, 0x3A3544, 0x9A4A62)],
            new(Piece.Shoes, s => Figures.Shoes.Boots(s, 0x8A5634)),
            [new("watch", Ornaments.Watch)]),
        new(
            [Set(Piece.Top, Tops.Jumper, 0x9C86DD, 0xF28F5B, 0x5E9E78)],
            [
                Set(Piece.Bottom, Bottoms.Jeans, 0x4E78B0, 0x353A4A, 0xE6DCC8),
                Set(Piece.Socks, (s, knit) => Bottoms.Socks(s, knit, 0.2f), 0xF4F2EC, 0xF2A7B5, 0xF2D27A),
                Set(Piece.Shoes, Figures.Shoes.Trainers, 0xF2A7B5, 0xE9E6DF, 0x4E78B0),
            ],
            null,
            [new("ears", Ornaments.GoldEarrings)]),
    ];

    /// <summary>
    /// Reads the first set only, so the main garment must come first in Top. The ribbons of outfit
    /// 5 are made from these colours in the same order.
    /// </summary>
    public Color[] TopColors => [.. Top[0].Select(piece => piece.Color)];

    /// <summary>
    /// One index serves every set of its half: for outfit 2, Pieces(0, 1) gives the first polo with
    /// the second shorts, socks and trainers. Indexes run from 0 to 2. Trimmings are left out, so
    /// callers add them.
    /// </summary>
    public IEnumerable<Piece> Pieces(int top = 0, int bottom = 0) =>
        [.. Top.Select(set => set[top]), .. Bottom.Select(set => set[bottom]), .. Shoes is null ? [] : new[] { Shoes }];

    /// <summary>
    /// Each piece gets a lambda of its own, and a second call with the same arguments would give
    /// pieces that do not equal the first ones. The colour is stored beside it because it cannot be
    /// read back out of the lambda.
    /// </summary>
    static Piece[] Set(string slot, Action<Sculpt, Paint> cut, params int[] colors) =>
        [.. colors.Select(color => new Piece(slot, s => cut(s, color)) { Color = Color.Hex(color) })];
}
