namespace Corvane.Engine.UI;

/// <summary>Lines its children up, from the top down or from left to right.</summary>
public class Stack : Widget
{
    public bool IsRow { get; set => Reshape(ref field, value); }

    public float Gap { get; set => Reshape(ref field, value); }

    /// <summary>Where the children go along the stack when none of them is flexible.</summary>
    public Align Along { get; set => Reshape(ref field, value); }

    public Align Across { get; set => Reshape(ref field, value); } = Align.Stretch;

    int Main => IsRow ? 0 : 1;

    protected override Vector2 MeasureContent(float room)
    {
        var (taken, flex) = Tally(room);
        var size = Vector2.Zero;
        size[Main] = taken;
        foreach (var part in Parts)
        {
            if (part.Anchor is null)
            {
                var flexes = Flexes(part);
                var wanted = part.Measure(IsRow && flexes ? Math.Max(0, room - taken) * part.Flex / flex : room);
                size[Main] += flexes ? wanted[Main] : 0;
                size[1 - Main] = Math.Max(size[1 - Main], wanted[1 - Main]);
            }
        }

        return size;
    }

    protected override void Arrange(Rect inner)
    {
        var room = inner.Size;
        var (taken, flex) = Tally(room.X);
        var spare = Math.Max(0, room[Main] - taken);
        var cursor = flex > 0 ? 0 : spare * Along.Share();
        foreach (var part in Parts)
        {
            if (part.Anchor is not null)
            {
                continue;
            }

            var share = Flexes(part) ? spare * part.Flex / flex : (float?)null;
            var size = part.Measure(IsRow ? share ?? room.X : room.X);
            size[Main] = share ?? size[Main];
            if (Across == Align.Stretch && (IsRow ? part.Height : part.Width) is null)
            {
                size[1 - Main] = Math.Min(room[1 - Main], part.MaxSize[1 - Main]);
            }

            var offset = (room - size) * (Across == Align.Stretch ? 0.5f : Across.Share());
            offset[Main] = cursor;
            part.Place(Rect.At(new Vector2(inner.Min.X + offset.X, inner.Max.Y - offset.Y - size.Y), size));
            cursor += size[Main] + Gap;
        }
    }

    bool Flexes(Widget part) => part.Flex > 0 && (IsRow ? part.Width : part.Height) is null;

    /// <summary>The length of the gaps and the rigid children, and the sum of the flexible ones' shares.</summary>
    (float Taken, float Flex) Tally(float room)
    {
        var (taken, flex, count) = (0f, 0f, 0);
        foreach (var part in Parts)
        {
            if (part.Anchor is null)
            {
                taken += (count++ > 0 ? Gap : 0) + (Flexes(part) ? 0 : part.Measure(room)[Main]);
                flex += Flexes(part) ? part.Flex : 0;
            }
        }

        return (taken, flex);
    }
}
