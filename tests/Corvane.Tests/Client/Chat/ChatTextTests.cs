using Corvane.Client.Chat;
using Corvane.Engine.Audio;

namespace Corvane.Tests.Client.Chat;

public sealed class ChatTextTests
{
    const string Smile = "\U0001F600";
    const string Heart = "\u2764";
    const string HeartEmoji = "\u2764\uFE0F";
    const string Star = "\u2B50";
    const string Thumb = "\U0001F44D";
    const string Pale = "\U0001F3FB";

    static readonly Dictionary<string, int> Table = ShowEmojis.ReadTable(
        $"{Smile}\t0\n{Heart}\t1\n{HeartEmoji}\t2\n{Smile}\uFE0F\t3\n{Thumb}\t5\n{Thumb}{Pale}\t6\n\n{Star}\t4\n", []);

    [Theory]
    [InlineData("", "")]
    [InlineData("plain 中文", "plain 中文")]
    [InlineData(Smile + Smile, "<sprite=0><sprite=0>")]
    [InlineData(Smile + "\uFE0F!", "<sprite=0>\uFE0F!")]
    [InlineData(Thumb + Pale + Thumb, "<sprite=6><sprite=5>")]
    [InlineData("a" + HeartEmoji, "a<sprite=2>")]
    [InlineData(Heart, "<sprite=1>")]
    [InlineData(Star, Star)]
    [InlineData("<sprite=0>", "<\u2060sprite=0>")]
    public void EmojiBecomeTagsAndTypedTagsStayText(string typed, string shown) =>
        Assert.Equal(shown, ShowEmojis.Convert(typed, Table));

    [Fact]
    public void ATableEndsAtItsFirstShortLineOrBadEntry()
    {
        var sheet = new List<string>();
        Assert.Equal(4, ShowEmojis.ReadTable($"a\t0\nb\t1\n{Smile}\t2\n{Heart}\t5\n\n{Star}\t6", sheet).Count);
        Assert.Equal(["a", "b", Smile, "", "", Heart], sheet);
        Assert.Equal(["x"], ShowEmojis.ReadTable("x\t0\ny\tseven\nz\t2", []).Keys);
        Assert.Equal(Smile + "\uFE0F", ShowEmojis.GetConvertedString("1f600-fe0f"));
        Assert.Throws<FormatException>(() => ShowEmojis.GetConvertedString("1f600-zz"));
    }

    [Fact]
    public void LinesFromOutsideAreCutAndCleaned()
    {
        var longest = ChatLine.Clean(new string('长', 100_000));
        Assert.Equal(ChatLine.Longest + 1, longest.Length);
        Assert.EndsWith("…", longest);
        Assert.Equal("a\uFFFDb c", ChatLine.Clean("a\uD800b\nc\0\u0007"));
        Assert.Equal(Smile, ChatLine.Clean(Smile));
    }

    [Theory]
    [InlineData(59, null)]
    [InlineData(60, "1分钟前")]
    [InlineData((30 * 60) + 59, "30分钟前")]
    [InlineData(31 * 60, "clock")]
    public void LabelsCountWholeMinutes(int seconds, string? label)
    {
        var made = new DateTime(2026, 12, 29, 10, 0, 0);
        var expected = label == "clock" ? made.ToString("t", System.Globalization.CultureInfo.CurrentCulture) : label;
        Assert.Equal(expected, C2CChatPanel.LabelAt(made, made.AddSeconds(seconds)));
    }

    [Fact]
    public void ARecordingIsWrittenAsTruncatedSixteenBitSamples()
    {
        using var file = new MemoryStream();
        VoiceRecorder.WriteWav(file, new AudioClip("mic", [1f, -1f, 0.5f], channels: 1, sampleRate: 44100));
        byte[] header =
        [
            .. "RIFF"u8, 42, 0, 0, 0, .. "WAVEfmt "u8, 16, 0, 0, 0, 1, 0, 1, 0, 0x44, 0xAC, 0, 0,
            0x88, 0x58, 1, 0, 2, 0, 16, 0, .. "data"u8, 6, 0, 0, 0,
        ];
        Assert.Equal([.. header, 0xFF, 0x7F, 0x01, 0x80, 0xFF, 0x3F], file.ToArray());
    }

    [Theory]
    [InlineData("u123", "u123")]
    [InlineData("../..", "voice")]
    [InlineData("a/b", "voice")]
    [InlineData("", "voice")]
    public void RecordingsStayInTheVisitorsFolder(string uid, string folder)
    {
        var path = VoiceRecorder.PathFor(uid, new DateTime(2026, 12, 9, 7, 5, 3));
        Assert.Equal(Path.Combine(Corvane.Client.Core.Global.SourceFilePath, folder, "09", "070503.wav"), path);
    }
}
