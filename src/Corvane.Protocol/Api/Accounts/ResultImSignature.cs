namespace Corvane.Protocol.Api;

/// <summary>The proof with which the signed-in visitor, and only they, signs in to instant messaging.</summary>
public sealed class ResultImSignature
{
    public string user_sig = "";
}
