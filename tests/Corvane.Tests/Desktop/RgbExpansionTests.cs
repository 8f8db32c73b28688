/*
 * Checks that Widen turns three-byte pixels into four-byte ones with an alpha of 255, for no
 * pixels, for two and for seven.
 */
using Corvane.Desktop.Rendering;

namespace Corvane.Tests.Desktop;

public sealed class RgbExpansionTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(7)]
    public void EachPixelGetsItsOwnBytesAndAnOpaqueAlpha(int pixels)
    {
        // Seven pixels take one wide step and three single ones.
        byte[] rgb = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21];
        byte[] expected =
        [
            1, 2, 3, 255, 4, 5, 6, 255, 7, 8, 9, 255, 10, 11, 12, 255, 13, 14, 15, 255, 16, 17, 18, 255,
            19, 20, 21, 255,
        ];
        // One byte more than needed; it must stay 0, which shows that Widen stops in time.
        var rgba = new byte[(pixels * 4) + 1];
        RgbExpansion.Widen(rgb.AsSpan(0, pixels * 3), rgba);
        Assert.Equal(expected[..(pixels * 4)], rgba[..(pixels * 4)]);
        Assert.Equal(0, rgba[^1]);
    }
}
