using Corvane.Client.Chat;
using Corvane.Client.Core;
using Corvane.Engine.UI;
using Corvane.Scenes.Panels;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Developer;

/// <summary>
/// The scene "Voice": the recorder's hold-to-talk control, which the chat window keeps hidden. A recording goes to the
/// private conversation that is open in the chat window, and plays back here.
/// </summary>
public static class VoiceBench
{
    public static IEnumerable<Wait> Build(SceneLoad load)
    {
        yield return GalleryCorner.Build(load.Root);
        var recorder = new VoiceRecorder();
        const string Hint = "按住下面的按钮说话，最长 15 秒";
        var status = new VoiceStatus { recorder = recorder, text = Caption(Hint), hint = Hint };
        var hold = Group(Column(Icon(Icons.Mic, 96, Hues.Navy), Heading("按住 说话", TypeScale.Heading).Colored(Hues.Navy),
                Text("Hold to talk", TypeScale.Caption).Colored(Hues.Navy)).Spaced(Spacing.Tiny)
            .Aligned(across: Align.Center).Anchored(Anchor.Center))
            .Sized(320, 320).Backed(Skins.Primary.Normal with { Radius = Surface.Round }).Named("BtnRecord");
        hold.CatchesPointer = true;
        var card = Card(
            width: 720,
            Title("语音消息", "Voice messages"),
            Caption("录音会发给聊天窗口里打开的私聊对象 Recordings go to the open private conversation"),
            Row(Spacer(), hold.With(recorder), Spacer()),
            status.text,
            Button("播放录音", Emphasis.Normal, "Play back", Icons.Play).Named("BtnPlayRecord")
                .OnClick(recorder.PlayRecordAudio));
        load.Root.With(
            Layer("Voice", order: 10, card.Anchored(Anchor.Right, -Spacing.Huge, 0)).With(status),
            ChatWindow.Build(new AppManager()));
    }
}
