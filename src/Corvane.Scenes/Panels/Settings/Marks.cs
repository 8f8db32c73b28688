using Corvane.Engine.UI;

namespace Corvane.Scenes.Panels;

/// <summary>What a tile shows of its being chosen.</summary>
static class Marks
{
    const string Ring = "M3 12a9 9 0 1 0 18 0a9 9 0 1 0 -18 0z";

    public static readonly Sprite Unchecked = new(Ring);
    public static readonly Sprite Checked = new(Ring + "M7.8 12.3l3 3 5.4-6");
}
