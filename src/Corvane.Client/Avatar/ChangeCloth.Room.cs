using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Engine.UI;
using Corvane.Protocol.Api;

namespace Corvane.Client.Avatar;

// The meeting room: everyone sits in the chair of their seat, the visitor last, and the host screens suit the
// visitor's chair. Every writer of the occupants runs on the main thread, so no lock is taken here.
public sealed partial class ChangeCloth
{
    const float FarAway = 4.2f;
    const string ClothesMesh = "yifu_mo";
    const float BodyShareFromBehind = 0.45f;

    static readonly Vector3 ManInChair = new(0, 0.4f, 0.3f);
    static readonly Vector3 WomanInChair = new(0, 0.5f, 0.3f);
    static readonly Vector3 FacingStage = new(0, -180, 0);

    /// <summary>Holds one chair for each seat, named "HYS_" followed by its number.</summary>
    public SceneObject chairs = null!;

    public SceneObject particlesStar = null!;
    public SceneObject particlesThumb = null!;

    /// <summary>The host screens on the left, in the middle and on the right, and a frame shown with each.</summary>
    public SceneObject host = null!;

    public SceneObject GoFullScreen = null!;
    public SceneObject GoNoHostScreen = null!;
    public SceneObject GoNoHostFullScreen = null!;

    /// <summary>The twin screens of the rooms whose screen is "A2".</summary>
    public SceneObject Go3_0ScreenB = null!;

    public SceneObject Go3_0FullScreenB = null!;

    /// <summary>The screens take it for a native stream.</summary>
    public Material SRTScreenUlit = null!;

    public PlayerMeetingRoom player = null!;

    /// <summary>The room's occupants: once the seating has begun, the very map of <see cref="Global"/>.</summary>
    public Dictionary<int, UserInfoRoom> dicUserInfoRoom = [];

    /// <summary>Every seated avatar by user id, the visitor's own included.</summary>
    public readonly Dictionary<int, SceneObject> dicCharacterInRoom = [];

    /// <summary>The visitor's own seated avatar.</summary>
    public SceneObject? m_characterOb { get => field.IfAlive(); private set; }

    public bool isHideFarPeople;

    /// <summary>The host screen last shown: 0 left, 1 middle, 2 right.</summary>
    public int hostNum;

    public static int GetColByRow(int row, int col) => SeatPlan.Number(row, col);

    public static ParticleEmitter? GetParticleRowCol(int row, int col, SceneObject effects) =>
        SeatObject(effects, row, col)?.GetBelow<ParticleEmitter>();

    public static void EnabledByBool(IEnumerable<Component> rends, bool isEnable)
    {
        foreach (var renderer in rends)
        {
            renderer.Enabled = isEnable;
        }
    }

    public SceneObject? GetChairByRowCol(int row, int col) => SeatObject(chairs, row, col);

    /// <summary>Seats the room; the stream controller calls it once the room has started.</summary>
    public void StartInitCharacter()
    {
        if (Scene.Name != Global.sceneRoom)
        {
            return;
        }

        dicUserInfoRoom = Global.dicUserInfoRoom;
        foreach (var (id, occupant) in dicUserInfoRoom.ToList())
        {
            if (id != Global.userID)
            {
                InitCharacterRoom(id, occupant);
            }
        }

        m_characterOb = InitPlayerRoom();
        ShowScreens();
    }

    /// <summary>Seats another occupant. A second arrival replaces the first avatar.</summary>
    public SceneObject? InitCharacterRoom(int user_ID, UserInfoRoom userInfoRoom)
    {
        if (GetChairByRowCol(userInfoRoom.row, userInfoRoom.col) is not { } chair)
        {
            Log.Warning($"Seat {userInfoRoom.row}, {userInfoRoom.col} of user {user_ID} has no chair.");
            return null;
        }

        if (dicCharacterInRoom.Remove(user_ID, out var earlier))
        {
            earlier.IfAlive()?.Destroy();
        }

        var builder = NewFigure($"{user_ID}", isModular: false);
        builder.characterInfo.Fill(userInfoRoom);
        builder.GenerateCharacter(builder.characterInfo);
        var avatar = builder.Owner;
        dicCharacterInRoom[user_ID] = avatar;
        dicCharacterNameOb.Remove(user_ID);
        if (avatar.GetBelow<TextMesh>(includeHidden: true) is { } label)
        {
            dicCharacterNameOb[user_ID] = label.Owner;
        }

        Seat(avatar, chair, userInfoRoom.sex);
        SitDown(avatar);
        ChangeNameRoom(user_ID);
        if (isHideFarPeople)
        {
            ShowRenderers(avatar, false);
        }

        return avatar;
    }

    /// <summary>The visitor's own seated avatar, under the holder that the camera flies to.</summary>
    public SceneObject? InitPlayerRoom()
    {
        var builder = NewFigure($"{Global.userID}", isModular: false);
        MakeCurrent(builder);
        GetPlayerInfo();
        builder.GenerateCharacter(m_characterInfo);
        var avatar = builder.Owner;
        if (avatar.GetBelow<TextMesh>(includeHidden: true) is not { } label)
        {
            Log.Warning("The own seated avatar has no name label.");
            return avatar;
        }

        label.Text = Global.nickname;
        label.Owner.Transform.LocalPosition = new Vector3(0, 0.1f, -0.02f);
        label.Owner.Active = Global.isShowNickName;
        dicCharacterInRoom[Global.userID] = avatar;
        dicCharacterNameOb[Global.userID] = label.Owner;
        avatar.SetParent(player.Owner, keepWorldPose: true);
        if (!Global.dicUserInfoRoom.TryGetValue(Global.userID, out var own)
            || GetChairByRowCol(own.row, own.col) is not { } chair)
        {
            Log.Warning("The visitor's own seat is not among the room's occupants.");
            return avatar;
        }

        // A sex that is neither keeps the lower of the two places.
        player.Transform.Position = chair.Transform.Position - WomanInChair;
        Seat(player.Owner, chair, own.sex);
        SitDown(avatar);
        player.StartGetmAnimator();
        return avatar;
    }

    /// <summary>Shows the host screens that the chair looks at.</summary>
    public void SwitchHost(SceneObject? chair)
    {
        if (chair is null || !int.TryParse(chair.Name.Replace(SeatPlan.Prefix, ""), out var number)
            || SeatPlan.HostScreenOf(number) is not (>= 0 and var screen))
        {
            return;
        }

        for (var i = 0; i < 3; i++)
        {
            host.Children[i].Active = i == screen;
        }

        host.Children[3].Active = GoFullScreen.Active = true;
        hostNum = screen;
    }

    public void ChangeNameRoom(int userID)
    {
        if (dicCharacterNameOb.GetValueOrDefault(userID).IfAlive() is not { } label)
        {
            return;
        }

        var profile = Global.dicUserInfoRoom.GetValueOrDefault(userID);
        var name = userID == Global.userID ? Global.nickname : profile?.nick_name ?? "";
        WriteName(label, name, profile?.height ?? 0);
    }

    public void DestoryCharacterRoom(int user_ID)
    {
        if (dicCharacterInRoom.Remove(user_ID, out var avatar))
        {
            avatar.IfAlive()?.DestroyAfter(0.3f);
            dicCharacterNameOb.Remove(user_ID);
        }
    }

    public void HideFarPeople()
    {
        isHideFarPeople = true;
        if (m_characterOb is not { } own)
        {
            return;
        }

        foreach (var avatar in dicCharacterInRoom.Values)
        {
            if (avatar.IfAlive() is { } seated
                && Vector3.Distance(seated.Transform.Position, own.Transform.Position) >= FarAway)
            {
                ShowRenderers(seated, false);
            }
        }
    }

    public void ShowFarPeople()
    {
        isHideFarPeople = false;
        if (m_characterOb is null)
        {
            return;
        }

        foreach (var avatar in dicCharacterInRoom.Values)
        {
            if (avatar.IfAlive() is { } seated)
            {
                ShowRenderers(seated, true);
            }
        }
    }

    static SceneObject? SeatObject(SceneObject? parent, int row, int col)
    {
        if (parent is null || GetColByRow(row, col) is not (> 0 and var number))
        {
            return null;
        }

        var name = $"{SeatPlan.Prefix}{number}";
        foreach (var child in parent.Subtree())
        {
            if (child != parent && child.Active && child.Name.Contains(name, StringComparison.Ordinal))
            {
                return child;
            }
        }

        return null;
    }

    static void Seat(SceneObject avatar, SceneObject chair, int sex)
    {
        avatar.Transform.Position = sex switch
        {
            1 => chair.Transform.Position - ManInChair,
            2 => chair.Transform.Position - WomanInChair,
            _ => avatar.Transform.Position,
        };
        avatar.Transform.Euler = FacingStage;
    }

    static void SitDown(SceneObject avatar)
    {
        // In a chair, a body's shadow falls on the chair's own baked shade; two hundred of them are the frame's cost.
        foreach (var renderer in avatar.AllBelow<MeshRenderer>(includeHidden: true))
        {
            renderer.CastsShadows = false;
            renderer.DetailLevels = Seated(renderer.DetailLevels, renderer.Owner.Name == ClothesMesh ? 0.3f : 0.5f);

            // From behind, the chair's back and the hair leave little of the body to see: its coarser levels serve
            // until it is about twice as near. Hair, and the front that the stage sees, keep theirs.
            if (renderer is Engine.Animation.SkinnedRenderer)
            {
                renderer.ShareFromBehind = BodyShareFromBehind;
            }
        }

        if (avatar.GetBelow<Engine.Animation.Animator>() is { } animator)
        {
            animator.SetBool("sit", true);
            animator.AddHook("SitIdle", new RandomLean());
        }
    }

    // A level is chosen by the height of the standing reach, and a seated body fills about half of it. Of the clothes
    // the chairs hide most, their backs from behind and the ones in front from the stage.
    static DetailLevel[] Seated(DetailLevel[] levels, float seatedShare)
    {
        var seated = new DetailLevel[levels.Length];
        for (var i = 0; i < levels.Length; i++)
        {
            seated[i] = levels[i] with { BelowScreenShare = levels[i].BelowScreenShare / seatedShare };
        }

        return seated;
    }

    static void ShowRenderers(SceneObject avatar, bool isShown)
    {
        EnabledByBool(avatar.AllBelow<MeshRenderer>(includeHidden: true), isShown);
    }

    void ShowScreens()
    {
        if (Global.curScreenID == "A2")
        {
            Go3_0ScreenB.Active = Go3_0FullScreenB.Active = true;
        }
        else if (Global.HostStatus == 1)
        {
            SwitchHost(GetChairByRowCol(Global.curRow, Global.curCol));
        }
        else
        {
            GoNoHostScreen.Active = GoNoHostFullScreen.Active = true;
        }

        if (Global.streamingType != StreamingType.SRT)
        {
            return;
        }

        try
        {
            foreach (var screen in new[] { Go3_0ScreenB.Children[0], Go3_0ScreenB.Children[1], Go3_0FullScreenB })
            {
                screen.Require<MeshRenderer>().Material = SRTScreenUlit;
            }
        }
        catch (Exception error) when (error is InvalidOperationException or ArgumentOutOfRangeException)
        {
            Log.Error($"The twin screens cannot take the stream's material: {error.Message}");
        }
    }
}
