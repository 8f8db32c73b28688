namespace Corvane.Client.Core;

/// <summary>One address, and the file that it is fetched into.</summary>
/// <param name="type">0 text, 1 image, 2 video.</param>
public abstract class DownloadItem(string url, string filePath, int type = 0)
{
    protected readonly string m_srcUrl = url;
    protected readonly string m_saveFilePath = filePath;
    protected readonly int m_fileType = type;
    protected bool m_isStartDownload;

    /// <summary>A transfer is in flight.</summary>
    public bool isStartDownload => m_isStartDownload;

    /// <summary>Fetches the file with no owner to run the task, and calls back once it is whole.</summary>
    public void StartDownload(Action? callback)
    {
        if (m_srcUrl.Length > 0 && m_saveFilePath.Length > 0)
        {
            Loom.Initialize();
            Loom.Current?.Run(Download(callback));
        }
    }

    public abstract IEnumerable<Wait> Download(Action? callback);

    /// <summary>The progress, from 0 to 1.</summary>
    public abstract float GetProcess();

    public abstract long GetCurrentLength();

    public abstract long GetLength();

    public abstract void Destroy();

    public abstract string GetPath();
}
