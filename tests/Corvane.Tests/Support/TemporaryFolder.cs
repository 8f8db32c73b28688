/*
 * Owns a uniquely named temporary folder, builds paths inside it, and deletes it with its contents
 * on disposal.
 */
namespace Corvane.Tests.Support;

public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("corvane-").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
