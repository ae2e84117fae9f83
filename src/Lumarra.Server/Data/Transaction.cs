using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Lumarra.Server;

/// <summary>Statements that take effect together or not at all.</summary>
internal sealed class Transaction(SqliteTransaction transaction, Action ended) : IDisposable
{
    /// <summary>Runs a statement and gives the number of rows it changed.</summary>
    public int Run(Sql sql)
    {
        using SqliteCommand command = Prepare(sql);
        return command.ExecuteNonQuery();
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
        using SqliteDataReader reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    public void Commit() => transaction.Commit();

    public void Dispose()
    {
        try
        {
            transaction.Dispose();
        }
        finally
        {
            ended();
        }
    }

    private SqliteCommand Prepare(Sql sql)
    {
        SqliteCommand command = transaction.Connection!.CreateCommand();
        sql.Fill(command);
        return command;
    }
}
