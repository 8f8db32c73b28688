namespace Corvane.Protocol.Api;

public sealed class RetVerification : Reply<ResultVerify>;
