/*
 * Checks that FilePreferenceStore keeps typed values across a reopen and loses nothing to failed
 * saves, damaged files or two threads saving at once. A save writes a temporary file beside the
 * real one and then replaces it, and several tests interrupt or prepare that step. Results are
 * mostly read through a second store on the same path, so they come from disk and not from the
 * first store's memory. Each test works in a temporary folder of its own, which Dispose removes.
 */
namespace Vornsted.Gantrex.Engine.Tests.Core;

public sealed class PreferenceStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the random name gives each one a separate
    /// folder.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "prefs-" + Guid.NewGuid().ToString("N"));
    private string FilePath => Path.Combine(_dir, "preferences.json");

    public void Dispose()
    {
        // Some tests may leave no folder, and a failed cleanup must not fail the test.
        try { Directory.Delete(_dir, true); } catch { /* temp */ }
    }

    [Fact]
    public void ValuesOfEveryKindSurviveAReopen()
    {
        var store = new FilePreferenceStore(FilePath);
        store.SetInt("music_on", 1);
        store.SetFloat("sfx_volume", -12.5f);
        store.SetFloat("weird", float.NaN); // written, so one bad value cannot stop the save, but not read back

        store.SetString("LocaleHelper_key", "de \"quoted\" ü");
        store.Save();
        var again = new FilePreferenceStore(FilePath);
        Assert.Equal(1, again.GetInt("music_on"));
        Assert.Equal(-12.5f, again.GetFloat("sfx_volume"));
        Assert.False(again.HasKey("weird"));
        Assert.Equal("de \"quoted\" ü", again.GetString("LocaleHelper_key"));
        // The key exists but holds a float, so the fallback 7 comes back and not a converted -12.
        Assert.Equal(7, again.GetInt("sfx_volume", 7)); // a float is not read as an int
    }

    [Fact]
    public void SavesFromTwoThreadsTakeTurnsAndTheFileEndsWithTheNewestValues()
    {
        var store = new FilePreferenceStore(FilePath);
        var errors = new List<Exception>();
        // Each thread writes only its own key but saves the whole store, so the two saves compete
        // for the same temporary and final file.
        void Work(string key)
        {
            for (int i = 1; i <= 150; i++)
            {
                store.SetInt(key, i);
                // An exception that escapes a thread would end the test process, so it is
                // collected here. The lock is needed because List is not made for writes from two
                // threads.
                try { store.Save(); }
                catch (Exception e) { lock (errors) errors.Add(e); }
            }
        }
        var a = new Thread(() => Work("a"));
        var b = new Thread(() => Work("b"));
        a.Start(); b.Start();
        a.Join(); b.Join();
        Assert.Empty(errors);
        var again = new FilePreferenceStore(FilePath);
        // Whichever thread saves last does so after both have written their final value, so the
        // file must hold 150 for both keys.
        Assert.Equal(150, again.GetInt("a"));
        Assert.Equal(150, again.GetInt("b"));
    }

    [Fact]
    public void ACrashBetweenTheTemporaryWriteAndTheReplaceLeavesTheOldFileWholeAndTheNextSaveRetries()
    {
        var store = new FilePreferenceStore(FilePath);
        store.SetInt("level", 1);
        store.Save();
        store.SetInt("level", 2);
        // Runs when the temporary file is complete but the real one is still the old one, which is
        // the state a crash at that moment leaves.
        store.BeforeReplace = _ => throw new IOException("power cut");
        Assert.Throws<IOException>(store.Save);

        Assert.True(File.Exists(FilePath + ".tmp"));
        // A fresh store reads the old value 1 although a newer temporary file lies beside it.
        Assert.Equal(1, new FilePreferenceStore(FilePath).GetInt("level"));

        store.BeforeReplace = null;
        store.Save(); // still dirty: the failed save is tried again
        Assert.Equal(2, new FilePreferenceStore(FilePath).GetInt("level"));
        // The successful retry uses up the leftover temporary file.
        Assert.False(File.Exists(FilePath + ".tmp"));
    }

    [Fact]
    public void ATornTemporaryFileFromAnEarlierCrashIsIgnoredAndAnUnreadableStoreIsKeptAside()
    {
        Directory.CreateDirectory(_dir);
        File.WriteAllText(FilePath, "{\"a\":{\"t\":\"i\",\"v\":5}}");
        // Cut off in the middle of an entry. The store must read only the real file and get 5.
        File.WriteAllText(FilePath + ".tmp", "{\"a\":{\"t\":\"i\",\"v\":");
        Assert.Equal(5, new FilePreferenceStore(FilePath).GetInt("a"));

        using var log = new LogCapture();
        File.WriteAllText(FilePath, "{ not json");
        var broken = new FilePreferenceStore(FilePath);
        Assert.False(broken.HasKey("a"));
        // The damaged text is kept under a new name, so the store can start empty without losing
        // what was there.
        Assert.Equal("{ not json", File.ReadAllText(Assert.Single(Directory.GetFiles(_dir, "preferences.json.broken-*"))));
        Assert.Single(log.Errors);
    }

    [Fact]
    public void Each_unreadable_entry_is_skipped_alone_and_every_good_one_is_kept()
    {
        Directory.CreateDirectory(_dir);
        // Three entries are good and eleven are bad, each in its own way. For instance,
        // 99999999999 is above the int limit of 2147483647, and 1e40 is beyond what a float can
        // hold as a finite number.
        File.WriteAllText(FilePath, """
            {
              "good_int": {"t": "i", "v": 3},
              "kind_is_a_number": {"t": 5, "v": 1},
              "int_holding_text": {"t": "i", "v": "three"},
              "int_too_big": {"t": "i", "v": 99999999999},
              "good_float": {"t": "f", "v": -6.5},
              "float_holding_text": {"t": "f", "v": "loud"},
              "nan_volume": {"t": "f", "v": "NaN"},
              "infinite_volume": {"t": "f", "v": "-Infinity"},
              "float_beyond_range": {"t": "f", "v": 1e40},
              "good_text": {"t": "s", "v": "ru"},
              "text_holding_a_number": {"t": "s", "v": 4},
              "unknown_kind": {"t": "b", "v": true},
              "no_value": {"t": "i"},
              "not_an_entry": 12
            }
            """);
        using var log = new LogCapture();
        var store = new FilePreferenceStore(FilePath);

        Assert.Equal((3, -6.5f, "ru"), (store.GetInt("good_int"), store.GetFloat("good_float"), store.GetString("good_text")));
        string[] bad = ["kind_is_a_number", "int_holding_text", "int_too_big", "float_holding_text", "nan_volume", "infinite_volume",
            "float_beyond_range", "text_holding_a_number", "unknown_kind", "no_value", "not_an_entry"];
        Assert.All(bad, k => Assert.False(store.HasKey(k), k));
        // One warning for each bad entry, so none is dropped in silence.
        Assert.Equal(bad.Length, log.Warnings.Count(w => w.Contains("skipped the unreadable entry")));
        Assert.Empty(log.Errors);
        // Bad entries alone do not make the store unreadable, so no copy is set aside.
        Assert.Empty(Directory.GetFiles(_dir, "*.broken*"));
    }

    [Fact]
    public void An_older_broken_copy_is_never_overwritten()
    {
        Directory.CreateDirectory(_dir);
        using var log = new LogCapture();
        using var host = new HeadlessHost(); // one clock moment for both: the names must still differ
        File.WriteAllText(FilePath, "first damage");
        // Opening the store is enough to load the file and set the damaged one aside.
        _ = new FilePreferenceStore(FilePath);
        File.WriteAllText(FilePath, "second damage");
        _ = new FilePreferenceStore(FilePath);

        // Sorted because a directory listing has no promised order.
        var copies = Directory.GetFiles(_dir, "preferences.json.broken-*").Select(File.ReadAllText).Order().ToArray();
        Assert.Equal(new[] { "first damage", "second damage" }, copies);
    }

    [Fact]
    public void A_link_left_where_the_temporary_file_goes_is_replaced_not_written_through()
    {
        // File.GetUnixFileMode, used at the end, is not supported on Windows.
        if (OperatingSystem.IsWindows()) return;
        Directory.CreateDirectory(_dir);
        var victim = Path.Combine(_dir, "someone-elses-file");
        File.WriteAllText(victim, "keep me");
        var store = new FilePreferenceStore(FilePath);
        // A plain write to the temporary path would follow this link and overwrite the other file.
        File.CreateSymbolicLink(store.TemporaryPath, victim);

        store.SetString("k", "v");
        store.Save();

        Assert.Equal("keep me", File.ReadAllText(victim));
        Assert.Equal("v", new FilePreferenceStore(FilePath).GetString("k"));
        // The link must not have been moved into place either: the saved store is a regular file.
        Assert.False(new FileInfo(FilePath).LinkTarget is not null);
        // Only the owner may read or write the saved file.
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));
    }

    [Fact]
    public void TheHostsStoreWritesThroughPreferencesSave()
    {
        using (var host = new HeadlessHost(dataFolder: _dir))
        {
            Preferences.SetInt("notification_value", 0);
            Preferences.Save();
        }
        // The fallback 9 differs from the stored 0, so a value that never reached the file would
        // be noticed.
        Assert.Equal(0, new FilePreferenceStore(FilePath).GetInt("notification_value", 9));
    }

    [Fact]
    public void DeletionsAreSavedLikeWritesAndKeysOfEveryKindAreKnown()
    {
        var store = new FilePreferenceStore(FilePath);
        store.SetInt("a", 1);
        store.SetFloat("b", 2f);
        store.SetString("c", "x");
        store.Save();
        Assert.True(store.HasKey("a") && store.HasKey("b") && store.HasKey("c"));
        // The reopened store must not have this key, so a deletion has to count as a change that
        // Save writes out.
        store.DeleteKey("b");
        store.Save();
        var again = new FilePreferenceStore(FilePath);
        Assert.False(again.HasKey("b"));
        Assert.Equal(1, again.GetInt("a"));
        // Called on the reopened store, so it has to clear keys that were loaded from disk as
        // well.
        again.DeleteAll();
        again.Save();
        Assert.False(new FilePreferenceStore(FilePath).HasKey("a"));
        Assert.False(new FilePreferenceStore(FilePath).HasKey("c"));
    }
}
