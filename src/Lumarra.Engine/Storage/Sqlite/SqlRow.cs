using SQLitePCL;

namespace Lumarra.Engine;

/// <summary>The row that a query stands on. A value of another storage class than the one asked for is refused.</summary>
public readonly struct SqlRow
{
    private readonly sqlite3_stmt statement;

    internal SqlRow(sqlite3_stmt statement) => this.statement = statement;

    public int Int(int column) => raw.sqlite3_column_int(statement, Expect(column, raw.SQLITE_INTEGER));

    public float Float(int column) => (float)raw.sqlite3_column_double(statement, Expect(column, raw.SQLITE_FLOAT)) is var value && float.IsFinite(value)
        ? value
        : throw new IOException($"Column {column} is not a finite number");

    public string? Text(int column) => raw.sqlite3_column_type(statement, column) == raw.SQLITE_NULL
        ? null
        : raw.sqlite3_column_text(statement, Expect(column, raw.SQLITE_TEXT)).utf8_to_string();

    private int Expect(int column, int storageClass) =>
        raw.sqlite3_column_type(statement, column) == storageClass ? column : throw new IOException($"Column {column} holds another kind of value");
}
