using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering;

/// <summary>A linked shader. Setting an input that it does not have does nothing.</summary>
sealed unsafe class ShaderProgram
{
    public const int BaseMapUnit = 0;
    public const int EmissionMapUnit = 1;
    public const int ShadowMapUnit = 2;

    /// <summary>Where a crowd's bones are bound, as a buffer of uniforms.</summary>
    public const uint CrowdBinding = 0;

    readonly GL gl;
    readonly uint handle;
    readonly int[] locations;

    // Most neighbours in a pass, such as a building's chunks, stand in one place, and a call that sets nothing new is
    // still a call into the driver.
    Matrix4x4 model;
    bool hasModel;

    /// <param name="gl">The context.</param>
    /// <param name="source">Both stages in one text; VERTEX is defined for the first.</param>
    public ShaderProgram(GL gl, string source)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"#define VERTEX\n#define VARYING out\n{source}");
        Attach(ShaderType.FragmentShader, $"#define VARYING in\n{source}");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new DesktopException($"Update the graphics driver: {gl.GetProgramInfoLog(handle).Trim()}");
        }

        locations = Array.ConvertAll(
            Enum.GetNames<Uniform>(),
            name => gl.GetUniformLocation(handle, char.ToLowerInvariant(name[0]) + name[1..]));
        var crowd = gl.GetUniformBlockIndex(handle, "Crowd");
        if (crowd != uint.MaxValue)
        {
            gl.UniformBlockBinding(handle, crowd, CrowdBinding);
        }

        Use();
        gl.Uniform1(locations[(int)Uniform.BaseMap], BaseMapUnit);
        gl.Uniform1(locations[(int)Uniform.EmissionMap], EmissionMapUnit);
        gl.Uniform1(locations[(int)Uniform.ShadowMap], ShadowMapUnit);
    }

    /// <summary>The number of the pass whose camera and light the program holds.</summary>
    public int PreparedFor { get; set; }

    public void Use() => gl.UseProgram(handle);

    public void Set(Uniform input, int value) => gl.Uniform1(locations[(int)input], value);

    public void Set(Uniform input, float value) => gl.Uniform1(locations[(int)input], value);

    public void Set(Uniform input, Vector2 value) => gl.Uniform2(locations[(int)input], value.X, value.Y);

    public void Set(Uniform input, Vector3 value) => gl.Uniform3(locations[(int)input], value.X, value.Y, value.Z);

    public void Set(Uniform input, Vector4 value) => gl.Uniform4(locations[(int)input], 1, (float*)&value);

    public void Set(Uniform input, Matrix4x4 value) => gl.UniformMatrix4(locations[(int)input], 1, false, &value.M11);

    /// <summary>Sets the model's place, unless the last draw left it there.</summary>
    public void SetModel(in Matrix4x4 value)
    {
        if (!hasModel || value != model)
        {
            (model, hasModel) = (value, true);
            Set(Uniform.Model, value);
        }
    }

    public void Set(Uniform input, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
        {
            gl.Uniform4(locations[(int)input], (uint)values.Length, (float*)first);
        }
    }

    public void Set(Uniform input, ReadOnlySpan<Vector3> values)
    {
        fixed (Vector3* first = values)
        {
            gl.Uniform3(locations[(int)input], (uint)values.Length, (float*)first);
        }
    }

    /// <summary>Sends three columns of each matrix; the fourth is always the same.</summary>
    public void SetBones(ReadOnlySpan<Matrix4x4> bones)
    {
        var count = Math.Min(bones.Length, MeshRenderer.MaxBones);
        var columns = stackalloc Vector4[count * 3];
        for (var i = 0; i < count; i++)
        {
            PutColumns(bones[i], new Span<Vector4>(columns + (i * 3), 3));
        }

        gl.UniformMatrix3x4(locations[(int)Uniform.Bones], (uint)count, false, (float*)columns);
    }

    /// <summary>Puts a bone's first three columns where a shader reads a bone, as three vectors.</summary>
    public static void PutColumns(in Matrix4x4 bone, Span<Vector4> columns)
    {
        var turned = Matrix4x4.Transpose(bone);
        (columns[0], columns[1], columns[2]) = (turned.X, turned.Y, turned.Z);
    }

    void Attach(ShaderType stage, string source)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, $"#version 330 core\n{source}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new DesktopException($"Update the graphics driver: {gl.GetShaderInfoLog(shader).Trim()}");
        }

        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }
}
