/*
 * Stores JSON text by collection and key in one SQLite table, over a single connection that stays
 * open until Dispose. Writes and deletes run through Execute, and Command binds the values in
 * order as $0, $1 and so on. There is no lock here, and a SQLite connection is not made for use by
 * several threads at once, so callers must take turns.
 */
using Microsoft.Data.Sqlite;

namespace Corvane.LocalVenue.Store;

/// <summary>The venue's SQLite file: JSON records, each under a key in a named collection.</summary>
sealed class Database : IDisposable
{
    readonly SqliteConnection connection;

    public Database(string path)
    {
        // SQLite keeps the mode of a file that exists, and gives it to the journal too.
        VenueFolder.OpenPrivate(path, FileMode.OpenOrCreate).Dispose();
        // Without pooling, Dispose really closes the file.
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        // With a write-ahead log, NORMAL syncs less often: a power cut may lose the latest commits
        // but does not corrupt the file.
        Execute("""
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = NORMAL;
            CREATE TABLE IF NOT EXISTS records (
                collection TEXT NOT NULL, key TEXT NOT NULL, json TEXT NOT NULL, PRIMARY KEY (collection, key));
            """);
    }

    /// <summary>In the order of their first writing.</summary>
    public IEnumerable<string> Read(string collection)
    {
        // Runs only as the result is enumerated, and the reader stays open until the loop ends.
        using var command = Command("SELECT json FROM records WHERE collection = $0 ORDER BY rowid", [collection]);
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            yield return reader.GetString(0);
        }
    }

    /// <summary>
    /// The upsert changes the row in place and keeps its rowid, so a rewritten record holds its
    /// position in Read. Replacing the row would move it to the end.
    /// </summary>
    public void Write(string collection, string key, string json) => Execute(
        "INSERT INTO records VALUES ($0, $1, $2) ON CONFLICT DO UPDATE SET json = excluded.json",
        collection, key, json);

    public void Delete(string collection, string key) =>
        Execute("DELETE FROM records WHERE collection = $0 AND key = $1", collection, key);

    /// <summary>
    /// If the changes throw, Commit is not reached and disposing the transaction rolls them back.
    /// Calls cannot be nested, as SQLite connections take one transaction at a time.
    /// </summary>
    public void InOneTransaction(Action changes)
    {
        using var transaction = connection.BeginTransaction();
        changes();
        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    void Execute(string sql, params string[] values)
    {
        using var command = Command(sql, values);
        command.ExecuteNonQuery();
    }

    SqliteCommand Command(string sql, string[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index())
        {
            // Values travel as parameters, so quotes in a key or in JSON cannot alter the
            // statement.
            command.Parameters.AddWithValue($"${index}", value);
        }

        return command;
    }
}
