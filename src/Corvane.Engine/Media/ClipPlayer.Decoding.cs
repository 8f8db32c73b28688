using Corvane.Engine.Audio;

namespace Corvane.Engine.Media;

// A clip is decoded only while it is seen or heard; the rest of the time only its position moves. A change of size
// and the next round of a loop each get a second decoder, started early so that it takes over without a gap.
public sealed partial class ClipPlayer
{
    const float LingerSeconds = 2;
    const double HandoverSeconds = 0.5;

    Decoder? current;
    Decoder? next;
    float unneededFor;

    /// <summary>Whether ffmpeg is at work for this player.</summary>
    public bool IsDecoding => current is not null;

    protected override void OnLateFrame()
    {
        if (Clip is not { } clip)
        {
            return;
        }

        if (IsPlaying)
        {
            var isHeard = clip.HasSound && Loudness > 0 && AudioListener.IsHearing;
            ChooseDecoder(clip, Math.Min(clip.Height, RowsFor(VisibleHeight)), isHeard);
            Advance(clip);
        }

        if (current is not null)
        {
            current.IsPaused = !IsPlaying;
            Present(current);
        }
    }

    // Few sizes, so that a visitor who walks up to a screen restarts its decoder seldom.
    static int RowsFor(float visibleHeight) => visibleHeight switch
    {
        <= 0 => 0,
        <= 200 => 180,
        <= 400 => 360,
        <= 800 => 720,
        _ => 1080,
    };

    void ChooseDecoder(ClipInfo clip, int rows, bool isHeard)
    {
        var isNeeded = rows > 0 || isHeard;
        if (current is null)
        {
            current = isNeeded ? Open(clip, rows, Position) : null;
            return;
        }

        var decodedRows = current.Options.MaxHeight;
        unneededFor = isNeeded && rows >= decodedRows ? 0 : unneededFor + Time.Delta;
        if (!isNeeded && unneededFor > LingerSeconds)
        {
            CloseDecoders();
        }
        else if (isNeeded && next is null)
        {
            if (current.IsExhausted)
            {
                next = Loop && current.HasBegun ? Open(clip, rows, 0) : null;
            }
            else if ((rows > decodedRows || unneededFor > LingerSeconds)
                && Position + (2 * HandoverSeconds) < clip.Seconds)
            {
                next = Open(clip, rows, Position + HandoverSeconds);
            }
        }
    }

    void Advance(ClipInfo clip)
    {
        Position = current?.Position ?? Position + Time.Delta;
        if (next is { Options.Start: > 0 } && Position >= next.Options.Start)
        {
            HandOver();
        }
        else if (current is { HasEnded: true, HasBegun: false, Options.Start: 0 })
        {
            var reason = current.Error ?? "it holds no picture";
            Stop();
            Fail(reason);
        }
        else if (current?.HasEnded ?? Position >= clip.Seconds)
        {
            Position = 0;
            IsPlaying = Loop;
            if (Loop && next is { Options.Start: 0 })
            {
                HandOver();
            }
            else
            {
                CloseDecoders();
            }

            Finished?.Invoke(this);
        }
    }

    Decoder Open(ClipInfo clip, int rows, double start)
    {
        unneededFor = 0;
        var options = new DecoderOptions { MaxHeight = rows, WithSound = clip.HasSound, Start = start };
        return new Decoder(clip.Source, options) { IsPaused = true, Gain = Loudness };
    }

    void HandOver()
    {
        current?.Dispose();
        (current, next) = (next, null);
    }

    void CloseDecoders()
    {
        current?.Dispose();
        next?.Dispose();
        current = next = null;
    }

    void Rewind()
    {
        CloseDecoders();
        Position = 0;
    }
}
