namespace Corvane.Client.Spaces;

/// <summary>An LED wall: its picture is both its colour and its glow.</summary>
public sealed class LED : PictureBoard
{
    public override void AddItem(string path, byte fileType, int? index = null)
    {
        if (fileType == FileType.Video)
        {
            Log.Info("filetype =2 开始播放视频");
        }

        base.AddItem(path, fileType, index);
    }

    protected override IEnumerable<Wait> LoadPicture(string path, Action whenShown) =>
        LoadImgAllMap(path, image, whenShown);

    protected override void Show(Texture? picture) => image.Material.BaseMap = image.Material.EmissionMap = picture;
}
