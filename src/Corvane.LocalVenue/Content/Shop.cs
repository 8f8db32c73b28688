/*
 * Describes a street shop and its goods, and turns an item into a drawable Subject or into the
 * slug that names its files and web page.
 */
namespace Corvane.LocalVenue.Content;

/// <param name="Promises">Three, parted by bars.</param>
sealed record Shop(
    string Slug, string Name, string English, string Line, string Promises, Palette Palette, params Goods[] Goods)
{
    public Subject SubjectOf(Goods goods) => new(goods.Name, goods.English, goods.Line, Palette) { Goods = goods };

    /// <summary>
    /// Counts from 1, so the second tea item is tea-2. The search goes by record equality; an
    /// altered copy is not found and gets 0.
    /// </summary>
    public string SlugOf(Goods goods) => $"{Slug}-{Array.IndexOf(Goods, goods) + 1}";
}
