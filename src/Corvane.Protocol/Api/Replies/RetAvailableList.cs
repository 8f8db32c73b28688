namespace Corvane.Protocol.Api;

public sealed class RetAvailableList : Reply<ResultAvailableList>;
