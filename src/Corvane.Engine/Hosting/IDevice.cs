namespace Corvane.Engine;

/// <summary>What the engine asks of the machine that it runs on. Main thread only.</summary>
public interface IDevice
{
    string Clipboard { get; set; }

    bool KeepsScreenAwake { get; set; }

    /// <summary>
    /// Starts text entry, or moves it. The caret's place, in screen pixels, is where candidates appear.
    /// </summary>
    void StartTextInput(Vector2 caretBottom, float lineHeight);

    void StopTextInput();

    /// <summary>Call <see cref="Browser.Open"/>, which checks the address.</summary>
    void OpenInBrowser(Uri address);

    /// <summary>The picture on the screen, if the device has one.</summary>
    Texture? Capture() => null;

    PermissionState CheckPermission(string permission) => PermissionState.Granted;

    PermissionState RequestPermission(string permission) => CheckPermission(permission);
}
