using Corvane.LocalVenue;
using Corvane.LocalVenue.Store;
using Corvane.Protocol;
using Corvane.Protocol.Events;

namespace Corvane.Tests.Support;

/// <summary>A venue on a folder of its own, without a crowd unless asked. A warning from it fails the test.</summary>
public sealed class TestVenue : IDisposable
{
    readonly List<string> warnings = [];

    public TestVenue(int crowd = 0, TimeProvider? clock = null, int? arrivalSeed = null)
    {
        Options = new VenueOptions
        {
            DataFolder = Directory.CreateTempSubdirectory("corvane-venue-").FullName,
            Crowd = crowd,
            Clock = clock ?? TimeProvider.System,
            ArrivalSeed = arrivalSeed,
            Warn = warning =>
            {
                lock (warnings)
                {
                    warnings.Add(warning);
                }
            },
        };
        Start();
    }

    public VenueOptions Options { get; }

    public Venue Host { get; private set; } = null!;

    public ClientSettings Settings => Host.Settings;

    /// <summary>Starts it again after <see cref="Stop"/>, with the same store, keys and ports.</summary>
    public void Start() => Host = Venue.StartAsync(Options).GetAwaiter().GetResult();

    public void Stop() => Host.DisposeAsync().AsTask().GetAwaiter().GetResult();

    /// <summary>Takes JSON, or a record to be written as JSON.</summary>
    public int Push(object message) => Host.Push(message as string ?? WireJson.Write(message));

    /// <summary>Sends any text to every visitor, unchecked, as a faulty server might.</summary>
    public void SendUnchecked(string text) => Inspect(_ => Host.Hub.TellVerbatim(text));

    /// <summary>What a person would read in the picture code of that key.</summary>
    public string ReadPictureCode(string key) => Inspect(_ => Host.PictureCodes.AnswerTo(key)!);

    /// <summary>Seats a scripted visitor.</summary>
    public void TakeSeat(int room, int row, int col) =>
        Push(new S2CUserIntoRoom { room_id = room, row = row, col = col });

    /// <summary>Seats scripted visitors on every free seat, but the one that is kept.</summary>
    public void FillRoom(int room, (int Row, int Col)? except = null) =>
        Inspect(state => Seat.AllOf(room)
                .Where(seat => state.Holder(seat) is null && (seat.Row, seat.Col) != except).ToList())
            .ForEach(seat => TakeSeat(room, seat.Row, seat.Col));

    public void Dispose()
    {
        Stop();
        Directory.Delete(Options.DataFolder, recursive: true);
        Assert.Empty(warnings);
    }

    internal T Inspect<T>(Func<VenueState, T> read)
    {
        lock (Host.State.Gate)
        {
            return read(Host.State);
        }
    }
}
