using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering;

/// <summary>
/// Pictures that are seen small, such as a hall's distant boards and faces, each scaled into one layer of a single
/// array texture, so that one after another they draw with no change of texture. A software driver rebuilds its
/// fragment state whenever the texture changes, and that costs several times the draw itself.
/// </summary>
sealed unsafe class PictureLayers(GL gl)
{
    /// <summary>The side of a layer, in pixels: a picture seen larger than this keeps a copy of its own.</summary>
    public const int Side = 128;

    const int Capacity = 64;
    const int Levels = 8;
    const TextureTarget Layered = TextureTarget.Texture2DArray;

    // Scaling a photo takes about a millisecond; a hall's boards fill their layers over a second or so.
    const int MadePerFrame = 2;

    readonly ConditionalWeakTable<Texture, Layer> byPicture = [];
    readonly Layer?[] layers = new Layer?[Capacity];
    readonly List<Texture> wanted = [];
    readonly byte[] levels = new byte[Side * Side * 4 * 4 / 3];
    byte[] remade = [];
    uint handle;
    GLEnum shrinking;

    /// <summary>
    /// Whether the picture, seen at most <paramref name="seenSide"/> pixels across, shows from its layer in this
    /// frame. One that could but has no layer yet asks for one, and shows from its own copy meanwhile.
    /// </summary>
    public bool Holds(Texture picture, float seenSide)
    {
        if (seenSide > Side || !picture.MayShrink || picture.Repeats)
        {
            return false;
        }

        if (byPicture.TryGetValue(picture, out var layer) && layer.Revision == picture.Revision)
        {
            return true;
        }

        if (!wanted.Contains(picture))
        {
            wanted.Add(picture);
        }

        return false;
    }

    /// <summary>
    /// The layer of a picture that <see cref="Holds"/> it, and the share of the layer's width and height that the
    /// picture fills; it counts as drawn in this frame.
    /// </summary>
    public Vector3 LayerOf(Texture picture, long frameStart)
    {
        var layer = byPicture.TryGetValue(picture, out var held) ? held : throw new InvalidOperationException();
        layer.LastDrawn = frameStart;
        return new Vector3(layer.Index, layer.Filled.X, layer.Filled.Y);
    }

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(Layered, handle);
    }

    /// <summary>
    /// Fills a few of the layers that were asked for, with pictures whose pixels are at hand; a layer not drawn since
    /// <paramref name="idleSince"/> may be given to another.
    /// </summary>
    public void MakeDue(in RenderSettings settings, long frameStart, long idleSince)
    {
        var made = 0;
        for (var i = 0; i < wanted.Count && made < MadePerFrame; i++)
        {
            var picture = wanted[i];
            if (!picture.PrepareInBackground())
            {
                continue;
            }

            wanted.RemoveAt(i--);
            if (Place(picture, frameStart, idleSince) is { } layer)
            {
                Make(picture, layer);
                made++;
            }
        }

        // Those still waiting for their pixels are asked for again by the next frame, if it needs them.
        wanted.Clear();
        SetSampling(settings.BlendsMipmaps ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest);
    }

    /// <summary>Lets go of the layers that have not been drawn since that timestamp.</summary>
    public void DropIdle(long idleSince)
    {
        for (var i = 0; i < layers.Length; i++)
        {
            if (layers[i] is { } layer && (layer.LastDrawn < idleSince || !layer.Owner.TryGetTarget(out _)))
            {
                Free(i);
            }
        }

        wanted.Clear();
    }

    Layer? Place(Texture picture, long frameStart, long idleSince)
    {
        if (byPicture.TryGetValue(picture, out var layer))
        {
            return layer;
        }

        var index = Array.FindIndex(layers, held => held is null || !held.Owner.TryGetTarget(out _));
        if (index < 0)
        {
            // The layer drawn longest ago, if it has rested long enough.
            index = 0;
            for (var i = 1; i < layers.Length; i++)
            {
                index = layers[i]!.LastDrawn < layers[index]!.LastDrawn ? i : index;
            }

            if (layers[index]!.LastDrawn >= idleSince)
            {
                return null;
            }
        }

        Free(index);
        layers[index] = layer = new Layer(index, new WeakReference<Texture>(picture)) { LastDrawn = frameStart };
        byPicture.Add(picture, layer);
        return layer;
    }

    void Free(int index)
    {
        if (layers[index] is { } layer && layer.Owner.TryGetTarget(out var picture))
        {
            byPicture.Remove(picture);
        }

        layers[index] = null;
    }

    void Make(Texture picture, Layer layer)
    {
        if (handle == 0)
        {
            Allocate();
        }

        // The picture keeps its proportions, or a driver would pick the mipmap for its narrower side and blur the
        // other. Its last column and row fill the rest of the layer, which then samples as its edge does.
        var whole = picture.PixelsToUpload(ref remade);
        var longest = Math.Max(picture.Width, picture.Height);
        var (width, height) = (Fill(picture.Width, longest), Fill(picture.Height, longest));
        var level = levels.AsSpan(0, Side * Side * 4);
        Texture.Scale(whole, picture.Width, picture.Height, level, width, height);
        Extend(MemoryMarshal.Cast<byte, uint>(level), width, height);
        layer.Filled = new Vector2(width, height) / Side;

        // Each level is made from the one above it, as the driver would, but layer by layer: a driver's mipmaps of
        // the whole array would cost far more.
        var side = Side;
        gl.BindTexture(Layered, handle);
        for (var i = 0; i < Levels; i++)
        {
            fixed (byte* pixels = level)
            {
                gl.TexSubImage3D(
                    Layered, i, 0, 0, layer.Index, (uint)side, (uint)side, 1, GLEnum.Rgba, GLEnum.UnsignedByte,
                    pixels);
            }

            if (side > 1)
            {
                var smaller = levels.AsSpan(Side * Side * 4, side * side);
                Texture.Scale(level, side, side, smaller, side / 2, side / 2);
                smaller.CopyTo(level);
                side /= 2;
            }
        }

        layer.Revision = picture.Revision;
        picture.ReleasePixels();
    }

    static int Fill(int side, int longest) => Math.Max(1, (int)MathF.Round(Side * (float)side / longest));

    // The pixels, packed at the start of the layer width by height, spread to fill it from the last column and row.
    static void Extend(Span<uint> layer, int width, int height)
    {
        for (var y = height - 1; y >= 0; y--)
        {
            var row = layer.Slice(y * Side, Side);
            layer.Slice(y * width, width).CopyTo(row);
            row[width..].Fill(row[width - 1]);
        }

        var last = layer.Slice((height - 1) * Side, Side);
        for (var y = height; y < Side; y++)
        {
            last.CopyTo(layer.Slice(y * Side, Side));
        }
    }

    void Allocate()
    {
        handle = gl.GenTexture();
        GpuObjects.Created(1);
        gl.BindTexture(Layered, handle);
        for (var (i, side) = (0, Side); i < Levels; i++, side /= 2)
        {
            gl.TexImage3D(
                Layered, i, InternalFormat.Rgba8, (uint)side, (uint)side, Capacity, 0, GLEnum.Rgba,
                GLEnum.UnsignedByte, null);
        }

        gl.TexParameter(Layered, GLEnum.TextureMaxLevel, Levels - 1);
        gl.TexParameter(Layered, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Layered, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Layered, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        GpuObjects.Resized(0, Side * Side * 4L * Capacity * 4 / 3);
        shrinking = GLEnum.None;
    }

    void SetSampling(GLEnum wanted)
    {
        if (handle != 0 && wanted != shrinking)
        {
            gl.BindTexture(Layered, handle);
            gl.TexParameter(Layered, GLEnum.TextureMinFilter, (int)wanted);
            shrinking = wanted;
        }
    }

    sealed class Layer(int index, WeakReference<Texture> owner)
    {
        public int Index => index;

        public WeakReference<Texture> Owner => owner;

        public int Revision { get; set; } = -1;

        public long LastDrawn { get; set; }

        /// <summary>The share of the layer's width and height that the picture fills.</summary>
        public Vector2 Filled { get; set; } = Vector2.One;
    }
}
