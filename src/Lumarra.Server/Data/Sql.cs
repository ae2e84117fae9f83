using System.Runtime.CompilerServices;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Lumarra.Server;

/// <summary>A statement written as an interpolated string. Every hole becomes a parameter, so no value can change what it does.</summary>
[InterpolatedStringHandler]
internal readonly struct Sql(int literalLength, int formattedCount)
{
    private readonly StringBuilder text = new(literalLength);
    private readonly List<object?> values = new(formattedCount);

    /// <summary>For text that is part of the program, never for anything a caller sent.</summary>
    public static Sql Trusted(string statement)
    {
        var sql = new Sql(statement.Length, 0);
        sql.AppendLiteral(statement);
        return sql;
    }

    public void AppendLiteral(string literal) => text.Append(literal);

    public void AppendFormatted(object? value)
    {
        text.Append("$p").Append(values.Count);
        values.Add(value);
    }

    public void Fill(SqliteCommand command)
    {
        command.CommandText = text.ToString();
        for (int i = 0; i < values.Count; i++)
        {
            command.Parameters.AddWithValue($"$p{i}", values[i] ?? DBNull.Value);
        }
    }
}
