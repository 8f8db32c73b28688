/*
 * Keeps the tables of files by position in step with the cache folder and the boards. AddResource
 * has Note make the entry and protect its path, puts it in the table, and starts Provision, which
 * shows the cached file or downloads it. DeleteResource drops the entry, queues its file for
 * deletion and clears the board. Table changes run through ChangeCache, so they hold the cache
 * lock and do nothing without the storage permission. Lookups and downloads finish later, so they
 * check the table again before they touch a board.
 */
using Corvane.Client.Core;
using Corvane.Protocol.Api;

namespace Corvane.Client.Spaces;

// Registering and removing files. A download reaches its board only if its entry is still the one in the table.
public sealed partial class HallMgr
{
    public void AddResource(
        Essential etmp, string sourcePath, Dictionary<int, Resource> table, Action<int, string, byte> add) =>
        ChangeCache(() =>
        {
            var entry = Note(sourcePath, $"{etmp.id}-{etmp.file_name}", etmp.id, etmp.source_type, etmp.url);
            // Only a former entry with another id loses its file: the same id can mean the same
            // path, which Note has just spared.
            if (table.TryGetValue(etmp.position, out var former) && former.id != entry.id)
            {
                DeleteFile(former.file_path);
            }

            table[etmp.position] = entry;
            Provide(entry, IsCurrent, download => download.Download(Deliver, etmp.position, entry.type), () =>
                add(etmp.position, entry.file_path, entry.type));

            bool IsCurrent() => table.GetValueOrDefault(etmp.position) == entry;

            void Deliver(int position, string path, byte type)
            {
                // The position may have been given another file, or emptied, while the download
                // ran.
                if (table.GetValueOrDefault(position) == entry)
                {
                    add(position, path, type);
                }
            }
        });

    public void AddResource(
        RoomEssential etmp,
        string sourcePath,
        Dictionary<int, Dictionary<int, Resource>> rooms,
        Action<int, int, string, byte> add) => ChangeCache(() =>
        {
            // The room's id leads the name because all rooms share one folder: file 12 of room 3
            // is named 3-12-a.png, apart from the same file in room 4.
            var name = $"{etmp.room_id}-{etmp.id}-{etmp.file_name}";
            var entry = Note(sourcePath, name, etmp.id, etmp.source_type, etmp.url);
            rooms.TryAdd(etmp.room_id, []);
            var table = rooms[etmp.room_id];
            table[etmp.position] = entry;
            Provide(
                entry,
                IsCurrent,
                download => download.Download(Deliver, etmp.room_id, etmp.position, entry.type),
                () => add(etmp.room_id, etmp.position, entry.file_path, entry.type));

            bool IsCurrent() => table.GetValueOrDefault(etmp.position) == entry;

            void Deliver(int room, int position, string path, byte type)
            {
                if (table.GetValueOrDefault(position) == entry)
                {
                    add(room, position, path, type);
                }
            }
        });

    /// <summary>Registers a file with the folder, the table and the boards of a category.</summary>
    public void AddResource(string category, Essential file)
    {
        if (CategoryOf(category) is { } known)
        {
            AddResource(file, known.Folder, known.Table, known.Add);
        }
    }

    public void AddResource(RoomEssential file) =>
        AddResource(file, SourceFilePathGuideRoom, dicResourceGuideRoom, Hub.GuideRoomAdd);

    public static void DeleteResource(int position, int id, Dictionary<int, Resource> table, Action<int> delete) =>
        ChangeCache(() =>
        {
            // The id must match, so a late removal of file 7 leaves file 8 alone if that has taken
            // the position. Removing the entry also makes a download still under way fail its
            // check.
            if (table.TryGetValue(position, out var entry) && entry.id == id)
            {
                DeleteFile(entry.file_path);
                table.Remove(position);
                delete(position);
            }
        });

    public static void DeleteResource(
        int position, int room_id, int id, Dictionary<int, Dictionary<int, Resource>> rooms, Action<int, int> delete)
    {
        // A room that has no table yet has nothing to remove. The overload called here takes the
        // lock.
        if (rooms.TryGetValue(room_id, out var table))
        {
            DeleteResource(position, id, table, item => delete(room_id, item));
        }
    }

    /// <summary>Removes a file of any category; only "room" needs <paramref name="room_id"/>.</summary>
    public static void DeleteResource(string category, int position, int room_id, int id)
    {
        // Handled apart, since CategoryOf does not know rooms: their tables are nested and their
        // actions take a room id as well.
        if (category == "room")
        {
            DeleteResource(position, room_id, id, dicResourceGuideRoom, Hub.GuideRoomDelete);
        }
        else if (CategoryOf(category) is { } known)
        {
            DeleteResource(position, id, known.Table, known.Delete);
        }
    }

    static AppManager Hub => AppManager.Instance ?? throw new InvalidOperationException("The hall has no hub.");

    /// <summary>
    /// An unknown name gives null, which the callers pass over. Hub is read only in the matching
    /// case, and throws if there is no AppManager.
    /// </summary>
    static Category? CategoryOf(string name) => name switch
    {
        "ad" => new(SourceFilePathAd, dicResourceAd, Hub.ADAdd, Hub.ADDelete),
        "light" => new(SourceFilePathLight, dicResourceLight, Hub.LightAdd, Hub.LightDelete),
        "led" => new(SourceFilePathLED, dicResourceLED, Hub.LEDAdd, Hub.LEDDelete),
        "reception" => new(SourceFilePathGuide, dicResourceGuide, Hub.GuideAdd, Hub.GuideDelete),
        _ => null,
    };

    /// <summary>Makes the entry of a file, and keeps the pruning away from it.</summary>
    static Resource Note(string folder, string name, int id, string sourceType, string url)
    {
        var path = SafePath.Within(folder, name);
        // Being listed keeps the file from RetrenchResource, while Spare takes it off the deletion
        // queue or waits until a running deletion ends. Both must happen before Provision looks
        // for the file, or it could find one that is about to vanish.
        lisFile.Add(path);
        Spare(path);
        return new Resource { id = id, type = FileType.Of(sourceType), url = url, file_path = path };
    }

    // Whether the file is cached is asked on another thread: the deletions of the files that a batch of new ones
    // replaces keep the folder busy, and each question would wait for them.
    void Provide(
        Resource entry, Func<bool> isCurrent, Func<RequestDownload, IEnumerable<Wait>> fetch, Action showCached) =>
        Run(Provision(entry, isCurrent, fetch, showCached));

    static IEnumerable<Wait> Provision(
        Resource entry, Func<bool> isCurrent, Func<RequestDownload, IEnumerable<Wait>> fetch, Action showCached)
    {
        var lookup = Task.Run(() => File.Exists(entry.file_path));
        yield return Wait.For(lookup);

        // An entry that a later one replaced meanwhile is done with: its file may be gone already.
        if (!isCurrent())
        {
            // A replaced entry still counts, so that the loading bar does not wait for a file that
            // nobody will show.
            CountFile();
            yield break;
        }

        if (!lookup.Result)
        {
            // The request is made only for a missing file; the caller's fetch adds the position,
            // and the room if there is one, for Deliver.
            yield return Wait.For(fetch(new RequestDownload(entry.url, entry.file_path, entry.type)));
            yield break;
        }

        showCached();
        CountFile();
    }

    sealed record Category(
        string Folder, Dictionary<int, Resource> Table, Action<int, string, byte> Add, Action<int> Delete);
}
