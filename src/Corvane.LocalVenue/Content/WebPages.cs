/*
 * Answers a page name from the route with a small HTML page, or with 404. Find maps the name to a
 * title, a text and a picture, first among the fixed names and then among the slugs of the shops'
 * goods, and SendAsync fills the template with them. The pictures are named by hand and must match
 * what Exhibition registers.
 */
using Microsoft.AspNetCore.Http;

namespace Corvane.LocalVenue.Content;

/// <summary>The pages that the exhibition's links open in the visitor's browser.</summary>
static class WebPages
{
    /// <summary>
    /// Exhibition saves links made from these names in its goods, so renaming one leaves old links
    /// in a store until Edition changes.
    /// </summary>
    public const string Event = "event";
    public const string Talks = "talks";
    public const string Places = "places";
    public const string Download = "download";

    public static Task SendAsync(HttpContext context)
    {
        // The pattern fails on null, so past this block all three parts are set.
        if (Find((string)context.Request.RouteValues["name"]!) is not var (title, text, picture))
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return Task.CompletedTask;
        }

        context.Response.ContentType = "text/html; charset=utf-8";
        return context.Response.WriteAsync($"""
            <!doctype html>
            <html lang="zh"><meta name="viewport" content="width=device-width"><title>{title}</title>
            <body style="max-width:56rem;margin:3rem auto;padding:0 1rem;background:#10163a;color:#f2feff;
                         font:1.1rem/1.7 sans-serif;text-align:center">
            <h1>{title}</h1><p>{text}</p>
            <img src="/files/{picture}" alt="" style="max-width:100%;border-radius:1rem">
            """);
    }

    /// <summary>
    /// "tea-2" falls through to the goods and gives tea-2-detail.jpg. The cast to a nullable tuple
    /// matters: without it FirstOrDefault would return a tuple of nulls for an unknown name, and no
    /// 404 would follow.
    /// </summary>
    static (string Title, string Text, string Picture)? Find(string name) => name switch
    {
        Event => (Copy.Title, $"{Copy.Theme} · {Copy.ThemeInEnglish}", "event.png"),
        Talks => (Copy.Schedule.Title, Copy.Schedule.English, "talks.jpg"),
        Places => (Copy.Highlights.Title, Copy.Highlights.English, "places.jpg"),
        Download => ("更新 Corvane", "请获取最新版本后重新进入。Get the latest version, then come back in.", "event.png"),
        _ => Copy.Shops.SelectMany(shop => shop.Goods.Where(goods => shop.SlugOf(goods) == name).Select(
            goods => ((string, string, string)?)(goods.Name, $"{shop.Name} · {goods.Line}", $"{name}-detail.jpg")))
            .FirstOrDefault(),
    };
}
