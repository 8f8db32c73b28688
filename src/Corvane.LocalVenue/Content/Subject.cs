using SkiaSharp;

namespace Corvane.LocalVenue.Content;

/// <summary>What a sheet is about: its words, its colours, and a motif or else some goods as its picture.</summary>
sealed record Subject(string Title, string English, string Line, Palette Palette, Motif Motif = default)
{
    public Goods? Goods { get; init; }

    public void Draw(Sheet sheet, SKRect box, float phase = 0)
    {
        if (Goods is null)
        {
            new Artwork(sheet, box, Palette, Title.Sum(character => character), phase).Draw(Motif);
        }
        else
        {
            StillLife.Stage(sheet, box, Palette, Goods);
        }
    }
}
