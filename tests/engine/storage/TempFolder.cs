using Microsoft.Data.Sqlite;

namespace Headhunt.Engine.Tests.Storage;

/// <summary>A folder of its own for one test's preferences, with a way in for a program other than the game.</summary>
internal sealed class TempFolder : IDisposable
{
    public TempFolder()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "headhunt-prefs-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    public string Database => File("preferences.db");
    public string Backup => File("preferences.backup.db");

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public string[] Damaged() =>
        [.. Directory.GetFiles(Path, "preferences.damaged-*.db").Select(System.IO.Path.GetFileName).Order(StringComparer.Ordinal)!];

    /// <summary>Opens the preferences file as another program would, beside the game.</summary>
    public SqliteConnection Connect(bool readOnly = false)
    {
        var mode = readOnly ? SqliteOpenMode.ReadOnly : SqliteOpenMode.ReadWrite;
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = Database, Mode = mode, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }

    /// <summary>Every row of the file as "key=typeof:value", in key order.</summary>
    public string[] Rows()
    {
        using var connection = Connect(readOnly: true);
        return Query(connection, "SELECT key || '=' || typeof(value) || ':' || quote(value) FROM preferences ORDER BY key");
    }

    public static string[] Query(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        var rows = new List<string>();
        while (reader.Read()) rows.Add(reader.GetString(0));
        return [.. rows];
    }

    public static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    public void Dispose()
    {
        try { Directory.Delete(Path, recursive: true); }
        catch (IOException) { /* A child process may still be letting go of a file; the temp folder is swept later. */ }
    }
}
