namespace Corvane.Protocol.Api;

public sealed class RetMultiSer : Reply<bool>;
