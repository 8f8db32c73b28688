/*
 * Saves the figure by running PHPStreetDataMgr.SaveUserFigure on the component that SaveOn is
 * given, either the hall or this record itself.
 */
using Corvane.Client.Backend;
using Corvane.Client.Spaces;

namespace Corvane.Client.Avatar;

public sealed partial class CharacterInfo
{
    /// <summary>The hall runs the save, so that it outlives the wardrobe's preview.</summary>
    public void SendCharacterInfoToPhp() => SaveOn(HallMgr.Instance!);

    public void SendCharacterInfoToPhpFigure() => SaveOn(this);

    void SaveOn(Component host)
    {
        // ChooseIndex stores a face unchecked, and the call below indexes faceBlendshape with it.
        if (!IsFace(faceIndex))
        {
            Log.Error($"A figure with face {faceIndex} cannot be saved.");
            return;
        }
        // The one outfit id goes out as both top and bottom.
        host.Run(PHPStreetDataMgr.SaveUserFigure(
            faceIndex, faceBlendshape[faceIndex], top_id: bodyIndex, hairIndex, glassesIndex, bottom_id: bodyIndex,
            sexIndex, weight, skinIndex, height, item, shirts_color, pants_color, ornamental_color));
    }
}
