using Corvane.Client.Core;
using Corvane.Protocol.Api;

namespace Corvane.Client.Backend;

/// <summary>The records of the visitor and of the others that the game server has found in the space.</summary>
static class SpaceUsers
{
    /// <param name="mayRetry">Whether a refusal asks again, after a pause.</param>
    public static IEnumerable<Wait> Fetch(bool logsBody, Func<bool> mayRetry)
    {
        var retry = new RetryBackoff();
        var isRefused = false;
        do
        {
            if (isRefused)
            {
                yield return retry.Pause();
            }

            isRefused = false;
            var call = new ApiCall(Global.R_GETHALLUSERINFO).WithIdentity().AskingReLogin()
                .With("uids", $"[{string.Join(',', Global.lisInitOtherID.Prepend(Global.userID))}]");
            if (!logsBody)
            {
                call.Unlogged();
            }

            yield return Wait.For(call.Send<RetHallUser>(reply =>
            {
                if (reply is { code: Reply.Success, result: { } users })
                {
                    users.ForEach(Global.AddUserInfoHall);
                    Global.lockInitOtherID = false;
                }
                else
                {
                    isRefused = true;
                }
            }));
        }
        while (isRefused && mayRetry());
    }
}
