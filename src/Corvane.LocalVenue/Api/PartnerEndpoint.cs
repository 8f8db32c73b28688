/*
 * Checks the sign on a partner check-in and answers in JSON, with code 0 if it is sound and 1 if
 * not.
 */
using System.Text.Json;
using Corvane.Protocol;
using Corvane.Protocol.Api;
using Microsoft.AspNetCore.Http;

namespace Corvane.LocalVenue.Api;

/// <summary>Stands in for the partner's check-in service.</summary>
static class PartnerEndpoint
{
    public static async Task AnswerAsync(HttpContext context)
    {
        using var body = new StreamReader(context.Request.Body);
        // The body is read only if the content type is JSON.
        var isSound = context.Request.HasJsonContentType() && IsSigned(await body.ReadToEndAsync());
        var reply = new NFTret { code = isSound ? 0 : 1, msg = isSound ? "签到成功" : "签名错误", data = isSound };
        await context.Response.WriteAsJsonAsync(reply, WireJson.Options);
    }

    static bool IsSigned(string json)
    {
        try
        {
            var form = WireJson.Read<NFTform>(json);
            // The number is parsed for its range only. The sign covers the text as sent, so "0042"
            // counts as 42 but is signed as "0042".
            return form.phone != ""
                && int.TryParse(form.random, out var random) && random is >= 1 and <= 9999
                && Secret.Matches(form.sign, Signs.OfPartnerText(form.phone + form.random));
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
