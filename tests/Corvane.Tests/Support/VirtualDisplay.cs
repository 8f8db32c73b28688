using System.Diagnostics;

namespace Corvane.Tests.Support;

/// <summary>An X server of its own, on which the shipped program gets real mouse and key events.</summary>
public sealed class VirtualDisplay : IDisposable
{
    // Past the key codes that X's default map gives the modifiers (203 to 207), which would type nothing.
    const int FirstSpareKeyCode = 208;

    static readonly TimeSpan ToolPatience = TimeSpan.FromSeconds(60);

    readonly Stack<Process> running = [];
    readonly Process server;
    readonly string name;
    readonly Vector2 size;

    public VirtualDisplay(Vector2 size)
    {
        this.size = size;

        // The server picks a free number, and prints it once it takes connections.
        string[] options = ["-displayfd", "1", "-screen", "0", $"{size.X}x{size.Y}x24", "-nolisten", "tcp", "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true })!;
        running.Push(server);
        var number = server.StandardOutput.ReadLineAsync();
        if (!number.Wait(ToolPatience) || number.Result is null)
        {
            server.Kill();
            Assert.Fail($"Xvfb gave no display number within {ToolPatience.TotalSeconds} s.");
        }

        name = $":{number.Result}";
    }

    /// <summary>
    /// Starts the program in a window that fills the display. It leads a session of its own, which keeps what it
    /// starts: see <see cref="ProcessSession"/>.
    /// </summary>
    public Process Launch(params string[] arguments) => LaunchUnder([], arguments);

    /// <summary>Starts the program as <see cref="Launch"/> does, under another that watches it, such as strace.
    /// </summary>
    public Process LaunchUnder(string[] watcher, params string[] arguments)
    {
        // setsid runs the program in its own process, as it is no group leader.
        var program = Path.Combine(AppContext.BaseDirectory, "Corvane.App.dll");
        running.Push(Start("setsid", [.. watcher, "dotnet", program, "--size", $"{size.X}x{size.Y}", .. arguments]));
        return running.Peek();
    }

    /// <summary>Asks the program to close its window, as a window manager does when the user clicks X.</summary>
    public void Close(Process program) => Close(WindowOf(program));

    /// <summary>Asks the window to close, as its close button does.</summary>
    public void Close(ulong window) => WindowManager.Close(name, window);

    /// <summary>The program's window, once it is shown.</summary>
    public ulong WindowOf(Process program) => ulong.Parse(
        Output("xdotool", "search", "--sync", "--onlyvisible", "--pid", $"{program.Id}").Split('\n')[0]);

    /// <summary>Ends the X server under the programs on it, as when the user logs out of the desktop.</summary>
    public void End()
    {
        server.Kill();
        server.WaitForExit();
    }

    /// <summary>What the display shows.</summary>
    public Texture Capture()
    {
        var path = Path.Combine(Path.GetTempPath(), $"corvane-display-{Guid.NewGuid():N}.png");
        try
        {
            Run("import", "-window", "root", path);
            return Texture.Decode(File.ReadAllBytes(path), fitWithin: 8192);
        }
        finally
        {
            File.Delete(path);
        }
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

    /// <summary>Holds a key down by its X name until <see cref="Release"/>.</summary>
    public void Hold(string key) => Run("xdotool", "keydown", key);

    public void Release(string key) => Run("xdotool", "keyup", key);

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

    string Output(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = name;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        Finish(process, program, arguments);
        return output.Result.Trim();
    }

    void Run(string program, params string[] arguments)
    {
        using var process = Start(program, arguments);
        Finish(process, program, arguments);
    }

    // A tool that waits for a window that never comes would hold the test for good.
    static void Finish(Process process, string program, string[] arguments)
    {
        if (!process.WaitForExit(ToolPatience))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"{program} {string.Join(' ', arguments)} did not end within {ToolPatience.TotalSeconds} s.");
        }

        Assert.True(process.ExitCode == 0, $"{program} failed.");
    }
}
