namespace Corvane.Protocol.Api;

public sealed class RetBindVtCode : Reply<ResultBindVtCode>;
