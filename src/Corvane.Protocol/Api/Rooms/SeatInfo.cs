namespace Corvane.Protocol.Api;

/// <summary>A taken seat, counted from 1.</summary>
public sealed class SeatInfo
{
    public int row;
    public int col;
}
