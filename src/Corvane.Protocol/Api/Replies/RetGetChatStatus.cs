namespace Corvane.Protocol.Api;

public sealed class RetGetChatStatus : Reply<ResultGetChatStatus>;
