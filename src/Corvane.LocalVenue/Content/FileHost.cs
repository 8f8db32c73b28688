using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.StaticFiles;

namespace Corvane.LocalVenue.Content;

/// <summary>Serves the operator's own files, and the exhibition's.</summary>
sealed class FileHost(string operatorFolder, ContentCache exhibition)
{
    static readonly FileExtensionContentTypeProvider Types = new();

    public async Task SendAsync(HttpContext context)
    {
        // The name is only ever compared with those that exist, so it cannot lead out of a folder.
        var name = (string)context.Request.RouteValues["name"]!;
        var path = Directory.EnumerateFiles(operatorFolder).FirstOrDefault(file => Path.GetFileName(file) == name)
            ?? await exhibition.FindAsync(name);
        await SendAsync(context, name, path);
    }

    /// <summary>Sends the file, or 404 without one.</summary>
    public static async Task SendAsync(HttpContext context, string name, string? path)
    {
        if (path is null)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        context.Response.ContentType = Types.TryGetContentType(name, out var type) ? type : "application/octet-stream";
        context.Response.ContentLength = new FileInfo(path).Length;
        await context.Response.SendFileAsync(path);
    }
}
