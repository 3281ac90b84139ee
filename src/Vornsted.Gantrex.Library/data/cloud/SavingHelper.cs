using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.Library.Data;

/// <summary>
/// Copies the whole save store to the cloud store and reads it back, one operation at a time. The
/// payload is built at the call, on the main thread; a worker writes it, or reads and checks it; the
/// answer comes on the main thread, at the latest when the time-out is up (a late answer is then ignored).
/// </summary>
public class SavingHelper : Behaviour
{
    public const string DATA_KEY = "data";
    public const string SAVING_DATA_TIME_KEY = CloudPayload.SAVING_DATA_TIME_KEY;

    /// <summary>The preference that names the cloud folder ("--cloud-dir"); absent: "cloud" in the data folder.</summary>
    public const string CLOUD_FOLDER_PREF = "cloud_folder";

    /// <summary>
    /// The time of the last cloud save the settings screen shows (UTC date ticks; a key of the game state).
    /// A save stamps it when it starts, so the payload carries it; a save that fails puts the old one back.
    /// </summary>
    public const string LAST_SAVE_PREF = "GameStateUtils.LAST_SAVE";

    /// <summary>An operation that has not answered after this many seconds of real time has failed.</summary>
    public const float TIMEOUT_SECONDS = 15f;

    public delegate void OperationCompletedHandler(bool success);
    public delegate void OperationLoadDataCompletedHandler(Dictionary<Type, object[]>? data);

    private sealed class Operation(Task<object?> work, double startedAt, Action<bool, object?> finish)
    {
        public Task<object?> Work { get; } = work;
        public double StartedAt { get; } = startedAt;
        public Action<bool, object?> Finish { get; } = finish;
    }

    // What the worker found in the cloud store: the snapshot, or why there is none.
    private sealed record Loaded(Dictionary<Type, object[]>? Snapshot, string? Problem);

    private Operation? _operation;

    /// <summary>A cloud operation is running.</summary>
    public bool InAction { get; private set; }

    /// <summary>Whether a cloud store is there to use (a folder always is); read on the first frame.</summary>
    public bool Available { get; private set; }

    /// <summary>Set by no operation (kept for the settings screen).</summary>
    public bool Initialized { get; private set; }

    /// <summary>The store the operations use; the folder store of <see cref="CloudFolder"/> unless set.</summary>
    public ICloudStore? Store { get; set; }

    /// <summary>Where the cloud save goes: the folder in the preferences, else "cloud" in the data folder.</summary>
    public static string CloudFolder
    {
        get => Preferences.GetString(CLOUD_FOLDER_PREF) is { Length: > 0 } folder ? folder : Path.Combine(AppInfo.DataFolder, "cloud");
        set
        {
            Preferences.SetString(CLOUD_FOLDER_PREF, value);
            Preferences.Save();
        }
    }

    protected override void OnFirstFrame()
    {
        InAction = false;
        Available = true;
    }

    private ICloudStore CurrentStore => Store ??= new FolderCloudStore(CloudFolder);

    private static DataHelper Data => Context.DataHelper;

    // ---- operations ---------------------------------------------------------------------------

    /// <summary>Writes a snapshot of every record; the handler gets whether it reached the cloud store.</summary>
    public void SaveGame(OperationCompletedHandler completedHandler)
    {
        if (InAction)
        {
            completedHandler(false);
            return;
        }
        long previousSave = Data.GetLong(LAST_SAVE_PREF);
        string payload;
        ICloudStore store;
        try
        {
            long now = Clock.UtcTicks;
            Data.SetLong(LAST_SAVE_PREF, now);
            payload = CloudPayload.Build(Data.GetData(), Data.RecordTypes, now);
            store = CurrentStore;
        }
        catch (Exception e)
        {
            Log.Exception(e, "building the cloud save");
            Data.SetLong(LAST_SAVE_PREF, previousSave);
            completedHandler(false);
            return;
        }
        Start(() => { store.Write(DATA_KEY, payload); return null; }, (ok, _) =>
        {
            if (!ok) Data.SetLong(LAST_SAVE_PREF, previousSave);
            completedHandler(ok);
        });
    }

    /// <summary>Reads the snapshot; the handler gets it, or null when there is none or it cannot be used.</summary>
    public void LoadCloudData(OperationLoadDataCompletedHandler completedHandler)
    {
        if (InAction)
        {
            completedHandler(null);
            return;
        }
        ICloudStore store;
        try { store = CurrentStore; }
        catch (Exception e)
        {
            Log.Exception(e, "opening the cloud store");
            completedHandler(null);
            return;
        }
        var types = Data.RecordTypes;
        // Read and checked on the worker too: a large save parses for a while.
        Start(() =>
        {
            var payload = store.Read(DATA_KEY);
            if (string.IsNullOrEmpty(payload)) return new Loaded(null, null);
            var snapshot = CloudPayload.Parse(payload, types, out var problem);
            return new Loaded(snapshot, problem);
        }, (ok, result) =>
        {
            var loaded = result as Loaded;
            if (loaded is { Snapshot: null, Problem: { } problem }) Log.Error($"[SavingHelper] the cloud save was refused: {problem}");
            completedHandler(ok ? loaded?.Snapshot : null);
        });
    }

    /// <summary>
    /// What loading offers the player: read the snapshot and, when there is one, replace the save with it
    /// and rebuild the game from the start-up scene; otherwise show the load toast and change nothing.
    /// </summary>
    public void LoadGame(Action<bool>? completed = null)
        => LoadCloudData(snapshot =>
        {
            bool applied = snapshot is not null && ApplyLoadedData(snapshot);
            if (!applied) FindObjectOfType<DialogsContainer>()?.ShowToast(TermKeys.LoadGameErrorMessage, TermKeys.LoadGameTitle);
            completed?.Invoke(applied);
        });

    /// <summary>
    /// Replaces the whole store with the snapshot in one transaction (checked whole first: false, and
    /// nothing changed, when it is not sound or holds no record), checks the version marker again, tells the application
    /// object to go ("EliminateContext") and loads the start-up scene, which builds everything anew.
    /// </summary>
    public static bool ApplyLoadedData(IReadOnlyDictionary<Type, object[]> snapshot)
    {
        var data = Data;
        // Applied, a snapshot without a record would wipe the save.
        if (!snapshot.Values.Any(records => records is { Length: > 0 }))
        {
            Log.Error("[SavingHelper] the cloud save was refused: the snapshot holds no record");
            return false;
        }
        try
        {
            data.RunBatch(() =>
            {
                data.ApplyData(snapshot);
                data.CheckVersionMarker();
            });
        }
        catch (ArgumentException e)
        {
            Log.Error($"[SavingHelper] the cloud save was refused: {e.Message}");
            return false;
        }
        Messenger.Broadcast(MessengerKeys.ELIMINATE_CONTEXT);
        Scenes.Load(0);
        return true;
    }

    // ---- the worker and its answer ----------------------------------------------------------------

    private void Start(Func<object?> work, Action<bool, object?> finish)
    {
        InAction = true;
        _operation = new Operation(Task.Run(work), GameTime.UnscaledTime, finish);
    }

    protected override void OnUpdate()
    {
        if (_operation is not { } op) return;
        bool timedOut = GameTime.UnscaledTime - op.StartedAt >= TIMEOUT_SECONDS;
        if (!op.Work.IsCompleted && !timedOut) return;
        // Cleared before the answer, so the handler may start the next operation; a late answer finds no operation.
        _operation = null;
        InAction = false;
        if (!op.Work.IsCompleted)
        {
            Log.Error($"[SavingHelper] the cloud store did not answer within {TIMEOUT_SECONDS} s");
            op.Finish(false, null);
        }
        else if (op.Work.IsFaulted)
        {
            Log.Error($"[SavingHelper] the cloud store failed: {op.Work.Exception!.GetBaseException().Message}");
            op.Finish(false, null);
        }
        else op.Finish(true, op.Work.Result);
    }
}
