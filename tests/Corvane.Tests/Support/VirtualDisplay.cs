using System.Diagnostics;

namespace Corvane.Tests.Support;

/// <summary>An X server of its own, on which the shipped program gets real mouse and key events.</summary>
public sealed class VirtualDisplay : IDisposable
{
    const int FirstSpareKeyCode = 200;

    readonly Stack<Process> running = [];
    readonly string name;
    readonly Vector2 size;

    public VirtualDisplay(Vector2 size)
    {
        this.size = size;

        // The server picks a free number, and prints it once it takes connections.
        string[] options = ["-displayfd", "1", "-screen", "0", $"{size.X}x{size.Y}x24", "-nolisten", "tcp", "-noreset"];
        running.Push(Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true })!);
        name = $":{running.Peek().StandardOutput.ReadLine()}";
    }

    /// <summary>Starts the program in a window that fills the display.</summary>
    public Process Launch(params string[] arguments)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Corvane.App.dll");
        running.Push(Start("dotnet", [program, "--size", $"{size.X}x{size.Y}", .. arguments]));
        return running.Peek();
    }

    /// <summary>Clicks at a screen point, y up.</summary>
    public void Click(Vector2 point) =>
        Run("xdotool", "mousemove", $"{(int)point.X}", $"{(int)(size.Y - point.Y)}", "click", "1");

    /// <summary>Presses a key or a chord by its X name, such as "Return" or "ctrl+a".</summary>
    public void Press(string key) => Run("xdotool", "key", key);

    /// <summary>
    /// Gives characters keys of their own, before the program starts. Otherwise xdotool maps each for an instant only,
    /// and a program that is slow to read its events loses it.
    /// </summary>
    public void AddKeys(string characters) => Run("xmodmap", [.. characters.Distinct().SelectMany(
        (character, i) => (string[])["-e", $"keycode {FirstSpareKeyCode + i} = U{(int)character:X4}"])]);

    public void Type(string text) => Run("xdotool", "type", text);

    public void Dispose()
    {
        foreach (var process in running)
        {
            // Asked politely, the server removes its socket and the program stops what it started.
            if (!process.HasExited)
            {
                using var signal = Process.Start("sh", ["-c", $"kill {process.Id}"]);
            }

            if (!process.WaitForExit(TimeSpan.FromSeconds(10)))
            {
                process.Kill(entireProcessTree: true);
            }

            process.Dispose();
        }
    }

    Process Start(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments);
        start.Environment["DISPLAY"] = name;
        start.Environment["LC_ALL"] = "C.UTF-8";
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment.Remove("XMODIFIERS");
        return Process.Start(start)!;
    }

    void Run(string program, params string[] arguments)
    {
        using var process = Start(program, arguments);
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} failed.");
    }
}
