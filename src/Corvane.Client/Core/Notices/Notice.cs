using Corvane.Engine.UI;

namespace Corvane.Client.Core;

/// <summary>The toast, and the dialog that reports a version error.</summary>
public sealed class Notice : Component
{
    public SceneObject PanNotice = null!;
    public Label TxtContent = null!;
    public SceneObject PanNoticeForVersionError = null!;
    public Label TxtContentForVersionError = null!;
    public Button BtnVersionErrorConfirm = null!;

    /// <summary>A toast's lifetime in seconds.</summary>
    public float timeDisappear = 3;

    Action? CallbakAction;

    static readonly WeakInstance<Notice> Latest = new();

    public static Notice? Instance { get => Latest.Value; private set => Latest.Value = value; }

    /// <summary>Each call schedules a close of its own, which ends whatever toast is up by then.</summary>
    public void ShowNotice(string content) => Guarded(() =>
    {
        Show(content);
        CallAfter(nameof(CloseNotice), timeDisappear);
    });

    public void CloseNotice() => PanNotice.Active = false;

    public void ShowNoticeForVersionError(string content, Action? callbak) => Guarded(() =>
    {
        TxtContentForVersionError.Text = content;
        PanNoticeForVersionError.Active = true;
        CallbakAction = callbak;
    });

    public void ClickVersionErrorConfirm() => Guarded(() =>
    {
        PanNoticeForVersionError.Active = false;
        CallbakAction?.Invoke();
    });

    /// <summary>Names the missing permissions in a toast that does not close by itself.</summary>
    public void NoticeOnUngrantedPermission(IEnumerable<string> permissions) =>
        Show($"未获取到{string.Join('、', permissions.Select(PermissionName))},请前往“设置”—>“应用权限”中授权");

    protected override void OnCreate()
    {
        Instance = this;
        BtnVersionErrorConfirm.Clicked += ClickVersionErrorConfirm;
    }

    static string PermissionName(string permission) => permission switch
    {
        CheckPermission.ReadStorage or CheckPermission.WriteStorage => "存储读写权限",
        "android.permission.READ_PHONE_STATE" => "手机设备信息读取权限",
        "android.permission.WRITE_SETTINGS" => "手机设置信息修改权限",
        "android.permission.INTERNET" => "网络通信权限",
        _ => "",
    };

    void Show(string content)
    {
        TxtContent.Text = content;
        PanNotice.Active = true;
    }

    // Callers are often handling an error already, and must not get a second one from reporting it.
    void Guarded(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Log.Error(error, this);
        }
    }
}
