using System.Text.Json.Serialization;

namespace Corvane.Protocol.Api;

/// <summary>What every API reply has. Codes other than the two named here mean something else in each call.</summary>
public class Reply
{
    public const int Success = 10000;
    public const int SignInLost = 15004;

    [JsonPropertyOrder(-1)]
    public int code;
}

public class Reply<TResult> : Reply
{
    public TResult? result;
}
