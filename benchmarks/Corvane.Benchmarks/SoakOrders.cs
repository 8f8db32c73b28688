using System.Text;
using Corvane.Tests.Play;

namespace Corvane.Benchmarks;

/// <summary>
/// How the soak's client process has the venue, which runs in the benchmark's own process, dropped, restored and fed
/// with events: one order a line on its output, marked, and one answer a line on its input.
/// </summary>
static class SoakOrders
{
    public const string Mark = "@venue ";
    public const string Yes = "yes";

    /// <summary>Carries out one order on the venue, and gives the answer to send back.</summary>
    public static string Obey(string order, IPlayVenue venue)
    {
        var words = order.Split(' ', 2);
        switch (words)
        {
            case ["stop"]:
                venue.Stop();
                break;
            case ["start"]:
                venue.Start();
                break;
            case ["stop-server", var how]:
                var street = how.StartsWith("street", StringComparison.Ordinal);
                venue.StopGameServer(street, crash: how.EndsWith("crash", StringComparison.Ordinal));
                break;
            case ["start-server", var which]:
                venue.StartGameServer(street: which == "street");
                break;
            case ["streams", var state]:
                venue.CutStreams(isCut: state == "cut");
                break;
            case ["push", var encoded]:
                return venue.Push(Encoding.UTF8.GetString(Convert.FromBase64String(encoded))) ? Yes : "no";
            default:
                throw new InvalidOperationException($"The soak's client gave an unknown order: {order}");
        }

        return Yes;
    }
}
