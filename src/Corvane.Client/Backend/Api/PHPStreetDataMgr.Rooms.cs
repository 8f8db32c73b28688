namespace Corvane.Client.Backend;

public static partial class PHPStreetDataMgr
{
    /// <summary>The room check that the hall's enter button starts.</summary>
    public static IEnumerable<Wait> CheckPermission(int roomid) => PHPDataMgr.CheckPermission(roomid);
}
