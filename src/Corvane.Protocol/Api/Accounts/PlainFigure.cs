namespace Corvane.Protocol.Api;

/// <summary>A figure as a seat carries it. On the wire the five ids and the skin colour count from 1.</summary>
public class PlainFigure
{
    public int face_id;
    public int face_shape;
    public int hair_id;
    public int glasses_id;
    public int top_id;
    public int bottom_id;
    public int sex;
    public int body_shape;
    public int skin_colour;
    public int height;

    /// <summary>Takes the figure as it stands, without converting the ids.</summary>
    public virtual void CopyFigure(PlainFigure from)
    {
        face_id = from.face_id;
        face_shape = from.face_shape;
        hair_id = from.hair_id;
        glasses_id = from.glasses_id;
        top_id = from.top_id;
        bottom_id = from.bottom_id;
        sex = from.sex;
        body_shape = from.body_shape;
        skin_colour = from.skin_colour;
        height = from.height;
    }
}
