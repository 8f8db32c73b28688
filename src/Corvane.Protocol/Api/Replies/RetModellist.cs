namespace Corvane.Protocol.Api;

public sealed class RetModellist : Reply<ResultModellist>;
