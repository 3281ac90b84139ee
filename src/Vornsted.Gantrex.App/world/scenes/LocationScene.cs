using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.Utils;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// The frame every location scene but home is built on: its painted world (or a plain one in its
/// colours until it has a painting), the screens, the location and game-state controllers and the panels.
/// </summary>
public static class LocationScene
{
    public const string BackdropCanvasName = "LocationSign";
    /// <summary>The sign's canvas lies under the panels and dialogs.</summary>
    public const int BackdropCanvasOrder = SceneScreens.CanvasSortOrder - 60;

    public static void Build(LocationType location)
    {
        // Started directly (no start-up scene before it), a location brings its own application object.
        GameApplication.EnsureCreated();
        if (!LocationBackdrops.TryBuild(location)) BuildPlainBackdrop(location);
        SceneScreens.Install();
        LocationContents.Build(location);
        InstallControllers(location);
        ScenePanels.Install(location);
    }

    /// <summary>The controllers every location scene carries, home included.</summary>
    public static CommonLocationController InstallControllers(LocationType location)
    {
        if (Home.DevBalances.Requested is not null) new GameObject(nameof(Home.DevBalancesApplier)).AddComponent<Home.DevBalancesApplier>();
        if (Home.DevPlay.Requested is not null) new GameObject(nameof(Home.DevPlayApplier)).AddComponent<Home.DevPlayApplier>();
        if (Demo.LatePreset.Requested) new GameObject(nameof(Demo.LatePresetApplier)).AddComponent<Demo.LatePresetApplier>();
        Demo.DevActs.InstallOnce();
        new GameObject(nameof(GameStateController)).AddComponent<GameStateController>();
        return CommonLocationController.Install(location);
    }

    internal static void BuildPlainBackdrop(LocationType location)
    {
        var setup = LocationInfoSetups.Get(location);
        var cameraGo = new GameObject("Main Camera") { Tag = "MainCamera" };
        var camera = cameraGo.AddComponent<Camera>();
        camera.OrthographicSize = ViewUtils.ScreenHalfHeight;
        camera.BackgroundColor = Palette.Shade(setup.Skin.Sky, -0.25f);

        var world = new GameObject("Backdrop");
        var sr = world.AddComponent<SpriteRenderer>();
        sr.Sprite = PlaceholderArt.Backdrop(setup.Skin, location);
        sr.SortingOrder = -100;
        // The sign: post, board with the location's name, its icon above in a soft light.
        var canvas = Canvas.Create(BackdropCanvasName, BackdropCanvasOrder);
        var root = canvas.RectTransform;
        var sign = ScreenUi.Anchored(ScreenUi.Rect("Sign", root), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, -40), new Vector2(360, 330));
        var post = ScreenUi.Anchored(ScreenUi.Rect("Post", sign), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, -40), new Vector2(34, 190));
        ScreenUi.Image(post, PlaceholderArt.SignPost);
        var glow = ScreenUi.Anchored(ScreenUi.Rect("Glow", sign), new Vector2(0.5f, 1), new Vector2(0.5f, 0.5f), new Vector2(0, -70), new Vector2(260, 260));
        ScreenUi.Image(glow, PlaceholderArt.Glow).Color = Palette.Shade(setup.Skin.Accent, 0.5f).WithAlpha(0.8f);
        var icon = ScreenUi.Anchored(ScreenUi.Rect("Icon", sign), new Vector2(0.5f, 1), new Vector2(0.5f, 0.5f), new Vector2(0, -70), new Vector2(150, 150));
        ScreenUi.Image(icon, setup.Icon).PreserveAspect = true;
        var board = ScreenUi.Anchored(ScreenUi.Rect("Board", sign), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 120), new Vector2(330, 96));
        ScreenUi.Image(board, PlaceholderArt.SignBoard, ImageType.Sliced);
        var labelRt = ScreenUi.Stretched("Name", board);
        labelRt.OffsetMin = new Vector2(18, 10);
        labelRt.OffsetMax = new Vector2(-18, -12);
        var label = ScreenUi.Label(labelRt, Terms.Get(setup.NameKey), 40, Palette.Paper, bold: true);
        label.BestFit = true;
        label.MinSize = 20;
        label.MaxSize = 40;
        label.Wrap = HorizontalWrap.Overflow;
        label.Outline = true;
        label.OutlineColor = Palette.Shade(PlaceholderArt.Wood, -0.6f);
        label.OutlineDistance = new Vector2(2, 2);
    }
}
