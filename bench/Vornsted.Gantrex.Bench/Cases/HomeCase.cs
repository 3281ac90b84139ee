using System.Globalization;
using Vornsted.Gantrex.App.Home;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Bench.Cases;

/// <summary>
/// The home field as it stands: the pump worked by a steady stroke every 0.8 s (oil falling, products
/// saved), both panels, and the money and oil counters kept running by a sale every second. The save
/// goes to a fresh temporary folder.
/// </summary>
public sealed class HomeCase : IBenchCase
{
    public string Name => "home, pumping, panels";

    private Worker? _worker;

    private sealed class Worker : Behaviour
    {
        public int Strokes, Sales;
        public double MoneyShown;
        private MoneyCounter? _money;
        private float _time, _sale;
        private MachineExtractionController? _controller;

        protected override void OnUpdate()
        {
            if (_controller == null) _controller = FindObjectOfType<MachineExtractionController>();
            var view = _controller?.GetActiveMachine();
            if (view is null) return;
            if (_money == null) _money = FindObjectOfType<MoneyCounter>();
            MoneyShown = _money?.Counter?.DisplayedValue ?? 0;
            float before = view.Progress;
            _time += GameTime.Delta;
            float cycle = (_time % 0.8f) / 0.8f;
            view.SetProgress(cycle < 0.3f ? Math.Min(1f, cycle / 0.22f) : Math.Max(0f, 1f - (cycle - 0.3f) * 2.2f));
            if (before < 1f && view.Progress >= 1f) Strokes++;
            _sale += GameTime.Delta;
            if (_sale < 1f) return;
            _sale = 0;
            double oil = PlayerState.GetProductsCount();
            PlayerState.AppendMoneyCount(Math.Floor(oil / 2), "bench", 0);
            PlayerState.AppendProductsCount(-oil, 0);
            Sales++;
        }
    }

    public void Build(HeadlessHost host)
    {
        AppInfo.DataFolder = Path.Combine(Path.GetTempPath(), "gantrex-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(AppInfo.DataFolder);
        // Built as a scene, so every object is in place before any is created.
        Scenes.Register(0, HomeScene.Name, () =>
        {
            HomeScene.Build();
            _worker = new GameObject("BenchWorker").AddComponent<Worker>();
        });
        host.Start(0);
    }

    public string? Report()
    {
        if (_worker is null) return null;
        return string.Create(CultureInfo.InvariantCulture, $"strokes {_worker.Strokes}, sales {_worker.Sales}, money shown {_worker.MoneyShown}");
    }
}
