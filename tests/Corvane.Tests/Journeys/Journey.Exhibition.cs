using Corvane.Client.Spaces;

namespace Corvane.Tests.Journeys;

public abstract partial class Journey
{
    /// <summary>After this no download is in flight, so the venue can be stopped without an error in the log.</summary>
    protected void AwaitExhibition() => Until(
        "the hall's files are cached",
        () => HallMgr.CountResource > 0 && HallMgr.downloadProgress >= 1
            && Directory.GetFiles(HallMgr.SourceFilePathShopLogo, "*.png").Length > 0);
}
