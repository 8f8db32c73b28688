using Corvane.Client.Spaces;

namespace Corvane.Client.Core;

/// <summary>A download over HTTP. A failure is logged, leaves no file behind and calls no one back.</summary>
public sealed class RequestDownload(string url, string filePath, int fileType = 0)
    : DownloadItem(url, filePath, fileType)
{
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    HttpCall? m_webRequest;

    /// <summary>Calls back with the file's path.</summary>
    public void StartDownload(Action<string> callback) => StartDownload(() => callback(m_saveFilePath));

    /// <summary>Calls back with the position, the address, the file's path and the resource table.</summary>
    public void StartDownload<TRecord>(
        Action<int, string, string, Dictionary<int, TRecord>> callback,
        int position,
        int type,
        Dictionary<int, TRecord> dic) => StartDownload(() => callback(position, m_srcUrl, m_saveFilePath, dic));

    public override IEnumerable<Wait> Download(Action? callback)
    {
        if (!Global.isGottenTotalPermission)
        {
            yield break;
        }

        var request = m_webRequest = HttpCall.Download(m_srcUrl, m_saveFilePath, Timeout);
        m_isStartDownload = true;
        try
        {
            yield return request;
        }
        finally
        {
            m_isStartDownload = false;
        }

        if (request.Failed)
        {
            Log.Error($"Download Error:{request.Error}");
        }
        else
        {
            callback?.Invoke();
        }
    }

    /// <summary>Fetches the content of an advert, an LED wall, a light box or a guide.</summary>
    public IEnumerable<Wait> Download(Action<int, string, byte> callback, int position, byte type) =>
        DownloadContent(0.2f, () => callback(position, m_saveFilePath, type));

    /// <summary>Fetches one item of a room's receptionist.</summary>
    public IEnumerable<Wait> Download(Action<int, int, string, byte> callback, int position, int index, byte type) =>
        DownloadContent(0.04f, () => callback(position, index, m_saveFilePath, type));

    public override float GetProcess() => m_webRequest?.Progress ?? 0;

    public override long GetCurrentLength() => m_webRequest?.BytesReceived ?? 0;

    /// <summary>Always 0: the length is not tracked.</summary>
    public override long GetLength() => 0;

    public override string GetPath() => m_saveFilePath;

    public override void Destroy()
    {
        m_webRequest?.Dispose();
        m_webRequest = null;
    }

    IEnumerable<Wait> DownloadContent(float shareOfLoadingBar, Action deliver)
    {
        if (!Global.isGottenTotalPermission)
        {
            yield break;
        }

        Log.Info("开始下载素材");
        yield return Wait.For(Download(() =>
        {
            Log.Info("下载完了");
            HallMgr.CountFile(shareOfLoadingBar);
            deliver();
        }));
    }
}
