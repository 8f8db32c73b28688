namespace Corvane.Protocol.Api;

public sealed class RetGetRoomPeople : Reply<List<RoomPeople>>;
