using Corvane.Engine.Media;

namespace Corvane.Client.Spaces;

/// <summary>
/// A board that shows one picture or one clip, whatever the item's index. What it shows stays up until the next file
/// has proved good.
/// </summary>
public abstract class PictureBoard : InteractiveObj
{
    protected ClipPlayer[] videoPlayers = [];
    protected MeshRenderer image = null!;

    public override void AddItem(string path, byte fileType, int? index = null)
    {
        if (fileType == FileType.Image)
        {
            Run(LoadPicture(path, StopClips));
        }
        else if (fileType == FileType.Video)
        {
            PlayClip(path);
        }
    }

    public sealed override void UpdateItem(string path, byte fileType, int? index = null) => AddItem(path, fileType);

    public sealed override void DeleteItem(int? index = null)
    {
        PictureLoader.Cancel(image);
        StopClips();
        Show(HallMgr.Instance?._defaultTexture);
    }

    protected abstract IEnumerable<Wait> LoadPicture(string path, Action whenShown);

    protected abstract void Show(Texture? picture);

    /// <summary>The object that carries the renderer and the players.</summary>
    protected virtual SceneObject Face => Owner;

    protected override void OnCreate()
    {
        image = Face.Require<MeshRenderer>();
        videoPlayers = [.. Face.Components.OfType<ClipPlayer>()];
    }

    void PlayClip(string path)
    {
        foreach (var player in videoPlayers)
        {
            PictureLoader.Cancel(image);
            player.Enabled = true;
            Run(DelayPlayVideo(path, player));
        }
    }

    void StopClips()
    {
        foreach (var player in videoPlayers)
        {
            player.Enabled = false;
        }
    }
}
