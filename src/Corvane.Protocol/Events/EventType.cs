/*
 * Holds the tags that tell WebSocket messages apart. Each message class with a type field starts
 * it from one of these constants, so a receiver can choose the class by the tag. Changing a text
 * changes the protocol for both sides. As constants, the texts are also compiled into the
 * assemblies that use them, which need a rebuild after a change.
 */
namespace Corvane.Protocol.Events;

/// <summary>The "type" of each WebSocket message.</summary>
public static class EventType
{
    public const string Ping = "ping";
    public const string Pong = "pong";
    public const string Login = "login";
    /// <summary>
    /// Used both ways: C2SReLogin asks and S2CReConnect answers, so the direction decides the
    /// class.
    /// </summary>
    public const string Relogin = "relogin";
    /// <summary>
    /// Shared by C2SChat and S2CChat, whose fields differ.
    /// </summary>
    public const string FreeSay = "free_say";
    public const string Notice = "notice";
    public const string RoomHostSwitch = "room_host_switch";
    public const string IntoHall = "s2c_into_hall";
    public const string IntoRoom = "s2c_into_room";
    public const string LeaveRoom = "s2c_leave_room";
    public const string UpdateUserInfo = "s2c_update_user_info";
    public const string UpdateUserImage = "s2c_update_user_image";
    public const string UserAction = "s2c_user_action";
    public const string Interact = "s2c_interact";
    public const string KickOut = "s2c_kick_out";
    public const string MeetingEnd = "s2c_meeting_end";
    public const string ChatType = "s2c_chat_type";
    public const string SayGroup = "s2c_say_group";
    public const string ForbiddenWords = "s2c_forbidden_words";
    public const string AddConfigInfo = "s2c_add_config_info";
    public const string UpdateConfigInfo = "s2c_update_config_info";
    public const string ConfigDel = "s2c_config_del";
    public const string UpdateConfigStatus = "s2c_update_config_status";
    public const string AddSource = "s2c_add_source";
    public const string DelSource = "s2c_del_source";
    public const string StreamInfoModified = "s2c_streamInfo_modified";
    public const string ShopModified = "s2c_shop_modified";
    public const string ShopAdded = "s2c_shop_added";
    public const string ShopDeleted = "s2c_shop_deleted";
    public const string GoodModified = "s2c_good_modified";
    public const string GoodAdded = "s2c_good_added";
    public const string GoodDeleted = "s2c_good_deleted";
}
