using System.Text;
using Corvane.LocalVenue.Media;
using SkiaSharp;

namespace Corvane.LocalVenue.Content;

/// <summary>The exhibition's files by name, each with the way to make it. Adding one returns its name.</summary>
sealed class Catalogue
{
    const int ClipSeconds = 8;

    readonly OrderedDictionary<string, Action<string>> makers = [];

    public IEnumerable<string> Names => makers.Keys;

    public bool Has(string name) => makers.ContainsKey(name);

    public void Make(string name, string path) => makers[name](path);

    public string Text(string name, string text) => Add($"{name}.txt", () => Encoding.UTF8.GetBytes(text));

    /// <summary>The size is the layout's; the scale keeps the textures no larger than their boards need.</summary>
    public string Picture(string name, int width, int height, float scale, Action<Sheet> draw)
    {
        var format = Path.GetExtension(name) == ".png" ? SKEncodedImageFormat.Png : SKEncodedImageFormat.Jpeg;
        return Add(name, () => Sheet.Render(width, height, scale, format, draw));
    }

    public string Wide(string name, Action<Sheet> draw, float scale = 1) => Picture(name, 1280, 720, scale, draw);

    /// <summary>A loop of 640 by 360, drawn as 1280 by 720 from a phase that makes one full turn.</summary>
    /// <param name="pitch">The root of its chord in hertz; a multiple of 4 keeps the loop free of clicks.</param>
    public string Clip(string name, int pitch, Action<Sheet, float> draw)
    {
        var music = $"0.02*(0.6-0.4*cos(2*PI*t/{ClipSeconds}))"
            + $"*(sin(2*PI*{pitch}*t)+0.8*sin(2*PI*{pitch * 3 / 2}*t)+0.5*sin(2*PI*{pitch * 5 / 2}*t))"
            + $"+0.025*sin(2*PI*{pitch}*(3+mod(floor(t/2),3))*t)*exp(-3*mod(t,2))*min(1,60*mod(t,2))";
        makers[$"{name}.mp4"] = path =>
        {
            using var clip = new ClipEncoder(path, 640, 360, 24, ClipSeconds, music);
            using var sheet = new Sheet(clip.Canvas, 1280, 720);
            clip.Canvas.Scale(0.5f);
            clip.Record(time => draw(sheet, MathF.Tau * time / ClipSeconds));
        };
        return $"{name}.mp4";
    }

    string Add(string name, Func<byte[]> make)
    {
        makers[name] = path => File.WriteAllBytes(path, make());
        return name;
    }
}
