using System.Diagnostics;

namespace Corvane.Tests.Support;

/// <summary>
/// A file system of a few kilobytes, so that a write runs out of space partway, as on a full phone. Mounting one
/// takes root on Linux; elsewhere the test that needs it is skipped.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    readonly TemporaryFolder folder = new();

    public SmallDisk(int kilobytes)
    {
        Assert.SkipUnless(
            OperatingSystem.IsLinux() && Environment.UserName == "root", "Only root on Linux can mount a small disk.");
        Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k,mode=700", "tmpfs", folder.Path);
    }

    public string Path => folder.Path;

    public void Dispose()
    {
        Run("umount", folder.Path);
        folder.Dispose();
    }

    static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var error = process.StandardError.ReadToEnd();
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(30)), $"{program} did not end.");
        Assert.True(process.ExitCode == 0, $"{program} failed: {error}");
    }
}
