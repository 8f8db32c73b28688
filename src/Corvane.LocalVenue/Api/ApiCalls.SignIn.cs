/*
 * Signs callers in with a phone number or mail address and a verification code, and registers
 * logins it has not seen. LoginOf normalises the login, CheckCodes applies the limits on failed
 * attempts, and SignIn then issues a new secret. The failure counts live in memory in this object
 * and are shared by all calls.
 */
using System.Text.RegularExpressions;
using Corvane.LocalVenue.Events;
using Corvane.LocalVenue.Store;
using Corvane.Protocol.Api;

namespace Corvane.LocalVenue.Api;

/// <summary>What each API call does. All of them run under the state's gate.</summary>
sealed partial class ApiCalls(VenueState state, EventHub hub, PictureCodes pictureCodes, string verificationCode)
{
    /// <summary>
    /// Compared with the failures already on record: after five, the sixth attempt needs a picture
    /// code, and after ten, the eleventh is refused.
    /// </summary>
    const int FailuresBeforePicture = 5;
    const int FailuresBeforeLockOut = 10;

    static readonly TimeSpan LockOut = TimeSpan.FromHours(2);

    /// <summary>
    /// Keyed by the normalised login. Attempts refused during a lock-out leave Latest alone, so the
    /// lock ends two hours after the last wrong code.
    /// </summary>
    readonly Dictionary<string, (int Count, DateTimeOffset Latest)> failures = [];

    public ResultVerify SendVerificationCode(Call call)
    {
        LoginOf(call);
        return new ResultVerify { msg = "验证码已发送" };
    }

    public ResultChartCode DrawPictureCode(Call _) => pictureCodes.Draw();

    public ResultLogin SignIn(Call call)
    {
        const int restricted = 10007;
        var login = LoginOf(call);
        CheckCodes(call, login);
        var known = state.FindLogin(login);
        // An unknown login makes the comparison with null false, so it passes on to registration.
        Refusal.If(known?.RestrictedUntil > state.Now, restricted);

        var account = known ?? state.Register(login);
        var unid = Secret.Draw();
        hub.KickOut(account, EventHub.SignedInElsewhere);
        // Only the digest is kept on the account; the secret itself goes out in the reply.
        account.SignInDigest = Secret.Digest(unid);
        state.Save(account);
        return account.Dress(new ResultLogin
        {
            id = account.Id,
            nick_name = account.Nickname,
            name = account.Name,
            phone = login.Contains('@') ? "" : login,
            email = login.Contains('@') ? login : "",
            login_type = known is null ? "register" : "login",
            uid = account.Uid,
            unid = unid,
        });
    }

    static string LoginOf(Call call)
    {
        var login = call.Text("account").Trim().ToLowerInvariant();
        Refusal.If(!PhoneOrMail().IsMatch(login), Refusal.BadField);
        return login;
    }

    [GeneratedRegex(@"^(\+?[0-9]{7,15}|[\w.+-]{1,64}@[\w-]{1,63}(\.[\w-]{1,63}){1,4})\z")]
    private static partial Regex PhoneOrMail();

    void CheckCodes(Call call, string login)
    {
        const int lockedOut = 10002, pictureNeeded = 10003, wrongPicture = 10004, wrongCode = 10005;
        var count = failures.TryGetValue(login, out var past) && state.Now - past.Latest < LockOut ? past.Count : 0;
        Refusal.If(count >= FailuresBeforeLockOut, lockedOut);

        var answer = call.Optional("valicode");
        var key = call.Optional("codekey") ?? "";
        Refusal.If(answer is null && count >= FailuresBeforePicture, pictureNeeded);
        // Without an answer the comparison yields null and passes. A given answer is checked even
        // below five failures, and an expired key refuses it.
        Refusal.If(answer?.Trim().Equals(pictureCodes.AnswerTo(key), StringComparison.OrdinalIgnoreCase) == false,
            wrongPicture);
        if (!Secret.Matches(call.Text("code").Trim(), verificationCode))
        {
            failures[login] = (count + 1, state.Now);
            throw new Refusal(wrongCode);
        }

        failures.Remove(login);
        pictureCodes.Forget(key);
    }
}
