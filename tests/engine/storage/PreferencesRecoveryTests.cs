/*
 * Checks what the preferences store does at its start when its database is damaged or its backup
 * cannot be written. The damage tests write bad bytes into a TempFolder while no store has the
 * files open, then open the store again and look at its answers and at what lies in the folder.
 * They fix the static Clock first, because the time goes into the name of the file moved aside.
 * The number of starts matters too, since a start is what takes the backup.
 */
using Headhunt.Engine.Storage;
using Headhunt.Testing;

namespace Headhunt.Engine.Tests.Storage;

public sealed class PreferencesRecoveryTests
{
    private sealed class FixedClock(DateTime now) : IClock
    {
        public DateTime Now { get; } = now;
    }

    public enum Damage { GarbageBytes, TruncatedDatabase }
    public enum BackupState { Missing, Sound, Damaged }

    /// <summary>
    /// Pairs each kind of damage with each backup state, 2 × 3 = 6 cases. A new enum member is
    /// picked up here by itself, but the branches in the test body must then learn it as well.
    /// </summary>
    public static TheoryData<Damage, BackupState> Cases()
    {
        var cases = new TheoryData<Damage, BackupState>();
        foreach (var damage in Enum.GetValues<Damage>())
            foreach (var backup in Enum.GetValues<BackupState>())
                cases.Add(damage, backup);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_file_is_moved_aside_untouched_and_the_sound_backup_or_nothing_takes_its_place(Damage damage, BackupState backup)
    {
        using var host = new TestHost();
        host.Log.ExpectError("no sound backup");
        Clock.Source = new FixedClock(new DateTime(2026, 3, 14, 9, 30, 5));
        using var folder = new TempFolder();
        // The backup is taken at the second start, so it holds gold 1 while the file goes on to gold 2.
        using (var store = PreferencesStore.Open(folder.Path))
        {
            store.SetInt("gold", 1);
            for (var i = 0; i < 2000; i++) store.SetString($"filler-{i:D4}", "enough rows for the file to span many pages");
        }
        using (var store = PreferencesStore.Open(folder.Path)) store.SetInt("gold", 2);

        if (backup == BackupState.Missing) File.Delete(folder.Backup);
        if (backup == BackupState.Damaged) File.WriteAllBytes(folder.Backup, Garbage(4096));
        // The truncated file keeps its true beginning and loses its later pages, which is why the
        // filler rows had to make it long. The bytes are held on to for the comparison with the
        // moved file.
        var damaged = damage == Damage.GarbageBytes
            ? Garbage(8192)
            : File.ReadAllBytes(folder.Database)[..(int)(new FileInfo(folder.Database).Length / 2)];
        File.WriteAllBytes(folder.Database, damaged);

        using (var store = PreferencesStore.Open(folder.Path))
        {
            Assert.Equal(["preferences.damaged-20260314-093005.db"], folder.Damaged());
            Assert.Equal(damaged, File.ReadAllBytes(folder.File("preferences.damaged-20260314-093005.db")));
            if (backup == BackupState.Sound)
            {
                Assert.Equal(1, store.GetInt("gold", 0));
                // The 2000 filler rows and gold make 2001, so the whole backup came back and not
                // just its first pages.
                Assert.Equal(2001, store.Keys.Count);
                Assert.True(host.Log.Contains("backup from the last sound start is used", LogLevel.Warning));
            }
            else
            {
                Assert.Empty(store.Keys);
                Assert.True(host.Log.Contains("moved aside to preferences.damaged-20260314-093005.db", LogLevel.Error));
            }
            store.SetInt("gold", 3);
        }

        // The file that replaced the damaged one makes a sound start of its own.
        using (var store = PreferencesStore.Open(folder.Path)) Assert.Equal(3, store.GetInt("gold", 0));
        // A second moved file here would mean that the replacement had itself been taken for
        // damaged.
        Assert.Single(folder.Damaged());
    }

    [Fact]
    public void A_second_damage_in_the_same_second_does_not_overwrite_the_first()
    {
        using var host = new TestHost();
        host.Log.ExpectError("no sound backup");
        Clock.Source = new FixedClock(new DateTime(2026, 3, 14, 9, 30, 5));
        using var folder = new TempFolder();

        // The two lengths differ so that the sizes below tell which damage ended up under which
        // name.
        File.WriteAllBytes(folder.Database, Garbage(1000));
        PreferencesStore.Open(folder.Path).Dispose();
        File.WriteAllBytes(folder.Database, Garbage(2000));
        PreferencesStore.Open(folder.Path).Dispose();

        // Ordinal order puts '-' before '.', so the later file, with its -2 suffix, is listed
        // first.
        Assert.Equal(["preferences.damaged-20260314-093005-2.db", "preferences.damaged-20260314-093005.db"], folder.Damaged());
        Assert.Equal(1000, new FileInfo(folder.File("preferences.damaged-20260314-093005.db")).Length);
        Assert.Equal(2000, new FileInfo(folder.File("preferences.damaged-20260314-093005-2.db")).Length);
    }

    [Fact]
    public void A_backup_that_cannot_be_written_is_logged_and_play_goes_on()
    {
        using var host = new TestHost();
        using var folder = new TempFolder();
        // A folder where the backup file should be: writing it fails even for root.
        Directory.CreateDirectory(folder.Backup);

        using var store = PreferencesStore.Open(folder.Path);
        store.SetInt("gold", 4);
        store.Commit();

        Assert.True(host.Log.Contains("Could not back up the preferences", LogLevel.Warning));
        // The rows are read while the store is still open, so it was Commit, not closing, that
        // brought gold to the file.
        Assert.Equal(["gold=integer:4"], folder.Rows());
    }

    /// <summary>
    /// The length is also the seed, so a given length yields the same bytes on each run and a
    /// failure can be repeated.
    /// </summary>
    private static byte[] Garbage(int length)
    {
        var bytes = new byte[length];
        new Random(length).NextBytes(bytes);
        return bytes;
    }
}
