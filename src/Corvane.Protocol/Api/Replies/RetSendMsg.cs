namespace Corvane.Protocol.Api;

public sealed class RetSendMsg : Reply<ResultSendMsg>;
