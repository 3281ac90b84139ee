using System.Globalization;
using Vornsted.Gantrex.App.Home;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Bench.Cases;

/// <summary>
/// Home after the first play with the speed-up running: the bonus panel works the lever by itself about
/// four and a half times a second, both countdowns tick, and the combo bar fills; a full minute, so the
/// bar completes once (its gem and burst). The save goes to a fresh temporary folder.
/// </summary>
public sealed class BonusPumpingCase : IBenchCase
{
    public string Name => "home, speed-up, combo";

    /// <summary>A full combo at the speed-up's pace, and a little more.</summary>
    public int? Frames => 3700;

    private Counter? _counter;
    private FrameAllocationProbe? _probe;

    private sealed class Counter : Behaviour
    {
        public int Strokes, Combos;
        private MachineView? _view;
        private ComboProgressBar? _bar;
        private MachineExtractionController? _pump;

        protected override void OnUpdate()
        {
            // Looked up once: a search a frame would be the bench's own cost.
            if (_pump == null) _pump = FindObjectOfType<MachineExtractionController>();
            var view = _pump?.GetActiveMachine();
            if (view is null || ReferenceEquals(view, _view)) return;
            _view = view;
            view.Stroked += () => Strokes++;
            _bar = view.ProgressBar;
            if (_bar is not null) _bar.ComboCompleted += () => Combos++;
        }
    }

    public void Build(HeadlessHost host)
    {
        AppInfo.DataFolder = Path.Combine(Path.GetTempPath(), "gantrex-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(AppInfo.DataFolder);
        PlayOptions.Split(new[] { "--tutorial", "done", "--bonus", "speedup", "--data-dir", AppInfo.DataFolder }).Request();
        Scenes.Register(0, HomeScene.Name, () =>
        {
            HomeScene.Build();
            _counter = new GameObject("BenchCounter").AddComponent<Counter>();
            _probe = new GameObject(nameof(FrameAllocationProbe)).AddComponent<FrameAllocationProbe>();
        });
        host.Start(0);
    }

    public string? Report()
    {
        if (_counter is null) return null;
        return string.Create(CultureInfo.InvariantCulture,
            $"strokes {_counter.Strokes}, combos {_counter.Combos}, products {PlayerState.GetProductsCount()}, speed-up left {BonusesUtils.GetTimeLeft(Bonuses.SPEED_UP)} s stored; {_probe?.Summary()}");
    }
}
