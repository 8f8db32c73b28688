using Corvane.Client.Core;
using Corvane.Engine.UI;
using Corvane.Protocol.Api;

namespace Corvane.Client.Backend;

/// <summary>The API calls of the street, those that it shares with the hall, and the sign-in itself.</summary>
public static partial class PHPStreetDataMgr
{
    /// <summary>Signs in. A new account goes straight on to choose its figure.</summary>
    public static IEnumerable<Wait> UserLogin(
        string account, string verification_code, TextField infChartCode, Label txtLoginTip) =>
        new SignInCall(account, verification_code, infChartCode, txtLoginTip)
            .Send(OwnFigure.TakeAll, () => Scene.Load(Global.sceneFigure), SignInCall.RefusalText);

    /// <summary>Saves the whole figure. The ids count from 0.</summary>
    public static IEnumerable<Wait> SaveUserFigure(
        int face_id, int face_shape, int top_id, int hair_id, int glasses_id, int bottom_id, int sex, int body_shape,
        int skin_colour, int height, int item, string? shirts_colour, string? pants_colour, string? ornamental_colour)
    {
        static string OrZero(string? colour) => string.IsNullOrEmpty(colour) ? "0" : colour;
        var call = new ApiCall(Global.R_SAVEFIGURE).WithIdentity().With("item", item)
            .With("shirts_colour", OrZero(shirts_colour)).With("pants_colour", OrZero(pants_colour))
            .With("ornamental_colour", OrZero(ornamental_colour))
            .WithOutfit(face_id, face_shape, top_id, hair_id, glasses_id, bottom_id, sex, body_shape)
            .With("height", height).With("skin_colour", skin_colour + 1);
        return OwnFigure.Save(call, OwnFigure.TakeAll);
    }

    /// <summary>Fetches the records of the visitor and of those found in the space, until the server gives them.
    /// </summary>
    public static IEnumerable<Wait> GetHallUserInfo() => SpaceUsers.Fetch(
        logsBody: false, mayRetry: static () => Scene.Name is Global.sceneHall or Global.sceneStreet);

    /// <summary>Fetches the address of the street's live stream.</summary>
    public static IEnumerable<Wait> GetStreamInfo() =>
        new ApiCall(Global.R_GETSTREAMINFO).WithIdentity().Send<RetGetStreamInfo, List<ResultGetStreamInfo>>(streams =>
        {
            if (streams is not [var stream, ..])
            {
                return;
            }

            lock (Global.lockStreamInfo)
            {
                Global.streamingType = stream.video_type == 0 ? StreamingType.HLS : StreamingType.SRT;
                Global.dicStreamingUrl.Clear();
                Global.dicStreamingUrl["1"] = stream.video_url1;
            }

            Log.Info(stream.video_url2);
        });

    /// <summary>Fetches the event's title. The callback follows any reply, but no transport failure.</summary>
    public static IEnumerable<Wait> GetStreamInfo_Figure(Action callbak) =>
        new ApiCall(Global.R_GETSTREAMINFO).WithIdentity().Send<RetGetStreamInfo>(reply =>
        {
            if (reply is { code: Reply.Success, result: [var stream, ..] })
            {
                Global.activityTitle = stream.video_url3;
            }

            callbak();
        });
}
