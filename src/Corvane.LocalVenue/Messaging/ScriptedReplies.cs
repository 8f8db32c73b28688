/*
 * Makes up the answer to a message sent to a scripted visitor, alternating text and a hummed tune.
 * Answer counts turns for each pair of sender and receiver, in memory only, so a restart begins
 * again with the first line. The dictionary has no lock; MessagingServer calls it under the
 * state's gate.
 */
using Corvane.Protocol;
using Corvane.Protocol.Messaging;

namespace Corvane.LocalVenue.Messaging;

/// <summary>What scripted visitors answer in private. Every second answer is a voice message.</summary>
sealed class ScriptedReplies
{
    const int SampleRate = 16_000;
    const int NoteSamples = SampleRate / 2;

    static readonly string[] Lines =
        ["你好，很高兴认识你 😄", "我正在看海报，等会儿主会场见", "Nice to meet you! 加个好友吧", "品牌街区也值得逛一逛"];

    static readonly double[] Pitches = [392, 440, 523.25, 659.25];

    readonly Dictionary<(string, string), int> turns = [];

    /// <summary>The sound is empty in a text message.</summary>
    public (string Payload, byte[] Sound) Answer(ImMessage message, string nickname)
    {
        var pair = (message.Sender, message.Receiver);
        var turn = turns.GetValueOrDefault(pair);
        turns[pair] = turn + 1;
        var hums = turn % 2 == 1;
        // Odd turns hum, and their text is the length in seconds: 4 * 8000 / 16000 gives 2'. Even
        // turns step through the lines: turn 0 takes the first, turn 2 the second, and turn 8 the
        // first again.
        var content = hums ? $"{Pitches.Length * NoteSamples / SampleRate}'" : Lines[turn / 2 % Lines.Length];
        return (WireJson.Write(new C2CNetMessage { name = nickname, content = content }), hums ? Hum() : []);
    }

    /// <summary>A rising tune as 16-bit mono WAV.</summary>
    static byte[] Hum()
    {
        // 4 notes of 8000 samples at 2 bytes each make 64000 bytes.
        var size = Pitches.Length * NoteSamples * sizeof(short);
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // RIFF counts what follows this field: 36 more header bytes and the samples, here 64036.
        writer.Write(36 + size);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1); // Uncompressed.
        writer.Write((short)1); // One channel.
        writer.Write(SampleRate);
        writer.Write(SampleRate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(size);
        foreach (var pitch in Pitches)
        {
            for (var sample = 0; sample < NoteSamples; sample++)
            {
                // Rises from 0 to 1 and falls back within each note, so that notes join without a
                // click.
                var swell = Math.Sin(Math.PI * sample / NoteSamples);
                writer.Write((short)(7000 * swell * Math.Sin(Math.Tau * pitch * sample / SampleRate)));
            }
        }

        return file.ToArray();
    }
}
