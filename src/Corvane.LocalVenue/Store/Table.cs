using Corvane.Protocol;

namespace Corvane.LocalVenue.Store;

/// <summary>One collection of the database, held in memory in the order of first writing and written through.</summary>
sealed class Table<TKey, TRow>
    where TKey : notnull
    where TRow : class
{
    readonly Database database;
    readonly string collection;
    readonly Func<TRow, TKey> keyOf;
    readonly OrderedDictionary<TKey, TRow> rows = [];

    public Table(Database database, string collection, Func<TRow, TKey> keyOf)
    {
        (this.database, this.collection, this.keyOf) = (database, collection, keyOf);
        foreach (var row in database.Read(collection).Select(WireJson.Read<TRow>))
        {
            rows[keyOf(row)] = row;
        }
    }

    public IReadOnlyList<TRow> Rows => rows.Values;

    public TRow? Find(TKey key) => rows.GetValueOrDefault(key);

    public void Save(TRow row)
    {
        database.Write(collection, $"{keyOf(row)}", WireJson.Write(row));
        rows[keyOf(row)] = row;
    }

    public void Delete(TRow row)
    {
        database.Delete(collection, $"{keyOf(row)}");
        rows.Remove(keyOf(row));
    }

    public void DeleteWhere(Func<TRow, bool> condition) => Rows.Where(condition).ToList().ForEach(Delete);
}
