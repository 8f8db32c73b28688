using System.Diagnostics;
using System.Globalization;
using Corvane.LocalVenue;
using Corvane.Tests.Play;

namespace Corvane.Benchmarks;

/// <summary>
/// Twenty rounds of hall, street and meeting room under random play, in real time and drawn. The client runs in a
/// process of its own, so that its figures are its own; the venue runs here and obeys its orders. The seed comes
/// first; CORVANE_SEED plays one again.
/// </summary>
public sealed partial class SoakBenchmark : Benchmark
{
    /// <summary>Starts the client's process: the seed, the client's settings file and its data folder follow.</summary>
    public const string ClientSwitch = "--soak-client";

    public override string Name => "soak";

    public override void Run()
    {
        var seed = Environment.GetEnvironmentVariable("CORVANE_SEED") is { } given
            ? int.Parse(given, CultureInfo.InvariantCulture)
            : Random.Shared.Next();
        Report("seed", seed);
        var folder = Directory.CreateTempSubdirectory("corvane-soak");
        var options = new VenueOptions { DataFolder = Path.Combine(folder.FullName, "venue"), Crowd = 12 };
        var venue = Venue.StartAsync(options).GetAwaiter().GetResult();
        try
        {
            venue.ExhibitionMade.Wait();
            var handle = new LocalPlayVenue(
                () => venue,
                () => venue.DisposeAsync().AsTask().Wait(),
                () =>
                {
                    var before = (venue.GameServers.Hall.Port, venue.GameServers.Street.Port);
                    venue = Venue.StartAsync(options).GetAwaiter().GetResult();

                    // A client learns the game servers' ports once, at sign-in.
                    if ((venue.GameServers.Hall.Port, venue.GameServers.Street.Port) is var after && after != before)
                    {
                        Console.Error.WriteLine($"The venue came back with other game ports: {before} became {after}");
                    }
                });
            Serve(handle, seed, venue.ConfigPath, options.VerificationCode, Path.Combine(folder.FullName, "client"));
        }
        finally
        {
            venue.DisposeAsync().AsTask().Wait();
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Runs the client's process, carries out its orders and passes its figures on.</summary>
    static void Serve(IPlayVenue venue, int seed, string config, string code, string folder)
    {
        string[] arguments = [typeof(Benchmark).Assembly.Location, ClientSwitch, $"{seed}", config, code, folder];
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        using var client = Process.Start(start)!;
        try
        {
            while (client.StandardOutput.ReadLine() is { } line)
            {
                if (line.StartsWith(SoakOrders.Mark, StringComparison.Ordinal))
                {
                    client.StandardInput.WriteLine(SoakOrders.Obey(line[SoakOrders.Mark.Length..], venue));
                    client.StandardInput.Flush();
                }
                else if (line.StartsWith("soak.", StringComparison.Ordinal))
                {
                    Console.WriteLine(line);
                }
                else
                {
                    Console.Error.WriteLine(line);
                }
            }

            client.WaitForExit();
        }
        finally
        {
            client.Kill(entireProcessTree: true);
        }
    }
}
