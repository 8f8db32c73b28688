namespace Corvane.Protocol.Api;

/// <summary>What follows the base address in each call.</summary>
public static class ApiPath
{
    public const string MultiServer = "?r=api/config/get-multi-serv";
    public const string VerifyCode = "?r=api/send/verify-code";
    public const string ChartCode = "?r=api/login/chart-code";
    public const string Login = "?r=api/login/login";
    public const string SaveUser = "?r=api/user/save-user";
    public const string SaveFigure = "?r=api/user-new/save-image";
    public const string Status = "?r=api/user/get-user-status";
    public const string Resources = "?r=api/source/get-source-list";
    public const string HallUsers = "?r=api/user-new/hall-user";
    public const string MeetingInfo = "?r=api/room/get-meeting-info";
    public const string RoomPeople = "?r=api/room/room-people";
    public const string BindInvitation = "?r=api/user/bind-vt-code";
    public const string CheckPermission = "?r=api/room/judge-into";
    public const string RoomSeats = "?r=api/room/room-seat";
    public const string ConfirmSeat = "?r=api/seat/confirm-seat";
    public const string AvailableList = "?r=api/config/get-list";
    public const string ModelList = "?r=api/config/get-model-list";
    public const string UserAction = "?r=api/user/save-user-action";
    public const string ChatType = "?r=api/chat/get-chat-type";
    public const string ImSignature = "?r=api/chat/user-sig";
    public const string Shops = "?r=api/store/get-list";
    public const string ShopGoods = "?r=api/store/store-get-info";
    public const string StreamInfo = "?r=api/online-goods/get-online-goods";
}
