namespace Corvane.Protocol.Api;

/// <summary>A figure with its ornament and its colours; each colour is a variant's index, written as text.</summary>
public class DressedFigure : PlainFigure
{
    public int item;
    public string shirts_colour = "";
    public string pants_colour = "";
    public string ornamental_colour = "";

    public override void CopyFigure(PlainFigure from)
    {
        base.CopyFigure(from);
        if (from is DressedFigure dressed)
        {
            item = dressed.item;
            shirts_colour = dressed.shirts_colour;
            pants_colour = dressed.pants_colour;
            ornamental_colour = dressed.ornamental_colour;
        }
    }
}
