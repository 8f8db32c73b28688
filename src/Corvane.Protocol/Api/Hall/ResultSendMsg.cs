namespace Corvane.Protocol.Api;

public sealed class ResultSendMsg;
