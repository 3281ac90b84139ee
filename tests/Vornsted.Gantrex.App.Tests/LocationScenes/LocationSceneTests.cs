/*
 * Builds location scenes and checks that they come up complete: active scene, controller, setup,
 * dialogs, help face, camera and a counted visit. Most tests enter scenes through the shared
 * LocationGame, while the direct start uses its own HeadlessHost on a temporary folder. Scenes,
 * Context and the current controller are reached through static members, so the shared game has to
 * be disposed before another host starts.
 */
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.App.Tests.LocationScenes;

public sealed class LocationSceneTests : IDisposable
{
    private readonly LocationGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_location_scene_builds_with_its_controllers_screens_and_a_counted_visit()
    {
        // One game runs through all the locations, so each Enter replaces the scene before it.
        // Assert.Single would fail if a controller outlived its scene, and the count of 1 shows
        // that an entry counts one visit.
        foreach (var location in LocationsContainer.GetAll())
        {
            var controller = _game.Enter(location.LocationType);
            Assert.Equal(location.SceneName, Engine.Scenes.ActiveName);
            Assert.Equal(location.LocationType, controller.LocationType);
            Assert.Equal(location.LocationType, controller.LocationInfoSetup.Type);
            Assert.Single(EngineObject.FindObjectsOfType<CommonLocationController>());
            Assert.NotNull(EngineObject.FindObjectOfType<GameStateController>());
            Assert.NotNull(EngineObject.FindObjectOfType<OilDialogsContainer>());
            Assert.NotNull(EngineObject.FindObjectOfType<HelpFaceController>());
            Assert.NotNull(Camera.Main);
            Assert.Equal(1, LocationUtils.GetVisitsCount(location.LocationType));
        }
    }

    [Fact]
    public void The_map_carries_the_overlay_and_the_spots_its_helps_point_at()
    {
        _game.Enter(LocationType.MAP);
        var overlay = GameObject.FindWithTag(MapTags.LabBg)!.GetComponent<TransparentBgController>()!;
        Assert.NotNull(GameObject.FindWithTag(MapTags.CasinoButton));
        Assert.NotNull(GameObject.FindWithTag(MapTags.DesertButton));
        Assert.False(overlay._renderer!.Enabled);

        overlay.SetMask(LocationType.MINE);
        Assert.True(overlay._renderer.Enabled);
        // The flags follow the order of the locations listed below, so the single true in third
        // place is the mine.
        Assert.Equal(new[] { false, false, true, false, false },
            new[] { LocationType.ISLAND, LocationType.LABORATORY, LocationType.MINE, LocationType.FORGE, LocationType.BIG_CITY }.Select(t => overlay.MaskOf(t)!.ActiveSelf));
        overlay.SetMask(LocationType.DESERT); // no mask of its own: the masks stay
        Assert.True(overlay.MaskOf(LocationType.MINE)!.ActiveSelf);
        // Hide switches off the masks as well as the renderer; otherwise the mine's mask would
        // still be active at the next SetMask.
        overlay.Hide();
        Assert.False(overlay._renderer.Enabled);
        Assert.False(overlay.MaskOf(LocationType.MINE)!.ActiveSelf);
    }

    [Fact]
    public void A_location_started_directly_brings_its_own_application_object()
    {
        // Frees the static engine state for the second host. xUnit calls Dispose again after the
        // test, so LocationGame has to tolerate a second call.
        _game.Dispose();
        using var folder = new TempFolder();
        // Declared after the folder and therefore disposed before it, so the host is closed by the
        // time its data folder is removed.
        using var host = new HeadlessHost(_ => GameScenes.Register("desert"), folder.Path);
        host.Start(0);
        host.Step(2);
        Assert.NotNull(Context.Instance);
        Assert.Equal(LocationType.DESERT, CommonLocationController.Current!.LocationType);
        Assert.Equal(1, LocationUtils.GetVisitsCount(LocationType.DESERT));
        // Goes on to a second scene by name on the same host, showing that the application object
        // from the direct start can carry further loads.
        Engine.Scenes.Load("map");
        host.Step(2);
        Assert.Equal(LocationType.MAP, CommonLocationController.Current!.LocationType);
    }

    [Fact]
    public void World_buttons_get_the_click_sound()
    {
        _game.Game.Load(LocationGame.WithButtonScene);
        var button = EngineObject.FindObjectOfType<Library.UI.SpriteButton>()!;
        button.OnPointerClick(null!);
        // Looks for the clip among all the sources, since other sounds may be present, and
        // requires it to be playing at the volume 0.4.
        Assert.Contains(Context.SoundPlayer.Sources, s => s.Clip?.Name == CommonLocationController.CLICK_SOUND && s.Volume == 0.4f && s.IsPlaying);
    }
}
