using Corvane.Engine.UI;

namespace Corvane.Client.Spaces;

public sealed partial class HallUIMgr
{
    /// <summary>Tells which rooms an invitation code has opened.</summary>
    public SceneObject PanIvtNotice = null!;

    public Label txtIvtNoticeContent = null!;

    public void ShowIvtNotice(string content) => (txtIvtNoticeContent.Text, PanIvtNotice.Active) = (content, true);
}
