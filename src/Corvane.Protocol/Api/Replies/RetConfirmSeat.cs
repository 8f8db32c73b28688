namespace Corvane.Protocol.Api;

public sealed class RetConfirmSeat : Reply<ResultConfirmSeat>;
