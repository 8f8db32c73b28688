namespace Corvane.LocalVenue.Api;

/// <summary>Ends a call with a reply code other than success.</summary>
sealed class Refusal(int code) : Exception
{
    public const int BadField = 10001;
    public const int BadSign = 15001;

    public int Code => code;

    public static void If(bool condition, int code)
    {
        if (condition)
        {
            throw new Refusal(code);
        }
    }
}
