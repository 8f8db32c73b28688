using System.Diagnostics;
using System.Globalization;
using Corvane.LocalVenue;
using Corvane.Protocol;

namespace Corvane.Benchmarks;

/// <summary>
/// A venue in a process of its own, as the operator's servers are other machines: its threads and its collections
/// then take nothing from the client that is measured. It runs until the benchmark closes its standard input.
/// </summary>
sealed class VenueProcess : IDisposable
{
    /// <summary>Starts the venue's process: its data folder and its crowd follow.</summary>
    public const string Switch = "--venue-process";

    const string ReadyMark = "venue-ready ";

    static readonly TimeSpan LongestGoodbye = TimeSpan.FromSeconds(10);

    readonly Process child;

    VenueProcess(Process child, ClientSettings settings, VenueOptions options) =>
        (this.child, Settings, Options) = (child, settings, options);

    /// <summary>What the client needs to come here.</summary>
    public ClientSettings Settings { get; }

    /// <summary>As the venue's process was started, the crowd and the verification code included.</summary>
    public VenueOptions Options { get; }

    public static VenueProcess Start(VenueOptions options)
    {
        string[] arguments =
        [
            typeof(VenueProcess).Assembly.Location, Switch, options.DataFolder,
            options.Crowd.ToString(CultureInfo.InvariantCulture),
        ];
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        var child = Process.Start(start)!;
        try
        {
            while (child.StandardOutput.ReadLine() is { } line)
            {
                if (line.StartsWith(ReadyMark, StringComparison.Ordinal))
                {
                    // Whatever else it prints goes on to the benchmark's log, and a full pipe would stall it.
                    _ = Task.Run(() => Forward(child.StandardOutput));
                    return new VenueProcess(child, ClientSettings.Load(line[ReadyMark.Length..]), options);
                }

                Console.Error.WriteLine(line);
            }

            throw new InvalidOperationException("The venue's process ended before it was open.");
        }
        catch
        {
            child.Kill(entireProcessTree: true);
            child.Dispose();
            throw;
        }
    }

    /// <summary>The venue's process: opens it, says where its settings are, and closes it when told.</summary>
    public static int Serve(string[] orders)
    {
        var options = new VenueOptions
        {
            DataFolder = orders[0],
            Crowd = int.Parse(orders[1], CultureInfo.InvariantCulture),
        };
        var venue = Venue.StartAsync(options).GetAwaiter().GetResult();
        try
        {
            Console.WriteLine(ReadyMark + venue.ConfigPath);
            Console.ReadLine();
        }
        finally
        {
            venue.DisposeAsync().AsTask().Wait();
        }

        return 0;
    }

    public void Dispose()
    {
        try
        {
            child.StandardInput.Close();
            if (!child.WaitForExit(LongestGoodbye))
            {
                child.Kill(entireProcessTree: true);
            }
        }
        finally
        {
            child.Dispose();
        }
    }

    static void Forward(TextReader output)
    {
        while (output.ReadLine() is { } line)
        {
            Console.Error.WriteLine(line);
        }
    }
}
