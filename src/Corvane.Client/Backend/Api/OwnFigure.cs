/*
 * Moves the visitor's figure between server replies and Global, and decides whether that figure is
 * fit to enter a space. The Take methods copy a reply into Global, lowering the ids from the
 * wire's count from 1 to a count from 0. Save runs a prepared call and hands the reply to
 * whichever Take method the caller chose, then stores the figure state and lets Show bring it to
 * the current scene.
 */
using Corvane.Client.Avatar;
using Corvane.Client.Core;
using Corvane.Protocol.Api;

namespace Corvane.Client.Backend;

/// <summary>The visitor's own figure between the wire, which counts ids from 1, and <see cref="Global"/>.</summary>
static class OwnFigure
{
    /// <summary>
    /// Wire id 1 becomes 0, and wire id 0 becomes -1, which IsComplete rejects for tops, bottoms
    /// and hair. The skin colour is shifted in the same way, while sex, height and the two shapes
    /// are copied as they come.
    /// </summary>
    public static void TakeShape(PlainFigure sent)
    {
        (Global.faceID, Global.hairID, Global.glassesID) = (sent.face_id - 1, sent.hair_id - 1, sent.glasses_id - 1);
        (Global.topID, Global.bottomID) = (sent.top_id - 1, sent.bottom_id - 1);
        (Global.skin_colour, Global.sex) = (sent.skin_colour - 1, sent.sex);
        (Global.height, Global.face_shape, Global.body_shape) = (sent.height, sent.face_shape, sent.body_shape);
    }

    public static void TakeAll(DressedFigure sent)
    {
        TakeShape(sent);
        (Global.item, Global.ornamental_colour) = (sent.item, sent.ornamental_colour);
        (Global.shirts_colour, Global.pants_colour) = (sent.shirts_colour, sent.pants_colour);
    }

    /// <summary>Men wear the styles 0 to 2 and women 3 to 5; a new account wears none of them.</summary>
    public static bool IsComplete()
    {
        static bool Fits(int style) => Global.sex == 1 ? style is >= 0 and <= 2 : style is >= 3 and <= 5;
        // Glasses, face and skin colour have no say here: a figure with hair 0, top 2 and bottom 1
        // is complete for sex 1, whatever the rest holds.
        return Fits(Global.topID) && Fits(Global.bottomID) && Fits(Global.hairID);
    }

    public static IEnumerable<Wait> Save(ApiCall call, Action<ResultSaveFigure> take) =>
        call.AskingReLogin().Send<RetSaveFigure, ResultSaveFigure>(
            saved =>
            {
                // The visitor has signed out since, and the reply must not bring their figure back.
                if (Global.uid.Length == 0)
                {
                    return;
                }

                take(saved);
                Global.userSettings.SaveFigureState();
                Show();
            },
            code =>
            {
                // Other refusal codes raise no toast here.
                if (code is 10001 or 10002)
                {
                    ApiCall.Toast(code == 10001 ? "参数格式错误" : "保存失败");
                }
            });

    /// <summary>
    /// In the figure scene a saved figure ends the creation step, so the visitor is marked as
    /// registered and heads for the hall through a new socket. Elsewhere the hall character is
    /// dressed again, provided that the hall's user list has an entry for the visitor.
    /// </summary>
    static void Show()
    {
        if (Scene.Name == Global.sceneFigure)
        {
            Global.registerFlag = false;
            Global.region = "hall";
            WebSocketManager.Instance?.CreateSocket();
        }
        else if (Global.dicUserInfoHall.TryGetValue(Global.userID, out var own))
        {
            ChangeCloth.Instance?.ChangeCharacterHall(Global.userID, own);
        }
    }
}
