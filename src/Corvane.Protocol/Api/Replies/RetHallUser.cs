namespace Corvane.Protocol.Api;

public sealed class RetHallUser : Reply<List<UserInfoHall>>;
