using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Headhunt.Engine.Storage;

/// <summary>
/// The SQLite file behind the preferences: checks it on opening, loads it whole, and writes a frame's
/// changes as one transaction through statements prepared once. The row writes are stepped on SQLite itself,
/// their text in buffers of their own, since the command layer makes a reader and more for each one and a
/// frame may write dozens of keys; inside the transaction that holds the write lock they cannot be kept waiting.
/// </summary>
internal sealed class PreferencesDatabase : IDisposable
{
    private const string Schema = "CREATE TABLE IF NOT EXISTS preferences(key TEXT PRIMARY KEY, value)";

    private readonly SqliteConnection connection;
    private readonly SqliteCommand upsert;
    private readonly SqliteParameter upsertKey;
    private readonly SqliteParameter upsertValue;
    private readonly SqliteCommand delete;
    private readonly SqliteParameter deleteKey;
    private readonly SqliteCommand deleteAll;
    private readonly SqliteCommand commit;
    private readonly sqlite3_stmt upsertRow;
    private byte[] keyText = new byte[128];
    private byte[] valueText = new byte[256];

    private PreferencesDatabase(SqliteConnection connection)
    {
        this.connection = connection;
        upsert = Prepare(UpsertSql);
        upsertKey = upsert.Parameters.Add("$key", SqliteType.Text);
        // No declared type, so each value binds as what it is: integer, real or text.
        upsertValue = upsert.Parameters.Add(new SqliteParameter { ParameterName = "$value" });
        delete = Prepare("DELETE FROM preferences WHERE key = $key");
        deleteKey = delete.Parameters.Add("$key", SqliteType.Text);
        deleteAll = Prepare("DELETE FROM preferences");
        commit = Prepare("COMMIT");
        upsertRow = PrepareRaw(UpsertSql);
    }

    private const string UpsertSql =
        "INSERT INTO preferences(key, value) VALUES ($key, $value) ON CONFLICT(key) DO UPDATE SET value = excluded.value";

    /// <summary>
    /// Opens the file, creating it if missing, and reads every row. Returns null with the reason when the file
    /// is damaged; anything else that stops it opening (a lock, a missing permission) is thrown.
    /// </summary>
    public static PreferencesDatabase? Open(string path, Dictionary<string, object> rows, out string problem)
    {
        var connection = Connect(path, SqliteOpenMode.ReadWriteCreate);
        try
        {
            problem = Check(connection);
            if (problem.Length == 0)
            {
                // WAL keeps a committed frame through a killed process without a sync per commit; only a
                // power cut can lose the last frames, and never half of one.
                Execute(connection, "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; " + Schema);
                problem = Load(connection, rows);
            }
        }
        catch (SqliteException e) when (IsDamage(e))
        {
            problem = e.Message;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
        if (problem.Length == 0) return new PreferencesDatabase(connection);
        connection.Dispose();
        rows.Clear();
        return null;
    }

    /// <summary>True when the file at the path opens, passes the check and holds a readable table.</summary>
    public static bool IsSound(string path)
    {
        if (!File.Exists(path)) return false;
        try
        {
            using var connection = Connect(path, SqliteOpenMode.ReadWrite);
            return Check(connection).Length == 0 && Load(connection, []).Length == 0;
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    /// <summary>Copies the whole database to another file, which SQLite replaces in one transaction.</summary>
    public void BackUpTo(string path)
    {
        using var target = Connect(path, SqliteOpenMode.ReadWriteCreate);
        connection.BackupDatabase(target);
    }

    /// <summary>
    /// Starts the frame's transaction, failing at once when another program holds the write lock: the
    /// command layer would wait for its timeout, and the frame cannot.
    /// </summary>
    public void Begin()
    {
        var rc = raw.sqlite3_exec(connection.Handle, "BEGIN IMMEDIATE");
        if (rc != raw.SQLITE_OK) SqliteException.ThrowExceptionForRC(rc, connection.Handle);
    }

    public void Upsert(string key, object value)
    {
        var rc = value switch
        {
            long n => raw.sqlite3_bind_int64(upsertRow, 2, n),
            double d => raw.sqlite3_bind_double(upsertRow, 2, d),
            string s => raw.sqlite3_bind_text(upsertRow, 2, Utf8(ref valueText, s)),
            _ => -1,
        };
        if (rc == -1)
        {
            // Anything else binds as the command layer makes of it.
            upsertKey.Value = key;
            upsertValue.Value = value;
            upsert.ExecuteNonQuery();
            return;
        }
        Check(rc);
        Check(raw.sqlite3_bind_text(upsertRow, 1, Utf8(ref keyText, key)));
        var step = raw.sqlite3_step(upsertRow);
        raw.sqlite3_reset(upsertRow);
        if (step != raw.SQLITE_DONE) SqliteException.ThrowExceptionForRC(step, connection.Handle);
    }

    public void Delete(string key)
    {
        deleteKey.Value = key;
        delete.ExecuteNonQuery();
    }

    public void DeleteAll() => deleteAll.ExecuteNonQuery();

    public void Commit() => commit.ExecuteNonQuery();

    /// <summary>Undoes an unfinished transaction, if SQLite has not already done so after the failure.</summary>
    public void Rollback()
    {
        if (raw.sqlite3_get_autocommit(connection.Handle) == 0) raw.sqlite3_exec(connection.Handle, "ROLLBACK");
    }

    public void Dispose()
    {
        raw.sqlite3_finalize(upsertRow);
        upsert.Dispose();
        delete.Dispose();
        deleteAll.Dispose();
        commit.Dispose();
        connection.Dispose();
    }

    private static SqliteConnection Connect(string path, SqliteOpenMode mode)
    {
        // Without pooling, closing really closes the file, so that it can be moved aside or reopened.
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false }.ToString());
        try
        {
            connection.Open();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static string Check(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA quick_check";
        var result = command.ExecuteScalar() as string;
        return result == "ok" ? "" : $"check failed: {result}";
    }

    private static string Load(SqliteConnection connection, Dictionary<string, object> rows)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM preferences";
        try
        {
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                if (reader.IsDBNull(0)) continue;
                rows[reader.GetString(0)] = reader.GetValue(1);
            }
            return "";
        }
        catch (SqliteException e) when (e.SqliteErrorCode == raw.SQLITE_ERROR)
        {
            // A table of another shape than ours: not a file this game can read.
            return e.Message;
        }
    }

    private static bool IsDamage(SqliteException e) => e.SqliteErrorCode is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB;

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private sqlite3_stmt PrepareRaw(string sql)
    {
        Check(raw.sqlite3_prepare_v2(connection.Handle, sql, out var statement));
        return statement;
    }

    private void Check(int rc)
    {
        if (rc != raw.SQLITE_OK) SqliteException.ThrowExceptionForRC(rc, connection.Handle);
    }

    // The text as UTF-8 in the buffer, which grows when the text does not fit.
    private static ReadOnlySpan<byte> Utf8(ref byte[] buffer, string text)
    {
        var most = Encoding.UTF8.GetMaxByteCount(text.Length);
        if (most > buffer.Length) buffer = new byte[Math.Max(most, buffer.Length * 2)];
        return buffer.AsSpan(0, Encoding.UTF8.GetBytes(text, buffer));
    }

    private SqliteCommand Prepare(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Prepare();
        return command;
    }
}
