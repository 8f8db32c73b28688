/*
 * Checks textures whose pixels can be made again, by drawing or decoding, and so need not stay in
 * memory. Reading Pixels makes and keeps them, ReadPixels and ColorAt leave a released picture
 * released, and ReleasePixels lets them go. The tests tell these apart by IsReleased, by how often
 * the drawing ran, or by a weak reference.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Corvane.Tests.Engine.Graphics;

public sealed class TextureReleaseTests
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public void APictureIsDrawnWhenFirstReadAndOnceLetGoIsReadWithoutKeepingItAndMadeAgainOnAnotherThreadOnlyOnce()
    {
        var draws = 0;
        var picture = Texture.Draw(8, 8, canvas =>
        {
            // The drawing may run on a background thread, so the count is raised atomically.
            Interlocked.Increment(ref draws);
            canvas.Clear(SKColors.Lime);
        });
        Assert.Equal((0, true), (draws, picture.IsReleased));
        var expected = picture.Pixels.ToArray();
        Assert.Equal((1, false), (draws, picture.IsReleased));
        picture.ReleasePixels();

        // A renderer asks for one spot of colour in every frame; that neither draws again nor keeps the pixels.
        Assert.Equal(Color.Bytes(0, 255, 0), picture.ColorAt(new Vector2(0.5f)));
        Assert.Equal(Color.Bytes(0, 255, 0), picture.ColorAt(new Vector2(0.5f)));
        Assert.Equal(expected, picture.ReadPixels());
        // The three draws are the first read of Pixels, the first ColorAt after the release, and
        // ReadPixels.
        Assert.Equal((3, true), (draws, picture.IsReleased));

        Assert.False(picture.PrepareInBackground());
        // The first call only starts the work and returns false. Asking again until it is done
        // adds one draw in all, and Pixels then uses that result.
        Assert.True(SpinWait.SpinUntil(picture.PrepareInBackground, Patience));
        Assert.Equal(expected, picture.Pixels);
        Assert.Equal((4, false), (draws, picture.IsReleased));
    }

    [Fact]
    public void APictureDecodedWhenReadIsCheckedAndMeasuredAtOnceAndReadsAsTheFileDoes()
    {
        var file = Texture.Draw(6, 4, canvas => canvas.Clear(SKColors.Lime)).EncodePng();
        var picture = Texture.DecodeWhenRead(file);
        Assert.Equal((6, 4, true), (picture.Width, picture.Height, picture.IsReleased));
        Assert.Equal(Texture.Decode(file).Pixels, picture.Pixels);

        var whole = new Texture(400, 400).EncodePng();
        // Half a file still has its beginning, yet the damage is reported here and not when the
        // pixels are first read.
        var error = Assert.Throws<InvalidDataException>(() => Texture.DecodeWhenRead(whole[..(whole.Length / 2)]));
        Assert.Equal("The image is damaged or cut short.", error.Message);
    }

    [Fact]
    public void APictureLetGoIsMadeForUploadInASharedBufferWithoutWhatItHeldBefore()
    {
        var blank = Texture.Draw(2, 2, _ => { });
        blank.ReleasePixels();
        // Four pixels of four bytes need 16. Filling the buffer with 255 makes leftovers visible,
        // and its unchanged length of 64 shows that it was reused.
        var buffer = Enumerable.Repeat((byte)255, 64).ToArray();
        Assert.Equal(new byte[16], blank.PixelsToUpload(ref buffer).ToArray());
        Assert.Equal((64, true), (buffer.Length, blank.IsReleased));
    }

    [Fact]
    public void APicturePaintedInTheBackgroundLetsGoOfItsFirstPixels()
    {
        var (picture, first) = PaintedInTheBackground();
        picture.ReleasePixels();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(first.IsAlive);
        Assert.Equal(Color.Bytes(0, 255, 0), picture.ColorAt(Vector2.Zero));
    }

    /// <summary>
    /// Kept out of line so that no reference to the pixel array lingers in the caller's frame,
    /// which could keep it alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static (Texture Picture, WeakReference First) PaintedInTheBackground()
    {
        var picture = Texture.DrawInBackground(64, 64, canvas => canvas.Clear(SKColors.Lime));
        return (picture, new WeakReference(picture.Pixels));
    }
}
