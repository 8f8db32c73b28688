namespace Corvane.Protocol;

/// <summary>
/// Everything that a deployment decides: the content of the <c>--config</c> file. The servers and the first three keys
/// are required; a feature whose setting is empty has nothing to connect to.
/// </summary>
public sealed partial record ClientSettings
{
    /// <summary>One or two; the first is the default.</summary>
    public IReadOnlyList<ServerEndpoints> Servers { get; init; } = [];

    /// <summary>Signs the calls of Android phones and of desktops.</summary>
    public string AndroidKey { get; init; } = "";

    public string IosKey { get; init; } = "";

    /// <summary>Encrypts the visitor's settings file.</summary>
    public string SettingsKey { get; init; } = "";

    /// <summary>The partner's registration endpoint, until the hall's configuration names another.</summary>
    public string PartnerUrl { get; init; } = "";

    /// <summary>Opened when a game server says that the app is too old.</summary>
    public string DownloadPage { get; init; } = "";

    /// <summary>The link panel's address, until the hall's configuration names another.</summary>
    public string EventPage { get; init; } = "";

    /// <summary>
    /// The host of the built-in game servers, for when the API lists none or a name does not resolve.
    /// </summary>
    public string FallbackGameHost { get; init; } = "127.0.0.1";

    public int ImAppId { get; init; }

    /// <summary>The instant-messaging service, as a WebSocket address.</summary>
    public string ImUrl { get; init; } = "";

    public string TransitHost { get; init; } = "127.0.0.1";

    public int TransitPort { get; init; } = 6666;

    /// <summary>The transit server's news again, each envelope in a frame of a marker and a length.</summary>
    public int TransitFramedPort { get; init; } = 6667;

    /// <summary>The packaged player's sample stream, also played by the player test panels.</summary>
    public string TestHlsUrl { get; init; } = "";

    public string TestSrtUrl { get; init; } = "";

    public string StorageTextUrl { get; init; } = "";

    /// <summary>The eight pictures of the cloud-storage download test.</summary>
    public IReadOnlyList<string> StorageImageUrls { get; init; } = [];

    public string StorageVideoUrl { get; init; } = "";

    /// <summary>Keeps the keys out of any log that prints the record.</summary>
    public override string ToString() => nameof(ClientSettings);
}
