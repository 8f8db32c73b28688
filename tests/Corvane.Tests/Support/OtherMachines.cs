using System.Diagnostics;

namespace Corvane.Tests.Support;

/// <summary>
/// Runs a test again in processes whose runtime leaves some of the processor's instructions unused, as a machine of
/// another kind would have none of them, and collects what each of those processes wrote.
/// </summary>
static class OtherMachines
{
    const string ResultVariable = "CORVANE_RESULT_FILE";

    /// <summary>Without the wide vectors, and without any vector instruction at all.</summary>
    public static readonly string[] Settings = ["DOTNET_EnableAVX2", "DOTNET_EnableHWIntrinsic"];

    /// <summary>Where such a process writes its result; null in the test's own process.</summary>
    public static string? ResultFile => Environment.GetEnvironmentVariable(ResultVariable);

    /// <summary>Runs the test under each setting at once; the results come in the order of the settings.</summary>
    public static string[] Run(string testMethod, IReadOnlyDictionary<string, string>? more = null)
    {
        using var folder = new TemporaryFolder();
        var runs = Settings.Select(setting =>
        {
            var file = Path.Combine(folder.Path, $"{setting}.txt");
            var start = new ProcessStartInfo(
                "dotnet", [typeof(OtherMachines).Assembly.Location, "-noLogo", "-method", testMethod])
            {
                RedirectStandardOutput = true,
                RedirectStandardInput = true,
                Environment = { [setting] = "0", [ResultVariable] = file },
            };
            foreach (var (name, value) in more ?? new Dictionary<string, string>())
            {
                start.Environment[name] = value;
            }

            var process = Process.Start(start)!;
            process.StandardInput.Close();
            return (Setting: setting, File: file, Process: process, Output: process.StandardOutput.ReadToEndAsync());
        }).ToList();

        try
        {
            return [.. runs.Select(run =>
            {
                Assert.True(run.Process.WaitForExit(TimeSpan.FromMinutes(10)), $"The run with {run.Setting}=0 hung.");
                Assert.True(run.Process.ExitCode == 0, $"The run with {run.Setting}=0 failed:\n{run.Output.Result}");
                return File.ReadAllText(run.File);
            })];
        }
        finally
        {
            foreach (var run in runs)
            {
                run.Process.Kill(entireProcessTree: true);
                run.Process.Dispose();
            }
        }
    }
}
