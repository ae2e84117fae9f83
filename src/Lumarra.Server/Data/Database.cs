using Microsoft.Data.Sqlite;

namespace Lumarra.Server;

/// <summary>The server's SQLite file. Transactions take turns on one connection.</summary>
internal sealed class Database : IDisposable
{
    private readonly Lock turn = new();
    private readonly SqliteConnection connection;

    public Database(string path)
    {
        var address = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true };
        connection = new SqliteConnection(address.ToString());
        connection.Open();
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = """
            PRAGMA journal_mode = WAL;
            CREATE TABLE IF NOT EXISTS schema_steps (feature TEXT PRIMARY KEY, done INTEGER NOT NULL);
            """;
        command.ExecuteNonQuery();
    }

    /// <summary>Waits for its turn. Dispose it on the same thread; without a commit, that undoes it.</summary>
    public Transaction Begin()
    {
        turn.Enter();
        try
        {
            return new Transaction(connection.BeginTransaction(), turn.Exit);
        }
        catch
        {
            turn.Exit();
            throw;
        }
    }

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
        lock (turn)
        {
            connection.Dispose();
        }
    }
}
