/*
 * Checks the bearer token before anything else, then answers a POST with the number that push
 * returns for its body, and any other method with an empty 204. A refusal by push becomes a 400
 * with its message as the text.
 */
using Microsoft.AspNetCore.Http;

namespace Corvane.LocalVenue.Events;

/// <summary>The operator's door. A GET says that the venue is up; a POST hands it one event.</summary>
sealed class PushEndpoint(string token, Func<string, int> push)
{
    public const string Path = "/operator/events";

    public async Task AnswerAsync(HttpContext context)
    {
        if (!Secret.Matches(context.Request.Headers.Authorization.ToString(), $"Bearer {token}"))
        {
            context.Response.StatusCode = StatusCodes.Status401Unauthorized;
            return;
        }

        if (!HttpMethods.IsPost(context.Request.Method))
        {
            context.Response.StatusCode = StatusCodes.Status204NoContent;
            return;
        }

        using var body = new StreamReader(context.Request.Body);
        try
        {
            // push finishes before the first byte of the response is written, so the handler below
            // can still set the status.
            await context.Response.WriteAsync($"{push(await body.ReadToEndAsync())}");
        }
        catch (VenueException refusal)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            await context.Response.WriteAsync(refusal.Message);
        }
    }
}
