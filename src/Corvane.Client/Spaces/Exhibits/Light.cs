namespace Corvane.Client.Spaces;

/// <summary>A light box: its picture is its glow alone.</summary>
public sealed class Light : PictureBoard
{
    protected override IEnumerable<Wait> LoadPicture(string path, Action whenShown) =>
        LoadImgEmissionMap(path, image, whenShown);

    protected override void Show(Texture? picture) => image.Material.EmissionMap = picture;
}
