using System.Diagnostics.CodeAnalysis;
using Corvane.Client.Core;
using Corvane.Client.Net;
using Corvane.Engine.UI;

namespace Corvane.Client.Spaces;

/// <summary>The link panel: a description, and one address to open in the system's browser.</summary>
public sealed class AIBrowserURL : Component
{
    public Label txtDescribe = null!;

    string aIURL = Global.Settings.EventPage;

    static readonly WeakInstance<AIBrowserURL> Latest = new();

    public static AIBrowserURL? Instance { get => Latest.Value; private set => Latest.Value = value; }

    /// <summary>An empty address leaves the link as it is.</summary>
    [AllowNull]
    public string AIURL
    {
        get => aIURL;
        set => aIURL = string.IsNullOrEmpty(value) ? aIURL : value;
    }

    public static void EnterStreet()
    {
        NetSystem.Instance.Dispose(true, true);
        ScreenFader.LoadScene(Global.sceneStreet);
    }

    public void BtnConfirm() => Browser.Open(aIURL);

    public void BtnExit() => Owner.Active = false;

    protected override void OnCreate() => Instance = this;
}
