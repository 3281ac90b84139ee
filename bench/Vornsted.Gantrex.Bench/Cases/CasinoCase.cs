using Vornsted.Gantrex.App.Demo;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Bench.Cases;

/// <summary>
/// The casino with one of its games playing its seeded rounds by itself (the demo of that game): the
/// roulette's wheel and ball, the slots' three reels, six bugs running on their leg clips, or the wheel
/// of fortune turning and paying, over the hall with its neon and bulbs. Over a save in a temporary folder.
/// </summary>
public sealed class CasinoCase : IBenchCase
{
    private readonly string _game;
    private FrameAllocationProbe? _probe;

    public CasinoCase(string game) => _game = game;

    public string Name => "casino: " + _game;

    public int? Frames => 2000;

    public void Build(HeadlessHost host)
    {
        var folder = Path.Combine(Path.GetTempPath(), "gantrex-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        AppInfo.DataFolder = folder;
        CasinoDemos.Register(_game);
        Scenes.Loaded += AddProbe;
        host.Start(0);
    }

    private void AddProbe(Scene scene)
    {
        Scenes.Loaded -= AddProbe;
        _probe = new GameObject(nameof(FrameAllocationProbe)).AddComponent<FrameAllocationProbe>();
    }

    public string? Report() => _probe?.Summary();
}
