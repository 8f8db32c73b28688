namespace Corvane.Protocol.Api;

public sealed class RetGetRoomSeat : Reply<List<SeatInfo>>;
