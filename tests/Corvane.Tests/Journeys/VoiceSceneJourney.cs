/*
 * Holds down the record button of the Voice scene with raw mouse events, once with a microphone
 * and once without. With one, the recording is saved and can be played; without one, the scene
 * must return to its prompt.
 */
using Corvane.Engine.Audio;
using Corvane.Engine.UI;
using Corvane.Tests.Support;

namespace Corvane.Tests.Journeys;

public sealed class VoiceSceneJourney : Journey
{
    public override void Dispose()
    {
        // The device is static and would otherwise stay set for tests that run later in this
        // process.
        Microphone.Device = null;
        base.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHeldButtonRecordsAndPlaysBack(bool hasMicrophone)
    {
        Microphone.Device = hasMicrophone ? new SteadyMicrophone() : null;
        Launch("Voice");
        var button = Scene.Find("BtnRecord")!.Get<Widget>()!.ScreenRect.Center;
        Input.Post(new InputEvent(InputEventKind.MouseMove) { Position = button });
        // Press and release are posted apart because the time between them is the recording.
        Input.Post(new InputEvent(InputEventKind.MouseDown) { Position = button, Button = MouseButton.Left });
        Sees("正在录音");
        Spend(2);
        Input.Post(new InputEvent(InputEventKind.MouseUp) { Position = button, Button = MouseButton.Left });
        if (hasMicrophone)
        {
            Sees("已保存");
            Click("BtnPlayRecord");
            Screenshot("dev-voice");
        }
        else
        {
            Sees("按住下面的按钮说话");
        }
    }
}
