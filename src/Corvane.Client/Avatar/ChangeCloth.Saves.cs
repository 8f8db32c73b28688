/*
 * Sends the current record or an entered user name to the backend; the record saves need
 * MakeCurrent to have run.
 */
using Corvane.Client.Backend;
using Corvane.Engine.UI;

namespace Corvane.Client.Avatar;

public sealed partial class ChangeCloth
{
    public void SaveCharacterInfoToPhp() => m_characterInfo.SendCharacterInfoToPhp();

    public void SaveCharacterInfoToPhpFigure() => m_characterInfo.SendCharacterInfoToPhpFigure();

    public void SaveUserName(TextField infName, Label errorTxt) => Run(PHPDataMgr.SaveUserInfo(infName, errorTxt));
}
