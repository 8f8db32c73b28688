/*
 * Shows a board's picture through the material's base map alone, leaving its emission map
 * untouched.
 */
namespace Corvane.Client.Spaces;

/// <summary>An advert board.</summary>
public sealed class Ad : PictureBoard
{
    protected override IEnumerable<Wait> LoadPicture(string path, Action whenShown) =>
        LoadImgBaseMap(path, image, whenShown);

    protected override void Show(Texture? picture) => image.Material.BaseMap = picture;
}
