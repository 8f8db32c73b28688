/*
 * Sends text and voice to the open conversation's partner. Both methods wrap the content with the
 * own chat name, hand it to the service and return; on success the completion calls Sent, which
 * files the record and shows it if that conversation is on screen. A failure is only logged and
 * leaves no record.
 */
using System.Globalization;
using Corvane.Client.Core;
using Corvane.Protocol.Messaging;

namespace Corvane.Client.Chat;

// Sending. A record is made only once the service has taken the message.
public sealed partial class C2CChatPanel
{
    public void SendMsg(string content)
    {
        if (content == "" || currentChatId is not { } partner || C2CManager.Instance is not { } link)
        {
            return;
        }

        var payload = C2CManager.SerializeObject(new C2CNetMessage { name = link.ChatName, content = content });
        // The partner is captured before sending, so the record lands in the right conversation
        // even if another one is opened before the completion comes.
        link.Service.SendText(partner, payload, (code, description, data, userData) =>
        {
            if (code != ImCode.Success)
            {
                Log.Error($"文字发送失败！code：{code} {description}  {data}   {userData}");
                return;
            }

            Sent(partner, new C2CChatDetail { content = ChatLine.Clean(content), textType = TextType.Text });
        });
    }

    public void SendVoice(string path, float time)
    {
        if (path == "" || currentChatId is not { } partner || C2CManager.Instance is not { } link)
        {
            return;
        }

        // Both the payload and the own record carry the length as text: 3.5 gives "3.5'", with a
        // point whatever the device's culture.
        var content = time.ToString("G7", CultureInfo.InvariantCulture) + "'";
        var payload = C2CManager.SerializeObject(new C2CNetMessage { name = link.ChatName, content = content });
        link.Service.SendSound(partner, path, payload, (code, description, data, userData) =>
        {
            if (code != ImCode.Success)
            {
                Log.Error($"语音发送失败！code：{code} {description}  {data}   {userData}");
                return;
            }

            // Items look for sounds below the data folder, so the record holds the relative path:
            // v/a.wav for /data/v/a.wav under /data.
            var name = Path.GetRelativePath(Global.SourceFilePath, path);
            Sent(partner, new C2CChatDetail { content = content, textType = TextType.Voice, soundName = name });
        });
    }

    void Sent(string partner, C2CChatDetail record)
    {
        // Read again because the link may have gone since sending; the id and name are then empty.
        var link = C2CManager.Instance;
        (record.id, record.name) = (link?.UserId ?? "", link?.ChatName ?? "");
        (record.isSelf, record.initTime) = (true, Now);
        Add(partner, record);
        if (IsShowing(partner))
        {
            lock (totalC2C)
            {
                Show(record);
            }

            Run(ScrollToEnd());
        }
    }
}
