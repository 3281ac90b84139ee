/*
 * Builds a scene of five small upgrade pictures and checks how purchases, lowered counts and fresh
 * visits change which are active and how they fade. Build gives each view its required and
 * conflicting upgrades, Open loads that scene, and Set moves an upgrade to a wanted count. The
 * save folder lives as long as the test, so a second Open in the same test starts from the
 * progress already written.
 */
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Events;
using static Vornsted.Gantrex.App.Production.LocationUpgradeType;

namespace Vornsted.Gantrex.App.Tests.Locations;

/// <summary>The pictures of bought upgrades in a small scene over a real save file.</summary>
public sealed class UpgradeViewTests : IDisposable
{
    private const string Scene = "views";
    private readonly TempFolder _folder = new();
    private GameHost? _game;
    /// <summary>
    /// Static because Build is a static callback and takes no arguments; Open sets it before the
    /// scene is registered and loaded.
    /// </summary>
    private static bool _reversed;

    public void Dispose()
    {
        // The game closes before the folder that holds its save is removed.
        _game?.Dispose();
        _folder.Dispose();
    }

    // A start picture that the pump replaces, the pump, a barrel stack, the tank farm that outgrows it
    // (after it in the hierarchy, or before it when reversed), and a pump-part picture.
    private static void Build()
    {
        var root = new GameObject("Views");
        var order = _reversed ? new[] { "start", "pump", "tanks", "barrels", "worker" } : new[] { "start", "pump", "barrels", "tanks", "worker" };
        foreach (var name in order)
        {
            var go = GameObject.Create(name, root.Transform);
            var part = GameObject.Create("part", go.Transform);
            part.AddComponent<SpriteRenderer>().Sprite = new ArtCanvas(4, 4).ToSprite(name);
            var shadow = GameObject.Create("shadow", go.Transform).AddComponent<SpriteRenderer>();
            shadow.Sprite = part.GetComponent<SpriteRenderer>()!.Sprite;
            // Half alpha on the shadow lets a test tell a fade that ends at each renderer's own
            // alpha from one that drives them all to 1.
            shadow.Alpha = 0.5f;
            var v = go.AddComponent<LocationUpgradeView>();
            switch (name)
            {
                case "start": v._conflictingUpgrades.Add(DESERT_OILPUMP); break;
                case "pump": v._requiredUpgrade = DESERT_OILPUMP; break;
                case "barrels": v._requiredUpgrade = DESERT_BARREL; break;
                case "tanks": v._requiredUpgrade = DESERT_UNDERGROUND; v._conflictingUpgrades.Add(DESERT_BARREL); break;
                case "worker": v._isMachine = true; v._requiredMachineUpgrade = MachineUpgradeType.PUMP_WORKER; break;
            }
        }
        // The controller comes last, when the views already exist with their upgrades set.
        root.AddComponent<LocationUpgradeViewsController>();
    }

    /// <summary>
    /// Closes the previous host first, so two games do not hold the same save folder at once.
    /// Progress made earlier in the test carries over through that folder.
    /// </summary>
    private GameHost Open(bool reversed = false)
    {
        _reversed = reversed;
        _game?.Dispose();
        _game = new GameHost(_folder, registerScenes: () => Scenes.Register(1, Scene, Build));
        return _game.Load(Scene);
    }

    private static LocationUpgradeView View(string name) => EngineObject.FindObjectsOfType<LocationUpgradeView>(includeInactive: true).Single(v => v.Name == name);
    private static bool Shown(string name) => View(name).GameObject.ActiveSelf;
    private static float Alpha(string name, string part = "part") => View(name).Transform.Find(part)!.GetComponent<SpriteRenderer>()!.Alpha;

    private static void Set(LocationUpgradeType type, long count)
    {
        // AppendUpgrades takes a change, so the current count is subtracted. Going from 1 to 0
        // appends -1, which is how the tests take an upgrade back.
        LocationUpgradeUtils.AppendUpgrades(type, count - LocationUpgradeUtils.GetUpgradesCount(type));
    }

    /// <summary>
    /// The names are in a fixed order of their own, so expected arrays do not depend on the
    /// hierarchy order.
    /// </summary>
    private string[] ShownNow() => new[] { "start", "pump", "barrels", "tanks", "worker" }.Where(Shown).ToArray();

    [Fact]
    public void A_purchase_fades_its_picture_in_over_a_second_and_the_start_picture_it_replaces_goes_at_once()
    {
        var game = Open();
        Assert.Equal(new[] { "start" }, ShownNow());

        Set(DESERT_OILPUMP, 1);
        Assert.True(Shown("pump"));
        Assert.False(Shown("start"));
        Assert.Equal(0f, Alpha("pump"));
        game.Host.Advance(0.5f);
        Assert.InRange(Alpha("pump"), 0.4f, 0.6f);
        // Halfway through, the shadow stands near 0.25, half of its own 0.5.
        Assert.InRange(Alpha("pump", "shadow"), 0.2f, 0.3f);  // each part up to its own alpha
        game.Host.Advance(0.55f);
        Assert.Equal(1f, Alpha("pump"));
        Assert.Equal(0.5f, Alpha("pump", "shadow"), 2);

        Set(DESERT_BARREL, 1);
        // The barrels get time to finish their fade, so the tanks replace a fully shown picture.
        game.Host.Advance(1.1f);
        Set(DESERT_UNDERGROUND, 1);  // the tank farm outgrows the barrels
        Assert.False(Shown("barrels"));
        Assert.True(Shown("tanks"));
        Assert.Equal(new[] { "pump", "tanks" }, ShownNow());
    }

    [Fact]
    public void At_start_the_hierarchy_order_lets_a_later_picture_hide_the_one_it_outgrows_without_a_fade()
    {
        Open();
        Set(DESERT_OILPUMP, 1); Set(DESERT_BARREL, 1); Set(DESERT_UNDERGROUND, 1);
        // The purchases must reach the save before the scene is opened again, since the second
        // Open builds its pictures from it.
        _game!.WaitForWriter();
        Open();
        Assert.Equal(new[] { "pump", "tanks" }, ShownNow());
        Assert.Equal(1f, Alpha("tanks"));  // no fade at start
        Assert.Equal(1f, Alpha("pump"));
    }

    [Fact]
    public void A_picture_bought_after_the_one_that_outgrew_it_stays_hidden_in_either_order()
    {
        // The tanks come after the barrels in the first round and before them in the second, so
        // the result cannot rest on hierarchy order alone.
        foreach (bool reversed in new[] { false, true })
        {
            Open(reversed);
            Set(DESERT_OILPUMP, 1);
            Set(DESERT_UNDERGROUND, 1);
            Set(DESERT_BARREL, 1);
            Assert.False(Shown("barrels"));
            Assert.True(Shown("tanks"));
            // Both rounds share one save folder; without this the second would begin with
            // everything already bought.
            Set(DESERT_BARREL, 0); Set(DESERT_UNDERGROUND, 0); Set(DESERT_OILPUMP, 0);
        }
    }

    [Fact]
    public void After_a_reset_only_the_start_pictures_show_in_the_open_scene_and_on_the_next_visit()
    {
        var game = Open();
        Set(DESERT_OILPUMP, 1); Set(DESERT_BARREL, 1);
        MachineUpgradeUtils.AppendUpgrades(MachineUpgradeType.PUMP_WORKER, 2);
        game.Host.Advance(0.5f);
        Assert.Equal(new[] { "pump", "barrels", "worker" }, ShownNow());
        Assert.InRange(Alpha("worker"), 0.4f, 0.6f);  // pump parts fade in too

        // Lowering the two counts and clearing the machine upgrades together bring the scene back
        // to its starting state while it stays open.
        Set(DESERT_OILPUMP, 0); Set(DESERT_BARREL, 0);
        MachineUpgradeUtils.ClearState();
        Assert.Equal(new[] { "start" }, ShownNow());
        Assert.Equal(1f, Alpha("start"));

        game.WaitForWriter();
        Open();
        Assert.Equal(new[] { "start" }, ShownNow());
    }

    [Fact]
    public void Leaving_the_scene_stops_the_views_listening()
    {
        var game = Open();
        // Five views are in the scene but only one listener is registered, so the views do not
        // each subscribe for themselves.
        Assert.Equal(1, Messenger.ListenerCount(MessengerKeys.LOCATION_UPGRADE_COUNT_CHANGED));
        Scenes.Load("startup");
        // The steps let the scene change take effect before the listeners are counted.
        game.Host.Step(2);
        Assert.Equal(0, Messenger.ListenerCount(MessengerKeys.LOCATION_UPGRADE_COUNT_CHANGED));
        Assert.Equal(0, Messenger.ListenerCount(MessengerKeys.MACHINE_UPGRADE_COUNT_CHANGED));
    }
}
