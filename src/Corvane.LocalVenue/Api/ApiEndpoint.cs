/*
 * Turns an HTTP request into a signed, authenticated call and its result into JSON. AnswerAsync
 * picks the route and reads the form, then Answer checks the sign, takes the state's gate, looks
 * up the caller where needed and runs the route. An unknown route gets status 404 and an
 * unreadable form 400, while a Refusal becomes a normal response carrying its code.
 */
using Corvane.LocalVenue.Store;
using Corvane.Protocol.Api;
using Corvane.Protocol.Messaging;
using Microsoft.AspNetCore.Http;

namespace Corvane.LocalVenue.Api;

/// <summary>The frame of every call: finds the route, checks sign and identity, and wraps the result.</summary>
sealed class ApiEndpoint(VenueState state, ApiCalls calls, VenueIdentity keys, Addresses addresses)
{
    /// <summary>
    /// Signed on every route; routes that need an identity add uid and unid. IsSigned looks these
    /// names up again, so they must match its keys.
    /// </summary>
    static readonly string[] AlwaysSigned = ["jsonrpc", "nonce", "platform", "timetamp"];

    readonly Dictionary<string, Func<Call, object>> openRoutes = new()
    {
        [ApiPath.MultiServer] = _ => true,
        [ApiPath.VerifyCode] = calls.SendVerificationCode,
        [ApiPath.ChartCode] = calls.DrawPictureCode,
        [ApiPath.Login] = calls.SignIn,
    };

    /// <summary>
    /// Being in this table is what makes a route require an identity. A handler that reads
    /// call.Caller belongs here, since open routes leave it unset.
    /// </summary>
    readonly Dictionary<string, Func<Call, object>> visitorRoutes = new()
    {
        [ApiPath.SaveUser] = calls.SaveNames,
        [ApiPath.SaveFigure] = calls.SaveFigure,
        [ApiPath.Status] = calls.Status,
        [ApiPath.HallUsers] = calls.HallUsers,
        [ApiPath.UserAction] = calls.ReportAction,
        [ApiPath.MeetingInfo] = calls.Meetings,
        [ApiPath.RoomPeople] = calls.HeadCounts,
        [ApiPath.BindInvitation] = calls.BindInvitation,
        [ApiPath.CheckPermission] = calls.CheckAdmission,
        [ApiPath.RoomSeats] = calls.TakenSeats,
        [ApiPath.ConfirmSeat] = calls.ConfirmSeat,
        [ApiPath.Resources] = calls.Resources,
        [ApiPath.AvailableList] = calls.AvailableLists,
        [ApiPath.ChatType] = calls.ChatType,
        [ApiPath.ImSignature] = call => new ResultImSignature
        {
            user_sig = new UserSignature(keys.ImAppId, keys.ImKey).Sign($"{call.Caller.Id}", state.Now),
        },
        [ApiPath.Shops] = calls.Shops,
        [ApiPath.ShopGoods] = calls.ShopGoods,
        [ApiPath.StreamInfo] = calls.StreetStream,
    };

    public async Task AnswerAsync(HttpContext context)
    {
        // Rebuilds the key in the form the route tables use, so other query parameters do not
        // affect the choice.
        var path = $"?r={context.Request.Query["r"]}";
        var needsIdentity = visitorRoutes.TryGetValue(path, out var route);
        if ((route ?? openRoutes.GetValueOrDefault(path)) is not { } answer)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        // The form is read before the gate is taken, because a lock cannot span an await.
        if (await ReadFormAsync(context.Request) is not { } form)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        context.Response.ContentType = "application/json; charset=utf-8";
        await context.Response.WriteAsync(Answer(new Call(form), answer, needsIdentity));
    }

    /// <summary>
    /// Null stands for a wrong content type or a body that cannot be read or parsed; the caller
    /// answers both with 400.
    /// </summary>
    static async Task<IFormCollection?> ReadFormAsync(HttpRequest request)
    {
        try
        {
            return request.HasFormContentType ? await request.ReadFormAsync() : null;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or NotSupportedException)
        {
            return null;
        }
    }

    string Answer(Call call, Func<Call, object> route, bool needsIdentity)
    {
        try
        {
            string[] signed = needsIdentity ? [.. AlwaysSigned, "uid", "unid"] : AlwaysSigned;
            Refusal.If(!IsSigned(call, signed), Refusal.BadSign);
            // Handlers change shared state without locks of their own. Publishing inside the lock
            // turns the result into text before another call can alter what it refers to.
            lock (state.Gate)
            {
                if (needsIdentity)
                {
                    call.Caller = state.Authenticate(call.Text("uid"), call.Text("unid"))
                        ?? throw new Refusal(Reply.SignInLost);
                }

                return addresses.Publish(new Reply<object> { code = Reply.Success, result = route(call) });
            }
        }
        catch (Refusal refusal)
        {
            return addresses.Publish(new Reply { code = refusal.Code });
        }
    }

    // The time stamp's age is not judged: a client under test runs on a clock of its own.
    bool IsSigned(Call call, string[] signedFields)
    {
        // A missing field refuses the call with BadField here, before the sign is judged. A nonce
        // of the wrong length only makes the result false, which gives BadSign.
        var fields = signedFields.ToDictionary(name => name, call.Text);
        var key = fields["platform"] switch
        {
            "android" => keys.AndroidKey,
            "ios" => keys.IosKey,
            _ => null,
        };
        return key is not null
            && fields["jsonrpc"] == "2.0"
            && fields["nonce"].Length == 32
            && long.TryParse(fields["timetamp"], out _)
            && Secret.Matches(call.Text("sign"), Signs.OfRequest(fields, key));
    }
}
