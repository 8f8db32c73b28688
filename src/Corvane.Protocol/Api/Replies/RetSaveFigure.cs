namespace Corvane.Protocol.Api;

public sealed class RetSaveFigure : Reply<ResultSaveFigure>;
