using System.Runtime.CompilerServices;
using Corvane.Engine.Modelling;

namespace Corvane.Tests.Support;

/// <summary>Lets every test, whatever its data folder, use the light that the first one baked.</summary>
static class SharedLight
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "light");

    [ModuleInitializer]
    internal static void Share() => LightCache.SharedFolder = Folder;
}
