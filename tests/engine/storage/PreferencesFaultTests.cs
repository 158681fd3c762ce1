/*
 * Checks how PreferencesStore behaves when its database cannot be written or is already in use.
 * The store is added to the host's loop, so Step drives its saving, while TempFolder reads the
 * database through separate connections to show what has really been stored. Break causes a
 * genuine write failure that lasts until its result is disposed.
 */
using System.Diagnostics;
using Headhunt.Engine.Storage;
using Headhunt.Testing;

namespace Headhunt.Engine.Tests.Storage;

public sealed class PreferencesFaultTests
{
    public enum Fault { LockedByAnotherProgram, FileMadeImmutable }

    [Theory]
    [InlineData(Fault.LockedByAnotherProgram)]
    [InlineData(Fault.FileMadeImmutable)]
    public void A_failed_write_is_logged_once_and_the_changes_are_saved_when_writing_works_again(Fault fault)
    {
        using var host = new TestHost();
        host.Log.ExpectError("Could not save the preferences");
        using var folder = new TempFolder();
        using var store = PreferencesStore.Open(folder.Path);
        host.Loop.AddSystem(store);
        store.SetInt("money", 1);
        // Saves the first value, which gives the old row that must survive the failures.
        host.Step();

        using (Break(folder, fault))
        {
            store.SetInt("money", 2);
            store.SetString("worker", "hired");
            var clock = Stopwatch.StartNew();
            host.Step(10);
            // Changed in the middle of the failure, to show that later changes join the waiting
            // ones.
            store.SetFloat("speed", 1.5f);
            host.Step(10);

            // No frame waits on the failing file.
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(2), $"20 frames took {clock.Elapsed}");
            Assert.Equal(1, host.Log.Count("Could not save the preferences"));
            // Reads give the new value from memory while the database still holds the old row.
            Assert.Equal(2, store.GetInt("money", 0));
            Assert.True(store.HasUnsavedChanges);
            Assert.Equal(["money=integer:1"], folder.Rows());
        }

        // One frame after the fault ends is enough to save everything waiting.
        host.Step();
        Assert.False(store.HasUnsavedChanges);
        Assert.True(host.Log.Contains("saved again", LogLevel.Info));
        Assert.Equal(["money=integer:2", "speed=real:1.5", "worker=text:'hired'"], folder.Rows());
    }

    [Fact]
    public void A_second_copy_of_the_game_is_refused_while_other_programs_can_still_read()
    {
        using var host = new TestHost();
        using var folder = new TempFolder();
        // Disposed by hand further down, because the folder must be released before it can be
        // opened again.
        var store = PreferencesStore.Open(folder.Path);
        store.SetInt("money", 12);
        store.Commit();

        var refused = Assert.Throws<PreferencesLockedException>(() => PreferencesStore.Open(folder.Path));
        Assert.Equal(folder.Path, refused.Folder);
        using (var reader = folder.Connect(readOnly: true))
        {
            Assert.Equal(["12"], TempFolder.Query(reader, "SELECT value FROM preferences WHERE key = 'money'"));
            // The reader stays open during this commit and must see 13 on its next query.
            store.SetInt("money", 13);
            store.Commit();
            Assert.Equal(["13"], TempFolder.Query(reader, "SELECT value FROM preferences WHERE key = 'money'"));
        }

        store.Dispose();
        using var next = PreferencesStore.Open(folder.Path);
        Assert.Equal(13, next.GetInt("money", 0));
    }

    /// <summary>Makes writing to the open preferences fail for real, even as root, until disposed.</summary>
    private static IDisposable Break(TempFolder folder, Fault fault)
    {
        if (fault == Fault.LockedByAnotherProgram)
        {
            var other = folder.Connect();
            // Takes the SQLite write lock without changing anything. Disposing the connection ends
            // the transaction and frees the lock.
            TempFolder.Execute(other, "BEGIN IMMEDIATE");
            return other;
        }
        // The immutable flag refuses writes through handles that are already open, which permissions do not.
        string[] files = [folder.Database, folder.Database + "-wal"];
        foreach (var file in files) Chattr("+i", file);
        return new Undo(() => { foreach (var file in files) Chattr("-i", file); });
    }

    private static void Chattr(string flag, string file)
    {
        using var chattr = Process.Start(new ProcessStartInfo("chattr", [flag, file]) { RedirectStandardError = true })!;
        // Read before waiting: a child that fills the error pipe would otherwise block and never
        // exit.
        var error = chattr.StandardError.ReadToEnd();
        chattr.WaitForExit();
        if (chattr.ExitCode != 0) throw new InvalidOperationException($"chattr {flag} {file} failed, so this file system cannot fake a read-only file: {error}");
    }

    private sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
