namespace Corvane.Protocol.Api;

public sealed class RetLogin : Reply<ResultLogin>
{
    public float response_time;
}
