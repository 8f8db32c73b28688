using Corvane.Client.Core;
using Corvane.Protocol.Api;

namespace Corvane.Client.Backend;

// Instant messaging signs the visitor in with a proof that only the server can make.
public static partial class PHPDataMgr
{
    public static IEnumerable<Wait> GetImSignature(Action<string> signed, Action<int> refused) =>
        new ApiCall(ApiPath.ImSignature).WithIdentity().AskingReLogin()
            .Send<RetImSignature, ResultImSignature>(result => signed(result.user_sig), refused);
}
