using Corvane.Client.Backend;

namespace Corvane.Client.Avatar;

public sealed partial class CharacterInfo
{
    public void SendCharacterInfoToPhpFigure() => SaveOn(this);

    void SaveOn(Component host)
    {
        if (!IsFace(faceIndex))
        {
            Log.Error($"A figure with face {faceIndex} cannot be saved.");
            return;
        }
        host.Run(PHPStreetDataMgr.SaveUserFigure(
            faceIndex, faceBlendshape[faceIndex], top_id: bodyIndex, hairIndex, glassesIndex, bottom_id: bodyIndex,
            sexIndex, weight, skinIndex, height, item, shirts_color, pants_color, ornamental_color));
    }
}
