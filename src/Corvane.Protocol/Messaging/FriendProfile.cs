/*
 * Names a friend by id and nickname in ImUpdate's friend list.
 */
namespace Corvane.Protocol.Messaging;

public sealed record FriendProfile(string Id = "", string Nickname = "");
