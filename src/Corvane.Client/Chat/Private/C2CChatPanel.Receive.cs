/*
 * Handles the events that OnCreate subscribes to. Messages and friend requests become records,
 * which Add files under the sender whether or not the window is open; if that conversation is on
 * screen, the record is also shown and scrolled to. Friend notices change the friends table and
 * move the partner's entry between the lists.
 */
using Corvane.Client.Core;
using Corvane.Protocol.Messaging;

namespace Corvane.Client.Chat;

// What the messaging service brings. A delivery may hold several messages, requests or ids: each one counts.
public sealed partial class C2CChatPanel
{
    public void RecvNewMsgCallback(List<ImMessage> messages, string userData)
    {
        foreach (var message in messages)
        {
            // An unreadable payload skips this message alone, and the rest of the delivery still
            // counts.
            if (C2CManager.DeserializeObject<C2CNetMessage>(message.Payload) is not { } payload)
            {
                continue;
            }

            var record = new C2CChatDetail
            {
                id = message.Sender,
                name = ChatLine.Clean(payload.name ?? ""),
                content = ChatLine.Clean(payload.content ?? ""),
                textType = message.IsSound ? TextType.Voice : TextType.Text,
                initTime = Now,
            };
            if (message.IsSound)
            {
                // Set before the record is shown, since the item takes its file name from it.
                record.soundName = Fetch(message.FileId);
            }

            Add(message.Sender, record);
            if (IsShowing(message.Sender))
            {
                // Add has released the lock by now, and showing links the record to an item that
                // the relabelling may be reading.
                lock (totalC2C)
                {
                    Show(record);
                }

                Run(ScrollToEnd());
            }
        }
    }

    public void RecvFriendRequestCallback(string json, string userData)
    {
        foreach (var request in C2CManager.DeserializeObject<List<FriendRequest>>(json) ?? [])
        {
            // A request whose wording carries the own id is not shown.
            if (C2CManager.DeserializeObject<AddWord>(request.Wording) is not { } wording
                || wording.id == C2CManager.Instance?.UserId)
            {
                continue;
            }

            var record = new C2CChatDetail
            {
                id = request.Requester,
                name = ChatLine.Clean(wording.nickName ?? ""),
                content = ChatLine.Clean(wording.addWord ?? ""),
                textType = TextType.AddFriend,
                initTime = Now,
            };
            Add(request.Requester, record);
            if (IsShowing(request.Requester))
            {
                lock (totalC2C)
                {
                    // The id and name go along as parms because AddFriendModel needs them to
                    // answer; OnActive passes the same two on reopening.
                    Show(record, record.id, record.name);
                }

                Run(ScrollToEnd());
            }
        }
    }

    public void RecvAddNewFriendCallback(string json, string userData) => Befriend(json, isFriend: true);

    public void RecvDelFriendCallback(string json, string userData) => Befriend(json, isFriend: false);

    void Befriend(string json, bool isFriend)
    {
        foreach (var id in C2CManager.DeserializeObject<List<string>>(json) ?? [])
        {
            var friends = Global.chatData.dicFriends;
            // Read before the table changes: a repeated notice, such as an add for somebody
            // already a friend, must not move the entry.
            var wasFriend = friends.ContainsKey(id);
            if (isFriend)
            {
                Global.chatData.AddFriend(id, new FriendInfo { user_id = id, nickname = "" });
            }
            else
            {
                friends.Remove(id);
            }

            lock (totalC2C)
            {
                // A partner without a conversation needs no move, as MakeEntry looks at the table
                // when one starts.
                if (wasFriend != isFriend && totalC2C.TryGetValue(id, out var outline))
                {
                    Move(outline, isFriend);
                }
            }
        }
    }

    /// <summary>Downloads a voice message's sound, and returns its name below the data folder.</summary>
    static string Fetch(string fileId)
    {
        // An empty name leaves the voice item without a file, so it neither loads nor reacts to
        // clicks.
        if (!Global.isGottenTotalPermission || C2CManager.Instance is not { } link)
        {
            return "";
        }

        Log.Info($"download voice {Global.SourceFilePath}/{fileId}");
        link.Service.DownloadSound(fileId, Path.Combine(Global.SourceFilePath, fileId), (code, description, _, _) =>
            Log.Info($"voice {fileId} downloaded: {code} {description}"));
        // Returned while the download still runs; C2CModel.Load waits for the file to appear.
        return fileId;
    }
}
