using System.Text.Json;
using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering;

/// <summary>The variants of one shader source, each compiled when it is first needed.</summary>
/// <param name="definitions">Said before the source of each variant, such as the sizes of its arrays.</param>
sealed class ShaderFamily(GL gl, string name, string definitions = "")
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
        var flags = Enum.GetValues<Features>()
            .Where(flag => (features & flag) != 0)
            .Select(flag => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(flag.ToString())}\n");
        using var reader = new StreamReader(typeof(ShaderFamily).Assembly.GetManifestResourceStream(name)!);
        return string.Concat(flags) + definitions + reader.ReadToEnd();
    }
}
