using Corvane.Client.Core;
using Corvane.Desktop;
using Corvane.LocalVenue;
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
        var usual = new VenueOptions { DataFolder = Path.Combine(folder.FullName, "venue") };
        var options = usual with { Crowd = crowd ?? usual.Crowd };
        ClientState.Reset();
        var venue = Venue.StartAsync(options).GetAwaiter().GetResult();
        using var host = DesktopHost.OpenOffscreen();
        try
        {
            Screen.Size = new Vector2(1280, 720);
            Runtime.Start(new RuntimeOptions { DataFolder = folder.FullName });
            Global.Configure(venue.Settings);
            work(host, venue, options);
        }
        finally
        {
            Runtime.Stop();
            venue.DisposeAsync().AsTask().Wait();
            folder.Delete(recursive: true);
        }
    }
}
