using System.Security.Cryptography;
using Corvane.LocalVenue.Content;
using Corvane.Protocol.Api;
using SkiaSharp;

namespace Corvane.LocalVenue.Api;

/// <summary>
/// The picture codes that are out. One stays valid through failed attempts, as the client fetches no other by itself.
/// </summary>
sealed class PictureCodes(TimeProvider clock)
{
    // Without the letters and digits that pass for one another.
    const string Alphabet = "ACDEFHJKMNPRTUVWXY34679";
    const int MostAtOnce = 1000;

    static readonly TimeSpan Validity = TimeSpan.FromMinutes(10);
    static readonly SKColor[] Inks = [0xFF1A204A, 0xFF1F6F78, 0xFFC2452D, 0xFF3E54C8];

    readonly OrderedDictionary<string, (string Answer, DateTimeOffset Expiry)> codes = [];

    public ResultChartCode Draw()
    {
        if (codes.Count == MostAtOnce)
        {
            codes.RemoveAt(0);
        }

        var (key, answer) = (Secret.Draw(), RandomNumberGenerator.GetString(Alphabet, 4));
        codes[key] = (answer, clock.GetUtcNow() + Validity);
        var picture = Sheet.Render(204, 70, 1, SKEncodedImageFormat.Png, sheet => Scribble(sheet, answer));
        return new() { codekey = key, base64 = "data:image/png;base64," + Convert.ToBase64String(picture) };
    }

    /// <summary>Null if the code is unknown or has expired.</summary>
    public string? AnswerTo(string key) =>
        codes.TryGetValue(key, out var code) && code.Expiry > clock.GetUtcNow() ? code.Answer : null;

    public void Forget(string key) => codes.Remove(key);

    static void Scribble(Sheet sheet, string answer)
    {
        var random = Random.Shared;
        sheet.Canvas.Clear(0xFFF1F5F8);
        foreach (var (index, letter) in answer.Index())
        {
            int Y() => random.Next(-10, 80);
            sheet.Stroke($"M0 {Y()} C70 {Y()} 130 {Y()} 204 {Y()}", Inks[index].WithAlpha(90), 1.5f);
            using var turned = sheet.Place(36 + (44 * index), random.Next(30, 41), degrees: random.Next(-22, 23));
            sheet.Text($"{letter}", 0, 15, 42, Inks[index], Face.Bold, SKTextAlign.Center);
        }
    }
}
