using Microsoft.Data.Sqlite;

namespace Headhunt.Engine.Storage;

/// <summary>
/// The player's preferences: keys holding an integer, a real or a text, kept in <c>preferences.db</c>.
/// Everything is read into memory on opening, so reads never touch the disk. Changes are gathered through
/// the frame and written at its commit step as one transaction, so a killed game loses at most the frame in
/// progress and never keeps half of one. A read of a missing key, or of a value of another type, gives the
/// default. One copy of the game at a time may open a folder; other programs may still read the file.
/// </summary>
public sealed class PreferencesStore : IFrameSystem, IDisposable
{
    private const string FileName = "preferences.db";
    private const string BackupFileName = "preferences.backup.db";
    private const string LockFileName = "preferences.lock";

    // Stores left open are closed when the statics are reset, so that a relaunch in the same process
    // finds its folder free.
    private static readonly List<PreferencesStore> open = [];

    private readonly Dictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly HashSet<string> changed = new(StringComparer.Ordinal);
    private readonly FileStream lockFile;
    private readonly PreferencesDatabase database;
    private bool clearPending;
    private bool failing;
    private bool disposed;

    static PreferencesStore() => StaticState.Register(CloseAll);

    private PreferencesStore(string folder, FileStream lockFile)
    {
        Folder = folder;
        this.lockFile = lockFile;
        database = OpenDatabase();
    }

    /// <summary>
    /// <c>Headhunt/</c> under the user's local application data: <c>XDG_DATA_HOME</c> on Linux, or
    /// <c>~/.local/share</c> when that is unset.
    /// </summary>
    public static string DefaultFolder
    {
        get
        {
            string root;
            if (OperatingSystem.IsLinux())
            {
                var dataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
                // A relative XDG path is invalid and must be ignored.
                root = !string.IsNullOrEmpty(dataHome) && Path.IsPathRooted(dataHome)
                    ? dataHome
                    : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
            }
            else
            {
                root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
            }
            return Path.Combine(root, "Headhunt");
        }
    }

    public string Folder { get; }

    public FramePhase Phase => FramePhase.Commit;

    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>Changes not yet on disk: this frame's, or those kept while writing fails.</summary>
    public bool HasUnsavedChanges => clearPending || changed.Count > 0;

    /// <summary>
    /// Opens the preferences in the folder, creating both if missing. A sound file is first copied to the
    /// backup; a damaged one is moved aside and replaced by the backup, or by nothing.
    /// </summary>
    /// <exception cref="PreferencesLockedException">Another copy of the game has the folder open.</exception>
    public static PreferencesStore Open(string folder)
    {
        Directory.CreateDirectory(folder);
        var lockFile = Lock(folder);
        try
        {
            var store = new PreferencesStore(folder, lockFile);
            open.Add(store);
            return store;
        }
        catch
        {
            lockFile.Dispose();
            throw;
        }
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The integer at the key; a real, a text or an integer beyond int's range gives the default.</summary>
    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var value) && value is long n && n is >= int.MinValue and <= int.MaxValue ? (int)n : defaultValue;

    /// <summary>The real at the key, or an integer widened to one; a text or a real beyond float's range gives the default.</summary>
    public float GetFloat(string key, float defaultValue = 0f)
    {
        if (!values.TryGetValue(key, out var value)) return defaultValue;
        return value switch
        {
            long n => n,
            double d when double.IsInfinity(d) || Math.Abs(d) <= float.MaxValue => (float)d,
            _ => defaultValue,
        };
    }

    /// <summary>The text at the key; a number gives the default.</summary>
    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var value) && value is string s ? s : defaultValue;

    public void SetInt(string key, int value)
    {
        if (values.TryGetValue(key, out var old) && old is long n && n == value) return;
        Set(key, (long)value);
    }

    /// <summary>Stores the float as a double. Not a number cannot be stored: it is refused and logged.</summary>
    public void SetFloat(string key, float value)
    {
        if (float.IsNaN(value))
        {
            Log.Error($"Preference '{key}' was not set: not a number cannot be stored.");
            return;
        }
        if (values.TryGetValue(key, out var old) && old is double d && d == value) return;
        Set(key, (double)value);
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (values.TryGetValue(key, out var old) && old is string s && s == value) return;
        Set(key, value);
    }

    public void DeleteKey(string key)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (values.Remove(key)) changed.Add(key);
    }

    public void DeleteAll()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        values.Clear();
        changed.Clear();
        clearPending = true;
    }

    /// <summary>The frame's commit step.</summary>
    public void Run() => Commit();

    /// <summary>
    /// Writes the changes since the last commit in one transaction. When writing fails the changes are kept
    /// for the next commit, and the failure is logged once until writing works again.
    /// </summary>
    public void Commit()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (!HasUnsavedChanges) return;
        try
        {
            database.Begin();
            try
            {
                if (clearPending) database.DeleteAll();
                foreach (var key in changed)
                {
                    if (values.TryGetValue(key, out var value)) database.Upsert(key, value);
                    else database.Delete(key);
                }
                database.Commit();
            }
            catch
            {
                database.Rollback();
                throw;
            }
        }
        catch (SqliteException e)
        {
            if (!failing) Log.Error($"Could not save the preferences ({e.Message}). Play goes on; the changes are kept and saved once writing works again.");
            failing = true;
            return;
        }
        changed.Clear();
        clearPending = false;
        if (failing) Log.Info("The preferences are saved again.");
        failing = false;
    }

    /// <summary>Writes what is pending, closes the file and frees the folder for the next copy of the game.</summary>
    public void Dispose()
    {
        if (disposed) return;
        try
        {
            Commit();
            if (HasUnsavedChanges) Log.Error("The preferences were closed with changes that could not be saved; they are lost.");
        }
        finally
        {
            disposed = true;
            open.Remove(this);
            database.Dispose();
            lockFile.Dispose();
        }
    }

    private static FileStream Lock(string folder)
    {
        try
        {
            // The lock is the operating system's and goes with the process, however it ends.
            return new FileStream(Path.Combine(folder, LockFileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (e.GetType() == typeof(IOException))
        {
            throw new PreferencesLockedException(folder);
        }
    }

    private static void CloseAll()
    {
        foreach (var store in open.ToArray()) store.Dispose();
    }

    private void Set(string key, object value)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        values[key] = value;
        changed.Add(key);
    }

    private PreferencesDatabase OpenDatabase()
    {
        var path = Path.Combine(Folder, FileName);
        var database = PreferencesDatabase.Open(path, values, out var problem);
        if (database != null)
        {
            BackUp(database);
            return database;
        }

        var aside = MoveAside(path);
        var backup = Path.Combine(Folder, BackupFileName);
        if (PreferencesDatabase.IsSound(backup))
        {
            File.Copy(backup, path);
            Log.Warning($"The preferences were damaged ({problem}). They were moved aside to {Path.GetFileName(aside)}, and the backup from the last sound start is used instead.");
        }
        else
        {
            Log.Error($"The preferences were damaged ({problem}) and there is no sound backup. They were moved aside to {Path.GetFileName(aside)}, and play starts with empty preferences.");
        }
        return PreferencesDatabase.Open(path, values, out problem)
            ?? throw new IOException($"The preferences in '{Folder}' could not be started afresh: {problem}");
    }

    private void BackUp(PreferencesDatabase database)
    {
        try
        {
            database.BackUpTo(Path.Combine(Folder, BackupFileName));
        }
        catch (SqliteException e)
        {
            Log.Warning($"Could not back up the preferences ({e.Message}).");
        }
    }

    /// <summary>Renames the damaged file, with its write-ahead log, to a name no other file has.</summary>
    private string MoveAside(string path)
    {
        var stamp = Clock.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var aside = Path.Combine(Folder, $"preferences.damaged-{stamp}.db");
        for (var n = 2; File.Exists(aside) || File.Exists(aside + "-wal"); n++)
            aside = Path.Combine(Folder, $"preferences.damaged-{stamp}-{n}.db");
        if (File.Exists(path)) File.Move(path, aside);
        if (File.Exists(path + "-wal")) File.Move(path + "-wal", aside + "-wal");
        // The shared-memory index only describes the log, so it goes rather than outliving it.
        File.Delete(path + "-shm");
        return aside;
    }
}
