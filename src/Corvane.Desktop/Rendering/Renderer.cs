using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering;

/// <summary>Draws the engine's cameras and its overlay with OpenGL 3.3. Its objects end with the context.</summary>
public sealed class Renderer : IDisposable
{
    const int FramesBetweenSweeps = 120;

    // While the next scene is built behind a loading screen, the last one's meshes and pictures need no copies: that
    // scene is not drawn again, or not before they have been sent again. The loading screen's own are drawn meanwhile.
    const int CoveredFramesBeforeDrop = 3;

    static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "software", "basic render"];

    readonly GL gl;
    readonly MeshStore meshes;
    readonly TextureStore textures;
    readonly ScenePass scene;
    readonly PostPass post;
    readonly OverlayPass overlay;
    readonly SceneTarget mainTarget;
    readonly Framebuffer offscreen;
    readonly int maxSamples;
    readonly int maxAnisotropy;
    int framesToSweep;
    int coveredFrames;
    long coveredSince;
    bool isReleasing;

    internal Renderer(GL gl)
    {
        this.gl = gl;
        meshes = new MeshStore(gl);
        textures = new TextureStore(gl);
        scene = new ScenePass(gl, meshes, textures);
        post = new PostPass(gl);
        overlay = new OverlayPass(gl, textures);
        mainTarget = new SceneTarget(gl);
        offscreen = new Framebuffer(gl);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        maxSamples = gl.GetInteger(GLEnum.MaxSamples);

        // A driver without anisotropic filtering leaves the answer at 0.
        maxAnisotropy = Math.Max(1, (int)gl.GetFloat(GLEnum.MaxTextureMaxAnisotropy));
        var driver = gl.GetStringS(StringName.Renderer);
        IsCapped = SoftwareDrivers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase));
        Log.Info(IsCapped
            ? $"Drawing in software with {driver}: multisampling, texture filtering and shadows are capped."
            : $"Drawing with {driver}.");
        Assets.Releasing += SweepSoon;
    }

    /// <summary>Whether the costly settings are capped, as they are on a software rasteriser.</summary>
    public bool IsCapped { get; set; }

    /// <summary>Whether a picture has a layer, as it is now, to show from while it is seen small.</summary>
    public bool HasLayer(Texture picture) => textures.Layers.HasLayer(picture);

    /// <summary>
    /// The pictures that the last frame could not show yet, a placeholder standing in, and those that it showed from
    /// their own copies while their layers are made.
    /// </summary>
    public int PicturesWaiting => textures.Waiting + textures.Layers.Waiting;

    /// <summary>
    /// The pictures that the last frame showed as they were before they changed; the new copies go to the card before
    /// the next frame.
    /// </summary>
    public int PicturesLate => textures.Late;

    /// <summary>The meshes and textures that the graphics card holds.</summary>
    public int ResourceCount =>
        meshes.Copies.Count + meshes.Sheets.Count + textures.Copies.Count + textures.Targets.Count;

    public void Dispose() => Assets.Releasing -= SweepSoon;

    internal void DrawToWindow() => Draw(output: 0, mayDeferUploads: true, hasShadowsLate: true);

    /// <param name="hasShadowsLate">
    /// With the shadows that the last frame drew, as a frame on the screen has them; a still has those of its moment.
    /// </param>
    /// <param name="mayDeferUploads">
    /// Whether a picture may wait for its pixels and its turn to be uploaded, as on the screen; a still waits for all.
    /// </param>
    internal FrameCost DrawOffscreen(bool hasShadowsLate = true, bool mayDeferUploads = false)
    {
        var start = Stopwatch.GetTimestamp();
        offscreen.Begin(Screen.Width, Screen.Height);
        Draw(offscreen.Handle, mayDeferUploads, hasShadowsLate);
        gl.Finish();
        return new FrameCost(Stopwatch.GetElapsedTime(start), meshes.DrawCalls, meshes.Triangles);
    }

    internal FrameCost SubmitOnly()
    {
        var start = Stopwatch.GetTimestamp();
        // A picture that changed is sent at the start of the next frame, as on the screen, rather than within this one,
        // where a software driver would first finish the draws that showed it before.
        var settings = BeginFrame(mayDeferUploads: true);
        gl.Enable(EnableCap.RasterizerDiscard);
        meshes.IndexLimit = 3;
        if (Camera.Main is { } main)
        {
            scene.Draw(main, mainTarget, settings with { Samples = 0 }, hasShadowsLate: true);
        }

        meshes.IndexLimit = int.MaxValue;
        gl.Disable(EnableCap.RasterizerDiscard);

        // A frame on the screen ends with a swap, which hands the rasteriser what was submitted. This one ends the
        // same way, or the next frame's first draw would hand it over and wait for the rasteriser's threads.
        gl.Flush();
        return new FrameCost(Stopwatch.GetElapsedTime(start), meshes.DrawCalls, meshes.Triangles);
    }

    internal Texture Capture(bool hasShadowsLate)
    {
        DrawOffscreen(hasShadowsLate);
        var picture = new Texture(Screen.Width, Screen.Height);
        var stride = picture.Width * (int)picture.Format;
        for (var row = 0; row < picture.Height; row++)
        {
            var pixels = picture.Pixels.AsSpan(row * stride, stride);
            var y = picture.Height - 1 - row;
            gl.ReadPixels(0, y, (uint)picture.Width, 1, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        }

        return picture;
    }

    RenderSettings BeginFrame(bool mayDeferUploads)
    {
        var asked = RenderSettings.Asked(maxSamples, maxAnisotropy);
        var settings = IsCapped ? asked.CappedForSoftware() : asked;
        textures.BeginFrame(settings, mayDeferUploads);
        meshes.FrameStart = textures.FrameStart;
        SweepIfDue();
        meshes.DrawCalls = meshes.Triangles = 0;
        return settings;
    }

    void Draw(uint output, bool mayDeferUploads, bool hasShadowsLate)
    {
        var settings = BeginFrame(mayDeferUploads);
        for (var i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i] is { Target: { DrawsLeft: not 0 } target } camera)
            {
                target.DrawsLeft--;
                var waiting = textures.Waiting;

                // No filter passes over a texture, and it is small enough to be multisampled anywhere.
                var samples = RenderSettings.Asked(maxSamples, maxAnisotropy).Samples;
                var copy = textures.Targets.Of(target);
                scene.Draw(camera, copy, settings with { Samples = samples });

                // A still keeps what it shows: one with a picture that was not ready yet is drawn again.
                if (target.DrawsLeft == 0 && textures.Waiting > waiting)
                {
                    target.DrawsLeft = 1;
                }

                if (target.DrawsLeft == 0)
                {
                    copy.Settle();
                }
            }
        }

        if (Camera.Main is { } main && !Overlay.CoversScreen)
        {
            coveredFrames = 0;
            scene.Draw(main, mainTarget, settings, hasShadowsLate);
            post.Draw(mainTarget.Picture, output, settings);
        }
        else
        {
            DropWhileLoading();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, output);
            gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        overlay.Draw();
    }

    void DropWhileLoading()
    {
        coveredFrames = Scene.IsLoading ? coveredFrames + 1 : 0;
        coveredSince = coveredFrames == 1 ? textures.FrameStart : coveredSince;
        if (coveredFrames == CoveredFramesBeforeDrop
            && textures.DropUnboundSince(coveredSince) | meshes.DropUndrawnSince(coveredSince))
        {
            NativeHeap.GiveBackFreed();
        }
    }

    void SweepSoon() => (framesToSweep, isReleasing) = (0, true);

    void SweepIfDue()
    {
        if (--framesToSweep < 0)
        {
            framesToSweep = FramesBetweenSweeps;
            meshes.Copies.Sweep();
            meshes.Sheets.Sweep();
            textures.Copies.Sweep();
            textures.Targets.Sweep();
            if (textures.DropIdle(TextureStore.IdleTime) | isReleasing)
            {
                // The driver's copies were freed into the C library's heap, which keeps them for the next frames.
                isReleasing = false;
                NativeHeap.GiveBackFreed();
            }
            else
            {
                // So were the buffers of the pictures sent since, and of whatever else the driver let go of.
                NativeHeap.GiveBackNewlyFreed();
            }
        }
    }
}
