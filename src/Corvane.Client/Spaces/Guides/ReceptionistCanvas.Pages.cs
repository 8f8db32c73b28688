/*
 * Switches the panel between its text, picture and clip views. ShowContent settles which file to
 * show, has ShowView turn on the matching view and turn off the others, and then fills it. Text is
 * read at once, while pictures and clips are handed to Run.
 */
using Corvane.Engine.Media;
using Corvane.Engine.UI;

namespace Corvane.Client.Spaces;

// The three views, of which at most one is shown.
public sealed partial class ReceptionistCanvas
{
    public Label title = null!;
    public SceneObject textArea = null!;
    public Label text = null!;
    public Image image = null!;
    public ClipPlayer videoPlayer = null!;

    /// <summary>Without a file, the guide's welcome is shown.</summary>
    public void ShowContent(byte fileType, string? path)
    {
        title.Text = "";
        if (path is null)
        {
            (fileType, path) = (FileType.Text, curReceptionist?.WelcomePath);
        }

        switch (fileType)
        {
            // Tested before the file types, so that the cases below have a path. It is still null
            // here if no guide is present or the guide has no welcome.
            case var _ when path is null:
                ShowView(null);
                break;
            case FileType.Text:
                ShowView(textArea);
                ShowText(path);
                break;
            case FileType.Image:
                ShowView(image);
                // Started after ShowView, whose Cancel on the same image would otherwise hit this
                // load.
                Run(InteractiveObj.LoadImg(path, image));
                break;
            case FileType.Video:
                ShowView(videoPlayer.Owner);
                Run(InteractiveObj.DelayPlayVideo(path, videoPlayer));
                break;
        }
    }

    void ShowView(SceneObject? view)
    {
        PictureLoader.Cancel(image);
        if (!image.Active)
        {
            // Or another guide's picture would show until the new one is decoded.
            image.Texture = null;
        }

        textArea.Active = view == textArea;
        image.Active = view == image.Owner;
        videoPlayer.Owner.Active = view == videoPlayer.Owner;
    }

    /// <summary>The first of several lines is the title.</summary>
    void ShowText(string path)
    {
        try
        {
            // Cutting at the first line break only keeps the later ones in the body. A page with
            // no break after its leading blanks becomes body text under an empty title.
            var page = File.ReadAllText(path);
            (title.Text, text.Text) = page.TrimStart().Split('\n', 2) is [var heading, var body]
                ? (heading.Trim(), body.Trim())
                : ("", page);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A guide's page cannot be read: {error.Message}");
        }
    }
}
