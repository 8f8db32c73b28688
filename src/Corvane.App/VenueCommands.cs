/*
 * Opens, joins or sends events to a local venue. ServeAsync and JoinAsync both open one through
 * StartAsync, which prints the sign-in code, while PushAsync and JoinAsync look for a running one
 * by its data folder. Whoever opens a venue must see it disposed: ServeAsync does so itself, and
 * JoinAsync hands that duty to its caller.
 */
using Corvane.LocalVenue;
using Corvane.Protocol;

namespace Corvane.App;

/// <summary>The local venue, as the command line reaches it.</summary>
static class VenueCommands
{
    /// <summary>Runs the venue alone until it is interrupted.</summary>
    public static async Task ServeAsync(VenueOptions options, CancellationToken interrupted)
    {
        DrawingLibrary.Require();
        await using var venue = await StartAsync(options);
        Console.WriteLine($"Visit it with: ./run --config \"{venue.ConfigPath}\"");
        // Cancellation ends this endless wait without an exception, so the method returns normally
        // and the venue is disposed on the way out.
        await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    public static async Task PushAsync(string venueFolder, string eventFile)
    {
        var venue = await RunningVenue.FindAsync(venueFolder)
            ?? throw new StartException("No venue is running; start one with ./run or ./run venue.");
        var told = await venue.PushAsync(await File.ReadAllTextAsync(eventFile));
        Console.WriteLine($"The event went to {told} visitor{(told == 1 ? "" : "s")}.");
    }

    /// <summary>Joins the venue that is running, or else starts one, which is then the caller's to dispose.</summary>
    public static async Task<(ClientSettings Settings, Venue? Started)> JoinAsync(VenueOptions options)
    {
        if (await RunningVenue.FindAsync(options.DataFolder) is { } running)
        {
            Console.WriteLine("Joining the local venue that is running.");
            // The null tells Visit.Run that it has nothing to dispose, so the venue outlives this
            // visit.
            return (running.Settings, null);
        }

        var venue = await StartAsync(options);
        return (venue.Settings, venue);
    }

    static async Task<Venue> StartAsync(VenueOptions options)
    {
        var venue = await Venue.StartAsync(options);
        Console.WriteLine(
            $"The local venue is open. Sign in with any phone number and the code {options.VerificationCode}.");
        return venue;
    }
}
