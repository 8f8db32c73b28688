/*
 * Checks Yuv420, which turns a planar picture (all luma, then a plane of U and one of V at half
 * the width and height) into packed RGB bytes. Two tests fill the planes by hand and compare every
 * pixel with colours known beforehand. The third lets ffmpeg draw a picture and convert it as
 * well, so it needs ffmpeg on the path. All three go through Convert, which allocates the output.
 */
using System.Diagnostics;
using Corvane.Engine.Media;
using Corvane.Tests.Support;

namespace Corvane.Tests.Media;

public sealed class Yuv420Tests
{
    // 83 columns run two blocks of 32 pixels, one of 16 and three pixels alone; 5 rows leave a row without a partner.
    const int Width = 83;
    const int Height = 5;

    /// <summary>
    /// Luma 16 is black and 235 is white, so a grey of 126 gives (126 - 16) * 255 / 219 = 128.08,
    /// rounded to 128. The last two rows leave the valid range and must clamp rather than wrap
    /// round.
    /// </summary>
    [Theory]
    [InlineData(16, 128, 128, 0, 0, 0)]
    [InlineData(235, 128, 128, 255, 255, 255)]
    [InlineData(126, 128, 128, 128, 128, 128)]
    [InlineData(81, 90, 240, 254, 0, 0)]
    [InlineData(145, 54, 34, 0, 255, 1)]
    [InlineData(41, 240, 110, 0, 0, 255)]
    [InlineData(255, 255, 255, 255, 125, 255)]
    [InlineData(0, 0, 0, 0, 136, 0)]
    public void KnownColoursComeOutRoundedAndClamped(byte y, byte u, byte v, byte r, byte g, byte b)
    {
        var planes = new byte[Yuv420.Size(Width, Height)];
        // Odd sizes round up: 83 by 5 pixels need 42 by 3 samples, 126 bytes in each chroma plane
        // after the 415 of luma.
        var chroma = (planes.Length - (Width * Height)) / 2;
        planes.AsSpan(0, Width * Height).Fill(y);
        planes.AsSpan(Width * Height, chroma).Fill(u);
        planes.AsSpan(planes.Length - chroma).Fill(v);

        var rgb = Convert(planes, Width, Height);

        for (var pixel = 0; pixel < Width * Height; pixel++)
        {
            // The index stands in both tuples only so that a failure names the pixel.
            Assert.Equal((r, g, b, pixel), (rgb[pixel * 3], rgb[(pixel * 3) + 1], rgb[(pixel * 3) + 2], pixel));
        }
    }

    [Fact]
    public void EachChromaSampleColoursItsOwnSquareOfFourPixels()
    {
        // A chessboard of red and blue squares of two by two pixels, whose luma differs as well.
        var (chromaWidth, chromaHeight) = ((Width + 1) / 2, (Height + 1) / 2);
        var planes = new byte[Yuv420.Size(Width, Height)];
        for (var row = 0; row < Height; row++)
        {
            for (var column = 0; column < Width; column++)
            {
                planes[(row * Width) + column] = IsRed(column, row) ? (byte)81 : (byte)41;
            }
        }

        for (var row = 0; row < chromaHeight; row++)
        {
            for (var column = 0; column < chromaWidth; column++)
            {
                var at = (Width * Height) + (row * chromaWidth) + column;
                // Sample (1, 0) colours columns 2 and 3 of rows 0 and 1, so its top left pixel
                // decides for the square. The last column and row of samples cover pixels without
                // a partner.
                var red = IsRed(column * 2, row * 2);
                (planes[at], planes[at + (chromaWidth * chromaHeight)]) =
                    red ? ((byte)90, (byte)240) : ((byte)240, (byte)110);
            }
        }

        var rgb = Convert(planes, Width, Height);

        // Red comes out as (254, 0, 0) and blue as (0, 0, 255), so a sample spread over the wrong
        // square shows up in the red channel.
        var wrong = Enumerable.Range(0, Width * Height)
            .Where(pixel => (rgb[pixel * 3] > 200) != IsRed(pixel % Width, pixel / Width) || rgb[(pixel * 3) + 1] > 10)
            .Select(pixel => $"({pixel % Width}, {pixel / Width})");
        Assert.Empty(wrong);

        static bool IsRed(int column, int row) => ((column / 2) + (row / 2)) % 2 == 0;
    }

    [Fact]
    public void APictureComesOutAsFfmpegWouldConvertIt()
    {
        using var folder = new TemporaryFolder();
        var (yuv, rgb) = (folder["picture.yuv"], folder["picture.rgb"]);
        // Sharp edges of many colours. At an odd size ffmpeg would blend the chroma of neighbours, as we do not.
        const string Size = "146x74";
        string[] picture = ["-f", "lavfi", "-i", $"testsrc2=s={Size}", "-frames:v", "1"];
        Ffmpeg([.. picture, "-pix_fmt", "yuv420p", "-f", "rawvideo", yuv]);
        // Raw video has no header, so format and size must stand before the input that they
        // describe.
        Ffmpeg("-f", "rawvideo", "-pix_fmt", "yuv420p", "-s", Size, "-i", yuv, "-pix_fmt", "rgb24", "-f", "rawvideo",
            rgb);
        var expected = File.ReadAllBytes(rgb);

        var converted = Convert(File.ReadAllBytes(yuv), 146, 74);

        // The comparison below walks the expected bytes only and would miss a surplus in the
        // converted ones.
        Assert.Equal(expected.Length, converted.Length);
        // Rounding may differ between the two converters, so up to 3 levels of 255 are let
        // through.
        var worst = Enumerable.Range(0, expected.Length).Max(i => Math.Abs(expected[i] - converted[i]));
        Assert.InRange(worst, 0, 3);
    }

    static byte[] Convert(byte[] planes, int width, int height)
    {
        var rgb = new byte[width * height * 3];
        Yuv420.ToRgb24(planes, width, height, rgb);
        return rgb;
    }

    static void Ffmpeg(params string[] arguments)
    {
        using var ffmpeg = Process.Start("ffmpeg", ["-nostdin", "-v", "error", "-y", .. arguments]);
        // The output file is complete only once the process has ended, and callers read it
        // straight away.
        ffmpeg.WaitForExit();
        Assert.Equal(0, ffmpeg.ExitCode);
    }
}
