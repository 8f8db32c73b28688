using Corvane.Client.Core;

namespace Corvane.Client.Spaces;

// A marker file for each account remembers that the help page has been closed once.
public sealed partial class HallMgr
{
    static string HelpMarker => Path.Combine(Global.SourceFilePath, $"{Global.userID}", "HallHelpRead.txt");

    public static bool getHelpRead() => Global.isGottenTotalPermission && File.Exists(HelpMarker);

    public static void HelpRead()
    {
        if (Global.isGottenTotalPermission && !File.Exists(HelpMarker))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(HelpMarker)!);
            AtomicFile.WriteText(HelpMarker, "Help has been read.");
        }
    }

    /// <summary>Shows the help page, or the HUD if the page has been read.</summary>
    public void ShowHelp()
    {
        var isShown = !getHelpRead();
        HallUIMgr.Instance?.SetHelpShown(isShown);

        // So that the back action closes the page, as it does one opened by the help button.
        if (isShown)
        {
            Global.openUIType = OpenUIType.bangzhu;
        }
    }
}
