namespace Corvane.Engine;

/// <summary>A colour in four bytes, as vertices and pixels hold it.</summary>
public readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    public static implicit operator PackedColor(Color color) =>
        new(Pack(color.R), Pack(color.G), Pack(color.B), Pack(color.A));

    public Color Unpack() => Color.Bytes(R, G, B, A / 255f);

    static byte Pack(float part) => (byte)((Math.Clamp(part, 0, 1) * 255) + 0.5f);
}
