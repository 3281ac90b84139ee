using System.Numerics;
using System.Text.Json;
using Vornsted.Gantrex.App.Home;
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Minigames.Mine;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Tests.Mine;

/// <summary>
/// The mine location scene (and home, to leave it for) over a save file and the grid's real preference
/// file in a temporary folder, with helpers to open the grid, drag tools by mouse and read the file back.
/// </summary>
public sealed class MineGame : IDisposable
{
    public const string MineScene = "mine";

    public MineGame(TempFolder? folder = null, bool seenHelps = true)
    {
        Game = new GameHost(folder, registerScenes: () =>
        {
            Scenes.Register(1, MineScene, () => LocationScene.Build(LocationType.MINE));
            HomeScene.Register(2);
        });
        if (seenHelps)
            foreach (var step in new[] { TutorialType.MINE_WELCOME, TutorialType.MINE_GO_UNDERGROUND, TutorialType.MINE_FACTORIES_INFO })
                TutorialUtils.SetTutorialShown(step, true, false);
    }

    public GameHost Game { get; }
    public HeadlessHost Host => Game.Host;
    public TempFolder Folder => Game.Folder;
    public string PreferencesPath => Path.Combine(Folder.Path, "preferences.json");

    /// <summary>Buys every upgrade of the mine once (its pictures, the entrance and the plants show).</summary>
    public MineGame BuyAll()
    {
        foreach (var type in LocationsContainer.Get(LocationType.MINE).Upgrades)
            if (LocationUpgradeUtils.GetUpgradesCount(type) == 0) LocationUpgradeUtils.AppendUpgrades(type, 1);
        return this;
    }

    public MineFactoryController Plant(MineGameToolType tool)
        => EngineObject.FindObjectsOfType<MineFactoryController>().Single(p => p._mineGameToolType == tool);

    public MineController Controller => EngineObject.FindObjectOfType<MineController>()!;
    public MineGameController Grid => EngineObject.FindObjectOfType<MineGameController>(includeInactive: true)!;
    public Camera Camera => Camera.Main!;

    public MineGame Enter()
    {
        Game.Load(MineScene);
        return this;
    }

    /// <summary>Opens the grid (as the entrance does) and lets it build and slide in.</summary>
    public MineGame OpenGrid()
    {
        Grid.GameObject.SetActive(true);
        Host.Advance(MineSetup.SlideInSeconds + 0.05f);
        return this;
    }

    /// <summary>Stops the half-second tick (no scroll moves the rows under a test about something else).</summary>
    public MineGame StopTicks()
    {
        Grid.CancelScheduled(nameof(MineGameController.CheckNeedRowUp));
        return this;
    }

    public MineSlot Cell(int position, int column) => Grid.RowAt(position).Slots[column];

    public Vector2 Screen(Vector3 world) => Camera.WorldToScreen(new Vector2(world.X, world.Y));
    public Vector2 Screen(GameObject go) => HeadlessHost.ScreenPointOf(go);

    public MineGameTool Tool(MineGameToolType type) => EngineObject.FindObjectsOfType<MineGameTool>().Single(t => t.ToolType == type);

    /// <summary>Presses on a tool, drags it by mouse onto a cell and lets go.</summary>
    public MineGame Drag(MineGameToolType type, MineSlot onto, int frames = 8)
    {
        Host.Drag(Screen(Tool(type).GameObject), Screen(onto.Transform.Position), frames);
        return this;
    }

    public MineGame Drag(MineGameToolType type, int position, int column) => Drag(type, Cell(position, column));

    /// <summary>Forces a cell's ground (as a stored value would).</summary>
    public void Set(int position, int column, GroundType ground) => Cell(position, column).LoadSlot(ground);

    /// <summary>The grid's keys as the preference file on disk holds them.</summary>
    public Dictionary<string, int> ReadPreferenceFile()
    {
        MinePreferenceWriter.Wait();
        using var doc = JsonDocument.Parse(File.ReadAllText(PreferencesPath));
        var values = new Dictionary<string, int>();
        foreach (var p in doc.RootElement.EnumerateObject())
            if (p.Value.GetProperty("t").GetString() == "i") values[p.Name] = p.Value.GetProperty("v").GetInt32();
        return values;
    }

    public void Dispose() => Game.Dispose();
}
