using Corvane.Client.Avatar;
using Corvane.Client.Core;
using Corvane.Engine.UI;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Panels;

/// <summary>The HUD's switch of the name labels over every figure in a hall or the street.</summary>
static class NamesSwitch
{
    public static Toggle Build()
    {
        var names = HudToggle(Icons.NameTag, "昵称", "Names").Named("BtnNames");

        // The choice outlives the space, so a new HUD starts where the last one was left.
        names.IsOn = Global.isShowNickName;
        names.Changed = isOn =>
        {
            if (isOn != Global.isShowNickName)
            {
                ChangeCloth.Instance?.SetNickNameActive();
            }
        };
        return names;
    }
}
