using Corvane.Engine.Audio;

namespace Corvane.Engine.Media;

/// <summary>What the players have in common: the surfaces that show their picture, and their loudness.</summary>
public abstract class VideoOutput : Component
{
    VideoFrame? lastFrame;
    long lastTime;
    Decoder? presented;

    public List<IVideoSurface> Surfaces { get; } = [];

    /// <summary>The current picture; null while there is none.</summary>
    public Texture? Picture { get; private set; }

    public float Volume { get; set; } = 1;

    /// <summary>The distance at which the sound has faded away; with 0 it is equally loud everywhere.</summary>
    public float SoundRange { get; set; }

    protected float Loudness => Volume * AudioListener.Loudness(Transform.Position, SoundRange);

    /// <summary>What the mixer multiplies the sound by; 0 while no picture is shown.</summary>
    internal float MixerGain => presented?.Gain ?? 0;

    /// <summary>The most rows of the screen that any surface covers.</summary>
    protected float VisibleHeight
    {
        get
        {
            var height = 0f;
            foreach (var surface in Surfaces)
            {
                height = MathF.Max(height, surface.VisibleHeight);
            }

            return height;
        }
    }

    protected void Present(Decoder decoder)
    {
        (presented, decoder.Gain) = (decoder, Loudness);
        if (decoder.CurrentPicture() is not { } frame || (frame == lastFrame && frame.Time == lastTime))
        {
            return;
        }

        // The texture borrows the frame's pixels, which the decoder leaves alone until it is asked again.
        (lastFrame, lastTime) = (frame, frame.Time);
        if (Picture is not null)
        {
            Picture.Replace(frame.Width, frame.Height, frame.Pixels);
            return;
        }

        Picture = new Texture(frame.Width, frame.Height, PixelFormat.Rgb24, frame.Pixels) { HasMipmaps = false };
        foreach (var surface in Surfaces)
        {
            surface.Show(Picture);
        }
    }

    protected void WithdrawPicture()
    {
        for (var i = 0; Picture is not null && i < Surfaces.Count; i++)
        {
            Surfaces[i].Withdraw(Picture);
        }

        (Picture, lastFrame, presented) = (null, null, null);
    }
}
