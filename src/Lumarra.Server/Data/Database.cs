using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Lumarra.Server;

/// <summary>
/// The server's SQLite file. Reads run alongside each other, each on a connection of its own; writes take turns on one
/// connection, and a transaction waits for that turn only from its first write on. The write-ahead log is copied into the file
/// beside the turn, by a connection of its own, so that no write waits while it is.
/// </summary>
internal sealed class Database : IDisposable
{
    private static readonly TimeSpan CheckpointEvery = TimeSpan.FromMilliseconds(250);

    private readonly Lock writerTurn = new();
    private readonly Lock checkpointing = new();
    private readonly Timer checkpoints;
    private SqliteConnection? checkpointer;
    private readonly string address;
    private readonly SqliteConnection writer;
    private readonly ConcurrentBag<SqliteConnection> idleReaders = [];
    private bool disposed;

    public Database(string path)
    {
        KeepPrivate(path);
        address = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true }.ToString();
        writer = Open();
        using SqliteCommand command = writer.CreateCommand();

        // In the write-ahead log a commit need not wait for the disk twice; only a power cut can lose the last of them.
        command.CommandText = """
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = NORMAL;
            PRAGMA wal_autocheckpoint = 0;
            CREATE TABLE IF NOT EXISTS schema_steps (feature TEXT PRIMARY KEY, done INTEGER NOT NULL);
            """;
        command.ExecuteNonQuery();
        checkpoints = new Timer(_ => Checkpoint(), null, CheckpointEvery, CheckpointEvery);
    }

    /// <summary>A transaction that reads until it first writes. Dispose it on the same thread; without a commit, that undoes it.</summary>
    public Transaction Begin() => new(this);

    public T InTransaction<T>(Func<Transaction, T> work)
    {
        using Transaction db = Begin();
        T result = work(db);
        db.Commit();
        return result;
    }

    public void Migrate(string feature, string[] steps)
    {
        using Transaction db = Begin();
        db.Write();
        int done = db.Value<int>($"SELECT done FROM schema_steps WHERE feature = {feature}");
        if (done >= steps.Length)
        {
            return;
        }

        foreach (string step in steps.Skip(done))
        {
            db.Run(Sql.Trusted(step));
        }

        db.Run($"INSERT OR REPLACE INTO schema_steps VALUES ({feature}, {steps.Length})");
        db.Commit();
    }

    public void Dispose()
    {
        lock (checkpointing)
        {
            checkpoints.Dispose();
            checkpointer?.Dispose();
            checkpointer = null;
        }

        lock (writerTurn)
        {
            disposed = true;
            writer.Dispose();
            while (idleReaders.TryTake(out SqliteConnection? reader))
            {
                reader.Dispose();
            }
        }
    }

    /// <summary>Waits for the turn to write, and gives the connection that writes.</summary>
    internal SqliteConnection TakeWriter()
    {
        writerTurn.Enter();
        return writer;
    }

    internal void ReleaseWriter() => writerTurn.Exit();

    internal SqliteConnection TakeReader() => idleReaders.TryTake(out SqliteConnection? reader) ? reader : Open();

    internal void ReturnReader(SqliteConnection reader)
    {
        if (Volatile.Read(ref disposed))
        {
            reader.Dispose();
        }
        else
        {
            idleReaders.Add(reader);
        }
    }

    /// <summary>
    /// Copies what the log holds into the file alongside the writer and the readers, waiting for neither; the log starts over
    /// once a write finds it all copied and read no more.
    /// </summary>
    private void Checkpoint()
    {
        if (!checkpointing.TryEnter())
        {
            return;
        }

        try
        {
            if (Volatile.Read(ref disposed))
            {
                return;
            }

            checkpointer ??= Open();
            using SqliteCommand command = checkpointer.CreateCommand();
            command.CommandText = "PRAGMA wal_checkpoint(PASSIVE);";
            command.ExecuteNonQuery();
        }
        catch (SqliteException)
        {
            // Tried again at the next tick.
        }
        finally
        {
            checkpointing.Exit();
        }
    }

    /// <summary>Makes the file, and those that SQLite keeps beside it, readable by the server's own user alone.</summary>
    private static void KeepPrivate(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        const UnixFileMode ReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        if (!File.Exists(path))
        {
            new FileStream(path, new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, UnixCreateMode = ReadWrite })
                .Dispose();
        }

        foreach (string file in new[] { path, path + "-wal", path + "-shm" })
        {
            if (File.Exists(file))
            {
                File.SetUnixFileMode(file, ReadWrite);
            }
        }
    }

    private SqliteConnection Open()
    {
        var connection = new SqliteConnection(address);
        connection.Open();
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = "PRAGMA busy_timeout = 5000;";
        command.ExecuteNonQuery();
        return connection;
    }
}
