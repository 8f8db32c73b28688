using System.Runtime;
using Corvane.Client.Core;
using Corvane.Desktop;
using Corvane.LocalVenue;
using Corvane.Protocol;
using Corvane.Scenes;

namespace Corvane.App;

/// <summary>One run of the client: the one place that puts window, engine, scenes and servers together.</summary>
sealed record Visit
{
    /// <summary>Without one, the client visits the local venue.</summary>
    public string? ConfigFile { get; init; }

    public required string Folder { get; init; }

    public Platform Platform { get; init; }

    public string? FirstScene { get; init; }

    public (int Width, int Height) WindowSize { get; init; }

    public required VenueOptions Venue { get; init; }

    public void Run()
    {
        var configured = ConfigFile is null ? null : ClientSettings.Load(ConfigFile);
        var folder = DataFolder.Prepare(Folder);

        // Other cores compile ahead what the last start needed, which is most of a start's work.
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile("startup.jit");
        using var log = new LogFile(folder);
        DrawingLibrary.Require();
        DesktopHost.FindDisplay();

        // The venue starts while the window opens.
        var joining = configured is null
            ? Task.Run(() => VenueCommands.JoinAsync(Venue))
            : Task.FromResult<(ClientSettings Settings, Venue? Started)>((configured, null));
        try
        {
            using var host = DesktopHost.Open("Corvane", WindowSize.Width, WindowSize.Height);
            Play(host, folder, joining);
        }
        finally
        {
            joining.GetAwaiter().GetResult().Started?.DisposeAsync().AsTask().Wait();
        }
    }

    void Play(DesktopHost host, string folder, Task<(ClientSettings Settings, Venue? Started)> joining)
    {
        try
        {
            // The title card shows while the venue finishes starting.
            Runtime.Start(new RuntimeOptions { Device = host, DataFolder = folder, Platform = Platform });
            SceneList.ShowTitleCard();
            host.RunUntil(() => joining.IsCompleted);
            if (Runtime.IsQuitting)
            {
                return;
            }

            Global.Configure(joining.GetAwaiter().GetResult().Settings);
            SceneList.Open(FirstScene);
            host.Run();
        }
        finally
        {
            Runtime.Stop();
        }
    }
}
