using Corvane.Engine.UI;

namespace Corvane.Client.Core;

/// <summary>
/// A character's four corners by name: <c>lt</c> and <c>rt</c> form its right edge, the others its left.
/// </summary>
public readonly ref struct TextDotModel(ref GlyphQuad quad)
{
    public readonly ref Vector3 lb = ref quad[0];
    public readonly ref Vector3 lt = ref quad[1];
    public readonly ref Vector3 rt = ref quad[2];
    public readonly ref Vector3 rb = ref quad[3];
}
