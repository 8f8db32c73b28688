using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Corvane.LocalVenue.Content;

/// <summary>
/// Stands in for the cloud storage of the developers' download test: it hands out the exhibition's files, but only
/// to an address that it has signed and whose time has not run out.
/// </summary>
sealed class StorageHost(string key, ContentCache exhibition, TimeProvider clock)
{
    public const string Path = "/storage";

    /// <summary>The client's settings are written at every start, so a week outlives any one run.</summary>
    static readonly TimeSpan Lifetime = TimeSpan.FromDays(7);

    /// <summary>A download address of one of the exhibition's files, signed until a week from now.</summary>
    public string SignedAddress(Uri root, string name)
    {
        var expires = clock.GetUtcNow().Add(Lifetime).ToUnixTimeSeconds();
        return $"{root.GetLeftPart(UriPartial.Authority)}{Path}/{Uri.EscapeDataString(name)}"
            + $"?expires={expires}&signature={Sign(name, expires)}";
    }

    public async Task SendAsync(HttpContext context)
    {
        var name = (string)context.Request.RouteValues["name"]!;
        var query = context.Request.Query;
        if (!long.TryParse(query["expires"], NumberStyles.None, CultureInfo.InvariantCulture, out var expires)
            || !Secret.Matches(query["signature"].ToString(), Sign(name, expires)))
        {
            context.Response.StatusCode = StatusCodes.Status403Forbidden;
            return;
        }

        if (clock.GetUtcNow().ToUnixTimeSeconds() > expires)
        {
            context.Response.StatusCode = StatusCodes.Status403Forbidden;
            await context.Response.WriteAsync("Request has expired");
            return;
        }

        await FileHost.SendAsync(context, name, await exhibition.FindAsync(name));
    }

    string Sign(string name, long expires)
    {
        var text = $"GET\n{Path}/{name}\n{expires.ToString(CultureInfo.InvariantCulture)}";
        return Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(text)));
    }
}
