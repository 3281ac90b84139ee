/*
 * Hands out one Template per home barrel kind and one per location tank, made on first request and
 * kept in a static dictionary for later ones. Each Template holds a factory that calls BuildView,
 * which assembles the object tree and fills the fields ContainerView works through. After that the
 * view drives itself: its SetFilling moves the level and the percentage, and its button starts the
 * collection.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// Builds the container views: a picture with its glass gauge filled by the oil level, the percentage on
/// a plate beneath, the whole a button that collects. One per barrel kind and one per location tank.
/// </summary>
public static class ContainerViewTemplates
{
    private static readonly Dictionary<HomeContainerType, Template> Barrels = new();
    private static readonly Dictionary<LocationType, Template> Tanks = new();

    public static Template Barrel(HomeContainerType type)
    {
        // The lookup and the insert have to be one step, or two callers could each make a Template
        // for the same kind; Tank locks its own dictionary likewise.
        lock (Barrels)
        {
            if (!Barrels.TryGetValue(type, out var t))
                Barrels[type] = t = new Template("HomeContainerView_" + type, () => BuildView<HomeContainerView>("HomeContainerView_" + type, ContainerType.HOME, ContainerArt.Barrel(type)));
            return t;
        }
    }

    public static Template Tank(LocationType location)
    {
        lock (Tanks)
        {
            // The location's container type is looked up inside the factory, so LocationsContainer
            // is read when a view is built.
            if (!Tanks.TryGetValue(location, out var t))
                Tanks[location] = t = new Template("ContainerView_" + location, () =>
                    BuildView<ContainerView>("ContainerView_" + location, LocationsContainer.Get(location).ContainerType, ContainerArt.Tank(location)));
            return t;
        }
    }

    private static GameObject BuildView<T>(string name, ContainerType type, ContainerArt.Look look) where T : ContainerView, new()
    {
        var size = look.Sprite.PixelSize;
        var root = RectTransform.Create(name);
        // The extra 34 is the plate's height: a 100 by 120 picture gives a 100 by 154 root, with
        // the picture held to the top and the plate to the bottom.
        root.SizeDelta = new Vector2(size.X, size.Y + 34);
        root.Pivot = new Vector2(0.5f, 0);
        var touch = ScreenUi.Image(root, NineSliceArt.White("container_touch"));
        // Fully transparent, yet it takes the taps over the whole root; the picture, level and
        // plate images turn RaycastTarget off.
        touch.Color = new Color(0, 0, 0, 0);
        var view = root.GameObject.AddComponent<T>();
        view._containerType = type;
        var button = root.GameObject.AddComponent<Button>();
        button._pressedScale = 0.94f;
        button.TargetGraphic = touch;
        view._button = button;
        view._oilEffect = OilBurst.Template;

        var picture = ScreenUi.Anchored(ScreenUi.Rect("Picture", root), new Vector2(0.5f, 1), new Vector2(0.5f, 1), Vector2.Zero, size);
        view._body = ScreenUi.Image(picture, look.Sprite);
        view._body.RaycastTarget = false;
        var gauge = ScreenUi.Place(ScreenUi.Rect("Gauge", picture), look.Gauge.X, look.Gauge.Y, look.Gauge.Width, look.Gauge.Height);
        view._level = ScreenUi.Image(gauge, ContainerArt.LevelStrip);
        view._level.Type = ImageType.Filled;
        view._level.FillMethod = FillMethod.Vertical;
        view._level.FillOrigin = 0;
        // Empty until SetFilling writes the clamped share: 50 of 200 gives 0.25.
        view._level.FillAmount = 0;
        view._level.RaycastTarget = false;

        var plate = ScreenUi.Anchored(ScreenUi.Rect("Plate", root), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 2), new Vector2(96, 34));
        ScreenUi.Image(plate, UiArt.PanelSprite(PlateStyle), ImageType.Sliced).RaycastTarget = false;
        var label = ScreenUi.Label(ScreenUi.Stretched("Percent", plate), ContainerView.EmptyText, 21, Color.White, bold: true);
        label.Wrap = HorizontalWrap.Overflow;
        label.Shadow = true;
        label.ShadowColor = new Color(0, 0, 0, 140);
        label.ShadowDistance = new Vector2(0, -1.5f);
        // SetFilling writes through this component, replacing the initial "0%".
        view._text = label.GameObject.AddComponent<LocalizedText>();
        return root.GameObject;
    }

    private static readonly PanelStyle PlateStyle = new(Palette.Shade(Palette.Ink, 0.2f).WithAlpha(0.92f), Palette.Ink.WithAlpha(0.92f),
        Radius: 14, OutlineWidth: 2, Outline: Palette.Shade(Palette.Gold, -0.2f), ShadowBlur: 3, ShadowOffsetY: 2, HighlightAlpha: 0.15f);
}
