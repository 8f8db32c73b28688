using Corvane.Client.Sim;
using Corvane.Engine.UI;

namespace Corvane.Client.Spaces;

/// <summary>Makes the sit button say what pressing it does now: sit down while standing, stand up while seated.
/// </summary>
public sealed class SitCaption : Component
{
    public Button button = null!;

    /// <summary>The line under the caption, in English.</summary>
    public Label? gloss;

    public (string Caption, string Gloss, Sprite Icon) sitting;
    public (string Caption, string Gloss, Sprite Icon) standing;

    bool? wasSeated;

    /// <summary>Whether the visitor's own avatar sits, as the shared simulation has it.</summary>
    public static bool IsSeated => ECSManager.Instance.OwnRecord?.entity.IsSitState == true;

    protected override void OnFrame()
    {
        var isSeated = IsSeated;
        if (isSeated == wasSeated)
        {
            return;
        }

        wasSeated = isSeated;
        var (caption, english, icon) = isSeated ? standing : sitting;
        button.Label?.Text = caption;
        gloss?.Text = english;
        button.Image?.Sprite = icon;
    }
}
