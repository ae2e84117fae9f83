/*
 * Runs SQL over one SQLite connection and collects the rows. Both public methods end in the
 * private Query, which looks up the statement by its exact SQL text or prepares it, binds the
 * values, steps to the end and resets the statement for its next use. A failed open, prepare, bind
 * or step throws through Failure, which reads the connection's latest message. A read-only
 * connection also limits the length of a value and the work of each query.
 */
using SQLitePCL;

namespace Lumarra.Engine;

/// <summary>A synchronous connection that keeps its statements prepared. Every failure is an <see cref="IOException"/>.</summary>
public sealed class SqliteFile : IDisposable
{
    // A file from a stranger can hide an endless query in a view, or a huge value.
    private const int InstructionsPerCheck = 100_000;
    /// <summary>
    /// The handler stops a query at check 501, after about 50 million instructions.
    /// </summary>
    private const int MostChecks = 500;
    private const int LongestValue = 64 * 1024;

    private readonly sqlite3 connection;
    private readonly Dictionary<string, sqlite3_stmt> prepared = [];
    private int checks;

    static SqliteFile() => Batteries_V2.Init();

    public SqliteFile(string path, bool readOnly)
    {
        int flags = readOnly ? raw.SQLITE_OPEN_READONLY : raw.SQLITE_OPEN_READWRITE | raw.SQLITE_OPEN_CREATE;
        if (raw.sqlite3_open_v2(path, out connection, flags, null) != raw.SQLITE_OK)
        {
            // A failed open still gives a handle, which holds the message. Failure reads it before
            // the using closes the handle.
            using (connection)
            {
                throw Failure();
            }
        }

        if (readOnly)
        {
            raw.sqlite3_limit(connection, raw.SQLITE_LIMIT_LENGTH, LongestValue);
            raw.sqlite3_progress_handler(connection, InstructionsPerCheck, _ => ++checks > MostChecks ? 1 : 0, null);
        }
    }

    public void Run(string sql, params ReadOnlySpan<SqlValue> values) => Query<int>(sql, values, null, null);

    public List<T> Query<T>(string sql, Func<SqlRow, T> read, params ReadOnlySpan<SqlValue> values)
    {
        List<T> rows = [];
        Query(sql, values, read, rows);
        return rows;
    }

    public void Dispose()
    {
        // Statements go first, as they belong to the connection.
        foreach (var statement in prepared.Values)
        {
            statement.Dispose();
        }

        connection.Dispose();
    }

    private static int Bind(sqlite3_stmt statement, int place, in SqlValue value) => value switch
    {
        { IsText: true, Text: null } => raw.sqlite3_bind_null(statement, place),
        { IsText: true } => raw.sqlite3_bind_text(statement, place, value.Text),
        { IsReal: true } => raw.sqlite3_bind_double(statement, place, value.Number),
        _ => raw.sqlite3_bind_int(statement, place, (int)value.Number),
    };

    private void Query<T>(string sql, ReadOnlySpan<SqlValue> values, Func<SqlRow, T>? read, List<T>? rows)
    {
        // The count starts again here, so the limit is for one query and not for the connection's
        // life.
        checks = 0;
        if (!prepared.TryGetValue(sql, out var statement))
        {
            Expect(raw.sqlite3_prepare_v2(connection, sql, out statement), raw.SQLITE_OK);
            prepared[sql] = statement;
        }

        try
        {
            for (int i = 0; i < values.Length; i++)
            {
                Expect(Bind(statement, i + 1, values[i]), raw.SQLITE_OK);
            }

            int outcome;
            while ((outcome = raw.sqlite3_step(statement)) == raw.SQLITE_ROW)
            {
                // Run passes null for both, and then the ?. skips the call to read as well.
                rows?.Add(read!(new SqlRow(statement)));
            }

            Expect(outcome, raw.SQLITE_DONE);
        }
        finally
        {
            // A failed statement stays in the dictionary too, so it must be reset before it can be
            // bound again.
            raw.sqlite3_reset(statement);
        }
    }

    private void Expect(int outcome, int wanted)
    {
        if (outcome != wanted)
        {
            throw Failure();
        }
    }

    private IOException Failure() => new(raw.sqlite3_errmsg(connection).utf8_to_string());
}
