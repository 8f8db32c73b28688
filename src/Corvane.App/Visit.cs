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
        using var log = new LogFile(folder);
        using var host = DesktopHost.Open("Corvane", WindowSize.Width, WindowSize.Height);
        var (settings, ownVenue) = configured is null
            ? VenueCommands.JoinAsync(Venue).GetAwaiter().GetResult()
            : (configured, null);
        try
        {
            Runtime.Start(new RuntimeOptions { Device = host, DataFolder = folder, Platform = Platform });
            Global.Configure(settings);
            SceneList.Open(FirstScene);
            host.Run();
        }
        finally
        {
            Runtime.Stop();
            ownVenue?.DisposeAsync().AsTask().Wait();
        }
    }
}
