using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Corvane.Client.Core;
using Corvane.Tests.Support;

namespace Corvane.Tests.Journeys;

// The client's state is process-wide, so a second visitor is the same test again, in a process of its own, signed in
// as another account. Its orders come one a line: the settings file, the result file, its user id, uid and unid, and
// the host's user id.
public abstract partial class Journey
{
    const string GuestVariable = "CORVANE_GUEST";

    /// <summary>The orders, in the guest's process; null in the host's.</summary>
    protected static string[]? GuestOrders => Environment.GetEnvironmentVariable(GuestVariable)?.Split('\n');

    /// <summary>Where the guest tells the host what it saw.</summary>
    protected string ResultFile => GuestOrders?[1] ?? Path.Combine(DataFolder, "guest.txt");

    /// <summary>
    /// Runs the calling test as a guest, acts with the guest's user id once it is ready, and sees it out. A failure on
    /// either side carries what the guest wrote.
    /// </summary>
    protected void WithGuest(Action<string> act, Func<bool>? isReady = null, [CallerMemberName] string test = "")
    {
        var output = new ConcurrentQueue<string?>();
        using var wire = new WireVisitor(Venue.Settings);
        Task.Run(() => wire.SignIn("13800000002")).GetAwaiter().GetResult();
        var orders = string.Join('\n', Venue.Host.ConfigPath, ResultFile, wire.Id, wire.Uid, wire.Unid, Global.userID);
        var method = $"{GetType().FullName}.{test}";
        var start = new ProcessStartInfo("dotnet", [typeof(Journey).Assembly.Location, "-method", method])
        {
            RedirectStandardOutput = true,
            Environment = { [GuestVariable] = orders },
        };
        using var guest = Process.Start(start)!;
        guest.OutputDataReceived += (_, line) => output.Enqueue(line.Data);
        guest.BeginOutputReadLine();
        try
        {
            Until("the guest is ready", () => isReady?.Invoke() != false || guest.HasExited);
            act($"{wire.Id}");
            Until("the guest has finished", () => guest.HasExited);

            // The last lines of output can come after the exit.
            guest.WaitForExit();
            Assert.True(guest.ExitCode == 0, string.Join('\n', output));
        }
        catch (Exception failure) when (failure is not InvalidOperationException)
        {
            guest.Kill(entireProcessTree: true);
            guest.WaitForExit();
            throw new InvalidOperationException(string.Join('\n', output), failure);
        }
        finally
        {
            guest.Kill(entireProcessTree: true);
        }
    }
}
