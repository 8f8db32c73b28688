namespace Corvane.Client.Core;

/// <summary>Loads pictures straight from the network, with no file in between.</summary>
public sealed class Mode_OnlineLoad : ResourcesLoadingMode
{
    /// <summary>Calls back only if the request succeeded; its bytes are the picture.</summary>
    public static IEnumerable<Wait> OnlineResourceLoad(
        string url, SceneObject obj, Action<HttpCall, SceneObject> callback)
    {
        var request = HttpCall.Get(url);
        yield return request;
        if (!request.Failed)
        {
            callback(request, obj);
            yield return Wait.Frame;
        }
    }

    public override void ResourcesLoading<T>(T t, string path, bool IsAsync)
    {
        if (!IsAsync)
        {
            Log.Info("在线加载模式没有同步加载");
        }
    }
}
