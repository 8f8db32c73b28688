namespace Corvane.Protocol.Api;

public sealed class RetChartCode : Reply<ResultChartCode>;
