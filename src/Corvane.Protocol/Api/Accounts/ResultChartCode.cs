namespace Corvane.Protocol.Api;

/// <summary>The picture code: <c>base64</c> holds the image after its first comma.</summary>
public sealed class ResultChartCode
{
    public string base64 = "";
    public string codekey = "";
}
