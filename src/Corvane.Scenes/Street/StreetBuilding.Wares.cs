/*
 * Fills a shop's windows and shelves with small models of its goods. Display and Shelves each open
 * a scaled frame for every item and call Ware, which turns the shop's index and a running choice
 * into one model and its colours. Nothing is random, so a shop looks the same each time it is
 * built.
 */
using Corvane.Engine.Modelling;
using Corvane.Scenes.Props;
using static Corvane.Scenes.Props.Palette;

namespace Corvane.Scenes.Street;

// What each shop sells, in its windows and on its shelves: tea, coffee, flowers, books, sound, ceramics, lamps and
// bread, in the order of the street positions.
public sealed partial class StreetBuilding
{
    const int ShelfItems = 9;

    /// <summary>A window of three plinths, each with one of the shop's wares.</summary>
    void Display(float x, Color accent, int index, int side)
    {
        for (var i = -1; i <= 1; i++)
        {
            // Steps the plinths without repeating a height: the left window gets 0.75, 0.95, 0.55
            // and the right 0.95, 0.55, 0.75. Adding 2 keeps the remainder from going negative at
            // i = -1. Block and ware both add 0.2, so the lowest plinth still rises above the sill
            // at 0.55.
            var height = 0.55f + (((i + 2 + side) % 3) * 0.2f);
            site.Paint(Detail(Plaster)).Block(x + (i * 0.64f), 0.55f, 0.55f, 0.46f, height - 0.55f + 0.2f, 0.46f);
            using var _ = site.At(new Vector3(x + (i * 0.64f), height + 0.2f, 0.55f), (i * 14) - (side * 10), 0.72f);
            // Choices 0 to 2 go left and 3 to 5 right, so each window shows all three kinds, and
            // the odd and even colours swap between them.
            Ware(index, i + 1 + (side * 3), 10, accent);
        }
    }

    void Shelves(int index, Color accent)
    {
        for (var shelf = 0; shelf < 3; shelf++)
        {
            var y = 0.9f + (shelf * 0.85f);
            site.Paint(Plain(Oak)).Block(0, y, ShopDepth - 0.3f, 6.4f, 0.06f, 0.5f);
            for (var i = 0; i < ShelfItems; i++)
            {
                // Centres nine items on the 6.4 board, from -2.8 to 2.8.
                var x = (i - ((ShelfItems - 1) / 2f)) * 0.7f;
                using var _ = site.At(new Vector3(x, y + 0.06f, ShopDepth - 0.32f), 0, 0.5f + (shelf % 2 * 0.04f));
                // Steps of 5 change both the kind and the parity from one item to the next (0, 5,
                // 10 give kinds 0, 2, 1), and adding the shelf shifts the kind between boards. Six
                // segments rather than the windows' ten keep these 27 items light.
                Ware(index, (i * 5) + shelf, 6, accent);
            }
        }
    }

    void Ware(int shop, int choice, int segments, Color accent)
    {
        var tint = Accents[(shop + choice + 3) % Accents.Length];
        // Three kinds per shop: shop 3 with choice 5 gives 9 + 2 = 11, a set of books. The choice
        // must not be negative, or the sum would fall among the previous shop's cases. The last
        // kind of shop 7, 23, lands on the default, as would any shop added without cases of its
        // own.
        switch ((shop * 3) + (choice % 3))
        {
            case 0: site.Teapot(segments); break;
            case 1: site.Caddy(segments, choice % 2 == 0 ? accent : tint); break;
            case 2: site.Cup(segments, Plaster.Color); break;
            case 3: site.CoffeeBag(choice % 2 == 0 ? accent : Navy.Color); break;
            case 4: site.Jar(segments); break;
            case 5: site.Cup(segments, accent); break;
            case 6: site.Posy(segments, Plaster.Color, choice % 2 == 0 ? accent : Mustard.Color); break;
            case 7: site.Posy(segments, Teal.Color, Planting.Blossom); break;
            case 8: site.PotPlant(segments, Coral.Color); break;
            // The segment count also tells window from shelf here: 10 gives 6, and 6 gives 5.
            case 9: site.Books(segments > 6 ? 6 : 5, choice); break;
            case 10: site.BookStack(segments); break;
            case 11: site.Books(4, choice + 2); break;
            case 12: site.Headphones(segments, choice % 2 == 0 ? Cyan.Color * 0.8f : Coral.Color); break;
            case 13: site.Speaker(segments); break;
            case 14: site.Record(segments, tint); break;
            case 15: site.Vase(segments, accent); break;
            case 16: site.Bowls(segments, accent); break;
            case 17: site.Plate(segments, Navy.Color); break;
            case 18: site.DomeLamp(segments, choice % 2 == 0 ? accent : Mustard.Color); break;
            case 19: site.Lantern(segments); break;
            case 20: site.DomeLamp(segments, Plaster.Color); break;
            case 21: site.Loaf(segments); break;
            case 22: site.Croissant(segments); break;
            default: site.Cake(segments); break;
        }
    }
}
