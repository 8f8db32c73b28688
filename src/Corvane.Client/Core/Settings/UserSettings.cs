/*
 * Holds the saved copy of the sign-in, figure, seat and graphics state that Global carries at run
 * time. InitGlobalUserSettings copies the whole record into Global after a restore. In the other
 * direction each Save method copies only its own group of fields from Global, and then the whole
 * record is written. A new field therefore needs a line in InitGlobalUserSettings and one in the
 * Save method of its group.
 */
namespace Corvane.Client.Core;

/// <summary>
/// What survives a restart. The fields' names and order are the file's format; each mirrors one of <see
/// cref="Global"/>.
/// </summary>
public sealed partial class UserSettings
{
    /// <summary>
    /// The initial values below also serve for fields that the saved JSON lacks, because the
    /// deserializer overwrites only what it finds.
    /// </summary>
    public int serverID;
    public string version = "";
    public string loginAccount = "";
    public string UID = "";
    public string UnID = "";
    public int UserID;
    public string NameR = "";
    public string Nickname = "";
    public int FaceID = 1;
    public int HairID = 1;
    public int GlassesID = 1;
    public int TopID = 1;
    public int BottomID = 1;
    public int Sex = 1;
    public int FaceShape = 1;
    public int BodyShape = 1;
    public int SkinColour = 1;
    public int Height = 1;
    public int OrnamentsID = 1;
    public string ShirtColour = "#FFFFFF";
    public string PantsColour = "#FFFFFF";
    public string OrnamentsColour = "#FFFFFF";
    public string Region = "";
    public int RoomID;
    public int EventID;
    public int MeetingID;
    public int Row;
    public int Col;
    public string StageID = "A1";
    public string ScreenID = "A1";
    public string ChairID = "A1";
    public bool isFristTimeChooseGraphicSetting = true;
    public int HallGraphicSetting = 1;
    public int RoomGraphicSetting = 2;
    public bool isChatOn = true;

    /// <summary>Copies this record into <see cref="Global"/>.</summary>
    public void InitGlobalUserSettings()
    {
        // Must come before the next line, which compares the saved version with this one.
        Global.version = Runtime.Version;
        // Can only clear the flag: equal versions make it false, different ones leave it as it
        // was, so a false stays false.
        Global.isNewVersion &= version != Global.version;
        (Global.ServerID, Global.account, Global.uid, Global.unid) = (serverID, loginAccount, UID, UnID);
        (Global.userID, Global.nameR, Global.nickname) = (UserID, NameR, Nickname);

        (Global.faceID, Global.hairID, Global.glassesID) = (FaceID, HairID, GlassesID);
        (Global.topID, Global.bottomID, Global.item) = (TopID, BottomID, OrnamentsID);
        (Global.sex, Global.skin_colour) = (Sex, SkinColour);
        (Global.face_shape, Global.body_shape, Global.height) = (FaceShape, BodyShape, Height);
        (Global.shirts_colour, Global.pants_colour) = (ShirtColour, PantsColour);
        Global.ornamental_colour = OrnamentsColour;

        (Global.region, Global.curRow, Global.curCol) = (Region, Row, Col);
        (Global.curRoomID, Global.curEventID, Global.curMeetingID) = (RoomID, EventID, MeetingID);
        (Global.curStageID, Global.curScreenID, Global.curChairID) = (StageID, ScreenID, ChairID);

        (Global.hallGraphicSetting, Global.roomGraohicSetting) = (HallGraphicSetting, RoomGraphicSetting);
        (Global.isFristTimeChooseGraphicSetting, Global.isChatOn) = (isFristTimeChooseGraphicSetting, isChatOn);
    }

    /// <summary>
    /// Of the Save methods only this one takes the version. Until it runs, the file keeps the older
    /// version, and a restore still sees a difference.
    /// </summary>
    public void SaveLoginState() => Save("保存登录状态成功", () =>
    {
        (serverID, loginAccount, UID, UnID) = (Global.ServerID, Global.account, Global.uid, Global.unid);
        (UserID, NameR, Nickname) = (Global.userID, Global.nameR, Global.nickname);
        (version, Region) = (Global.version, Global.region);
        TakeFigure();
    });

    /// <summary>
    /// Takes the same figure fields as SaveLoginState, through the shared TakeFigure.
    /// </summary>
    public void SaveFigureState() => Save("保存模型信息成功", TakeFigure);

    public void SaveNicknameState() => Save("保存昵称信息成功", () => Nickname = Global.nickname);

    /// <summary>
    /// Region is saved here and by SaveLoginState, so the later call decides its value in the file.
    /// </summary>
    public void SaveSeatState() => Save("保存选座状态成功", () =>
    {
        (Region, Row, Col) = (Global.region, Global.curRow, Global.curCol);
        (RoomID, EventID, MeetingID) = (Global.curRoomID, Global.curEventID, Global.curMeetingID);
        (StageID, ScreenID, ChairID) = (Global.curStageID, Global.curScreenID, Global.curChairID);
    });

    public void SaveGraphicSettings() => Save("保存图像设置成功", () =>
    {
        (HallGraphicSetting, RoomGraphicSetting) = (Global.hallGraphicSetting, Global.roomGraohicSetting);
        (isFristTimeChooseGraphicSetting, isChatOn) = (Global.isFristTimeChooseGraphicSetting, Global.isChatOn);
    });

    /// <summary>
    /// Mirrors the figure lines of InitGlobalUserSettings. OrnamentsID pairs with Global.item, the
    /// one name here that does not resemble its partner.
    /// </summary>
    void TakeFigure()
    {
        (FaceID, HairID, GlassesID) = (Global.faceID, Global.hairID, Global.glassesID);
        (TopID, BottomID, OrnamentsID) = (Global.topID, Global.bottomID, Global.item);
        (Sex, SkinColour) = (Global.sex, Global.skin_colour);
        (FaceShape, BodyShape, Height) = (Global.face_shape, Global.body_shape, Global.height);
        (ShirtColour, PantsColour) = (Global.shirts_colour, Global.pants_colour);
        OrnamentsColour = Global.ornamental_colour;
    }

    /// <summary>
    /// The take action fills this instance, but SaveUserSettingToLocal writes Global.userSettings,
    /// so call the Save methods on that object.
    /// </summary>
    void Save(string report, Action take)
    {
        // ReadUserSettingFromLocal holds the same lock, so a restore cannot replace the settings
        // between the copy and the write. If the write throws, the lock is released and the report
        // is not logged.
        lock (Global.lockUserSettings)
        {
            take();
            SaveUserSettingToLocal();
        }

        Log.Info(report);
    }
}
