namespace Corvane.Protocol.Api;

public sealed class RetGetStatus : Reply<ResultStatus>;
