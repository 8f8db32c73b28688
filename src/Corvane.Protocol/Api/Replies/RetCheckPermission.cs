namespace Corvane.Protocol.Api;

public sealed class RetCheckPermission : Reply<string>;
