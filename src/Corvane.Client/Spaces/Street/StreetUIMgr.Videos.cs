using Corvane.Client.Video;
using Corvane.Engine.UI;

namespace Corvane.Client.Spaces;

// The pavilion's list of shop videos.
public sealed partial class StreetUIMgr
{
    static readonly Color OnBackground = Color.Hex(0xB4FFFF);
    static readonly Color OnLabel = Color.Hex(0x6FF3FF);
    static readonly Color OffBackground = Color.Hex(0xD8D8D9);
    static readonly Color OffLabel = Color.Hex(0xF5F5F5);

    public Label txtTitleCount = null!;

    /// <summary>Its first child holds the entries.</summary>
    public SceneObject tgVideo = null!;

    public ToggleGroup videoGroup = new();

    /// <summary>Makes one entry: the root holds a <see cref="videoItem"/>, its first child the toggle, whose first two
    /// children are the background and the label.</summary>
    public Func<SceneObject> videoItem = null!;

    public VideoScreen videoMgr = null!;
    public SceneObject videolisCanvas = null!;

    /// <summary>The text before the first dot.</summary>
    public static string LabelOf(string name) => name.Split('.')[0];

    public void UpdateDdVideo(List<string> lis)
    {
        txtTitleCount.Text = $"({lis.Count})";
        try
        {
            foreach (var name in lis)
            {
                var entry = videoItem();
                tgVideo.Children[0].Add(entry);
                entry.Require<videoItem>().videoName = name;
                var toggle = entry.Children[0].Require<Toggle>();
                toggle.Owner.Children[1].Require<Label>().Text = LabelOf(name);
                toggle.Group = videoGroup;
                toggle.Changed = _ => OnvalueChangeTogVideo(toggle);
                Paint(toggle, false);
            }
        }
        catch (InvalidOperationException error)
        {
            Log.Error(error.Message);
        }

        videolisCanvas.Active = false;
    }

    public void OnvalueChangeTogVideo(Toggle tog)
    {
        if (tog.IsOn)
        {
            videoMgr.LoadingVideo(tog.Owner.Parent!.Require<videoItem>().videoName);
        }

        Paint(tog, tog.IsOn);
    }

    static void Paint(Toggle toggle, bool isOn)
    {
        toggle.Owner.Children[0].Require<Image>().Color = isOn ? OnBackground : OffBackground;
        toggle.Owner.Children[1].Require<Label>().Color = isOn ? OnLabel : OffLabel;
    }
}
