/*
 * Holds the settings handed to Runtime.Start, with defaults that let the engine run without a
 * screen or any setup.
 */
namespace Corvane.Engine;

public sealed record RuntimeOptions
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Platform Platform { get; init; } = Platform.Windows;

    public IDevice Device { get; init; } = new HeadlessDevice();

    public string DataFolder { get; init; } = Path.GetTempPath();

    public string Version { get; init; } = typeof(Runtime).Assembly.GetName().Version!.ToString(3);
}
