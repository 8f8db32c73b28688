using System.Runtime.ExceptionServices;
using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering;

/// <summary>
/// The sun's shadows of moving things, which fall on baked surfaces. The view is cut by depth into cascades, and
/// each has a tile of one depth texture.
/// </summary>
sealed class ShadowPass(GL gl, MeshStore meshes) : IThreadPoolWorkItem
{
    public const int MaxCascades = 4;

    readonly ShaderFamily surfaces = new(gl, "Surface");
    readonly GpuTexture map = new(gl);
    readonly uint framebuffer = gl.GenFramebuffer();
    readonly VertexArray copy = new(gl);
    readonly ManualResetEventSlim laid = new(initialState: true);

    // What the map holds, and what is being laid out for the next one.
    ShadowLayout shown = new();
    ShadowLayout next = new();

    // Whether the buffers hold the indices of the shown layout's casters, and whether the next layout's are the same.
    bool hasShownIndices;
    bool hasSameIndices;

    // 1 while the next layout waits for a thread to take it.
    int isWaiting;
    ExceptionDispatchInfo? failure;

    public void Draw(in View view, DrawList list, in RenderSettings frameSettings)
    {
        LayAside(view, list, frameSettings, onAnotherThread: false);
        DrawLaid();
    }

    /// <summary>
    /// Begins to lay out the map for what the list holds, on another thread if asked. Until <see cref="DrawLaid"/> the
    /// list stays as it is, and the pass goes on showing the map that it drew last.
    /// </summary>
    public void LayAside(in View view, DrawList list, in RenderSettings frameSettings, bool onAnotherThread)
    {
        Settle();
        next.Take(view, list, frameSettings);
        (isWaiting, failure) = (1, null);
        laid.Reset();
        if (onAnotherThread)
        {
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }
        else
        {
            LayIfWaiting();
        }
    }

    /// <summary>Draws the map that <see cref="LayAside"/> began, once laid out, and shows it from now on.</summary>
    public void DrawLaid()
    {
        Settle();
        failure?.Throw();
        (shown, next) = (next, shown);
        var isUploaded = hasShownIndices && hasSameIndices;
        hasShownIndices = false;
        if (!shown.HasCasters || shown.Batch.IsEmpty)
        {
            return;
        }

        BeginMap();
        var program = surfaces.Use(Features.DepthOnly);
        var settings = shown.Settings;
        var tileSize = settings.ShadowMapSize / (settings.ShadowCascades > 1 ? 2 : 1);
        for (var i = 0; i < settings.ShadowCascades; i++)
        {
            var tile = (X: i % 2, Y: i / 2);
            gl.Viewport(tile.X * tileSize, tile.Y * tileSize, (uint)tileSize, (uint)tileSize);
            program.Set(Uniform.ViewProjection, shown.SunToTile(i));

            // The casters and their levels seldom change from one frame to the next, though their poses do.
            var batch = shown.Batch;
            meshes.DrawPlaced(
                copy,
                i == 0 ? batch.Positions : [],
                isUploaded ? [] : batch.Indices,
                batch.Indices.Length,
                program);
            isUploaded = hasShownIndices = true;
        }
    }

    void IThreadPoolWorkItem.Execute() => LayIfWaiting();

    /// <summary>Only a surface that a shadow can reach pays for looking it up.</summary>
    public Features FeaturesFor(in DrawItem item)
    {
        var drawn = shown.Drawn;
        if (drawn.Count == 0 || item.Source.Material.Shading != Shading.Baked || item.Source.CastsShadows)
        {
            return Features.None;
        }

        var box = item.Bounds.Transformed(shown.SunView);
        foreach (var caster in drawn)
        {
            if (ShadowLayout.Overlap(box, caster) && box.Max.Z > caster.Min.Z)
            {
                return Features.Shadowed
                    | (shown.Settings.Shadows == ShadowStyle.Soft ? Features.SoftShadows : Features.None)
                    | (shown.Settings.ShadowCascades > 1 ? Features.Cascades : Features.None);
            }
        }

        return Features.None;
    }

    /// <summary>Puts the map, if it holds any shadows, where the shaders look for it.</summary>
    public void BindMap()
    {
        if (shown.Drawn.Count > 0)
        {
            map.Bind(ShaderProgram.ShadowMapUnit);
        }
    }

    public void Describe(ShaderProgram program)
    {
        var settings = shown.Settings;
        program.Set(Uniform.SunView, shown.SunView);
        program.Set(Uniform.Cascades, shown.Cascades.AsSpan(0, settings.ShadowCascades));
        program.Set(Uniform.CascadeEnds, shown.CascadeEnds);
        program.Set(Uniform.ShadowReach, new Vector2(settings.ShadowDistance, 1f / settings.ShadowMapSize));
    }

    // Whichever thread comes first lays the map out: the owner does not wait for a busy pool to start it.
    void LayIfWaiting()
    {
        if (Interlocked.Exchange(ref isWaiting, 0) == 0)
        {
            return;
        }

        try
        {
            next.Lay();
            hasSameIndices = hasShownIndices && next.Batch.Indices.SequenceEqual(shown.Batch.Indices);
        }
        catch (Exception error)
        {
            failure = ExceptionDispatchInfo.Capture(error);
        }
        finally
        {
            laid.Set();
        }
    }

    void Settle()
    {
        LayIfWaiting();
        laid.Wait();
    }

    void BeginMap()
    {
        var size = shown.Settings.ShadowMapSize;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        map.Bind(ShaderProgram.ShadowMapUnit);
        if (map.Size != (size, size))
        {
            map.Allocate(size, size, InternalFormat.DepthComponent16);
            map.SetSampling(GLEnum.Linear);
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
            gl.FramebufferTexture(GLEnum.Framebuffer, GLEnum.DepthAttachment, map.Handle, 0);
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }

        gl.Clear(ClearBufferMask.DepthBufferBit);
    }
}
