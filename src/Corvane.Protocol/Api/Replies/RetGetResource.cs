namespace Corvane.Protocol.Api;

public sealed class RetGetResource : Reply<ResultResource>;
