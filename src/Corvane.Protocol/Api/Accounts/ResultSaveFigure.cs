namespace Corvane.Protocol.Api;

public sealed class ResultSaveFigure : DressedFigure
{
    public int id;
}
