using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Lumarra.Server;

/// <summary>
/// Statements that take effect together or not at all. Until its first write it only reads, from a snapshot of its own and
/// alongside any other; from then on it holds the turn to write. What it read before that may since have changed, so a
/// read on which a write depends is made after the first write, or checked again then.
/// </summary>
internal sealed class Transaction(Database database) : IDisposable
{
    private SqliteConnection? reader;
    private SqliteTransaction? reading;
    private SqliteTransaction? writing;

    public bool IsWriting => writing is not null;

    /// <summary>Runs a statement and gives the number of rows it changed.</summary>
    public int Run(Sql sql)
    {
        Write();
        using SqliteCommand command = Prepare(sql);
        return command.ExecuteNonQuery();
    }

    /// <summary>Takes the turn to write now, so that the reads that follow see what others have committed.</summary>
    public void Write()
    {
        if (writing is not null)
        {
            return;
        }

        EndReading(commit: true);
        SqliteConnection connection = database.TakeWriter();
        try
        {
            writing = connection.BeginTransaction(deferred: false);
        }
        catch
        {
            database.ReleaseWriter();
            throw;
        }
    }

    /// <summary>The first column of the first row, or the default when there is none.</summary>
    public T? Value<T>(Sql sql)
    {
        using SqliteCommand command = Prepare(sql);
        object? value = command.ExecuteScalar();
        Type type = Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T);
        return value is null or DBNull ? default : (T)Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
    }

    public bool Any(Sql sql)
    {
        using SqliteCommand command = Prepare(sql);
        return command.ExecuteScalar() is not null;
    }

    public T? Row<T>(Sql sql, Func<SqliteDataReader, T> read) => Rows(sql, read).FirstOrDefault();

    public List<T> Rows<T>(Sql sql, Func<SqliteDataReader, T> read)
    {
        using SqliteCommand command = Prepare(sql);
        using SqliteDataReader rows = command.ExecuteReader();
        var list = new List<T>();
        while (rows.Read())
        {
            list.Add(read(rows));
        }

        return list;
    }

    public void Commit()
    {
        writing?.Commit();
        EndReading(commit: true);
    }

    public void Dispose()
    {
        EndReading(commit: false);
        if (writing is not null)
        {
            try
            {
                writing.Dispose();
            }
            finally
            {
                writing = null;
                database.ReleaseWriter();
            }
        }
    }

    private SqliteCommand Prepare(Sql sql)
    {
        SqliteTransaction transaction = writing ?? reading ?? BeginReading();
        SqliteCommand command = transaction.Connection!.CreateCommand();
        command.Transaction = transaction;
        sql.Fill(command);
        return command;
    }

    private SqliteTransaction BeginReading()
    {
        reader = database.TakeReader();
        return reading = reader.BeginTransaction(deferred: true);
    }

    private void EndReading(bool commit)
    {
        if (reading is null)
        {
            return;
        }

        try
        {
            if (commit)
            {
                reading.Commit();
            }

            reading.Dispose();
        }
        finally
        {
            reading = null;
            database.ReturnReader(reader!);
            reader = null;
        }
    }
}
