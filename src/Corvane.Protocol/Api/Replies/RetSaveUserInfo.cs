namespace Corvane.Protocol.Api;

public sealed class RetSaveUserInfo : Reply<ResultSaveUser>;
