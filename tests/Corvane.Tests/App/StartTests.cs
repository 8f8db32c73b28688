/*
 * Runs the built program as a separate process with something wrong in its arguments, files,
 * display or native libraries. Each case expects exit code 1 and one line on the error stream that
 * names the cause. A temporary folder serves as working directory, library path and runtime
 * directory, so a case finds its broken files by bare name.
 */
using System.Diagnostics;
using Corvane.App;
using Corvane.Tests.Support;

namespace Corvane.Tests.App;

public sealed class StartTests
{
    [Theory]
    [InlineData("--colour red", "--colour")]
    [InlineData("--size huge", "--size")]
    [InlineData("--platform toaster", "--platform")]
    [InlineData("--scene Nowhere", "--scene")]
    [InlineData("venue --crowd -1", "--crowd")]
    [InlineData("--config absent.json", "absent.json")]
    [InlineData("--config broken.json", "servers")]
    [InlineData("--data broken.json/below", "--data")]
    [InlineData("push broken.json", "No venue is running")]
    [InlineData("--data visitor", "No display")]
    [InlineData("--data visitor", "libfontconfig1", "libfontconfig.so.1")]
    [InlineData("venue", "libenet7", "libenet.so.7")]
    public async Task WhatStopsTheStartIsNamedInOneLine(string arguments, string named, string? brokenLibrary = null)
    {
        Assert.SkipWhen(brokenLibrary is not null && !OperatingSystem.IsLinux(), "These are Linux libraries.");
        using var folder = new TemporaryFolder();
        // An empty file under the library's name lies where the loader looks first, so loading it
        // fails even if the machine has a good copy.
        File.WriteAllText(folder[brokenLibrary ?? "nothing"], "");
        File.WriteAllText(folder["broken.json"], "{ \"servers\": [");
        string[] words = [typeof(CommandLine).Assembly.Location, .. arguments.Split(' '), "--venue-data", "venue"];
        var start = new ProcessStartInfo("dotnet", words) { RedirectStandardError = true };
        start.WorkingDirectory = folder.Path;
        start.Environment["LD_LIBRARY_PATH"] = folder.Path;
        start.Environment.Remove("DISPLAY");
        // With DISPLAY removed and this socket missing from the runtime directory, neither X11 nor
        // Wayland can be reached.
        start.Environment["WAYLAND_DISPLAY"] = "absent";
        start.Environment["XDG_RUNTIME_DIR"] = folder.Path;
        start.Environment.Remove("SDL_VIDEO_DRIVER");

        using var program = Process.Start(start)!;
        // Reading starts before the wait, since a full error pipe would block the program.
        var complaint = program.StandardError.ReadToEndAsync();
        if (!program.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            program.Kill(entireProcessTree: true);
            Assert.Fail($"With {arguments}, the program went on past a minute instead of stopping.");
        }

        Assert.Equal(1, program.ExitCode);
        Assert.Contains(named, Assert.Single((await complaint).Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }
}
