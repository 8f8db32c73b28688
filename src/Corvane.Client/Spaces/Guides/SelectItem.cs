/*
 * Keeps what one menu entry shows and opens, and on a click marks itself in the panel and has its
 * content shown there. SetCanvas must come before the first click.
 */
using Corvane.Engine.UI;

namespace Corvane.Client.Spaces;

/// <summary>One entry of a guide's menu.</summary>
public sealed class SelectItem : Component
{
    /// <summary>Shown while the entry is the chosen one.</summary>
    public Widget choose = null!;

    public Widget unChecked = null!;
    public Image buttonImage = null!;

    ReceptionistCanvas showCanvas = null!;
    byte fileType;
    string? contentPath;

    string? imagePath;

    /// <summary>The text file of the introduction.</summary>
    string? exceptionPath;

    public string? ImagePath => imagePath;

    public string? ExceptionPath => exceptionPath;

    public void SetCanvas(ReceptionistCanvas canvas) => showCanvas = canvas;

    public void SetContent(byte type, string? path) => (fileType, contentPath) = (type, path);

    public void SetIntroduction(string? path) => exceptionPath = path;

    public void SetImage(string? path) => imagePath = path;

    public void IsChoosen(bool isChosen) => (choose.Active, unChecked.Active) = (isChosen, !isChosen);

    /// <summary>
    /// An entry without a content path passes null, which makes the panel show the guide's welcome.
    /// HighLight also unmarks the entry chosen before.
    /// </summary>
    public void Onclick()
    {
        showCanvas.HighLight(this);
        showCanvas.ShowContent(fileType, contentPath);
    }
}
