/*
 * Saves the visitor's figure and asks whether they may chat, and holds the small steps that other
 * calls share for outfits, bans and nicknames. Replies end up in Global, through OwnFigure for the
 * figure.
 */
using Corvane.Client.Core;
using Corvane.Protocol.Api;

namespace Corvane.Client.Backend;

public static partial class PHPDataMgr
{
    /// <summary>Saves the figure without its ornament and colours. The ids count from 0.</summary>
    public static IEnumerable<Wait> SaveUserFigure(
        int face_id, int face_shape, int top_id, int hair_id, int glasses_id, int bottom_id, int sex, int body_shape,
        int skin_colour, int height) => OwnFigure.Save(
        new ApiCall(Global.R_SAVEFIGURE).WithIdentity()
            .WithOutfit(face_id, face_shape, top_id, hair_id, glasses_id, bottom_id, sex, body_shape)
            .With("skin_colour", skin_colour + 1).With("height", height),
        OwnFigure.TakeShape);

    /// <summary>A ban or lift that the channel tells while the answer is on its way is newer, and stands.</summary>
    public static IEnumerable<Wait> checkChatIsAllowed()
    {
        // Read before the request is built. If it is 4 now and 5 when the answer arrives, a newer
        // ban or lift came in meanwhile and the answer is dropped.
        var news = Global.chatBanNews;
        return new ApiCall(Global.R_GETSTATUS).WithIdentity().AskingReLogin().Send<RetGetStatus, ResultStatus>(
            status =>
            {
                if (news == Global.chatBanNews)
                {
                    TakeBan(status);
                }
            });
    }

    /// <summary>
    /// The reverse of the shift in OwnFigure.TakeShape: style 0 is sent as 1, and -1 as 0. Skin
    /// colour is not part of it, so a caller that sends one must add the 1 itself.
    /// </summary>
    internal static ApiCall WithOutfit(
        this ApiCall call, int face, int faceShape, int top, int hair, int glasses, int bottom, int sex, int body) =>
        call.With("face_id", face + 1).With("face_shape", faceShape).With("top_id", top + 1).With("hair_id", hair + 1)
            .With("glasses_id", glasses + 1).With("bottom_id", bottom + 1).With("sex", sex).With("body_shape", body);

    static void TakeBan(ResultStatus status)
    {
        // Zero means that chat is allowed; any other value bars it.
        Global.isChatAllowed = status.is_forbid == 0;
        Global.forbid_end_time = status.forbid_end_time;
    }

    /// <summary>
    /// Takes the name from the reply rather than from the text that was typed, and then stores it.
    /// </summary>
    static void TakeNickname(ResultSaveUser saved)
    {
        Global.nickname = saved.nick_name;
        Global.userSettings.SaveNicknameState();
    }
}
