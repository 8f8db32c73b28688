/*
 * Stores a finished bake in one file, and loads it again only while the caller's key still
 * matches. A file opens with an HMAC-SHA256 hash of its content under that key; then come the
 * meshes and the ground pictures, with a count before each group and a byte length before each
 * array. Nothing in the content names its parts, so Read must take them in the order in which
 * Write puts them.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Corvane.Engine.Modelling;

/// <summary>Keeps the last bake of each piece of scenery on disk. A stale or damaged file is baked again.</summary>
public static class LightCache
{
    /// <summary>Takes the place of the folder "light" in the data folder, so that programs can share bakes.</summary>
    public static string? SharedFolder { get; set; }

    internal static string PathOf(string name) =>
        Path.Combine(SharedFolder ?? Path.Combine(Runtime.DataFolder, "light"), $"{name}.bake");

    internal static Bake? Read(string path, byte[] key)
    {
        try
        {
            var bytes = File.ReadAllBytes(path);
            // The content is taken to start at the key's length, and a seal is 32 bytes long, so
            // the key must be 32 bytes too or no file would match.
            if (bytes.Length < key.Length || !bytes.AsSpan().StartsWith(Seal(key, bytes.AsSpan(key.Length))))
            {
                return null;
            }

            using var reader = new BinaryReader(new MemoryStream(bytes, key.Length, bytes.Length - key.Length));
            // Items are stored as raw memory, so a change to the fields of Vertex needs a new key.
            T[] Next<T>() where T : struct => [.. MemoryMarshal.Cast<byte, T>(reader.ReadBytes(reader.ReadInt32()))];
            return new Bake(
                [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => new Mesh(Next<Vertex>(), Next<int>()))],
                [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => Next<byte>())]);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A missing file ends here too, with the same null as a stale one.
            return null;
        }
    }

    internal static void Write(string path, byte[] key, Bake bake)
    {
        using var content = new MemoryStream();
        using var writer = new BinaryWriter(content);
        // The length counts bytes, not items: three indices become the number 12 and then 12
        // bytes.
        void Put<T>(T[] items) where T : struct
        {
            var bytes = MemoryMarshal.AsBytes(items.AsSpan());
            writer.Write(bytes.Length);
            writer.Write(bytes);
        }

        writer.Write(bake.Chunks.Length);
        foreach (var chunk in bake.Chunks)
        {
            Put(chunk.Vertices);
            Put(chunk.Indices);
        }

        writer.Write(bake.Grounds.Length);
        Array.ForEach(bake.Grounds, Put);
        try
        {
            var bytes = content.ToArray();
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            AtomicFile.Write(path, [.. Seal(key, bytes), .. bytes]);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The baked light could not be kept, so the next visit loads slowly too: {error.Message}");
        }
    }

    static byte[] Seal(byte[] key, ReadOnlySpan<byte> content) => HMACSHA256.HashData(key, content);

    internal sealed record Bake(Mesh[] Chunks, byte[][] Grounds);
}
