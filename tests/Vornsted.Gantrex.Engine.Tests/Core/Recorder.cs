namespace Vornsted.Gantrex.Engine.Tests.Core;

/// <summary>A behaviour that writes every callback it gets, labelled, into a shared list.</summary>
internal class Recorder : Behaviour
{
    public static readonly List<string> Calls = new();
    public string Label = "";
    public Action<Recorder>? OnCreateHook;

    private static string? _nextLabel;

    // The label is taken in the constructor: a component added at run time is created inside AddComponent.
    public Recorder() => Label = _nextLabel ?? "";

    public static T Add<T>(GameObject go, string label) where T : Recorder, new()
    {
        _nextLabel = label;
        try { return go.AddComponent<T>(); }
        finally { _nextLabel = null; }
    }

    protected override void OnCreate() { Calls.Add($"{Label}.create"); OnCreateHook?.Invoke(this); }
    protected override void OnEnable() => Calls.Add($"{Label}.enable");
    protected override void OnFirstFrame() => Calls.Add($"{Label}.first");
    protected override void OnUpdate() => Calls.Add($"{Label}.update");
    protected override void OnDisable() => Calls.Add($"{Label}.disable");
    protected override void OnDestroyed() => Calls.Add($"{Label}.destroy");
    protected override void OnPause(bool paused) => Calls.Add($"{Label}.pause({paused})");
    protected override void OnFocusChanged(bool focus) => Calls.Add($"{Label}.focus({focus})");
}

/// <summary>Collects error lines of the engine log for one test.</summary>
internal sealed class LogCapture : IDisposable
{
    public readonly List<string> Errors = new();
    public readonly List<string> Warnings = new();
    private readonly Action<Log.Level, string> _sink;

    public LogCapture()
    {
        _sink = (level, message) =>
        {
            if (level == Log.Level.Error) lock (Errors) Errors.Add(message);
            else if (level == Log.Level.Warning) lock (Warnings) Warnings.Add(message);
        };
        Log.AddSink(_sink);
        Log.ConsoleEnabled = false;
    }

    public void Dispose()
    {
        Log.RemoveSink(_sink);
        Log.ConsoleEnabled = true;
    }
}
