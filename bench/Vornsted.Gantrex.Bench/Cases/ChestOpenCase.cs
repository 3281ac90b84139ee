using Vornsted.Gantrex.App.Demo;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Bench.Cases;

/// <summary>
/// The open dialog of a diamond chest over the home field, its ten prize tiles flying in again every two
/// seconds (so every measured frame has tiles in flight), over a save in a temporary folder.
/// </summary>
public sealed class ChestOpenCase : IBenchCase
{
    public string Name => "chest open, 10 tiles flying";

    public void Build(HeadlessHost host)
    {
        // Never the player's save: the demo spends chests.
        var folder = Path.Combine(Path.GetTempPath(), "gantrex-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        AppInfo.DataFolder = folder;
        ChestDemos.Register(0, ChestDemos.Open);
        host.Start(0);
        new GameObject("FlyAgain").AddComponent<FlyAgain>();
    }

    private sealed class FlyAgain : Behaviour
    {
        protected override void OnFirstFrame() => ScheduleRepeating(nameof(Replay), 2f, 2f, Replay);

        private void Replay()
        {
            foreach (var effect in FindObjectsOfType<ChestPrizeEffect>())
                if (effect.IsActiveAndEnabled) effect.Show();
        }
    }
}
