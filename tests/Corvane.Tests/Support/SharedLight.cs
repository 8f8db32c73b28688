using System.Runtime.CompilerServices;
using Corvane.Engine.Modelling;

namespace Corvane.Tests.Support;

/// <summary>
/// Lets every test, whatever its data folder, use the light that the first one baked. A process that stands in for
/// another kind of machine draws other last bits, so it keeps a bake of its own rather than replace everyone's.
/// </summary>
static class SharedLight
{
    public static string Folder { get; } = Path.Combine(
        AppContext.BaseDirectory,
        "..",
        "..",
        "..",
        OtherMachines.Settings.FirstOrDefault(setting => Environment.GetEnvironmentVariable(setting) == "0") is { } kind
            ? $"light-{kind}"
            : "light");

    [ModuleInitializer]
    internal static void Share() => LightCache.SharedFolder = Folder;
}
