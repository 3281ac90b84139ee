using System.Numerics;
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Utils;

namespace Vornsted.Gantrex.App.Home;

/// <summary>
/// The home oil field: the active pump in front of its oil pond under an afternoon sky. The panels,
/// the catalogue and the other home features join this scene as they come.
/// </summary>
public static class HomeScene
{
    public const string Name = "home";
    public const string ControllerName = "MachineExtractionController";
    public const string MainCanvasName = "MainCanvas";

    // Loaded behind the start-up screen: its field is painted on a spare core meanwhile.
    public static void Register(int index) => Scenes.Register(index, Name, Build, HomeFieldArt.BakeAll);

    public static void Build()
    {
        // Started directly (no start-up scene before it), the field brings its own application object.
        GameApplication.EnsureCreated();
        HomeFieldArt.BakeAll();

        var cameraGo = new GameObject("Main Camera") { Tag = "MainCamera" };
        var camera = cameraGo.AddComponent<Camera>();
        camera.OrthographicSize = ViewUtils.ScreenHalfHeight;
        camera.BackgroundColor = HomeFieldArt.SkyTop;

        BuildField();
        HomeUpgradeScenery.Build();

        var spray = new GameObject("OilSpray").AddComponent<OilSpray>();
        spray.DropletSprite = PrizeArt.Droplet;
        spray.RippleSprite = PrizeArt.Ripple;

        SceneScreens.Install();
        LocationScene.InstallControllers(LocationType.HOME);
        ScenePanels.Install(LocationType.HOME);
        // The casino's wheel of fortune is the day's free wheel (a test may have put its own in).
        HomeLocation.DailyWheelOpener ??= Minigames.Casino.DailyWheel.Open;
        HomeLocation.Install();
        // The canvas of the scene's own displays (the pump's combo bar), under the dialogs and help faces.
        var main = Canvas.Create(MainCanvasName, SceneScreens.CanvasSortOrder - 50);
        main.GameObject.Tag = MachineView.MainCanvasTag;
        HomeContainerViewController.Install(main.RectTransform);
        // After the canvases: the pump view places its combo bar on the main canvas when it is created.
        var pump = new GameObject(ControllerName).AddComponent<MachineExtractionController>();
        BonusPanel.Build(main.RectTransform, pump);
        HomeResetButton.Install(main.RectTransform);
        if (PumpDemoDriver.Requested) new GameObject("PumpDemo").AddComponent<PumpDemoDriver>();
    }

    private static SpriteRenderer Put(Transform parent, string name, Sprite sprite, float x, float y, int order, float scale = 1f, bool flip = false)
        => Locations.SceneryBuilder.Put(parent, name, sprite, x, y, order, scale, flip);

    private static void BuildField()
    {
        var field = new GameObject("Field").Transform;
        float h = HomeFieldArt.Horizon;
        Put(field, "sky", HomeFieldArt.Sky, 0, h, -100);
        foreach (var (x, y, s, speed) in new[] { (-2.4f, 4.6f, 0.9f, 0.10f), (1.9f, 3.5f, 0.7f, 0.07f), (-0.2f, 2.4f, 0.55f, 0.05f) })
        {
            var cloud = Put(field, "cloud", HomeFieldArt.Cloud, x, y, -98, s);
            cloud.Alpha = 0.92f;
            cloud.GameObject.AddComponent<CloudDrift>().Speed = speed;
        }
        Put(field, "mesas", HomeFieldArt.Mesas, 0, h - 0.05f, -95);
        Put(field, "derrick", HomeFieldArt.Derrick, -2.9f, h - 0.05f, -92, 0.75f);
        Put(field, "derrick", HomeFieldArt.Derrick, 2.3f, h - 0.05f, -92, 0.55f);
        Put(field, "derrick", HomeFieldArt.Derrick, 3.2f, h - 0.05f, -92, 0.45f);
        Put(field, "ground", HomeFieldArt.Ground, 0, h + 0.02f, -90);
        Put(field, "rock", HomeFieldArt.Rock, -3.0f, -2.1f, -72, 0.8f);
        Put(field, "rock", HomeFieldArt.Rock, 2.9f, -5.6f, -60, 1.3f, flip: true);
        Put(field, "tuft", HomeFieldArt.Tuft, -2.5f, -1.6f, -73, 0.8f);
        Put(field, "tuft", HomeFieldArt.Tuft, 1.6f, -1.9f, -73, 0.7f);
        Put(field, "tuft", HomeFieldArt.Tuft, -3.2f, -5.3f, -60, 1.3f);
        Put(field, "tuft", HomeFieldArt.Tuft, 3.3f, -4.4f, -60, 1.1f);
        Put(field, "pond", HomeFieldArt.Pond, -0.35f, DropItem.SURFACE - 0.25f, -50);
    }
}
