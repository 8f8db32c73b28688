/*
 * Keeps friend lists and open friend requests in two tables and tells signed-in users of each
 * change. Perform calls these methods under the state's gate and wraps the returned ImCode in the
 * reply. AddFriend either befriends at once or stores a request, which AnswerRequest later uses
 * up. Befriend and DeleteFriends change both sides, so that the two lists agree.
 */
using Corvane.LocalVenue.Store;
using Corvane.Protocol.Messaging;

namespace Corvane.LocalVenue.Messaging;

// Friendships are always mutual.
sealed partial class MessagingServer
{
    readonly Table<string, Contacts> contacts = new(state.Database, "contacts", row => row.User);

    readonly Table<(string Requester, string Receiver), FriendRequest> requests =
        new(state.Database, "friend-requests", request => (request.Requester, request.Receiver));

    /// <summary>
    /// A user without a row gets a new record, which lasts only if the calling method saves it.
    /// </summary>
    Contacts ContactsOf(string user) => contacts.Find(user) ?? new Contacts { User = user };

    List<FriendProfile> FriendsOf(string user) =>
        ContactsOf(user).Friends.ConvertAll(id => new FriendProfile(id, FindAccount(id)?.Nickname ?? ""));

    int RequireConfirmation(string user)
    {
        var own = ContactsOf(user);
        own.RequiresConfirmation = true;
        contacts.Save(own);
        return ImCode.Success;
    }

    int AddFriend(string user, string other, string wording)
    {
        if (other == user || wording.Length > ImRequest.LongestText)
        {
            return ImCode.BadRequest;
        }

        if (FindAccount(other) is null)
        {
            return ImCode.UnknownUser;
        }

        if (ContactsOf(user).Friends.Contains(other))
        {
            return ImCode.AlreadyFriends;
        }

        // Scripted visitors never ask for confirmation, so they accept at once.
        if (!ContactsOf(other).RequiresConfirmation)
        {
            Befriend(user, other);
        }
        else if (requests.Find((user, other)) is null)
        {
            var request = new FriendRequest(Guid.NewGuid().ToString("N"), user, other, wording);
            requests.Save(request);
            Tell(other, new ImUpdate { Requests = [request] });
        }

        // A repeated request also ends here: the first stays with its wording, and the receiver is
        // not told again.
        return ImCode.Success;
    }

    int AnswerRequest(string user, string requester, bool agrees)
    {
        if (requests.Find((requester, user)) is not { } request)
        {
            return ImCode.NoSuchRequest;
        }

        // Goes whichever way the answer falls, so a second answer finds no request.
        requests.Delete(request);
        if (agrees)
        {
            Befriend(user, requester);
        }

        return ImCode.Success;
    }

    void Befriend(string one, string other)
    {
        foreach (var (user, friend) in new[] { (one, other), (other, one) })
        {
            // The swapped second round clears the opposite request too. Without it, one that the
            // other side had sent earlier would stay open between friends, and accepting it would
            // add each id twice.
            requests.DeleteWhere(request => request.Requester == user && request.Receiver == friend);
            var own = ContactsOf(user);
            own.Friends.Add(friend);
            contacts.Save(own);
            Tell(user, new ImUpdate { Added = [friend] });
        }
    }

    int DeleteFriends(string user, List<string> ids)
    {
        // Intersect drops strangers and repeats: with friends 1002 and 1003, the ids 1003, 1003
        // and 1009 leave just 1003. ToList finishes reading the list before Forget changes it.
        var friends = ContactsOf(user).Friends.Intersect(ids).ToList();
        foreach (var friend in friends)
        {
            Forget(user, friend);
            Forget(friend, user);
        }

        return friends.Count > 0 ? ImCode.Success : ImCode.NotFriends;
    }

    void Forget(string user, string friend)
    {
        var own = ContactsOf(user);
        own.Friends.Remove(friend);
        contacts.Save(own);
        Tell(user, new ImUpdate { Deleted = [friend] });
    }
}
