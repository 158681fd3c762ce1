/*
 * Checks the preferences store from both sides: what it answers from memory, and what a separate
 * SQLite connection finds in its file. A value set is readable at once but reaches the file only
 * at a commit, which comes from Commit, from a step of the game loop the store was added to, or
 * from closing the store. Tests that compare the two sides therefore depend on when they read the
 * rows. Each test has a TempFolder of its own, apart from the one for the default folder, which
 * changes an environment variable instead.
 */
using Headhunt.Engine.Storage;
using Headhunt.Testing;

namespace Headhunt.Engine.Tests.Storage;

public sealed class PreferencesStoreTests
{
    [Fact]
    public void Values_come_back_after_a_relaunch_stored_as_sqlite_integers_reals_and_texts()
    {
        using var host = new TestHost();
        using var folder = new TempFolder();
        using (var store = PreferencesStore.Open(folder.Path))
        {
            store.SetInt("money", -2_000_000_000);
            store.SetFloat("volume", 0.8f);
            store.SetFloat("record", float.PositiveInfinity);
            store.SetString("name", "Zoë 🎩");
            store.SetString("empty", "");
            store.Commit();
        }

        // Rows come in key order. SQLite's quote writes infinity as 9.0e+999, and 0.8f shows the
        // digits it gains when widened to a double, so reading it back as a float gives exactly
        // 0.8f again.
        Assert.Equal(
            ["empty=text:''", "money=integer:-2000000000", "name=text:'Zoë 🎩'", "record=real:9.0e+999", "volume=real:0.80000001192092896"],
            folder.Rows());
        using var reopened = PreferencesStore.Open(folder.Path);
        Assert.Equal(-2_000_000_000, reopened.GetInt("money", 0));
        Assert.Equal(0.8f, reopened.GetFloat("volume", 0f));
        Assert.Equal(float.PositiveInfinity, reopened.GetFloat("record", 0f));
        Assert.Equal("Zoë 🎩", reopened.GetString("name", "?"));
        Assert.Equal("", reopened.GetString("empty", "?"));
        // Sorted before comparing, so the test does not depend on the order in which the store
        // lists its keys.
        Assert.Equal(["empty", "money", "name", "record", "volume"], reopened.Keys.Order(StringComparer.Ordinal));
    }

    // What an old save, or another program, may have left under a key, and what each read makes of it.
    [Theory]
    [InlineData("42", 42, 42f, "none")]
    [InlineData("3.0", -1, 3f, "none")]
    [InlineData("2.5", -1, 2.5f, "none")]
    [InlineData("1099511627776", -1, 1099511627776f, "none")]
    [InlineData("-2147483649", -1, -2147483649f, "none")]
    [InlineData("1e300", -1, -1f, "none")]
    [InlineData("'42'", -1, -1f, "42")]
    [InlineData("NULL", -1, -1f, "none")]
    [InlineData("x'00ff'", -1, -1f, "none")]
    public void A_read_of_another_type_or_beyond_range_gives_the_default(string stored, int asInt, float asFloat, string asString)
    {
        // The stored text is pasted into the SQL as a literal, so its form picks the SQLite type.
        // An integer also reads as a float, but 3.0 is a real and gives no int although it is
        // whole. 1099511627776 is 2^40 and -2147483649 is one below the smallest int, so both read
        // only as floats; 1e300 is too large even for that. The text '42' is not parsed into a
        // number.
        using var host = new TestHost();
        using var folder = new TempFolder();
        // This first start creates the table that the INSERT needs. The store is closed again so
        // that the next start has to read the new row from the file.
        PreferencesStore.Open(folder.Path).Dispose();
        using (var other = folder.Connect()) TempFolder.Execute(other, $"INSERT INTO preferences VALUES ('k', {stored})");

        using var store = PreferencesStore.Open(folder.Path);
        // The key counts as present even where all three reads give their defaults, as for NULL
        // and the blob.
        Assert.True(store.HasKey("k"));
        Assert.Equal(asInt, store.GetInt("k", -1));
        Assert.Equal(asFloat, store.GetFloat("k", -1f));
        Assert.Equal(asString, store.GetString("k", "none"));
    }

    [Fact]
    public void A_frame_changes_reach_the_file_together_at_its_commit_step()
    {
        using var host = new TestHost();
        using var folder = new TempFolder();
        using var store = PreferencesStore.Open(folder.Path);
        host.Loop.AddSystem(store);

        store.SetInt("money", 90);
        store.SetString("worker", "bought");
        Assert.Equal(90, store.GetInt("money", 0));
        // The values are already readable from the store, yet the file has no rows until the loop
        // steps.
        Assert.Empty(folder.Rows());

        host.Step();
        Assert.Equal(["money=integer:90", "worker=text:'bought'"], folder.Rows());
        Assert.False(store.HasUnsavedChanges);
    }

    [Fact]
    public void Only_changed_keys_are_written()
    {
        using var host = new TestHost();
        using var folder = new TempFolder();
        using var store = PreferencesStore.Open(folder.Path);
        store.SetInt("a", 1);
        store.SetInt("b", 2);
        store.SetInt("c", 3);
        store.Commit();
        // Another program changes b behind the game's back, so any rewrite of b would show.
        using (var other = folder.Connect()) TempFolder.Execute(other, "UPDATE preferences SET value = 99 WHERE key = 'b'");

        store.SetInt("a", 5);
        // The store still remembers 2 for b, so setting 2 again is no change and the 99 in the
        // file survives the commit. Deleting a key that is not there is likewise harmless to the
        // rest.
        store.SetInt("b", 2);
        store.DeleteKey("c");
        store.DeleteKey("missing");
        store.Commit();

        Assert.Equal(["a=integer:5", "b=integer:99"], folder.Rows());
    }

    [Fact]
    public void Delete_all_empties_the_file_but_keeps_what_was_set_after_it_in_the_frame()
    {
        using var host = new TestHost();
        using var folder = new TempFolder();
        using (var store = PreferencesStore.Open(folder.Path))
        {
            store.SetInt("a", 1);
            store.SetString("b", "x");
            // Without this commit a and b would not yet be in the file, and DeleteAll would have
            // no rows to remove from it.
            store.Commit();
            store.DeleteAll();
            store.SetFloat("c", 1.5f);
            Assert.Equal(["c"], store.Keys);
            store.Commit();
        }
        Assert.Equal(["c=real:1.5"], folder.Rows());
    }

    [Fact]
    public void Not_a_number_is_refused_and_the_rest_of_the_frame_is_saved()
    {
        using var host = new TestHost();
        host.Log.ExpectError("not a number");
        using var folder = new TempFolder();
        using var store = PreferencesStore.Open(folder.Path);
        store.SetFloat("speed", 2f);
        store.SetFloat("speed", float.NaN);
        store.SetInt("money", 7);
        store.Commit();

        // The refused NaN leaves the earlier 2 in place instead of removing the key or putting 0
        // there. SQLite would turn a NaN into NULL, which reads back as the default.
        Assert.Equal(2f, store.GetFloat("speed", 0f));
        Assert.Equal(["money=integer:7", "speed=real:2.0"], folder.Rows());
        Assert.Equal(1, host.Log.Count("not a number"));
    }

    [Fact]
    public void Reads_of_numbers_allocate_nothing()
    {
        using var host = new TestHost();
        using var folder = new TempFolder();
        using var store = PreferencesStore.Open(folder.Path);
        store.SetInt("money", 5);
        store.SetFloat("volume", 0.5f);
        store.SetString("name", "Ann");
        var sum = 0f;
        // Calls each getter once before measuring, so that one-time allocations on first use are
        // not counted.
        sum += store.GetInt("money", 0) + store.GetFloat("volume", 0f) + store.GetString("name", "").Length;

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The mix covers a hit, a missing key and a key of another type, since the path to the
        // default must not allocate either.
        for (var i = 0; i < 1000; i++)
        {
            sum += store.GetInt("money", 0) + store.GetInt("volume", 0) + store.GetInt("missing", 0);
            sum += store.GetFloat("volume", 0f) + store.GetFloat("money", 0f) + store.GetFloat("name", 0f);
            sum += store.GetString("name", "").Length + (store.HasKey("money") ? 1 : 0);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Uses the sum, so the reads in the loop have a result that matters.
        Assert.True(sum > 0);
    }

    [Fact]
    public void Resetting_the_statics_closes_the_store_so_a_relaunch_can_open_it_again()
    {
        using var host = new TestHost();
        using var folder = new TempFolder();
        var first = PreferencesStore.Open(folder.Path);
        first.SetInt("level", 3);

        // The first store is neither committed nor disposed by the test, so the level read below
        // proves that the reset saves pending changes as well as closing the store.
        StaticState.ResetAll();

        using var second = PreferencesStore.Open(folder.Path);
        Assert.Equal(3, second.GetInt("level", 0));
    }

    [Theory]
    [InlineData("/games/data", "/games/data/Headhunt")]
    [InlineData("", "~/.local/share/Headhunt")]
    [InlineData("relative/data", "~/.local/share/Headhunt")]
    public void The_default_folder_follows_the_xdg_data_home_on_linux(string dataHome, string expected)
    {
        // On other systems the cases pass without checking anything.
        if (!OperatingSystem.IsLinux()) return;
        var saved = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        try
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", dataHome);
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            // An empty or relative XDG_DATA_HOME is ignored in favour of the folder under the
            // user's home, for which ~ is written in the cases.
            Assert.Equal(expected.Replace("~", home, StringComparison.Ordinal), PreferencesStore.DefaultFolder);
        }
        finally
        {
            // The variable belongs to the whole process, so it is put back even when the assertion
            // fails. A saved null removes it again.
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", saved);
        }
    }
}
