using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering;

/// <summary>
/// Pictures that are seen small, such as a hall's distant boards and faces, each scaled into one layer of a single
/// array texture, so that one after another they draw with no change of texture. A software driver rebuilds its
/// fragment state whenever the texture changes, and that costs several times the draw itself.
/// </summary>
sealed unsafe class PictureLayers
{
    /// <summary>The side of a layer, in pixels: a picture seen larger than this keeps a copy of its own.</summary>
    public const int Side = 128;

    const int Capacity = 64;
    const int Levels = 8;
    const int LevelBytes = Side * Side * 4;
    const TextureTarget Layered = TextureTarget.Texture2DArray;

    // Scaling a photo takes a couple of milliseconds, on the pool; a hall's boards have layers in a second or two.
    const int MostMaking = 2;

    readonly ConditionalWeakTable<Texture, Layer> byPicture = [];

    // Pictures that could not be scaled, at the revision that failed; they keep their own copies.
    readonly ConditionalWeakTable<Texture, StrongBox<int>> refused = [];
    readonly Layer?[] layers = new Layer?[Capacity];
    readonly List<Texture> wanted = [];
    readonly List<Making> making = [];
    readonly GL gl;
    readonly uint handle;
    GLEnum shrinking;
    int leftOver;
    bool hasRoom;

    // The renderer's own, like its targets: made with it, and as long as it lives.
    public PictureLayers(GL gl)
    {
        this.gl = gl;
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
        GpuObjects.Resized(0, LevelBytes * (long)Capacity * 4 / 3);
    }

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

        if (HasLayer(picture))
        {
            return true;
        }

        if (!IsRefused(picture) && !wanted.Contains(picture))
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

    /// <summary>
    /// Whether the picture's layer is being made, or will be: a frame that may wait shows a placeholder meanwhile,
    /// rather than send a copy of the picture that the layer would soon take the place of.
    /// </summary>
    public bool IsComing(Texture picture) => IsMaking(picture) || (hasRoom && wanted.Contains(picture));

    /// <summary>The layers being made, and those asked for that wait their turn.</summary>
    public int Waiting => making.Count + leftOver;

    /// <summary>Whether the picture, as it is now, has a layer.</summary>
    public bool HasLayer(Texture picture) =>
        byPicture.TryGetValue(picture, out var layer) && layer.Revision == picture.Revision;

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(Layered, handle);
    }

    /// <summary>
    /// Sends the layers that have been made, and begins to make a few of those asked for; a layer not drawn since
    /// <paramref name="idleSince"/> may be given to another.
    /// </summary>
    public void MakeDue(in RenderSettings settings, long frameStart, long idleSince)
    {
        for (var i = making.Count - 1; i >= 0; i--)
        {
            if (making[i].Made.IsCompleted)
            {
                Finish(making[i]);
                making.RemoveAt(i);
            }
        }

        var asked = 0;
        for (; asked < wanted.Count && making.Count < MostMaking; asked++)
        {
            var picture = wanted[asked];
            if (!IsRefused(picture) && picture.IsPainted && !IsMaking(picture)
                && Place(picture, frameStart, idleSince) is { } layer)
            {
                making.Add(Begin(picture, layer));
            }
        }

        leftOver = wanted.Count - asked;
        hasRoom = HasRoom(idleSince);

        // Those not begun are asked for again by the next frame, if it needs them.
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

        leftOver = 0;
        wanted.Clear();
    }

    // A loop, not a search with a lambda: this runs in every frame that asks for a layer.
    bool IsMaking(Texture picture)
    {
        foreach (var job in making)
        {
            if (job.Picture == picture)
            {
                return true;
            }
        }

        return false;
    }

    bool IsRefused(Texture picture) => refused.TryGetValue(picture, out var failed) && failed.Value == picture.Revision;

    static int Fill(int side, int longest) => Math.Max(1, (int)MathF.Round(Side * (float)side / longest));

    /// <summary>
    /// Writes the layer's levels, one after another, for pixels of that size. The picture keeps its proportions, or a
    /// driver would pick the mipmap for its narrower side and blur the other; its last column and row fill the rest of
    /// the layer, which then samples as its edge does. Each level is made from the one above it, layer by layer: a
    /// driver's mipmaps of the whole array would cost far more.
    /// </summary>
    static void MakeLevels(byte[] whole, int width, int height, Vector2 filled, byte[] levels)
    {
        var (shownWidth, shownHeight) = ((int)(filled.X * Side), (int)(filled.Y * Side));
        Texture.Scale(whole, width, height, levels.AsSpan(0, LevelBytes), shownWidth, shownHeight);
        Extend(MemoryMarshal.Cast<byte, uint>(levels.AsSpan(0, LevelBytes)), shownWidth, shownHeight);
        var (start, side) = (0, Side);
        for (var i = 1; i < Levels; i++, side /= 2)
        {
            var next = start + (side * side * 4);
            Texture.Scale(levels.AsSpan(start, side * side * 4), side, side, levels.AsSpan(next, side * side),
                side / 2, side / 2);
            start = next;
        }
    }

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

    // The pool reads the pixels that the picture holds now, or makes them again if it let go of them; one that changes
    // meanwhile has its layer made again. The buffers are rented and returned on the frame's thread: each worker of the
    // pool would keep its own for a minute, tens of megabytes in all.
    Making Begin(Texture picture, Layer layer)
    {
        var (width, height) = (picture.Width, picture.Height);
        var longest = Math.Max(width, height);
        var filled = new Vector2(Fill(width, longest), Fill(height, longest)) / Side;
        var held = picture.IsReleased ? null : picture.Pixels;
        var levels = ArrayPool<byte>.Shared.Rent(LevelBytes * 4 / 3);
        var remade = held is null ? ArrayPool<byte>.Shared.Rent(width * height * 4) : null;
        var made = Task.Run(() =>
        {
            if (remade is not null)
            {
                picture.MakePixelsAgain(remade);
            }

            MakeLevels(held ?? remade!, width, height, filled, levels);
        });
        return new Making(picture, picture.Revision, layer, filled, made, levels, remade);
    }

    // A picture that changed meanwhile, or whose layer went to another, is asked for again when it is drawn.
    void Finish(Making job)
    {
        if (!job.Made.IsCompletedSuccessfully)
        {
            var fault = job.Made.Exception?.InnerException?.Message;
            Log.Warning($"A picture could not be scaled for its layer, and keeps its own copy: {fault}");
            refused.AddOrUpdate(job.Picture, new StrongBox<int>(job.Revision));
            if (layers[job.Layer.Index] == job.Layer)
            {
                Free(job.Layer.Index);
            }
        }
        else if (layers[job.Layer.Index] == job.Layer && job.Picture.Revision == job.Revision)
        {
            Upload(job.Layer.Index, job.Scaled);
            (job.Layer.Revision, job.Layer.Filled) = (job.Revision, job.Filled);

            // A picture that had no copy of its own still holds its pixels; the layer is enough, as a copy would be.
            job.Picture.ReleasePixels();
        }

        ArrayPool<byte>.Shared.Return(job.Scaled);
        if (job.Remade is not null)
        {
            ArrayPool<byte>.Shared.Return(job.Remade);
        }
    }

    void Upload(int index, byte[] levels)
    {
        gl.BindTexture(Layered, handle);
        var (start, side) = (0, Side);
        fixed (byte* pixels = levels)
        {
            for (var i = 0; i < Levels; i++, start += side * side * 4, side /= 2)
            {
                gl.TexSubImage3D(
                    Layered, i, 0, 0, index, (uint)side, (uint)side, 1, GLEnum.Rgba, GLEnum.UnsignedByte,
                    pixels + start);
            }
        }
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

    bool HasRoom(long idleSince)
    {
        foreach (var layer in layers)
        {
            if (layer is null || layer.LastDrawn < idleSince || !layer.Owner.TryGetTarget(out _))
            {
                return true;
            }
        }

        return false;
    }

    void Free(int index)
    {
        if (layers[index] is { } layer && layer.Owner.TryGetTarget(out var picture))
        {
            byPicture.Remove(picture);
        }

        layers[index] = null;
    }

    void SetSampling(GLEnum wanted)
    {
        if (wanted != shrinking)
        {
            gl.BindTexture(Layered, handle);
            gl.TexParameter(Layered, GLEnum.TextureMinFilter, (int)wanted);
            shrinking = wanted;
        }
    }

    sealed record Making(
        Texture Picture, int Revision, Layer Layer, Vector2 Filled, Task Made, byte[] Scaled, byte[]? Remade);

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
