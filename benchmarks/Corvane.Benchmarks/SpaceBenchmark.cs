using Corvane.Client.Core;
using Corvane.Desktop;
using Corvane.LocalVenue;

namespace Corvane.Benchmarks;

/// <summary>The frame that the spaces' benchmarks share: a venue of their own and an engine at 1280 by 720.</summary>
public abstract class SpaceBenchmark : Benchmark
{
    /// <summary>Starts a venue with a crowd, runs the work on an offscreen renderer, then clears up.</summary>
    protected void InVenue(int crowd, Action<DesktopHost, Venue, VenueOptions> work)
    {
        var folder = Directory.CreateTempSubdirectory($"corvane-{Name}");
        var options = new VenueOptions { DataFolder = Path.Combine(folder.FullName, "venue"), Crowd = crowd };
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
