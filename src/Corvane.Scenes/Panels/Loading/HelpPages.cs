/*
 * Draws help pages as wide textures, each a row of tips with keycaps above two lines of text.
 * Hall, Room and Street choose the tips, by platform where the controls differ, and Page gives
 * each tip an equal column. DrawKeys and DrawText then centre their drawing on the column's
 * middle. Positions are in pixels of a 1500 by 230 picture, and Aspect lets a panel scale it
 * undistorted.
 */
using Corvane.Engine.UI;
using SkiaSharp;

namespace Corvane.Scenes.Panels;

/// <summary>The pictures that explain the controls, three tips to a page.</summary>
public static partial class HelpPages
{
    /// <summary>
    /// The cast matters: whole-number division would give 6 instead of about 6.52. A page shown
    /// 1280 wide is then about 196 high.
    /// </summary>
    public const float Aspect = Width / (float)Height;

    const int Width = 1500;
    const int Height = 230;
    const float KeySize = 68;
    const float KeyGap = 12;

    static readonly SKColor Cyan = new(190, 253, 255);

    static bool IsDesktop => Runtime.Platform == Platform.Windows;

    /// <summary>
    /// Desktop gets three pages and other platforms two, so take the count from the array.
    /// </summary>
    public static Texture[] Hall(bool forDesktop) => forDesktop
        ?
        [
            Page(new("W A S D", "行走", "Walk"), new("Shift", "按住奔跑", "Hold to run"), new("Space", "跳跃", "Jump")),
            Page(
                new("鼠标右键", "拖动环顾四周", "Right-drag to look around"),
                new("鼠标左键", "按住向前走", "Hold the left button to walk"),
                new("传送", "直达会议室门口", "Teleport to a room's door")),
            Page(
                new("挥手 点赞 鞠躬", "和大家打个招呼", "Greet the others"),
                new("鼠标后退键", "返回上一步", "The mouse's back button goes back"),
                new("Esc", "退出程序", "Quit the app")),
        ]
        :
        [
            Page(
                new("摇杆", "轻推行走", "Nudge the stick to walk"),
                new("摇杆", "推到底奔跑", "Push it all the way to run"),
                new("滑动", "环顾四周", "Swipe to look around")),
            Page(
                new("传送", "直达会议室门口", "Teleport to a room's door"),
                new("挥手 点赞 鞠躬", "和大家打个招呼", "Greet the others"),
                new("设置", "调整画质", "Choose the picture quality")),
        ];

    public static Texture[] Hall() => Hall(IsDesktop);

    public static Texture[] Room() =>
    [
        Page(
            new(IsDesktop ? "鼠标右键" : "滑动", "环顾四周", "Drag to look around"),
            new(IsDesktop ? "滚轮" : "双指", "拉近或拉远", "Zoom in and out"),
            new("设置", "调整画质", "Choose the picture quality")),
    ];

    /// <summary>
    /// Three tips give columns of 500 with middles at 250, 750 and 1250.
    /// </summary>
    static Texture Page(params HelpTip[] tips) => Texture.DrawInBackground(Width, Height, canvas =>
    {
        var column = Width / (float)tips.Length;
        using var rule = new SKPaint { Color = Cyan.WithAlpha(40) };
        for (var i = 0; i < tips.Length; i++)
        {
            var middle = (i + 0.5f) * column;
            // Each space starts a new key, so "W A S D" makes four; two spaces in a row would add
            // an empty one.
            DrawKeys(canvas, tips[i].Keys.Split(' '), middle);
            DrawText(canvas, tips[i].Effect, middle, 156, 34, SKColors.White, isBold: true);
            DrawText(canvas, tips[i].Gloss, middle, 198, 25, Cyan.WithAlpha(190));
            // Rules stand only between columns, so the first tip has none at its left.
            if (i > 0)
            {
                canvas.DrawRect(i * column, 34, 2, Height - 68, rule);
            }
        }
    });

    static void DrawKeys(SKCanvas canvas, string[] keys, float middle)
    {
        // Used only for measuring. Size and weight must match the DrawText call below, or the
        // captions no longer fit their keys.
        using var font = Font(28, isBold: true);
        using var side = new SKPaint { Color = new SKColor(98, 160, 190), IsAntialias = true };
        using var top = new SKPaint { Color = Cyan, IsAntialias = true };
        // A short caption gets a square key of 68; a longer one gets 20 pixels of margin on each
        // side.
        var widths = Array.ConvertAll(keys, key => Math.Max(KeySize, font.MeasureText(key) + 40));
        // Four square keys take 4 * 68 + 3 * 12 = 308, so around a middle of 250 they start at 96.
        var x = middle - ((widths.Sum() + (KeyGap * (keys.Length - 1))) / 2);
        foreach (var (key, width) in keys.Zip(widths))
        {
            // The side ends at 100 and the top at 92, and the 8 pixels left showing give the key
            // its depth.
            canvas.DrawRoundRect(x, 32, width, KeySize, 14, 14, side);
            canvas.DrawRoundRect(x, 28, width, KeySize - 4, 14, 14, top);
            DrawText(canvas, key, x + (width / 2), 70, 28, new SKColor(26, 32, 74), isBold: true);
            x += width + KeyGap;
        }
    }

    /// <summary>
    /// The text is centred across on middle, but baseline is where the letters stand, not their
    /// vertical centre.
    /// </summary>
    static void DrawText(
        SKCanvas canvas, string text, float middle, float baseline, float size, SKColor color, bool isBold = false)
    {
        using var font = Font(size, isBold);
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawText(text, middle, baseline, SKTextAlign.Center, font, paint);
    }

    // A Chinese face has the Latin letters too.
    static SKFont Font(float size, bool isBold) => new(Fonts.For('中', isBold, prefersEmoji: false).Face, size);
}
