/*
 * Shows a picture in a frame that carries a PictureMatte, swaps the picture's pixels, and reads
 * the frame's surface after each frame run.
 */
using Corvane.Engine.UI;
using Corvane.Scenes.Theme;
using Corvane.Tests.Support;

namespace Corvane.Tests.Scenes.Theme;

public sealed class PictureMatteTests : UiTest
{
    static readonly Surface Plain = new(Color.Black, 12);

    [Fact]
    public void TheFrameTakesThePictureTopAndBottomAndLetsASeeThroughEdgeBe()
    {
        var picture = new Image { Fit = ImageFit.Contain }.Filling();
        var frame = Show(new Widget { Surface = Plain }.Sized(400, 100).Holding(picture));
        frame.Owner.With(new PictureMatte(picture, frame));

        byte[] redOverBlue = [255, 0, 0, 255, 255, 0, 0, 255, /* the bottom row */ 0, 0, 255, 255, 0, 0, 255, 255];
        picture.Texture = new Texture(2, 2, PixelFormat.Rgba32, redOverBlue);
        Frame();
        Assert.Equal((Color.Bytes(255, 0, 0), Color.Bytes(0, 0, 255), 12f),
            (frame.Surface.Fill, frame.Surface.FillBelow, frame.Surface.Radius));

        // Sixteen zero bytes make four pixels with alpha 0, for which the frame must return to its
        // plain surface.
        picture.Texture = new Texture(2, 2, PixelFormat.Rgba32, new byte[16]);
        Frame();
        Assert.Equal(Plain, frame.Surface);

        // The texture object stays the same here, so the matte has to notice changed content as
        // well as a new texture.
        picture.Texture.Replace(1, 1, [0, 255, 0, 255]);
        Frame();
        Assert.Equal(Color.Bytes(0, 255, 0), frame.Surface.Fill);
    }
}
