/*
 * Produces the figures that the three pages show. Each source is lazy: a figure is built only when
 * Shelves or Choir takes the next row. People are described by a CharacterInfo from Person and
 * turned into a figure by Modular or OfParts, while Poses starts from a dressed catalogue figure
 * and adds a Rehearsal. All figures that need the cloth tables share the one ChangeCloth passed
 * in.
 */
using Corvane.Client.Avatar;
using Corvane.Engine.Animation;
using Corvane.Engine.UI;
using Corvane.Scenes.Figures;

namespace Corvane.Scenes.Developer;

public static partial class FiguresScene
{
    static IEnumerable<SceneObject> Catalogue(ChangeCloth cloth)
    {
        for (var i = 0; i < 18; i++)
        {
            var (outfit, variant) = (i / 3, i % 3);
            // Hair is rotated within the outfit's own block of three, so it never crosses from 0-2
            // to 3-5. Outfit 4 with variant 2 gives 3 + (6 % 3) = 3.
            var info = Person(outfit, hair: (outfit / 3 * 3) + ((outfit + variant) % 3));
            (info.shirts_color, info.pants_color) = ($"{variant}", $"{variant}");
            (info.height, info.weight, info.skinIndex) = (((i * 37) + 50) % 101, (50 + (variant * 50)) % 150, i % 2);
            yield return Modular(cloth, info);
        }

        Template[] readyMade = [.. cloth.mGLBListMan[1..4], .. cloth.mGLBListMan[13..], .. cloth.mBodyListWoman[..4]];
        foreach (var model in readyMade.Concat(cloth.mBodyListWoman[12..]))
        {
            yield return model();
        }

        for (var i = 0; i < 12; i++)
        {
            // Six staff come first, then outfits 0 to 5, each with the hair of the same number.
            yield return i < 6 ? FigureCatalogue.Staff(i) : OfParts(cloth, Person(i - 6, i - 6));
        }
    }

    static IEnumerable<SceneObject> Faces(ChangeCloth cloth)
    {
        for (var i = 0; i < 14; i++)
        {
            // The first seven faces draw on outfits 0 to 2 and the next seven on 3 to 5.
            var (column, first) = (i % 7, i / 7 * 3);
            // Adding column / 3 shifts the hair after every three columns, so the seven pairs of a
            // row differ: columns 0 and 3 share an outfit but get hair 0 and 1.
            var info = Person(first + (column % 3), first + ((column + (column / 3)) % 3));
            (info.faceIndex, info.faceBlendshape) = (column % (first == 0 ? 5 : 3), [100, 100, 100, 50, 50]);
            (info.glassesIndex, info.skinIndex) = (column < 3 ? 0 : column - 2, column % 2);
            yield return OfParts(cloth, info);
        }

        for (var i = 0; i < 7; i++)
        {
            // The order starts at outfit 5 and wraps to 0; the seventh place goes to a staff
            // figure, whatever info holds.
            var info = Person((i + 5) % 6, (i + 5) % 6);
            info.skinIndex = i % 5;
            yield return i < 6 ? Modular(cloth, info) : FigureCatalogue.Staff(0);
        }
    }

    static IEnumerable<SceneObject> Poses() => FigureStates.All.Select((state, i) =>
    {
        var figure = FigureCatalogue.Dressed(i % 6, i % 6, skin: i % 2, top: i / 6, bottom: i / 6);
        figure.Name = figure.GetBelow<TextMesh>()!.Text = state.Name;
        var yaw = state.Name switch
        {
            "Walk" or "Run" or "Bow" => -55,
            "Wave" or "ThumbUp" or "SitThumbUp" or "Introduce1" => 15,
            _ => -22,
        };
        // Only the yaw matters here: Line later replaces the position but adds its own turn to
        // this one.
        return figure.At(default, yaw).With(new Rehearsal(figure.Require<Animator>(), state.Name));
    });

    static CharacterInfo Person(int outfit, int hair) =>
        new() { sexIndex = outfit < 3 ? 1 : 2, bodyIndex = outfit, hairIndex = hair };

    static SceneObject Modular(ChangeCloth cloth, CharacterInfo info)
    {
        var builder = new Character { CCMain = cloth };
        var figure = new SceneObject("Modular").With(cloth.VorraCharacterPrefab()).With(info, builder);
        builder.InitialCharacter(info);
        return figure;
    }

    static SceneObject OfParts(ChangeCloth cloth, CharacterInfo info)
    {
        var builder = new Character { CCMain = cloth };
        var figure = new SceneObject("Parts").With(info, builder);
        builder.GenerateCharacter(info);
        builder.ChangePart(Part.face, info);
        // The height is read once the parts are in place; twice the height gives half the scale,
        // which evens out figures built to different sizes.
        figure.Transform.LocalScale = new Vector3(Anatomy.Height / 0.115f / builder.height);
        return figure;
    }
}
