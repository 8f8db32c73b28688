/*
 * Describes a person as a physique, a hair style, a list of pieces and the settings of the face.
 * Plain takes one of the six outfits as it stands, ReadyMade derives everything from a number by
 * remainders, and Staff does the same within a uniform. The same number gives the same look each
 * time, so nothing has to be stored. Races.Of turns a look into a race, and the part models turn
 * one into a template.
 */
namespace Corvane.Scenes.Figures;

/// <summary>A whole person: a ready-made figure, a member of staff, or the body in a seat.</summary>
sealed record Look(Physique Body, int Hair, Piece[] Pieces)
{
    const int Navy = 0x27346B;
    const int Cyan = 0x4FD3E8;

    /// <summary>
    /// Eight cloths, five legwear colours, seven hair colours and three cuts share no factor, so
    /// together they come round again only after 840 numbers. Keep that in mind when adding a
    /// colour.
    /// </summary>
    static readonly int[] Cloths = [0xF0EBE0, 0x2E3140, 0xC8553D, 0x2E8B8B, 0xE9B44C, 0x7059B8, 0x6FA8DC, 0xD96C9B];
    /// <summary>
    /// ReadyMade takes the number modulo a literal 5 here, so a colour added to this list also
    /// needs that literal changed.
    /// </summary>
    static readonly int[] Legwear = [0x2E3140, 0x4E78B0, 0xCDB892, 0x59604A, 0xE9E6DF];
    static readonly int[] HairColors = [0x2B2630, 0xC98E4A, 0x6B3A26, 0xB9B6BD, 0xA8452F, 0x46302A, 0xE2BE7A];

    /// <summary>
    /// Null means the look names no colour; Races.Of passes it on to the hair unchanged.
    /// </summary>
    public int? HairColor { get; init; }

    /// <summary>
    /// An index into Character.SkinTints, used by Races.Of when a figure's own colours have no
    /// "skin" entry.
    /// </summary>
    public int Skin { get; init; }

    public Expression Expression { get; init; }

    /// <summary>The outfit as it is worn in a seat, where a record has no colours.</summary>
    public static Look Plain(Physique body, int outfit) =>
        new(body, body.IsWoman ? 3 : 0, [.. Outfit.All[outfit].Pieces(), .. Outfit.All[outfit].Trimmings]);

    /// <summary>
    /// Any number gives a person: the lists have lengths with no common factor, so they seldom repeat.
    /// </summary>
    public static Look ReadyMade(Physique body, int number)
    {
        var (cloth, legs) = (Cloths[(number + (body.IsWoman ? 2 : 0)) % Cloths.Length], Legwear[number % 5]);
        // The accent lies three places on, against none for a man's cloth and two for a woman's,
        // so it never has the same colour as the cloth.
        var accent = Cloths[(number + 3) % Cloths.Length];
        Piece[] pieces = (number % 3, body.IsWoman) switch
        {
            (0, false) => [Top(Tops.Jumper, cloth), .. Slacks(legs), new("hat", s => Ornaments.Beret(s, accent))],
            (1, false) => [Top(Tops.Jacket, cloth), Tie(accent), .. Casual(legs, accent)],
            (0, true) =>
            [
                Top(Tops.Dress, cloth),
                new(Piece.Bottom, s => Bottoms.Stockings(s, 0x3A3544)),
                new(Piece.Shoes, s => Shoes.Boots(s, 0x3A2F3A)),
                new("hat", s => Ornaments.Beret(s, cloth)),
            ],
            (1, true) => [Top(Tops.Blazer, cloth), .. Slacks(legs), new("neck", s => Ornaments.Scarf(s, accent))],
            _ => [Top(Tops.Hoodie, cloth), .. Casual(legs, cloth), new("hat", s => Ornaments.Headphones(s, accent))],
        };

        // Only the flatter styles fit under a hat.
        var (wearsHat, round) = (number % 3 != 1, number / 3);
        // For a man, number 4 wears no hat and has round 1, so (1 + 2) % 3 gives style 0. For a
        // woman, number 3 wears a hat and has round 1, which gives 1 and, after the shift below,
        // style 4.
        var hair = wearsHat ? (body.IsWoman ? round % 2 : 0) : (round + 2) % 3;
        // Women's styles start at 3. Adding number / 3 to the expression keeps it from being tied
        // to the cut: numbers 0, 3 and 6 share a cut but get expressions 0, 1 and 2.
        return new Look(body, body.IsWoman ? hair + 3 : hair, pieces)
        {
            HairColor = HairColors[number % HairColors.Length],
            Skin = number / 2 % 2,
            Expression = (Expression)((number + (number / 3)) % 3),
        };
    }

    /// <summary>Women and men by turns, in the venue's navy and cyan.</summary>
    public static Look Staff(int number) => (number % 2 == 0
        ? new Look(
            Physique.Woman,
            number % 4 == 0 ? HairStyles.Bun : 3,
            [
                Top(Tops.Blazer, Navy),
                new("neck", s => Ornaments.Scarf(s, Cyan)),
                new(Piece.Bottom, s => Bottoms.PencilSkirt(s, Navy)),
                .. Outfit.All[3].Trimmings,
                Outfit.All[3].Shoes!,
            ])
        : new Look(Physique.Man, number % 4 == 1 ? 0 : 2, [Top(Tops.Jacket, Navy), Tie(Cyan), .. Slacks(Navy)])) with
    {
        HairColor = number < 4 ? null : HairColors[number == 4 ? 1 : 0],
        Skin = number / 2 % 2,
        Expression = number % 3 == 1 ? Expression.Beaming : Expression.Smiling,
    };

    static Piece Top(Action<Sculpt, Paint> cut, int color) => new(Piece.Top, s => cut(s, color));

    static Piece Tie(int color) => new("shirt", s => Tops.ShirtAndTie(s, color));

    static Piece[] Slacks(int color) =>
        [new(Piece.Bottom, s => Bottoms.Trousers(s, color)), new(Piece.Shoes, s => Shoes.Formal(s, 0x3A2F2C))];

    static Piece[] Casual(int color, int shoes) =>
    [
        new(Piece.Bottom, s => Bottoms.Jeans(s, color)),
        new(Piece.Socks, s => Bottoms.Socks(s, 0xF4F2EC, 0.2f)),
        new(Piece.Shoes, s => Shoes.Trainers(s, shoes)),
    ];
}
