/*
 * Builds two things for the map scene: a hidden dark overlay with five hidden glow masks, and a
 * canvas with a picture and name for the desert and the casino. Build makes the overlay first,
 * then the canvas and its two spots. The overlay and the spots carry tags from MapTags, by which
 * they can be found later. The masks are handed to a TransparentBgController, whose SetMask and
 * Hide switch them and the dimming on and off.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// What the map scene's controller needs before the map itself is painted: the dimming overlay with the
/// masks of the timed locations ("labBg") and the desert and casino spots its helps point at.
/// </summary>
public static class MapPlaceholder
{
    public const string CanvasName = "MapSpots";

    public static void Build()
    {
        BuildOverlay();
        // Five above the sign's canvas gives CanvasSortOrder - 55, which still lies below the
        // container canvas at - 45.
        var canvas = Canvas.Create(CanvasName, LocationScene.BackdropCanvasOrder + 5);
        Spot(canvas.RectTransform, LocationType.DESERT, MapTags.DesertButton, new Vector2(-140, -300));
        Spot(canvas.RectTransform, LocationType.CASINO, MapTags.CasinoButton, new Vector2(140, -300));
    }

    private static void BuildOverlay()
    {
        var go = new GameObject("MapOverlay") { Tag = MapTags.LabBg };
        go.Transform.LocalPosition = new Vector3(0, 0, -1);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = NineSliceArt.White("map_overlay");
        sr.Color = new Color(0, 0, 0, 150);
        sr.SortingOrder = 50;
        go.Transform.LocalScale = new Vector3(400, 800, 1); // a 4 px square over the whole view
        // Only the renderer is switched off, so the object stays active; SetMask turns the
        // renderer on and Hide turns it off again.
        sr.Enabled = false;
        var overlay = go.AddComponent<TransparentBgController>();
        overlay._renderer = sr;
        // The masks get no parent, so the overlay's 400 by 800 scale does not stretch them and
        // their positions are plain world units. Order 51 draws them over the dimming at 50. They
        // are deactivated here because the controller's OnCreate skips masks that are still null
        // and so cannot be relied on to hide them.
        GameObject Mask(string name, float x, float y)
        {
            var m = new GameObject(name);
            m.Transform.LocalPosition = new Vector3(x, y, -1.5f);
            var r = m.AddComponent<SpriteRenderer>();
            r.Sprite = PlaceholderArt.Glow;
            r.SortingOrder = 51;
            m.SetActive(false);
            return m;
        }
        // Each field must receive the mask standing at its own location, since MaskOf maps the
        // location type to the field and nothing checks the position.
        overlay._islandMask = Mask("IslandMask", 2.2f, 0.5f);
        overlay._laboratoryMask = Mask("LaboratoryMask", -2.0f, 2.5f);
        overlay._mineMask = Mask("MineMask", 1.8f, 3.2f);
        overlay._forgeMask = Mask("ForgeMask", -1.6f, -2.4f);
        overlay._bigCityMask = Mask("BigCityMask", 0.2f, 1.2f);
    }

    private static void Spot(RectTransform parent, LocationType type, string tag, Vector2 at)
    {
        var setup = LocationInfoSetups.Get(type);
        var rt = ScreenUi.Anchored(ScreenUi.Rect(tag, parent), new Vector2(0.5f, 1), new Vector2(0.5f, 0.5f), at, new Vector2(150, 150));
        rt.GameObject.Tag = tag;
        // The key holds the location type because the panel takes its colours from that location's
        // skin; with a shared key both spots would ask for the same baked sprite.
        ScreenUi.Image(rt, BakedSprites.Get($"map_spot_{type}", () => NineSliceArt.Panel($"map_spot_{type}",
            new PanelStyle(Palette.Shade(setup.Skin.Sky, 0.2f), setup.Skin.Ground, Radius: 30, OutlineWidth: 4))), ImageType.Sliced);
        var icon = ScreenUi.Anchored(ScreenUi.Rect("Icon", rt), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 0), new Vector2(110, 110));
        ScreenUi.Image(icon, setup.Icon).PreserveAspect = true;
        var label = ScreenUi.Anchored(ScreenUi.Rect("Name", rt), new Vector2(0.5f, 0), new Vector2(0.5f, 0.5f), new Vector2(0, -22), new Vector2(190, 36));
        var text = ScreenUi.Label(label, Terms.Get(setup.NameKey), 24, Palette.Paper, bold: true);
        text.Outline = true;
        text.OutlineColor = Palette.Ink;
        text.OutlineDistance = new Vector2(2, 2);
    }
}
