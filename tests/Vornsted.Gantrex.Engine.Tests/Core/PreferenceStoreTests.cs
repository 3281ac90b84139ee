namespace Vornsted.Gantrex.Engine.Tests.Core;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "prefs-" + Guid.NewGuid().ToString("N"));
    private string FilePath => Path.Combine(_dir, "preferences.json");

    public void Dispose()
    {
        try { Directory.Delete(_dir, true); } catch { /* temp */ }
    }

    [Fact]
    public void ValuesOfEveryKindSurviveAReopen()
    {
        var store = new FilePreferenceStore(FilePath);
        store.SetInt("music_on", 1);
        store.SetFloat("sfx_volume", -12.5f);
        store.SetFloat("weird", float.NaN);
        store.SetString("LocaleHelper_key", "de \"quoted\" ü");
        store.Save();
        var again = new FilePreferenceStore(FilePath);
        Assert.Equal(1, again.GetInt("music_on"));
        Assert.Equal(-12.5f, again.GetFloat("sfx_volume"));
        Assert.True(float.IsNaN(again.GetFloat("weird")));
        Assert.Equal("de \"quoted\" ü", again.GetString("LocaleHelper_key"));
        Assert.Equal(7, again.GetInt("sfx_volume", 7)); // a float is not read as an int
    }

    [Fact]
    public void SavesFromTwoThreadsTakeTurnsAndTheFileEndsWithTheNewestValues()
    {
        var store = new FilePreferenceStore(FilePath);
        var errors = new List<Exception>();
        void Work(string key)
        {
            for (int i = 1; i <= 150; i++)
            {
                store.SetInt(key, i);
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
        store.BeforeReplace = _ => throw new IOException("power cut");
        Assert.Throws<IOException>(store.Save);

        Assert.True(File.Exists(FilePath + ".tmp"));
        Assert.Equal(1, new FilePreferenceStore(FilePath).GetInt("level"));

        store.BeforeReplace = null;
        store.Save(); // still dirty: the failed save is tried again
        Assert.Equal(2, new FilePreferenceStore(FilePath).GetInt("level"));
        Assert.False(File.Exists(FilePath + ".tmp"));
    }

    [Fact]
    public void ATornTemporaryFileFromAnEarlierCrashIsIgnoredAndAnUnreadableStoreIsKeptAside()
    {
        Directory.CreateDirectory(_dir);
        File.WriteAllText(FilePath, "{\"a\":{\"t\":\"i\",\"v\":5}}");
        File.WriteAllText(FilePath + ".tmp", "{\"a\":{\"t\":\"i\",\"v\":");
        Assert.Equal(5, new FilePreferenceStore(FilePath).GetInt("a"));

        using var log = new LogCapture();
        File.WriteAllText(FilePath, "{ not json");
        var broken = new FilePreferenceStore(FilePath);
        Assert.False(broken.HasKey("a"));
        Assert.True(File.Exists(FilePath + ".broken"));
        Assert.Single(log.Errors);
    }

    [Fact]
    public void TheHostsStoreWritesThroughPreferencesSave()
    {
        using (var host = new HeadlessHost(dataFolder: _dir))
        {
            Preferences.SetInt("notification_value", 0);
            Preferences.Save();
        }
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
        store.DeleteKey("b");
        store.Save();
        var again = new FilePreferenceStore(FilePath);
        Assert.False(again.HasKey("b"));
        Assert.Equal(1, again.GetInt("a"));
        again.DeleteAll();
        again.Save();
        Assert.False(new FilePreferenceStore(FilePath).HasKey("a"));
        Assert.False(new FilePreferenceStore(FilePath).HasKey("c"));
    }
}
