namespace Corvane.Protocol.Api;

public sealed class RetImSignature : Reply<ResultImSignature>;
