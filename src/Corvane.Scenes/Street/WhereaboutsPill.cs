using Corvane.Client.Core;
using Corvane.Engine.UI;

namespace Corvane.Scenes.Street;

/// <summary>Tells whether the visitor is out in the street or inside the pavilion, whose room the street's map does
/// not show.</summary>
sealed class WhereaboutsPill : Component
{
    public Label place = null!;
    public Label gloss = null!;
    public Widget map = null!;

    bool? wasInside;

    protected override void OnFrame()
    {
        var isInside = Global.isOstrel;
        if (isInside)
        {
            // The chat window gives the map back when it closes; inside, the map stays away all the same.
            map.Alpha = 0;
        }

        if (isInside == wasInside)
        {
            return;
        }

        wasInside = isInside;
        (place.Text, gloss.Text) = isInside ? ("远见馆", "Brand pavilion") : ("品牌街区", "Shopping street");
        (map.Alpha, map.Interactable) = (isInside ? 0 : 1, !isInside);
    }
}
