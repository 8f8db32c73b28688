using System.Collections.Concurrent;
using Corvane.Protocol.Api;

namespace Corvane.Client.Core;

// The other visitors. Every write holds the map's lock, and so does every read off the main thread.
public static partial class Global
{
    public static readonly Lock lockUserInfoHall = new();
    public static readonly Dictionary<int, UserInfoHall> dicUserInfoHall = [];
    public static readonly Lock lockUserInfoRoom = new();
    public static readonly Dictionary<int, UserInfoRoom> dicUserInfoRoom = [];

    /// <summary>
    /// Visitors whose figures are still to be fetched. The receive task fills it, the API calls drain it.
    /// </summary>
    public static readonly ConcurrentQueue<int> lisInitOtherID = [];

    /// <summary>A flag, not a lock: the game-server client has filled <see cref="lisInitOtherID"/>.</summary>
    public static bool lockInitOtherID;

    /// <summary>Stores a visitor as the server sent them, or updates the stored record in place.</summary>
    public static void AddUserInfoHall(UserInfoHall user)
    {
        lock (lockUserInfoHall)
        {
            var stored = dicUserInfoHall.GetValueOrDefault(user.id) ?? new UserInfoHall { id = user.id };
            stored.nick_name = user.nick_name;
            stored.uid = user.uid;
            stored.item = user.item;
            stored.shirts_colour = user.shirts_colour;
            stored.pants_colour = user.pants_colour;
            stored.ornamental_colour = user.ornamental_colour;
            CopyFromWire(user, stored, int.MinValue, int.MaxValue);
            dicUserInfoHall[user.id] = stored;
        }
    }

    /// <summary>The same for a seat's occupant, who can wear only the three styles of their own sex.</summary>
    public static void AddUserInfoRoom(UserInfoRoom user)
    {
        lock (lockUserInfoRoom)
        {
            var stored = dicUserInfoRoom.GetValueOrDefault(user.user_id)
                ?? new UserInfoRoom { user_id = user.user_id, uid = user.uid };
            stored.row = user.row;
            stored.col = user.col;
            stored.nick_name = user.nick_name;
            CopyFromWire(user, stored, (3 * user.sex) - 3, (3 * user.sex) - 1);
            dicUserInfoRoom[user.user_id] = stored;
        }
    }

    public static void RemoveUserHall(int user_id)
    {
        lock (lockUserInfoHall)
        {
            dicUserInfoHall.Remove(user_id);
        }
    }

    public static void RemoveUserInfoRoom(int user_id)
    {
        lock (lockUserInfoRoom)
        {
            dicUserInfoRoom.Remove(user_id);
        }
    }

    static void CopyFromWire(PlainFigure sent, PlainFigure stored, int firstStyle, int lastStyle)
    {
        // Not Math.Clamp, which throws when an absurd sex has wrapped the bounds round.
        int Style(int id) => Math.Max(firstStyle, Math.Min(lastStyle, id - 1));
        stored.sex = sent.sex;
        stored.face_shape = sent.face_shape;
        stored.body_shape = sent.body_shape;
        stored.height = sent.height;
        stored.face_id = sent.face_id - 1;
        stored.glasses_id = sent.glasses_id - 1;
        stored.skin_colour = sent.skin_colour - 1;
        stored.hair_id = Style(sent.hair_id);
        stored.top_id = Style(sent.top_id);
        stored.bottom_id = Style(sent.bottom_id);
    }
}
