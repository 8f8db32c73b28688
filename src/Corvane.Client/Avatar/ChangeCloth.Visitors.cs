using Corvane.Client.Core;
using Corvane.Client.Sim;
using Corvane.Client.Spaces;
using Corvane.Engine.UI;
using Corvane.Protocol.Api;

namespace Corvane.Client.Avatar;

// The figures of the visitors in a hall or the street. Every writer of the profiles runs on the main thread, and one
// calls in with their lock held, so no lock is taken here.
public sealed partial class ChangeCloth
{
    /// <summary>By user id, the visitor's own included. A figure that has been destroyed counts as absent.</summary>
    public readonly Dictionary<int, SceneObject> dicCharacterInHall = [];

    /// <summary>The name label of each figure, by user id.</summary>
    public readonly Dictionary<int, SceneObject> dicCharacterNameOb = [];

    /// <summary>Builds a visitor's figure. An outfit that the spaces do not show becomes the first one.</summary>
    public SceneObject InitCharacterHall(int user_ID, UserInfoHall userInfoHall)
    {
        if (userInfoHall.top_id is >= 18 and <= 25)
        {
            return InitGLBCharacterHall(user_ID, userInfoHall);
        }
        if (userInfoHall.top_id is < 0 or >= FirstReadyMade)
        {
            userInfoHall.top_id = 0;
        }
        return InitVorraCharacterHall(user_ID, userInfoHall);
    }

    public SceneObject InitVorraCharacterHall(int user_ID, UserInfoHall userInfoHall)
    {
        var builder = NewVisitor(user_ID, userInfoHall, isModular: true);
        builder.InitialCharacter(builder.characterInfo);
        ScaleForSpace(builder.Owner);
        return Register(user_ID, builder.Owner);
    }

    public SceneObject InitGLBCharacterHall(int user_ID, UserInfoHall userInfoHall)
    {
        var builder = NewVisitor(user_ID, userInfoHall, isModular: false);
        builder.GenerateGLBCharacter(builder.characterInfo);
        builder.Transform.LocalScale = new Vector3(FigureScale);
        return Register(user_ID, builder.Owner);
    }

    /// <summary>
    /// Rebuilds a visitor whose figure has changed. One who is not shown yet is built when they appear.
    /// </summary>
    public void ChangeCharacterHall(int user_ID, UserInfoHall userInfoHall)
    {
        if (ECSManager.Instance.GetGameObjectEntityById($"{user_ID}")?.Avatar.IfAlive() is { } visitor)
        {
            DestoryCharacterHall(user_ID);
            PutUnder(visitor, InitCharacterHall(user_ID, userInfoHall));
        }
    }

    /// <summary>Stands a figure on a visitor's object, at the size that it was built.</summary>
    public static void PutUnder(SceneObject visitor, SceneObject figure)
    {
        figure.SetParent(visitor, keepWorldPose: true);
        figure.At(Vector3.Zero);
    }

    public void DestoryCharacterHall(int user_ID)
    {
        if (dicCharacterInHall.Remove(user_ID, out var figure))
        {
            figure.IfAlive()?.DestroyAfter(0.3f);
            dicCharacterNameOb.Remove(user_ID);
        }
    }

    /// <summary>Writes a visitor's nickname on their label, and lifts it clear of their head.</summary>
    public void ChangeNameHall(int userID)
    {
        if (dicCharacterNameOb.GetValueOrDefault(userID).IfAlive() is { } label
            && Global.dicUserInfoHall.TryGetValue(userID, out var profile))
        {
            WriteName(label, profile.nick_name, profile.height);
        }
    }

    /// <summary>Switches every name label on or off.</summary>
    public void SetNickNameActive()
    {
        Global.isShowNickName = !Global.isShowNickName;
        foreach (var label in dicCharacterNameOb.Values)
        {
            label.IfAlive()?.Active = Global.isShowNickName;
        }
        RandomPeople.Instance?.SetRandomPeopleNickNameActive();
    }

    internal static void WriteName(SceneObject label, string nickname, float height)
    {
        var rise = Scene.Name == Global.sceneStreet ? 0.2f : 0.5f;
        label.Transform.LocalPosition = new Vector3(0, (height / 100f * rise) + 2.2f, -0.2f);
        label.Active = Global.isShowNickName;
        label.Require<TextMesh>().Text = nickname;
    }

    Character NewVisitor(int userId, UserInfoHall profile, bool isModular)
    {
        var builder = NewFigure($"{userId}", isModular);
        builder.characterInfo.Fill(profile);
        if (profile.id == Global.userID)
        {
            MakeCurrent(builder);
        }
        return builder;
    }

    SceneObject Register(int userId, SceneObject figure)
    {
        dicCharacterInHall[userId] = figure;
        if (figure.GetBelow<TextMesh>(includeHidden: true) is { } label)
        {
            dicCharacterNameOb[userId] = label.Owner;
            ChangeNameHall(userId);
        }
        return figure;
    }
}
