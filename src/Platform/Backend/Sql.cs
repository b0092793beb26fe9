using Microsoft.Data.Sqlite;

namespace SkilletStreet.Platform.Backend;

/// <summary>The statements of one transaction. Values are bound to $1, $2 and so on, and never become part of the text.</summary>
internal sealed class Sql(SqliteConnection connection)
{
    /// <summary>Returns how many rows changed.</summary>
    public int Run(string statement, params object[] values)
    {
        using var command = Command(statement, values);
        return command.ExecuteNonQuery();
    }

    public List<T> Rows<T>(string query, Func<SqliteDataReader, T> read, params object[] values)
    {
        using var command = Command(query, values);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>The first two columns as keys and texts.</summary>
    public Dictionary<string, string> Texts(string query, params object[] values) =>
        Rows(query, row => (row.GetString(0), row.GetString(1)), values).ToDictionary();

    private SqliteCommand Command(string text, object[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = text;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i]);
        return command;
    }
}
