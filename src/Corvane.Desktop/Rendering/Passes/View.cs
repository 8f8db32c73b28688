namespace Corvane.Desktop.Rendering;

/// <summary>A camera in OpenGL's terms: depth runs from -1 to 1, and a texture's rows from the top.</summary>
readonly struct View
{
    public View(Camera camera)
    {
        IsOnTexture = camera.Target is not null;
        var flip = IsOnTexture ? -1 : 1;
        var projection = camera.Projection;
        var toClipSpace = Matrix4x4.CreateScale(1, flip, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
        ViewProjection = camera.View * projection * toClipSpace;
        ScreenToRay = Matrix4x4.CreateScale(1 / projection.M11, flip / projection.M22, 1)
            * Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation);
        Eye = camera.Transform.Position;
        PixelsPerUnit = projection.M22 * (camera.Target?.Height ?? Screen.Height) / 2;
    }

    /// <summary>How many pixels one unit across covers at one unit of depth.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>On a texture the alpha channel is coverage; on the screen it is how strongly a pixel glows.</summary>
    public bool IsOnTexture { get; }

    public Matrix4x4 ViewProjection { get; }

    /// <summary>Turns (x, y, 1), with x and y from -1 to 1, into the world's step for one unit of depth.</summary>
    public Matrix4x4 ScreenToRay { get; }

    public Vector3 Eye { get; }

    /// <summary>
    /// The most pixels on the screen that the item's pictures can cover along a side: its largest extent, as near as
    /// any of it comes.
    /// </summary>
    public float SeenSide(in DrawItem item, Material material)
    {
        var (size, tiles) = (item.Bounds.Size, Vector2.Abs(material.UvScale));
        var extent = MathF.Max(size.X, MathF.Max(size.Y, size.Z)) * MathF.Max(tiles.X, tiles.Y);
        var distance = Vector3.Distance(Eye, item.Bounds.Nearest(Eye));
        return extent * PixelsPerUnit / MathF.Max(distance, 0.01f);
    }

    /// <summary>Gives a shader the camera and the scene's atmosphere.</summary>
    public void Describe(ShaderProgram program)
    {
        var air = Atmosphere.Current;
        var hazePerUnit = 1 / Math.Max(air.HazeEnd - air.HazeStart, 0.001f);
        program.Set(Uniform.ViewProjection, ViewProjection);
        program.Set(Uniform.Eye, Eye);
        program.Set(Uniform.ToSun, air.ToSun);
        program.Set(Uniform.Sunlight, air.Sunlight.Rgb);
        program.Set(Uniform.LightAbove, air.LightFromAbove.Rgb);
        program.Set(Uniform.LightBelow, air.LightFromBelow.Rgb);
        program.Set(Uniform.Zenith, air.Zenith.Rgb);
        program.Set(Uniform.Horizon, air.Horizon.Rgb);
        program.Set(Uniform.HazeColor, air.Haze.Rgb);
        program.Set(Uniform.HazeRamp, new Vector2(1, -air.HazeStart) * hazePerUnit);
    }
}
