using Corvane.Client.Spaces;
using Corvane.Engine.UI;

namespace Corvane.Scenes.Panels;

/// <summary>
/// The space's mini-map fades out while the chat window, which would cover it, is open. It stays active, so that its
/// title strips are not written anew at every close.
/// </summary>
sealed class MapMakesWay : Component
{
    protected override void OnShow() => Fade(0);

    protected override void OnHide() => Fade(1);

    static void Fade(float alpha) => MapCast.instance?.Owner.Get<Widget>()?.Alpha = alpha;
}
