using Corvane.Engine.Media;
using Corvane.Engine.UI;

namespace Corvane.Client.Spaces;

// Each loader is a task for its caller to run. Of two loads for one target, the one started later decides.
public abstract partial class InteractiveObj
{
    public static IEnumerable<Wait> LoadImg(string? path, Image image) =>
        PictureLoader.Load(path, image, picture => (image.Sprite, image.Texture) = (null, picture));

    /// <param name="whenShown">Runs once the picture is on the material.</param>
    public static IEnumerable<Wait> LoadImgAllMap(string? path, MeshRenderer face, Action? whenShown = null) =>
        LoadOnto(path, face, picture => face.Material.BaseMap = face.Material.EmissionMap = picture, whenShown);

    public static IEnumerable<Wait> LoadImgBaseMap(string? path, MeshRenderer face, Action? whenShown = null) =>
        LoadOnto(path, face, picture => face.Material.BaseMap = picture, whenShown);

    public static IEnumerable<Wait> LoadImgEmissionMap(string? path, MeshRenderer face, Action? whenShown = null) =>
        LoadOnto(path, face, picture => face.Material.EmissionMap = picture, whenShown);

    /// <summary>Loops the clip as soon as it is prepared, unless the player has been stopped by then.</summary>
    public static IEnumerable<Wait> DelayPlayVideo(string? path, ClipPlayer player)
    {
        if (path is null)
        {
            yield break;
        }

        (player.Url, player.PlaysWhenShown, player.Loop) = (path, false, true);
        player.Prepare();
        player.Play();
        yield return Wait.Until(() => player.IsPrepared || player.HasFailed || player.Url != path);
    }

    static IEnumerable<Wait> LoadOnto(string? path, MeshRenderer face, Action<Texture> show, Action? whenShown) =>
        PictureLoader.Load(path, face, picture =>
        {
            show(picture);
            whenShown?.Invoke();
        });
}
