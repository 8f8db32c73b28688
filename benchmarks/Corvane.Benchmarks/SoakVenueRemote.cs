using System.Text;
using Corvane.Tests.Play;

namespace Corvane.Benchmarks;

/// <summary>
/// The soak client's hold on the venue in the benchmark's process: each order waits until it is carried out.
/// </summary>
public sealed class SoakVenueRemote(TextWriter orders, TextReader answers) : IPlayVenue
{
    public void Stop() => Ask("stop");

    public void Start() => Ask("start");

    public void StopGameServer(bool street, bool crash) =>
        Ask($"stop-server {(street ? "street" : "hall")}-{(crash ? "crash" : "goodbye")}");

    public void StartGameServer(bool street) => Ask($"start-server {(street ? "street" : "hall")}");

    public void CutStreams(bool isCut) => Ask($"streams {(isCut ? "cut" : "restore")}");

    public bool Push(string json) => Ask($"push {Convert.ToBase64String(Encoding.UTF8.GetBytes(json))}");

    bool Ask(string order)
    {
        orders.WriteLine(SoakOrders.Mark + order);
        orders.Flush();
        return (answers.ReadLine() ?? throw new EndOfStreamException("The benchmark has gone.")) == SoakOrders.Yes;
    }
}
