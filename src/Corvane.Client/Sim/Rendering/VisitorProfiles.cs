using Corvane.Client.Core;
using Corvane.Client.Spaces;

namespace Corvane.Client.Sim;

/// <summary>A visitor is drawn only once their profile has been fetched. Any thread may ask for that.</summary>
public static class VisitorProfiles
{
    public static bool IsKnown(int userId)
    {
        lock (Global.lockUserInfoHall)
        {
            return Global.dicUserInfoHall.ContainsKey(userId);
        }
    }

    /// <summary>Has the space's manager fetch these profiles, those still missing and the visitor's own.</summary>
    public static void Request(IEnumerable<int> userIds)
    {
        if (Global.lisInitOtherID.All(IsKnown))
        {
            Global.lisInitOtherID.Clear();
        }

        foreach (var userId in userIds)
        {
            Global.lisInitOtherID.Enqueue(userId);
        }

        Loom.QueueOnMainThread(static () => HallMgr.Instance?.CoroutineGetHallUserInfo());
    }
}
