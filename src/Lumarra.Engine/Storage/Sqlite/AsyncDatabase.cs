namespace Lumarra.Engine;

/// <summary>An SQLite connection whose work runs on the <see cref="DatabaseWorker"/>, so that it never stalls a frame.</summary>
public sealed class AsyncDatabase
{
    private SqliteFile? file;

    /// <summary>Statements may be queued at once; they fail if opening does.</summary>
    public AsyncDatabase(string path, bool readOnly)
        : this(path, readOnly, make: null)
    {
    }

    /// <summary>
    /// The same, with the file made first on the worker by <paramref name="make"/>, which reports a failure by throwing an
    /// <see cref="IOException"/>; statements then fail as when opening does.
    /// </summary>
    public AsyncDatabase(string path, bool readOnly, Action? make) => Opening = DatabaseWorker.Queue(new Step(() =>
    {
        make?.Invoke();
        file = new SqliteFile(path, readOnly);
    }));

    public DatabaseTask Opening { get; }

    private SqliteFile File => file ?? throw new IOException("The database is not open");

    public DatabaseTask Run(string sql, params SqlValue[] values) => DatabaseWorker.Queue(new Statement(this, sql, values));

    /// <summary>Reads each row on the worker thread, and hands all of them over in the completion unless the query failed.</summary>
    public DatabaseTask Query<T>(string sql, Func<SqlRow, T> read, Action<List<T>> done, params SqlValue[] values) =>
        DatabaseWorker.Queue(new Selection<T>(this, sql, values, read, done));

    /// <summary>Writes a copy of the database as it stands after the statements queued so far.</summary>
    public DatabaseTask CopyTo(string path) => Run("VACUUM INTO ?", path);

    public DatabaseTask Close() => DatabaseWorker.Queue(new Step(() =>
    {
        file?.Dispose();
        file = null;
    }));

    private sealed class Step(Action work) : DatabaseTask
    {
        private protected override void OnWork() => work();
    }

    private sealed class Statement(AsyncDatabase database, string sql, SqlValue[] values) : DatabaseTask
    {
        private protected override void OnWork() => database.File.Run(sql, values);
    }

    private sealed class Selection<T>(AsyncDatabase database, string sql, SqlValue[] values, Func<SqlRow, T> read, Action<List<T>> done)
        : DatabaseTask
    {
        private List<T>? rows;

        private protected override void OnWork() => rows = database.File.Query(sql, read, values);

        private protected override void OnComplete()
        {
            if (rows is not null)
            {
                done(rows);
            }
        }
    }
}
