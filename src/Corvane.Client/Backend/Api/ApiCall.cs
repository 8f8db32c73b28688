using System.Globalization;
using System.Text.Json;
using Corvane.Client.Core;
using Corvane.Engine.UI;
using Corvane.Protocol;
using Corvane.Protocol.Api;

namespace Corvane.Client.Backend;

/// <summary>
/// The frame of every API call: sign the fields, post them, read the reply. A reply that cannot be read is logged and
/// reaches no handler. Nothing is retried.
/// </summary>
public sealed class ApiCall(string path)
{
    public const string NetworkError = "网络错误，请检查网络连接";

    readonly OrderedDictionary<string, string> fields = [];
    Action<string> showFailure = Toast;
    bool hasIdentity;
    bool logsBody = true;
    bool asksReLogin;
    Action<string> logBody = Log.Info;

    public static void Toast(string text) => Notice.Instance?.ShowNotice(text);

    /// <summary>Adds the signed-in visitor's two fields, and has the sign cover them.</summary>
    public ApiCall WithIdentity()
    {
        hasIdentity = true;
        return With("uid", Global.uid).With("unid", Global.unid);
    }

    /// <summary>The reply goes to the on-screen console, and not into the log file.</summary>
    public ApiCall LoggingOnScreen()
    {
        logBody = LogConsole.Write;
        return this;
    }

    public ApiCall With(string name, string value)
    {
        fields[name] = value;
        return this;
    }

    public ApiCall With(string name, int value) => With(name, value.ToString(CultureInfo.InvariantCulture));

    public ApiCall WithUnlessEmpty(string name, string? value) =>
        string.IsNullOrEmpty(value) ? this : With(name, value);

    /// <summary>Shows a transport failure some other way than as a toast.</summary>
    public ApiCall ShowingFailure(Action<string> show)
    {
        showFailure = show;
        return this;
    }

    public ApiCall Unlogged()
    {
        logsBody = false;
        return this;
    }

    /// <summary>A lost sign-in goes to <see cref="PHPDataMgr.AskReLogin"/> in place of the handlers.</summary>
    public ApiCall AskingReLogin()
    {
        asksReLogin = true;
        return this;
    }

    /// <summary>Hands a success's result to one handler and every other code to the other.</summary>
    public IEnumerable<Wait> Send<TReply, TResult>(Action<TResult> onSuccess, Action<int>? onRefusal = null)
        where TReply : Reply<TResult>, new() => Send<TReply>(reply =>
    {
        if (reply.code != Reply.Success)
        {
            onRefusal?.Invoke(reply.code);
        }
        else if (reply.result is { } result)
        {
            onSuccess(result);
        }
        else
        {
            Log.Error($"The reply to {path} has no result.");
        }
    });

    public IEnumerable<Wait> Send<TReply>(Action<TReply> onReply) where TReply : Reply, new()
    {
        // The reply is logged and read on the pool, where it arrives; only the handlers run in the frame.
        var request = HttpCall.PostForm(
            Global.PHP_URL + path, () => Signatrue.GetForm(fields, Global.platform, hasIdentity));
        var reading = request.ReadAsync(Read<TReply>);
        yield return Wait.For(reading);
        if (request.Failed)
        {
            Log.Warning($"{path}: {request.Error}");
            showFailure(NetworkError);
        }
        else if (reading.Result is { } reply)
        {
            if (asksReLogin && reply.code == Reply.SignInLost)
            {
                PHPDataMgr.AskReLogin();
            }
            else
            {
                onReply(reply);
            }
        }
    }

    TReply? Read<TReply>(string body) where TReply : Reply, new()
    {
        if (logsBody)
        {
            logBody(Secrets.Mask(body));
        }

        try
        {
            return WireJson.ReadReply<TReply>(body);
        }
        catch (JsonException error)
        {
            Log.Error($"The reply to {path} cannot be read (at {error.Path ?? "$"}).");
            return null;
        }
    }
}
