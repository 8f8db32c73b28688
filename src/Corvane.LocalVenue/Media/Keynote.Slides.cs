/*
 * Draws the left panel of the picture, where four slides take turns. DrawSlide works out from the
 * time which slide is up and for how long, sets the shared opacity for its fade, and calls that
 * slide's method. Each slide derives its motion from its age alone, mostly through Arrival, so the
 * same time gives the same picture.
 */
using SkiaSharp;

namespace Corvane.LocalVenue.Media;

// A slide is drawn in its own 848 × 446 panel, and is given the seconds for which it has been up.
sealed partial class Keynote
{
    const int SlideCount = 4;
    /// <summary>
    /// 24 / 4, so each slide is up for 6 seconds.
    /// </summary>
    const float SlideSeconds = Seconds / (float)SlideCount;

    /// <summary>
    /// Rises from 0 to 1 in the 1.2 seconds after the delay, fast at first: halfway, at 0.6
    /// seconds, it is already 1 - 0.5³ = 0.875. The clamp holds it at 0 before and at 1 after.
    /// </summary>
    static float Arrival(float age, float delay = 0) => 1 - MathF.Pow(1 - Math.Clamp((age - delay) / 1.2f, 0, 1), 3);

    /// <summary>
    /// Time 5 gives (5 + 1) / 6 = 1 and age 0, the start of the second slide. Time 23 gives 4,
    /// which the remainder turns back into slide 0.
    /// </summary>
    void DrawSlide(float time)
    {
        // The loop begins a second into the first slide, so that a viewer's first picture is a finished one.
        var (index, age) = ((int)((time + 1) / SlideSeconds) % SlideCount, (time + 1) % SlideSeconds);
        canvas.Save();
        canvas.Translate(48, 100);
        canvas.DrawRoundRect(0, 0, 848, 446, 16, 16, Fill(SKColors.White.WithAlpha(16)));
        for (var i = 0; i < SlideCount; i++)
        {
            canvas.DrawCircle(394 + (i * 20), 424, 4, Fill(i == index ? Cyan : Cyan.WithAlpha(60)));
        }

        // Set only now, so that the panel and its dots do not fade with the slide. It fades over
        // 0.35 seconds at either end: an age of 5.825 leaves 0.175 seconds, so half opacity. Draw
        // sets it back to 1.
        opacity = Math.Clamp(MathF.Min(age, SlideSeconds - age) / 0.35f, 0, 1);
        canvas.Translate(24 * (1 - Arrival(age)), 0);
        Action<float>[] slides = [DrawTitle, DrawGrowth, DrawFigures, DrawRoadMap];
        slides[index](age);
        canvas.Restore();
    }

    void Heading(string chinese, string english)
    {
        Text(chinese, 48, 74, 40, SKColors.White, bold);
        Text(english, 48, 108, 20, Mist, regular);
    }

    void DrawTitle(float age)
    {
        Text("主题演讲  KEYNOTE", 48, 112, 22, Amber, bold);
        Text("让相遇", 48, 196, 66, SKColors.White, bold);
        Text("不受距离限制", 48, 278, 66, Cyan, bold);
        Text("Meeting without distance", 48, 330, 26, Mist, regular);

        // A turning globe of points, spread evenly by the golden angle.
        const int Points = 420;
        canvas.DrawCircle(660, 216, 150, Fill(Blue.WithAlpha(50)));
        for (var i = 0; i < Points; i++)
        {
            // Equal steps in height cut a sphere into bands of equal area, so no pole gets
            // crowded.
            var y = 1 - (2 * (i + 0.5f) / Points);
            var (x, depth) = MathF.SinCos((i * 2.39996f) + (age * 0.3f));
            var radius = 146 * MathF.Sqrt(1 - (y * y));
            // Points on the far side are left out, and the near ones grow fainter towards the rim,
            // where depth nears 0.
            if (depth > 0)
            {
                var color = (i % 23 == 0 ? Amber : Cyan).WithAlpha((byte)(255 * depth));
                canvas.DrawCircle(660 + (radius * x), 216 + (146 * y), i % 23 == 0 ? 6 : 2.4f, Fill(color));
            }
        }
    }

    void DrawGrowth(float age)
    {
        Heading("线上观众持续增长", "Visitors online, in thousands");
        ReadOnlySpan<int> visitors = [38, 56, 84, 121, 168, 226];
        for (var i = 0; i < visitors.Length; i++)
        {
            // One visitor unit is one pixel, and bars stand on y = 366. The last starts 0.75
            // seconds late and ends 226 high, with its top at 140; its label counts up with it.
            var (x, height) = (72 + (i * 124), visitors[i] * Arrival(age, i * 0.15f));
            canvas.DrawRoundRect(x, 366 - height, 84, height, 8, 8, Fill(i == visitors.Length - 1 ? Cyan : Blue));
            Text($"{height:0}", x + 42, 356 - height, 24, SKColors.White, bold, SKTextAlign.Center);
            Text($"第 {i + 1} 届", x + 42, 394, 18, Mist, regular, SKTextAlign.Center);
        }
    }

    void DrawFigures(float age)
    {
        Heading("一场展会，三个变化", "What changes when the hall is online");
        (int Percent, string Label, SKColor Color)[] figures =
            [(92, "观众满意度", Cyan), (76, "差旅排放减少", Amber), (64, "再次到访", Blue)];
        foreach (var (i, (percent, label, color)) in figures.Index())
        {
            var (x, value) = (168 + (i * 256), percent * Arrival(age, i * 0.25f));
            canvas.DrawCircle(x, 240, 80, Line(SKColors.White.WithAlpha(28), 18));
            // Starts at the top, with 3.6 degrees to a percent: 92 ends as an arc of 331.2
            // degrees.
            canvas.DrawArc(SKRect.Create(x - 80, 160, 160, 160), -90, 3.6f * value, false, Line(color, 18));
            Text($"{value:0}%", x, 256, 44, SKColors.White, bold, SKTextAlign.Center);
            Text(label, x, 374, 24, Mist, regular, SKTextAlign.Center);
        }
    }

    void DrawRoadMap(float age)
    {
        Heading("从看见，到同在", "From watching to being there");
        (string Chinese, string English)[] stages =
            [("云上展厅", "Exhibit"), ("同场会议", "Gather"), ("品牌街区", "Discover"), ("全球同行", "Connect")];
        // The line moves on by one stage a second after the first 0.4. At age 2.4 it is 2, so the
        // line ends at x = 524 and three stages are lit. The first is lit from the start, since
        // the clamp keeps this at 0 or more.
        var reached = Math.Clamp(age - 0.4f, 0, stages.Length - 1);
        canvas.DrawLine(124, 240, 724, 240, Line(SKColors.White.WithAlpha(28), 6));
        canvas.DrawLine(124, 240, 124 + (200 * reached), 240, Line(Cyan, 6));
        foreach (var (i, (chinese, english)) in stages.Index())
        {
            var (x, isReached) = (124 + (i * 200), reached >= i);
            // The halo hides behind the disc of radius 34 until the line arrives at i + 0.4
            // seconds, then grows to 48.
            canvas.DrawCircle(x, 240, 34 + (14 * Arrival(age, i + 0.4f)), Fill(Cyan.WithAlpha(40)));
            canvas.DrawCircle(x, 240, 34, Fill(isReached ? Cyan : Navy));
            Text($"{i + 1}", x, 251, 30, isReached ? Navy : Mist, bold, SKTextAlign.Center);
            Text(chinese, x, 332, 28, isReached ? SKColors.White : Mist, bold, SKTextAlign.Center);
            Text(english, x, 364, 19, Mist, regular, SKTextAlign.Center);
        }
    }
}
