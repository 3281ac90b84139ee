/*
 * Drives SavingHelper's save and load through a running AppHost, with a temporary folder or a fake
 * ICloudStore as the cloud. The Save and Load helpers start an operation and step frames until its
 * callback has answered, because the store works on another thread while answers arrive with the
 * frames. A successful load replaces the application object, so tests compare Context.Instance
 * before and after. Refused snapshots must leave that object, the store and the save file as they
 * were.
 */
using System.Diagnostics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.Tests.Support;
using Vornsted.Gantrex.Library.UI;
using LogCapture = Vornsted.Gantrex.Library.Tests.Text.LogCapture;

namespace Vornsted.Gantrex.Library.Tests.Data;

/// <summary>The cloud save over a folder, through the application object, on real save files.</summary>
public sealed class CloudSaveTests : IDisposable
{
    private readonly TempFolder _cloud = new();
    private readonly LogCapture _log = new();

    public void Dispose()
    {
        ApplicationObject.ClearCompanions();
        _log.Dispose();
        _cloud.Dispose();
    }

    /// <summary>
    /// Tests read this file to see what was saved, and overwrite it to feed the load a snapshot of
    /// their own.
    /// </summary>
    private string CloudFile => _cloud.File(SavingHelper.DATA_KEY + ".json");

    private AppHost Game(TempFolder? folder = null)
    {
        // Only a folder the host makes for itself is owned by it; one passed in stays with the
        // caller.
        var app = new AppHost(folder, writerIntervalMs: -1, ownsFolder: folder is null).Start();
        // The store is set after Start, since SavingHelper is reached through the running
        // application's Context.
        Context.SavingHelper.Store = new FolderCloudStore(_cloud.Path);
        app.Host.Step();
        return app;
    }

    // Frames until the answer came (the worker runs on real time, the frames on the host's clock).
    private static void StepUntil(AppHost app, Func<bool> done)
    {
        var watch = Stopwatch.StartNew();
        while (!done() && watch.Elapsed < TimeSpan.FromSeconds(30))
        {
            app.Host.Step();
            Thread.Sleep(1);
        }
        Assert.True(done(), "no answer came");
    }

    private static bool Save(AppHost app)
    {
        // Null means no answer yet, which keeps a pending save apart from one that answered false.
        bool? result = null;
        Context.SavingHelper.SaveGame(ok => result = ok);
        StepUntil(app, () => result is not null);
        return result!.Value;
    }

    private static Dictionary<Type, object[]>? Load(AppHost app)
    {
        // A separate flag is needed because a null snapshot is itself an answer: the load was
        // refused.
        bool answered = false;
        Dictionary<Type, object[]>? snapshot = null;
        Context.SavingHelper.LoadCloudData(s => { snapshot = s; answered = true; });
        StepUntil(app, () => answered);
        return snapshot;
    }

    /// <summary>
    /// Turns each record into one text, its type name and its column values joined by bars, and
    /// sorts them, so two data sets compare equal whatever order their types and rows come in. The
    /// hash is compared too where it is a mapped column, and the invariant culture keeps numbers
    /// the same on each machine.
    /// </summary>
    private static List<string> Records(IReadOnlyDictionary<Type, object[]> data)
        => data.SelectMany(kv => kv.Value.Select(r => kv.Key.Name + ":" + string.Join("|", TableMapping.Of(kv.Key).Columns.Select(c => Convert.ToString(c.Get(r), System.Globalization.CultureInfo.InvariantCulture)))))
            .Order().ToList();

    [Fact]
    public void A_save_loaded_in_a_fresh_folder_gives_the_same_records_and_hashes_and_rebuilds_the_game_on_them()
    {
        List<string> saved;
        using (var first = Game())
        {
            first.Data.SetDouble("PlayerState.MONEY", 1234.5678901234567);
            first.Data.SetLong("MachineUtils.MACHINE_OWNED_GOLD", 1);
            first.Data.SetString("Name", "O'Neil \"rig\" ☃");
            first.Data.SetPrefLong("plain", 7);
            // JSON has no number for NaN, so this record checks that such a value still survives
            // the trip.
            first.Data.SetDouble("Odd", double.NaN);
            Assert.True(Save(first));
            // Read after the save, so that the list includes the save time which the save itself
            // sets.
            saved = Records(first.Data.GetData());
            Assert.NotEqual(0, first.Data.GetLong(SavingHelper.LAST_SAVE_PREF));
        }
        Assert.Contains("\"Vornsted.Gantrex.Library.Data.HashedLong\":", File.ReadAllText(CloudFile));
        Assert.Contains("\"SavingHelper_save_time\":", File.ReadAllText(CloudFile));

        using var second = Game();
        // Held on to because applying the snapshot puts another application object in
        // Context.Instance.
        var old = Context.Instance!;
        var snapshot = Load(second)!;
        Assert.Equal(saved, Records(snapshot));

        Assert.True(SavingHelper.ApplyLoadedData(snapshot));
        Assert.False(old.GameObject.ActiveSelf); // nothing of the old object runs again
        // The replacement is looked at only after a frame has run.
        second.Host.Step();
        Assert.NotSame(old, Context.Instance);
        // The value was set with 17 significant digits and is expected back with 15:
        // 1234.5678901234567 becomes 1234.56789012346.
        Assert.Equal(1234.56789012346, second.Data.GetDouble("PlayerState.MONEY"));
        Assert.Equal((1L, "O'Neil \"rig\" ☃", 7L), (second.Data.GetLong("MachineUtils.MACHINE_OWNED_GOLD"), second.Data.GetString("Name"), second.Data.GetPrefLong("plain")));
        Assert.DoesNotContain(_log.Lines, l => l.Contains("corrupted"));
    }

    [Fact]
    public void The_cloud_folder_is_cloud_in_the_data_folder_unless_cloud_dir_names_another_which_is_kept()
    {
        using var folder = new TempFolder();
        // Built without Game(), which would point the store at _cloud and so hide the default
        // folder under test.
        using (var app = new AppHost(folder, writerIntervalMs: -1).Start())
        {
            app.Host.Step();
            Assert.True(Save(app));
            Assert.True(File.Exists(Path.Combine(folder.Path, "cloud", "data.json")));

            var option = CloudDirOption.Split(["--scene", "home", "--cloud-dir", _cloud.Path]);
            Assert.Equal(new[] { "--scene", "home" }, option.Rest);
            // Set while the first application still runs, so that the choice is kept with its data
            // folder and the second run can read it back.
            SavingHelper.CloudFolder = option.Folder!;
        }
        // The option without a folder after it is an error, not a silent return to the default.
        Assert.Throws<ArgumentException>(() => CloudDirOption.Split(["--cloud-dir"]));

        using var again = new AppHost(folder, writerIntervalMs: -1).Start(); // the next run remembers it
        again.Host.Step();
        Assert.Equal(_cloud.Path, Preferences.GetString(SavingHelper.CLOUD_FOLDER_PREF));
        Assert.True(Save(again));
        Assert.True(File.Exists(CloudFile));
    }

    [Fact]
    public void Member_names_match_record_types_in_any_case_and_unknown_members_are_skipped()
    {
        using var app = Game();
        // The digest is taken over the name followed directly by the value, so name a and value 5
        // give the text a5.
        string record = $"[{{\"prefname\":\"a\",\"VALUE\":5,\"hash\":\"{DataHelper.Digest("a5")}\",\"Extra\":true}}]";
        // The snapshot is JSON inside JSON: each member's value is a text that holds the list of
        // records. The type name is in lower case here, and the unknown member's list would not
        // even parse as records.
        File.WriteAllText(CloudFile, System.Text.Json.JsonSerializer.Serialize(new Dictionary<string, string>
        {
            ["vornsted.gantrex.library.data.hashedlong"] = record,
            ["Vornsted.Gantrex.Library.Data.Unknown"] = "[1, 2, 3]",
            ["SavingHelper_save_time"] = "12",
        }));

        var snapshot = Load(app)!;

        // The nested Single calls demand one type with one record, so neither the unknown member
        // nor the save time may leave an entry behind.
        var only = Assert.IsType<HashedLong>(Assert.Single(Assert.Single(snapshot).Value));
        Assert.Equal(typeof(HashedLong), snapshot.Keys.Single());
        Assert.Equal(("a", 5L, DataHelper.Digest("a5")), (only.PrefName, only.Value, only.Hash));
    }

    /// <summary>
    /// The first value only names the case in a failure message. An empty payload means that no
    /// cloud file is written at all. The nameless case also carries a good record, to show that one
    /// bad record refuses the whole snapshot.
    /// </summary>
    public static TheoryData<string, string> BadSnapshots => new()
    {
        { "no file", "" },
        { "not JSON", "{ the cloud" },
        { "not an object", "[1]" },
        { "no member", "{}" },
        { "no record", """{"Vornsted.Gantrex.Library.Data.HashedLong":"[]","SavingHelper_save_time":"5"}""" },
        { "a nameless record", """{"Vornsted.Gantrex.Library.Data.HashedLong":"[{\"PrefName\":\"ok\",\"Value\":1,\"Hash\":\"\"},{\"Value\":5,\"Hash\":\"\"}]"}""" },
        { "an empty name", """{"Vornsted.Gantrex.Library.Data.HashedDouble":"[{\"PrefName\":\"\",\"Value\":1.5,\"Hash\":\"\"}]"}""" },
        { "a value of the wrong kind", """{"Vornsted.Gantrex.Library.Data.HashedLong":"[{\"PrefName\":\"a\",\"Value\":\"five\",\"Hash\":\"\"}]"}""" },
        { "no value", """{"Vornsted.Gantrex.Library.Data.HashedString":"[{\"PrefName\":\"a\",\"Hash\":\"\"}]"}""" },
        { "records not in a text", """{"Vornsted.Gantrex.Library.Data.HashedLong":[{"PrefName":"a","Value":1}]}""" },
        { "records not a list", """{"Vornsted.Gantrex.Library.Data.HashedLong":"{}"}""" },
    };

    [Theory]
    [MemberData(nameof(BadSnapshots))]
    public void A_bad_snapshot_is_refused_whole_with_the_load_toast_and_the_save_unchanged(string why, string payload)
    {
        using var app = Game();
        Canvas.Create();
        // The failed load reports through a toast, so a dialogs container has to exist before
        // LoadGame is called.
        var dialogs = new GameObject("Dialogs").AddComponent<DialogsContainer>();
        app.Data.SetDouble("PlayerState.MONEY", 99);
        // Pausing brings the pending money value to the disk, so the rows read next are the full
        // state to compare with later.
        app.Host.Pause();
        var before = SaveFiles.Rows(app.DatabasePath, "HashedDouble").Concat(SaveFiles.Rows(app.DatabasePath, "HashedLong")).ToList();
        if (payload.Length > 0) File.WriteAllText(CloudFile, payload);
        var context = Context.Instance;
        Assert.Null(Load(app)); // refused already when read

        bool? applied = null;
        Context.SavingHelper.LoadGame(ok => applied = ok);
        StepUntil(app, () => applied is not null);

        Assert.False(applied, why);
        Assert.Equal(TermKeys.LoadGameTitle, dialogs.CurrentToast!._titleText!.Term);
        Assert.Equal(TermKeys.LoadGameErrorMessage, dialogs.CurrentToast!._messageText!.Term);
        // The same instance means that the refused load never got as far as rebuilding the game.
        Assert.Same(context, Context.Instance);
        Assert.False(Context.SavingHelper.InAction);
        // Flushed before the comparison, so that a change left waiting in memory would show up in
        // the file.
        app.Container.Flush();
        Assert.Equal(before, SaveFiles.Rows(app.DatabasePath, "HashedDouble").Concat(SaveFiles.Rows(app.DatabasePath, "HashedLong")).ToList());
        Assert.Equal(99, app.Data.GetDouble("PlayerState.MONEY"));
    }

    [Fact]
    public void A_snapshot_with_a_nameless_record_changes_nothing_even_when_handed_straight_to_the_store()
    {
        using var app = Game();
        app.Data.SetLong("kept", 3);
        // The nameless record comes second on purpose: a store that applied records one by one
        // would already have set "fine" to 1 before it met the bad one.
        var snapshot = new Dictionary<Type, object[]> { [typeof(HashedLong)] = [new HashedLong("fine", 1, ""), new HashedLong()] };

        Assert.False(SavingHelper.ApplyLoadedData(snapshot));
        // The store checks for itself as well: SavingHelper answers false, while ApplyData called
        // directly throws.
        Assert.Throws<ArgumentException>(() => app.Data.ApplyData(snapshot));

        Assert.Equal(3, app.Data.GetLong("kept"));
        Assert.Equal(0, app.Data.GetLong("fine"));
        Assert.NotNull(Context.Instance);
    }

    [Fact]
    public void A_snapshot_without_a_record_handed_straight_to_the_load_is_refused_and_the_save_stays()
    {
        using var app = Game();
        app.Data.SetLong("kept", 3);
        var context = Context.Instance;

        Assert.False(SavingHelper.ApplyLoadedData(new Dictionary<Type, object[]>()));
        // Types with empty lists count as no record, just like no types at all; the two calls
        // account for the two log lines counted below.
        Assert.False(SavingHelper.ApplyLoadedData(new Dictionary<Type, object[]> { [typeof(HashedLong)] = [], [typeof(PrefLong)] = [] }));

        Assert.Equal(3, app.Data.GetLong("kept"));
        Assert.Same(context, Context.Instance);
        Assert.Equal(2, _log.Lines.Count(l => l.Contains("holds no record")));
    }

    /// <summary>A cloud store that answers only when told to.</summary>
    private sealed class SilentStore : ICloudStore
    {
        /// <summary>
        /// Once set it stays open, so a call that comes to Wait later passes straight through.
        /// </summary>
        public readonly ManualResetEventSlim Answer = new(false);
        public int Writes;
        /// <summary>
        /// Counted after the wait, so Writes reaching 1 shows that the blocked write has been let
        /// go. The increment is interlocked because the store is called off the test's thread.
        /// </summary>
        public void Write(string key, string value) { Answer.Wait(); Interlocked.Increment(ref Writes); }
        public string? Read(string key) { Answer.Wait(); return null; }
    }

    [Fact]
    public void A_store_that_never_answers_fails_after_15_seconds_and_its_late_answer_is_ignored()
    {
        using var app = Game();
        var store = new SilentStore();
        Context.SavingHelper.Store = store;
        app.Data.SetLong(SavingHelper.LAST_SAVE_PREF, 1000);
        // A list and not a single value, so that a callback called twice would be noticed.
        var answers = new List<bool>();

        Context.SavingHelper.SaveGame(answers.Add);
        Assert.True(Context.SavingHelper.InAction);
        Assert.NotEqual(1000, app.Data.GetLong(SavingHelper.LAST_SAVE_PREF)); // shown as saved while it runs
        // A second request while one runs is refused at once.
        Context.SavingHelper.SaveGame(answers.Add);
        // Starts as an empty dictionary, so that finding null afterwards proves the refused load
        // did call back.
        Dictionary<Type, object[]>? loaded = new();
        Context.SavingHelper.LoadCloudData(s => loaded = s);
        // The one false belongs to the second request; the first save is still waiting on the
        // store.
        Assert.Equal(new[] { false }, answers);
        Assert.Null(loaded);

        // The limit runs on the host's clock: 14.5 s is still within it, and 0.6 s more makes 15.1
        // s, just past it.
        app.Host.Advance(14.5f);
        Assert.True(Context.SavingHelper.InAction);
        Assert.Single(answers);
        app.Host.Advance(0.6f);
        Assert.False(Context.SavingHelper.InAction);
        Assert.Equal(new[] { false, false }, answers);
        Assert.Equal(1000, app.Data.GetLong(SavingHelper.LAST_SAVE_PREF)); // the old save time is back
        Assert.Contains(_log.Lines, l => l.Contains("did not answer within 15 s"));

        store.Answer.Set();
        // The write has to be through before the frames below, or they would run too early to
        // deliver a late answer.
        SpinWait.SpinUntil(() => store.Writes == 1, TimeSpan.FromSeconds(10));
        app.Host.Step(5);
        Assert.Equal(2, answers.Count);
        Assert.Equal(1000, app.Data.GetLong(SavingHelper.LAST_SAVE_PREF));
    }

    /// <summary>A cloud store whose writes fail.</summary>
    private sealed class BrokenStore : ICloudStore
    {
        public void Write(string key, string value) => throw new IOException("no space in the cloud");
        public string? Read(string key) => throw new IOException("offline");
    }

    [Fact]
    public void A_failed_save_puts_the_old_save_time_back_and_the_handler_may_start_the_next_operation()
    {
        using var app = Game();
        app.Data.SetLong(SavingHelper.LAST_SAVE_PREF, 555);
        Context.SavingHelper.Store = new BrokenStore();
        bool? second = null;
        bool? first = null;
        Context.SavingHelper.SaveGame(ok =>
        {
            first = ok;
            // The store is swapped inside the handler, so the second save can succeed only if the
            // first was fully closed before its handler was called.
            Context.SavingHelper.Store = new FolderCloudStore(_cloud.Path);
            Context.SavingHelper.SaveGame(again => second = again); // not refused: the first one is over
        });
        // Waits for the second answer, which implies the first, as the second save is started from
        // the first one's handler.
        StepUntil(app, () => second is not null);

        Assert.Equal((false, true), (first, second));
        Assert.Contains(_log.Lines, l => l.Contains("no space in the cloud"));
        Assert.True(File.Exists(CloudFile));
        Assert.NotEqual(555, app.Data.GetLong(SavingHelper.LAST_SAVE_PREF));

        Context.SavingHelper.Store = new BrokenStore();
        // An exception while reading reaches the caller as a null snapshot, and the helper must be
        // free again afterwards.
        Assert.Null(Load(app));
        Assert.False(Context.SavingHelper.InAction);
    }

    /// <summary>A persistent companion that ticks every frame on what the store holds, as the background production does.</summary>
    private sealed class Ticker : Behaviour
    {
        /// <summary>
        /// Static, so that the ticks of the old and the new ticker land in one list in order. It
        /// outlives a test and is therefore cleared before use.
        /// </summary>
        public static readonly List<(Ticker Who, double Seen)> Ticks = new();
        protected override void OnUpdate() => Ticks.Add((this, Context.DataHelper.GetDouble("Container.FILLING")));
    }

    [Fact]
    public void Companions_of_the_application_object_stop_at_the_load_and_start_anew_on_the_loaded_store()
    {
        // Has to be registered before Game() starts, as companions are made along with the
        // application object. Dispose clears the registration so that later tests run without it.
        ApplicationObject.AddCompanion("Ticker", go => go.AddComponent<Ticker>());
        Ticker.Ticks.Clear();
        // This game only puts 500 into the cloud; the one below has its own folder and starts from
        // 10, so the value seen tells which store a ticker reads.
        using (var other = Game())
        {
            other.Data.SetDouble("Container.FILLING", 500);
            Assert.True(Save(other));
        }
        using var app = Game();
        app.Data.SetDouble("Container.FILLING", 10);
        app.Host.Step(2);
        // The last tick is taken because the list also holds ticks from the first game's ticker.
        var oldTicker = Ticker.Ticks[^1].Who;
        var snapshot = Load(app)!;
        // Counted after Load, since Load steps frames itself and the old ticker still runs during
        // them.
        int ticksBefore = Ticker.Ticks.Count;

        Assert.True(SavingHelper.ApplyLoadedData(snapshot));
        app.Host.Step(3);

        var after = Ticker.Ticks.Skip(ticksBefore).ToList();
        Assert.DoesNotContain(after, t => t.Who == oldTicker);
        Assert.NotEmpty(after);
        // A 10 would mean a tick on the old store, and a 0 a tick before the loaded records were
        // in place.
        Assert.All(after, t => Assert.Equal(500, t.Seen));
        Assert.True(oldTicker.IsDestroyed);
        Assert.Single(EngineObject.FindObjectsOfType<Ticker>());
    }
}
