/*
 * Opens the canvas when a body with the player's tag enters the zone and closes it when such a
 * body leaves. In the scene named "Street", FillFromStreet must first load the panel from the
 * street's tables, or the canvas stays closed. In other scenes it opens with what it already
 * holds.
 */
using Corvane.Client.Sim;

namespace Corvane.Client.Spaces;

#pragma warning disable CS8981 // The name is all lower case.
/// <summary>A link billboard: it shows the link panel while the visitor stands before it.</summary>
public sealed class trig : Component
{
    public SceneObject canvas = null!;

    /// <summary>The billboard's name in the street's tables.</summary>
    public string urlName = "";

    protected override void OnZoneEnter(SceneObject body)
    {
        if (body.Tag != RenderSystem.playerTag)
        {
            return;
        }

        if (Scene.Name == "Street" && !FillFromStreet())
        {
            return;
        }

        canvas.Active = true;
    }

    protected override void OnZoneExit(SceneObject body)
    {
        if (body.Tag == RenderSystem.playerTag)
        {
            canvas.Active = false;
        }
    }

    bool FillFromStreet()
    {
        if (StreetMgr.Instance is not { } street || canvas.Get<AIBrowserURL>() is not { } panel)
        {
            return false;
        }

        // Both lookups come before either write, so a missing entry leaves the panel's earlier
        // text and link untouched.
        if (!street.dicKestraneURLContent.TryGetValue(urlName, out var description)
            || !street.dicKestraneURL.TryGetValue(urlName, out var link))
        {
            Log.Error($"The billboard \"{urlName}\" has no link.");
            return false;
        }

        panel.txtDescribe.Text = description;
        panel.AIURL = link;
        return true;
    }
}
