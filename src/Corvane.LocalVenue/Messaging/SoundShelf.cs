/*
 * Keeps each sound in a file named by a new GUID, with a table entry that records the message's
 * two ends. Put writes both, and ReadPiece consults the entry before it opens the file.
 */
using Corvane.LocalVenue.Store;
using Corvane.Protocol.Messaging;

namespace Corvane.LocalVenue.Messaging;

/// <summary>The files of voice messages. Only the two ends of a message can fetch its sound.</summary>
sealed class SoundShelf(Database database, string folder)
{
    readonly Table<string, Entry> entries = new(database, "sounds", entry => entry.Id);

    /// <returns>The file id.</returns>
    public string Put(byte[] sound, string sender, string receiver)
    {
        var id = Guid.NewGuid().ToString("N");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, id), sound);
        // Saved after the file is written, so a failed write leaves no entry that points to
        // nothing.
        entries.Save(new Entry(id, sender, receiver));
        return id;
    }

    public byte[]? ReadPiece(string id, string user, int offset)
    {
        // An unknown id and a stranger get the same null.
        if (entries.Find(id) is not { } entry || (user != entry.Sender && user != entry.Receiver) || offset < 0)
        {
            return null;
        }

        using var file = File.OpenHandle(Path.Combine(folder, entry.Id));
        // At or past the end the clamp gives 0, so the result is an empty piece and not null.
        var piece = new byte[Math.Clamp(RandomAccess.GetLength(file) - offset, 0, ImRequest.SoundPiece)];
        RandomAccess.Read(file, piece, offset);
        return piece;
    }

    sealed record Entry(string Id, string Sender, string Receiver);
}
