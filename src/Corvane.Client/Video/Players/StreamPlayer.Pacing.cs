namespace Corvane.Client.Video;

public abstract partial class StreamPlayer
{
    const double ToleratedLagSeconds = 1;
    const double ToleratedLeadSeconds = 2;
    const ulong AmpleBufferMilliseconds = 2000;

    /// <summary>The stream's picture. It exists exactly while a stream is prepared.</summary>
    public Texture? tex;

    /// <summary>The next picture restarts the stream's clock.</summary>
    public bool isfirstframe = true;

    /// <summary>Seconds since the stream's clock was restarted.</summary>
    public double etime;

    /// <summary>The stream time of the picture that is shown, in seconds on the same clock.</summary>
    public double nexttime;

    /// <summary>The frames in a row for which a picture was due and none was ready.</summary>
    public int cumframes;

    // One unit of a time stamp is tbnum / tbden seconds.
    int tbnum = 1;
    int tbden = 1;
    int imgw;
    int imgh;
    double starttime;
    ulong firstpts;
    long currentPTS;

    public Vector2 VideoSize => new(imgw, imgh);

    /// <summary>The time stamp of the picture that is shown, in milliseconds.</summary>
    public long Time => Milliseconds(currentPTS);

    /// <summary>The time stamp at which the stream's clock was restarted, in milliseconds.</summary>
    public long Firstpts => Milliseconds((long)firstpts);

    protected override void OnFrame()
    {
        if (!prepared)
        {
            return;
        }

        double now = Engine.Time.Now;
        if (isfirstframe)
        {
            (nexttime, starttime, cumframes) = (0, now, 0);
        }

        etime = now - starttime;
        if (etime < nexttime)
        {
            isfirstframe |= nexttime >= etime + ToleratedLeadSeconds;
        }
        else if (etime - nexttime > ToleratedLagSeconds && BufferRemainTime > AmpleBufferMilliseconds)
        {
            Log.Info("Decode too slow!");
            Stop();
        }
        else
        {
            PullPicture();
        }
    }

    void PullPicture()
    {
        NativeFunc.nextTexture(vp, out var data, out var pts, out var width, out var height);
        if (data is null)
        {
            cumframes++;
            return;
        }

        if (isfirstframe || (long)pts != currentPTS)
        {
            // The texture borrows the picture, which the decoder leaves alone until it is asked for the next. It takes
            // the size that came with the picture, and stays the same object on the screens.
            tex!.Replace(imgw = width, imgh = height, data);
        }

        firstpts = isfirstframe ? pts : firstpts;
        (currentPTS, cumframes) = ((long)pts, 0);
        nexttime = unchecked(pts - firstpts) * (double)tbnum / tbden;
        isfirstframe = pts < firstpts;
    }

    long Milliseconds(long pts) => tbden == 0 ? 0 : pts * tbnum * 1000 / tbden;
}
