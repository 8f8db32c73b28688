/*
 * Reaches a venue through the web port and operator token that it left in its data folder.
 * FindAsync is the way in: it reads that identity and hands out an instance only once the venue
 * has answered. PushAsync then posts events to the same endpoint through SendAsync. The identity
 * is read once, so a venue that comes back with another port or token has to be found again.
 */
using System.Net;
using Corvane.LocalVenue.Events;
using Corvane.Protocol;

namespace Corvane.LocalVenue;

/// <summary>A venue that runs in another process, found through its data folder.</summary>
public sealed class RunningVenue
{
    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false })
    {
        Timeout = TimeSpan.FromSeconds(5),
    };

    readonly VenueFolder folder;
    readonly VenueIdentity identity;

    RunningVenue(VenueFolder folder, VenueIdentity identity) => (this.folder, this.identity) = (folder, identity);

    public ClientSettings Settings => ClientSettings.Load(folder.ClientConfig);

    /// <summary>Null if no venue is running on that folder.</summary>
    public static async Task<RunningVenue?> FindAsync(string dataFolder)
    {
        var folder = new VenueFolder(dataFolder);
        if (VenueIdentity.Read(folder) is not { } identity)
        {
            return null;
        }

        var venue = new RunningVenue(folder, identity);
        // An identity in the folder does not prove that its process still runs, so the endpoint
        // must answer 204 to the token.
        using var reply = await venue.SendAsync(HttpMethod.Get, null).ConfigureAwait(false);
        return reply?.StatusCode == HttpStatusCode.NoContent ? venue : null;
    }

    /// <inheritdoc cref="Venue.Push"/>
    public async Task<int> PushAsync(string json)
    {
        using var reply = await SendAsync(HttpMethod.Post, new StringContent(json)).ConfigureAwait(false)
            ?? throw new VenueException("The venue does not answer.");
        var text = await reply.Content.ReadAsStringAsync().ConfigureAwait(false);
        // Success takes both a good status and a whole number as the body. Otherwise any text in
        // the body becomes the exception's message.
        return reply.IsSuccessStatusCode && int.TryParse(text, out var told)
            ? told
            : throw new VenueException(text == "" ? $"The venue refuses the event ({reply.StatusCode})." : text);
    }

    async Task<HttpResponseMessage?> SendAsync(HttpMethod method, HttpContent? content)
    {
        using var request = new HttpRequestMessage(method, $"http://127.0.0.1:{identity.Ports.Web}{PushEndpoint.Path}");
        request.Headers.Authorization = new("Bearer", identity.OperatorToken);
        request.Content = content;
        try
        {
            return await Http.SendAsync(request).ConfigureAwait(false);
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            // A refused connection and the timeout of five seconds both end here, while an error
            // status comes back as a reply.
            return null;
        }
    }
}
