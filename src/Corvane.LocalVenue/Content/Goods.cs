/*
 * Carries one item's words and price, with the callback that draws it on a StillLife.
 */
namespace Corvane.LocalVenue.Content;

sealed record Goods(string Name, string English, string Line, int Price, Action<StillLife> Draw);
