namespace Corvane.Protocol.Api;

public sealed class RetGetStreamInfo : Reply<List<ResultGetStreamInfo>>;
