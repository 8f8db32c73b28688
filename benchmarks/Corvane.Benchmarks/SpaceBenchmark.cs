using Corvane.Client.Core;
using Corvane.Desktop;
using Corvane.LocalVenue;
using Corvane.Protocol;
using Corvane.Tests.Support;

namespace Corvane.Benchmarks;

/// <summary>The frame that the spaces' benchmarks share: a venue of their own and an engine at 1280 by 720.</summary>
public abstract class SpaceBenchmark : Benchmark
{
    /// <summary>
    /// Starts a venue with a crowd, runs the work on an offscreen renderer, then clears up. Each call is a visit of
    /// its own: the client starts afresh, as a new process would.
    /// </summary>
    /// <param name="crowd">The scripted visitors; without, the venue's usual number.</param>
    protected void InVenue(int? crowd, Action<DesktopHost, Venue, VenueOptions> work)
    {
        var folder = Directory.CreateTempSubdirectory($"corvane-{Name}");
        var options = OptionsIn(folder, crowd);
        ClientState.Reset();
        var venue = Venue.StartAsync(options).GetAwaiter().GetResult();
        try
        {
            Visit(folder, venue.Settings, host => work(host, venue, options));
        }
        finally
        {
            venue.DisposeAsync().AsTask().Wait();
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The same visit to a venue in a process of its own, so that only the client's work and garbage fall on this
    /// one's figures, as they do when the servers are other machines.
    /// </summary>
    protected void InVenueProcess(int? crowd, Action<DesktopHost, VenueOptions> work)
    {
        var folder = Directory.CreateTempSubdirectory($"corvane-{Name}");
        ClientState.Reset();
        try
        {
            using var venue = VenueProcess.Start(OptionsIn(folder, crowd));
            Visit(folder, venue.Settings, host => work(host, venue.Options));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static VenueOptions OptionsIn(DirectoryInfo folder, int? crowd)
    {
        var usual = new VenueOptions { DataFolder = Path.Combine(folder.FullName, "venue") };
        return usual with { Crowd = crowd ?? usual.Crowd };
    }

    static void Visit(DirectoryInfo folder, ClientSettings settings, Action<DesktopHost> work)
    {
        using var host = DesktopHost.OpenOffscreen();
        try
        {
            Screen.Size = new Vector2(1280, 720);
            Runtime.Start(new RuntimeOptions { DataFolder = folder.FullName });
            Global.Configure(settings);
            work(host);
        }
        finally
        {
            Runtime.Stop();
        }
    }
}
