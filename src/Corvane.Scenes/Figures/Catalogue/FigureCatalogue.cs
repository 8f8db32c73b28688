using Corvane.Client.Avatar;
using Corvane.Engine.Animation;

namespace Corvane.Scenes.Figures;

/// <summary>
/// Every figure that a scene can show. Unscaled, each is <see cref="Anatomy.Height"/> tall, stands on its origin and
/// faces +z. Meshes are made when they are first worn, and then kept.
/// </summary>
public static partial class FigureCatalogue
{
    static readonly Race[] StaffRaces =
        [.. Enumerable.Range(0, 6).Select(i => Races.Of(i % 2 == 0 ? "StaffWoman" : "StaffMan", Look.Staff(i)))];

    static readonly Piece[] Ribbons = Array.ConvertAll(
        Outfit.All[5].TopColors,
        color => Races.Head(HairStyles.Ponytail, extra: s => HairStyles.Ribbon(s, new Paint(color))));

    static Task? warming;

    /// <summary>Gives a scene's avatar manager its templates, recipes and models.</summary>
    public static ChangeCloth Fill(ChangeCloth cloth)
    {
        ProvidePartModels();
        warming ??= Task.Run(WarmUp);
        cloth.peoplePrefab = VisitorTemplate.Simulated;
        cloth.VorraCharacterPrefab = () => Modular(Races.All);
        cloth.mGLBListMan = [.. ReadyMadeMen];
        cloth.headRecipes = Races.Heads;
        cloth.shoesRecipes = Recipes(Outfit.All.Select(outfit => outfit.Shoes ?? outfit.Bottom[^1][0]));

        (cloth.man_1_body, cloth.man_1_shirts, cloth.man_1_pants) = (Top(0, 0), Top(0, 1), Bottom(0, 0));
        (cloth.man_2_body, cloth.man_2_pants, cloth.man_2_socks) = (Top(1, 0), Bottom(1, 0), Bottom(1, 1));
        (cloth.man_3_body, cloth.man_3_pants) = (Top(2, 0), Bottom(2, 0));
        (cloth.man_3_socks, cloth.man_3_shoes) = (Bottom(2, 1), Bottom(2, 2));
        (cloth.woman_1_body, cloth.woman_1_pants) = (Top(3, 0), Bottom(3, 0));
        (cloth.woman_1_ring, cloth.woman_1_neck) = (Top(3, 1), Top(3, 2));
        (cloth.woman_2_body, cloth.woman_2_belt, cloth.woman_2_socks) = (Top(4, 0), Top(4, 1), Bottom(4, 0));
        (cloth.woman_3_body, cloth.woman_3_head, cloth.woman_3_pants) = (Top(5, 0), Recipes(Ribbons), Bottom(5, 0));
        (cloth.woman_3_socks, cloth.woman_3_shoes) = (Bottom(5, 1), Bottom(5, 2));
        (cloth.man_1_ornament, cloth.man_2_ornament, cloth.man_3_ornament) = (Trim(0), Trim(1), Trim(2));
        (cloth.woman_1_ornament, cloth.woman_2_ornament, cloth.woman_3_ornament) = (Trim(3), Trim(4), Trim(5));
        return cloth;

        static Recipe[] Top(int outfit, int set) => Recipes(Outfit.All[outfit].Top[set]);
        static Recipe[] Bottom(int outfit, int set) => Recipes(Outfit.All[outfit].Bottom[set]);
        static Recipe[] Trim(int outfit) => Recipes(Outfit.All[outfit].Trimmings);
    }

    /// <summary>A guide or a keeper, with its animator on its root. Even numbers are women.</summary>
    public static SceneObject Staff(int number)
    {
        var figure = Modular(StaffRaces[number % StaffRaces.Length]);
        figure.Require<ModularAvatar>().Rebuild();
        return figure;
    }

    /// <summary>A modular figure that needs no avatar manager, for a picture of a choice.</summary>
    public static SceneObject Dressed(int outfit, int hair, int skin = 0, int top = 0, int bottom = 0)
    {
        var figure = Modular(outfit < 3 ? Races.Man : Races.Woman);
        var avatar = figure.Require<ModularAvatar>();
        var cut = Outfit.All[outfit];
        Array.ForEach(Recipes([.. cut.Pieces(top, bottom), .. cut.Trimmings]), avatar.SetSlot);
        avatar.SetSlot(Races.Heads[hair]);
        avatar.SetColor("skin", Character.SkinTints[skin]);
        avatar.Rebuild();
        return figure;
    }

    public static (Color[] Tops, Color[] Bottoms) Swatches(int outfit) =>
        (Outfit.All[outfit].TopColors, [.. Outfit.All[outfit].Bottom[0].Select(piece => piece.Color)]);

    /// <summary>Makes what a wardrobe offers ahead of time, so that a newcomer's arrival costs no frame.</summary>
    static void WarmUp()
    {
        for (var i = 0; i < Outfit.All.Length; i++)
        {
            var cut = Outfit.All[i];
            var (race, body) = i < 3 ? (Races.Man, Physique.Man) : (Races.Woman, Physique.Woman);
            Races.Heads[i].For(race);
            foreach (var piece in cut.Pieces(0, 0).Concat([.. cut.Pieces(1, 1), .. cut.Pieces(2, 2), .. cut.Trimmings]))
            {
                Races.RecipeOf(piece).For(race);
            }

            FacePicture.Of(body, Character.SkinTints[i % 3]);
        }
    }

    static SceneObject Modular(params Race[] races)
    {
        var frame = new FigureFrame("Figure");
        frame.Rig.Owner.Add(new Blinker());
        return frame.Root.With(new ModularAvatar(frame.Rig, races));
    }

    static Recipe[] Recipes(IEnumerable<Piece> pieces) => [.. pieces.Select(Races.RecipeOf)];
}
