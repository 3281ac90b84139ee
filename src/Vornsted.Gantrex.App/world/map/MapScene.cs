/*
 * BuildWorld makes the camera and the background sprite, and BuildContent makes all that lies
 * above them. For each entry of MapLayoutSetup.Markers, BuildMarker assembles a badge, a button, a
 * bounce and a timer plate, and hands these to a MapMarker, which decides on its first frame what
 * is visible. The asteroid also gets a circling rocket. BuildOverlay prepares the hidden spotlight
 * pictures that CommonLocationController reaches through a tag when it starts an unlock.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;
using Vornsted.Gantrex.Library.Utils;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// Builds the world map into the loading scene: the painted world, a marker per location on a canvas
/// under the screens, the dimming overlay that points at a location whose unlock starts ("labBg"), and
/// the map's behaviour. The desert and casino markers carry the tags the location controller's helps find.
/// </summary>
public static class MapScene
{
    public const string MarkersCanvasName = "MapMarkers";
    public const string OverlayCanvasName = "MapOverlay";
    /// <summary>
    /// The overlay's order lies 20 above the markers', so its dimming covers them, and both stay
    /// below the screens.
    /// </summary>
    public const int MarkersCanvasOrder = SceneScreens.CanvasSortOrder - 60;
    public const int OverlayCanvasOrder = SceneScreens.CanvasSortOrder - 40;

    private static Material? _grey;
    /// <summary>
    /// Made on first use and shared by all the markers, so one material serves every grey badge.
    /// </summary>
    private static Material Grey => _grey ??= Material.CreateGrayscale(1f, "MapMarkerLocked");

    /// <summary>The locations with a mask on the overlay.</summary>
    private static readonly LocationType[] Masked = { LocationType.ISLAND, LocationType.LABORATORY, LocationType.MINE, LocationType.FORGE, LocationType.BIG_CITY };

    public static void BuildWorld()
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.OrthographicSize = ViewUtils.ScreenHalfHeight;
        camera.BackgroundColor = Palette.Hex("#0B1030");
        var world = new GameObject("MapWorld").AddComponent<SpriteRenderer>();
        world.Sprite = MapArt.World;
        // The low order keeps the painted world behind sprites with a higher one.
        world.SortingOrder = -100;
    }

    public static MapLocation BuildContent()
    {
        var canvas = Canvas.Create(MarkersCanvasName, MarkersCanvasOrder);
        foreach (var marker in MapLayoutSetup.Markers) BuildMarker(canvas.RectTransform, marker);
        BuildOverlay();
        var location = new GameObject(nameof(MapLocation)).AddComponent<MapLocation>();
        location._wheelButton = Minigames.Casino.MapWheelButton.Build(canvas.RectTransform);
        return location;
    }

    private static MapMarker BuildMarker(RectTransform root, MapLayoutSetup.Marker layout)
    {
        const float size = MapLayoutSetup.BadgeSize;
        // The layout counts y downwards from the top-left while the anchored position counts it
        // upwards, hence the minus: the desert at (100, 800) is placed at (100, -800).
        var rt = ScreenUi.Anchored(ScreenUi.Rect("Marker_" + layout.Type, root), new Vector2(0, 1), new Vector2(0.5f, 0.5f),
            new Vector2(layout.Centre.X, -layout.Centre.Y), new Vector2(size, size));
        // CommonLocationController finds this marker by its tag to rest the help's hand on it;
        // without the tag the hand has no marker to point at or tap.
        if (layout.Type == LocationType.DESERT) rt.GameObject.Tag = MapTags.DesertButton;
        if (layout.Type == LocationType.CASINO) rt.GameObject.Tag = MapTags.CasinoButton;
        // A mine tool won on the map's wheel flies to the mine.
        if (layout.Type == LocationType.MINE) rt.GameObject.Tag = Minigames.Casino.WheelTargets.Mine;
        var marker = rt.GameObject.AddComponent<MapMarker>();
        marker._locationType = layout.Type;
        marker._grayscaleMaterial = Grey;
        marker._titleIcon = MapLayoutSetup.TitleIcon(layout.Type);
        marker._messageKey = layout.BuyMessageKey;

        // The bounce sits on this inner object and not on the marker's root, so the timer plate, a
        // child of the root, stays still while the badge moves.
        var pin = ScreenUi.Stretched("Pin", rt);
        var effect = pin.GameObject.AddComponent<YoYoEffect>();
        effect._amplitude = 9f;
        effect._duration = 0.45f;
        effect._easeMove = Ease.OutQuad;
        effect._withScale = true;
        effect._maxScale = 1.08f;
        // Starts off; the marker switches it on once the price is affordable.
        effect.Enabled = false;
        marker._effect = effect;
        // The picture is 112 wide inside a root of 90, so it reaches 11 units past the root on
        // each side.
        var badgeRt = ScreenUi.Anchored(ScreenUi.Rect("Badge", pin), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(112, 112));
        var badge = ScreenUi.Image(badgeRt, MapArt.Badge(layout.Type));
        // Nearly transparent pixels do not count as hits, so the corners around the badge do not
        // take taps meant for a neighbour.
        badge.AlphaHitThreshold = 0.1f;
        marker._image = badge;
        var button = rt.GameObject.AddComponent<Button>();
        button.TargetGraphic = badge;
        button._pressedScale = 0.92f;
        marker._button = button;

        if (layout.Type == LocationType.BIG_CITY)
        {
            var city = badgeRt.GameObject.AddComponent<BigCityMapMapController>();
            // Shares the Image that the marker shows, hides and greys, so this controller and
            // MapMarker act on the same picture.
            city._image = badge;
            city.lvl_1 = MapArt.Badge(LocationType.BIG_CITY);
            city.lvl_2 = MapArt.CityBadge(2);
            city.lvl_3 = MapArt.CityBadge(3);
            city._lvl3Y = 8f;
        }

        // Under the badge: the price while it waits for purchase, the time left while it unlocks.
        var timerRt = ScreenUi.Anchored(ScreenUi.Rect("Timer", rt), new Vector2(0.5f, 0), new Vector2(0.5f, 1), new Vector2(0, 12), new Vector2(124, 32));
        // The plate hangs from 12 units above the root's bottom edge, which is 33 below the
        // centre, down to 65. It overlaps the badge there, so its raycast is off to leave the tap
        // to the badge.
        ScreenUi.Image(timerRt, MapArt.Plate, ImageType.Sliced).RaycastTarget = false;
        var label = ScreenUi.Label(ScreenUi.Stretched("Text", timerRt), "", 20, Palette.Gold, bold: true);
        label.Wrap = HorizontalWrap.Overflow;
        label.GameObject.AddComponent<LocalizedText>();
        marker._timer = label.GameObject.AddComponent<CountdownTimer>();
        marker._timerObject = timerRt.GameObject;
        // Hidden until UpdateState finds a price or a countdown to show.
        timerRt.GameObject.SetActive(false);

        if (layout.Type == LocationType.ASTEROID) BuildAsteroidMiner(root, rt);
        return marker;
    }

    // A little rocket circling the asteroid once it is open.
    private static void BuildAsteroidMiner(RectTransform root, RectTransform asteroid)
    {
        // The arm has no size and sits on the asteroid's centre, and the target lies 66 units out
        // on it. At TurningArm's default 40 degrees a second the target goes round a circle of
        // radius 66 in 9 seconds.
        var arm = ScreenUi.Anchored(ScreenUi.Rect("MinerArm", asteroid), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        arm.GameObject.AddComponent<TurningArm>();
        var target = ScreenUi.Anchored(ScreenUi.Rect("MinerTarget", arm), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(66, 0), Vector2.Zero);
        // The rocket is a child of the canvas root and not of the arm, so it copies the target's
        // position without turning with it.
        var rocket = ScreenUi.Anchored(ScreenUi.Rect("Miner", root), new Vector2(0, 1), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(34, 34));
        var image = ScreenUi.Image(rocket, Resources.LoadSprite("rocket"));
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        rocket.GameObject.AddComponent<MarkerCircularMotion>()._target = target;
        // The caption belongs to the asteroid, so it stays above it while the rocket circles.
        var caption = ScreenUi.Anchored(ScreenUi.Rect("Caption", asteroid), new Vector2(0.5f, 1), new Vector2(0.5f, 0), new Vector2(0, 2), new Vector2(140, 26));
        var text = ScreenUi.Label(caption, "", 18, Palette.Paper, bold: true);
        text.Wrap = HorizontalWrap.Overflow;
        text.Outline = true;
        text.OutlineColor = Palette.Ink;
        text.OutlineDistance = new Vector2(1.5f, 1.5f);
        text.GameObject.AddComponent<TermLabel>()._term = TermKeys.MapAsteroidMining;
        rocket.GameObject.AddComponent<AsteroidMarkerController>()._text = caption.GameObject;
    }

    private static void BuildOverlay()
    {
        // The dimming: one picture per pointed-at place, dark everywhere but over its marker.
        var canvas = Canvas.Create(OverlayCanvasName, OverlayCanvasOrder);
        var go = new GameObject("MapOverlay") { Tag = MapTags.LabBg };
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = NineSliceArt.White("map_overlay");
        // Fully transparent and disabled at the start, so nothing dims until the controller is
        // given a mask.
        sr.Color = new Color(0, 0, 0, 0);
        sr.Enabled = false;
        var overlay = go.AddComponent<TransparentBgController>();
        overlay._renderer = sr;
        // Each mask fills the canvas but takes no raycasts, so it does not block taps, and it
        // stays inactive until it is needed.
        GameObject Mask(LocationType type)
        {
            var mask = ScreenUi.Stretched("Mask_" + type, canvas.RectTransform);
            ScreenUi.Image(mask, MapArt.Spotlight(type)).RaycastTarget = false;
            mask.GameObject.SetActive(false);
            return mask.GameObject;
        }
        // The indexes follow the order of Masked: 0 island, 1 laboratory, 2 mine, 3 forge, 4 big
        // city. Reordering that array alone would put the light over the wrong place.
        overlay._islandMask = Mask(Masked[0]);
        overlay._laboratoryMask = Mask(Masked[1]);
        overlay._mineMask = Mask(Masked[2]);
        overlay._forgeMask = Mask(Masked[3]);
        overlay._bigCityMask = Mask(Masked[4]);
    }
}
