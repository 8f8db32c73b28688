using System.Net.Sockets;
using Corvane.LocalVenue.Api;
using Corvane.LocalVenue.Content;
using Corvane.LocalVenue.Events;
using Corvane.LocalVenue.GameServer;
using Corvane.LocalVenue.Media;
using Corvane.LocalVenue.Messaging;
using Corvane.LocalVenue.Store;
using Corvane.Protocol;
using Corvane.Protocol.Messaging;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;

namespace Corvane.LocalVenue;

/// <summary>Every server that the client talks to, on 127.0.0.1, with one exhibition.</summary>
public sealed class Venue : IAsyncDisposable
{
    static readonly TimeSpan LongestFarewell = TimeSpan.FromMilliseconds(300);

    readonly VenueOptions options;
    readonly VenueFolder folder;
    readonly Addresses addresses = new();

    // What has been opened so far, to be closed in reverse.
    readonly Stack<Func<ValueTask>> closers = [];

    StorageHost storage = null!;

    Venue(VenueOptions options) => (this.options, folder) = (options, new VenueFolder(options.DataFolder));

    /// <summary>What a client needs to come here. <see cref="ConfigPath"/> holds the same.</summary>
    public ClientSettings Settings { get; private set; } = null!;

    public string ConfigPath => folder.ClientConfig;

    /// <summary>A file in here is served as "venue:/files/NAME".</summary>
    public string FilesFolder => folder.Files;

    /// <summary>Signs visitors in to instant messaging. Its key never leaves the venue.</summary>
    public UserSignature MessagingSigner { get; private set; } = null!;

    public GameServers GameServers { get; private set; } = null!;

    public LiveStreams Streams { get; private set; } = null!;

    /// <summary>Ends when every picture and clip is on disk, which takes a while on a machine's first start.</summary>
    public Task ExhibitionMade { get; private set; } = null!;

    internal VenueState State { get; private set; } = null!;

    internal EventHub Hub { get; private set; } = null!;

    internal PictureCodes PictureCodes { get; private set; } = null!;

    /// <exception cref="VenueException">The folder, a port or a library cannot be had.</exception>
    public static async Task<Venue> StartAsync(VenueOptions options)
    {
        for (var attempt = 1; ; attempt++)
        {
            var venue = new Venue(options);
            try
            {
                await Task.Run(venue.OpenAsync).ConfigureAwait(false);
                return venue;
            }
            catch (Exception error)
            {
                await venue.DisposeAsync().ConfigureAwait(false);

                // Another program may take a port between the look that found it free and the venue's own bind.
                if (attempt < 3 && IsPortTaken(error))
                {
                    continue;
                }

                if (error is IOException or UnauthorizedAccessException or SocketException or SqliteException
                    or DllNotFoundException)
                {
                    throw new VenueException(
                        $"The venue cannot start in {venue.folder.Root}: {error.Message.Split('\n')[0]}");
                }

                throw;
            }
        }
    }

    static bool IsPortTaken(Exception? error) => error switch
    {
        null => false,
        SocketException { SocketErrorCode: SocketError.AddressAlreadyInUse } => true,
        AddressInUseException => true,
        _ => IsPortTaken(error.InnerException),
    };

    /// <summary>Applies one event to the venue and sends it to the visitors concerned.</summary>
    /// <returns>How many visitors it went to.</returns>
    /// <exception cref="VenueException">The event is malformed or names something that does not exist.</exception>
    public int Push(string json)
    {
        lock (State.Gate)
        {
            return new PushedEvent(json, State, Hub).Apply();
        }
    }

    public async ValueTask DisposeAsync()
    {
        while (closers.TryPop(out var close))
        {
            await close().ConfigureAwait(false);
        }
    }

    async Task OpenAsync()
    {
        Own(folder.Claim());
        var identity = VenueIdentity.Read(folder) ?? new();
        var ports = identity.Ports.StillFree().Chosen();
        State = new VenueState(Own(new Database(folder.Database)), options.Clock);
        Exhibition.Install(State);
        var strollers = ScriptedVisitors.Admit(State, options.Crowd);

        Hub = Own(new EventHub(State, addresses));
        PictureCodes = new PictureCodes(options.Clock);
        Own(new Chatter(State, Hub, strollers));
        var game = new LockstepOptions
        {
            Clock = options.Clock,
            ArrivalSeed = options.ArrivalSeed,
            Crowd = [.. strollers.Select(account => (ulong)account.Id)],
            Admits = State.Admits,
        };
        GameServers = Own(new GameServers(game, ports.Hall, ports.Street, ports.Transit, ports.Framed));
        Streams = await LiveStreams.StartAsync(
            Programme.InFolderAsync(options.CacheFolder), options.Warn, hlsPort: ports.Hls, srtPort: ports.Srt);
        closers.Push(Streams.DisposeAsync);

        var root = await ServeAsync(identity, options.Port == 0 ? ports.Web : options.Port);
        Settings = SettingsFor(identity, root);
        VenueFolder.WritePrivate(folder.ClientConfig, Settings.ToJson());
        ports = new VenuePorts(
            root.Port, GameServers.Hall.Port, GameServers.Street.Port, GameServers.Transit.Port, Streams.HlsPort,
            Streams.SrtPort, GameServers.Transit.FramedPort);
        (identity with { Ports = ports }).Write(folder);
    }

    async Task<Uri> ServeAsync(VenueIdentity identity, int port)
    {
        var web = LoopbackWeb.Create(port);
        closers.Push(async () =>
        {
            using var patience = new CancellationTokenSource(LongestFarewell);
            await web.StopAsync(patience.Token).ConfigureAwait(false);
            await web.DisposeAsync().ConfigureAwait(false);
        });

        // Visitors of the last run may already be knocking; they wait until the addresses are known.
        var ready = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        web.Use(async (context, next) =>
        {
            await ready.Task;
            await AnswerAsync(context, next);
        });
        web.UseWebSockets();
        var calls = new ApiCalls(State, Hub, PictureCodes, options.VerificationCode);
        var content = Own(new ContentCache(options.CacheFolder, options.Warn));
        web.MapPost("/index.php", new ApiEndpoint(State, calls, identity, addresses).AnswerAsync);
        var stopping = web.Lifetime.ApplicationStopping;
        web.Map("/wss", context => Connection.AcceptAsync(context, socket => Hub.ServeAsync(socket, stopping)));
        MessagingSigner = new UserSignature(identity.ImAppId, identity.ImKey);
        var messaging = new MessagingServer(State, MessagingSigner, Path.Combine(folder.Root, "voice"));
        web.Map(
            MessagingServer.Path,
            context => Connection.AcceptAsync(context, socket => messaging.ServeAsync(socket, stopping)));
        web.MapGet("/files/{name}", new FileHost(folder.Files, content).SendAsync);
        storage = new StorageHost(identity.StorageKey, content, options.Clock);
        web.MapGet($"{StorageHost.Path}/{{name}}", storage.SendAsync);
        web.MapGet("/pages/{name}", WebPages.SendAsync);
        web.MapPost($"/{Addresses.PartnerPath}", PartnerEndpoint.AnswerAsync);
        web.Map(PushEndpoint.Path, new PushEndpoint(identity.OperatorToken, Push).AnswerAsync);
        await web.StartAsync();

        var root = new Uri(web.Urls.Single());
        addresses.Targets = new Dictionary<string, string>
        {
            [Addresses.Web] = root.ToString(),
            [Addresses.Hls] = Streams.HlsAddress,
            [Addresses.Srt] = Streams.SrtAddress,
            [Addresses.HallServer] = $"127.0.0.1:{GameServers.Hall.Port}",
            [Addresses.StreetServer] = $"127.0.0.1:{GameServers.Street.Port}",
        };
        ready.SetResult();
        ExhibitionMade = content.MakeAllInBackground();
        return root;
    }

    async Task AnswerAsync(HttpContext context, RequestDelegate next)
    {
        try
        {
            await next(context);
        }
        catch (Exception error) when (
            error is not BadHttpRequestException && !context.RequestAborted.IsCancellationRequested)
        {
            options.Warn($"The venue could not answer {context.Request.Path}: {error}");
            throw;
        }
    }

    ClientSettings SettingsFor(VenueIdentity identity, Uri root)
    {
        string Stored(string name) => storage.SignedAddress(root, name);

        // One venue stands in for both servers of the sign-in screen's choice.
        var server = new ServerEndpoints($"{root}index.php", $"ws://{root.Authority}/wss");
        return new ClientSettings
        {
            Servers = [server, server],
            AndroidKey = identity.AndroidKey,
            IosKey = identity.IosKey,
            SettingsKey = identity.SettingsKey,
            PartnerUrl = $"{root}{Addresses.PartnerPath}",
            DownloadPage = addresses.Resolve(Addresses.OfPage(WebPages.Download)),
            EventPage = addresses.Resolve(Addresses.OfPage(WebPages.Event)),
            ImUrl = $"ws://{root.Authority}{MessagingServer.Path}",
            ImAppId = identity.ImAppId,
            TransitPort = GameServers.Transit.Port,
            TransitFramedPort = GameServers.Transit.FramedPort,
            TestHlsUrl = Streams.HlsAddress,
            TestSrtUrl = Streams.SrtAddress,
            StorageTextUrl = Stored(Exhibition.SampleText),
            StorageImageUrls = [.. Exhibition.SamplePictures.Select(Stored)],
            StorageVideoUrl = Stored(Exhibition.SampleClip),
        };
    }

    T Own<T>(T part)
        where T : IDisposable
    {
        closers.Push(() =>
        {
            part.Dispose();
            return ValueTask.CompletedTask;
        });
        return part;
    }
}
