/*
 * Writes new contents to a temporary file in the target's folder, flushes it to disk, and only
 * then moves it over the target. The text and byte overloads go through the synchronous writer;
 * WriteAsync takes the same steps around an awaited callback. If the callback throws, the move is
 * skipped and the temporary file is deleted.
 */
using System.Text;

namespace Corvane.Engine;

/// <summary>Replaces a file whole or not at all: a failure or a crash leaves the old one as it was.</summary>
public static class AtomicFile
{
    public static void WriteText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, byte[] bytes) => Write(path, file => file.Write(bytes));

    public static void Write(string path, Action<Stream> write)
    {
        var temporary = TemporaryBeside(path);
        try
        {
            using (var file = File.Create(temporary))
            {
                write(file);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            // After a successful move the temporary name is gone, and this does nothing.
            Discard(temporary);
        }
    }

    public static async Task WriteAsync(string path, Func<Stream, Task> write)
    {
        var temporary = TemporaryBeside(path);
        try
        {
            using (var file = File.Create(temporary))
            {
                await write(file).ConfigureAwait(false);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            Discard(temporary);
        }
    }

    /// <summary>
    /// Sharing the target's folder keeps the move within one volume, and the fresh GUID keeps
    /// simultaneous writes apart.
    /// </summary>
    static string TemporaryBeside(string path) =>
        Path.Combine(Path.GetDirectoryName(path) ?? "", $".{Guid.NewGuid():N}.part");

    static void Discard(string temporary)
    {
        if (File.Exists(temporary))
        {
            File.Delete(temporary);
        }
    }
}
