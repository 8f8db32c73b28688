/*
 * Compares the recorder's state with the last one shown on each frame, and rewrites the label only
 * when the button state or the path has changed.
 */
using Corvane.Client.Chat;
using Corvane.Engine.UI;

namespace Corvane.Scenes.Developer;

/// <summary>Says what the recorder is doing: recording, or where its last file went.</summary>
sealed class VoiceStatus : Component
{
    public VoiceRecorder recorder = null!;
    public Label text = null!;
    public string hint = "";
    string shownPath = "";
    bool wasRecording;

    protected override void OnFrame()
    {
        if (recorder._isBtnRecorderDown != wasRecording || recorder.recordAudioPath != shownPath)
        {
            (wasRecording, shownPath) = (recorder._isBtnRecorderDown, recorder.recordAudioPath);
            // Recording outranks the path, and an empty path brings back the hint.
            text.Text = wasRecording ? "正在录音… 松开发送，移出按钮取消" : shownPath == "" ? hint : $"已保存 {shownPath}";
        }
    }
}
