using System.Text.Json;
using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering;

/// <summary>The variants of one shader source, each compiled when it is first needed.</summary>
sealed class ShaderFamily(GL gl, string name)
{
    readonly Dictionary<Features, ShaderProgram> variants = [];

    public ShaderProgram Use(Features features = Features.None)
    {
        if (!variants.TryGetValue(features, out var program))
        {
            variants[features] = program = new ShaderProgram(gl, Source(features));
        }

        program.Use();
        return program;
    }

    string Source(Features features)
    {
        var definitions = Enum.GetValues<Features>()
            .Where(flag => (features & flag) != 0)
            .Select(flag => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(flag.ToString())}\n");
        using var reader = new StreamReader(typeof(ShaderFamily).Assembly.GetManifestResourceStream(name)!);
        return string.Concat(definitions) + reader.ReadToEnd();
    }
}
