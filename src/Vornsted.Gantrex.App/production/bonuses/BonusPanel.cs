/*
 * Builds the panel's object tree in code and hands the live parts to a BonusController. Build
 * makes the stretched root and a glow layer, then calls Cell once per bonus; Cell returns the
 * button, the glow's root object and the countdown, which Build stores in the controller's fields.
 * The glow layer has to exist before the first cell, because Cell puts each glow there and the
 * rest under the panel. No bonus is started or counted here.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;
using Button = Vornsted.Gantrex.Library.UI.Button;
using Light = Vornsted.Gantrex.Library.UI.Light;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// Builds the home bonus panel: a column of four round buttons at the field's left edge (x2, x3, auto,
/// speed-up), each in its socket with a glow behind it and a countdown pill under it.
/// </summary>
public static class BonusPanel
{
    public const string Name = "BonusPanel";
    // Canvas units of the 540 x 960 design: the column clears the top panel, the combo bar and the bottom panel.
    public const float ColumnX = 50;
    /// <summary>
    /// Centre of the top button, measured down from the panel's top edge; Cell negates it.
    /// </summary>
    public const float FirstY = 380;
    /// <summary>
    /// Centre to centre. The 88-unit cells leave a gap of 24; the pill hangs 19 into it and the
    /// next 94-unit face rises 3, so 2 units stay free. A smaller value makes them overlap.
    /// </summary>
    public const float Spacing = 112;
    public const float ButtonSize = 88;

    public static readonly Color X2Color = Palette.Hex("#5CC93B");
    public static readonly Color X3Color = Palette.Hex("#9A5CF0");
    public static readonly Color AutoColor = Palette.Hex("#2F9BEA");
    public static readonly Color SpeedUpColor = Palette.Hex("#FF9F1C");

    /// <summary>
    /// The container may be null and is stored as given.
    /// </summary>
    public static BonusController Build(Transform canvasRoot, MachineExtractionController? container)
    {
        var panel = ScreenUi.Stretched(Name, canvasRoot);
        panel.GameObject.AddComponent<BonusesController>();
        var controller = panel.GameObject.AddComponent<BonusController>();
        controller._container = container;
        // Every glow lies under every button, so one button's glow never covers its neighbour's countdown.
        var glows = ScreenUi.Stretched("Glows", panel);
        (controller._x2, controller._x2Light, controller._x2Timer) = Cell(panel, glows, "X2", 0, "x2", X2Color, "tv", "x2");
        (controller._x3, controller._x3Light, controller._x3Timer) = Cell(panel, glows, "X3", 1, "x3", X3Color, "tv", "x3");
        (controller._autoButton, controller._autoLight, controller._autoTimer) = Cell(panel, glows, "Auto", 2, "auto", AutoColor, "robot", null);
        (controller._speedUpButton, controller._speedUpLight, controller._speedUpTimer) = Cell(panel, glows, "SpeedUp", 3, "speed_up", SpeedUpColor, "lightning", null);
        controller._fingerOn = PumpHints.FingerOn.Prototype;
        controller._fingerOff = PumpHints.FingerOff.Prototype;
        controller._fingerOnPivot = PumpHints.LeverOn.Prototype;
        return controller;
    }

    /// <summary>
    /// Builds one bonus at the given row, counted from 0 at the top. A null badge leaves out the
    /// corner label, as for auto and speed-up.
    /// </summary>
    private static (Button, GameObject, InGameCountdownTimer) Cell(RectTransform panel, RectTransform glows, string name, int row, string face, Color color, string icon, string? badge)
    {
        // Row 2 gives 380 + 2 * 112 = 604, so y is -604 from the top-left anchor.
        var at = new Vector2(ColumnX, -(FirstY + row * Spacing));
        var cell = ScreenUi.Anchored(ScreenUi.Rect(name, panel), new Vector2(0, 1), new Vector2(0.5f, 0.5f), at, new Vector2(ButtonSize, ButtonSize));

        // The glow is not a child of its cell. The two line up because both parents stretch over
        // the same area and both use the same anchor and position, so move them together.
        var lightRt = ScreenUi.Anchored(ScreenUi.Rect(name + "Light", glows), new Vector2(0, 1), new Vector2(0.5f, 0.5f), at, new Vector2(150, 150));
        var light = lightRt.GameObject.AddComponent<Light>();
        light._backLight = Layer(lightRt, "BackLight", BonusArt.Glow, 150).Transform;
        light._rays1 = Layer(lightRt, "Rays1", BonusArt.Rays, 150).Transform;
        light._rays2 = Layer(lightRt, "Rays2", BonusArt.Rays, 124).Transform;

        Layer(cell, "Socket", BonusArt.Socket, ButtonSize + 6);

        var buttonRt = ScreenUi.Anchored(ScreenUi.Rect("Button", cell), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(ButtonSize + 6, ButtonSize + 6));
        ScreenUi.Image(buttonRt, BonusArt.Face(face, color));
        var button = buttonRt.GameObject.AddComponent<Button>();
        // A bonus that runs shows its countdown; it is not greyed out.
        button._greyWhenNotInteractable = false;
        var look = buttonRt.GameObject.AddComponent<BonusButtonLook>();
        var iconRt = ScreenUi.Anchored(ScreenUi.Rect("Icon", buttonRt), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 2), new Vector2(56, 56));
        look._icon = ScreenUi.Image(iconRt, Resources.LoadSprite(icon));
        look._icon.PreserveAspect = true;
        look._icon.RaycastTarget = false;
        if (badge is not null)
        {
            var badgeRt = ScreenUi.Anchored(ScreenUi.Rect("Badge", buttonRt), new Vector2(1, 0), new Vector2(1, 0), new Vector2(-2, 4), new Vector2(50, 32));
            var text = ScreenUi.Label(badgeRt, badge, 27, Color.White, bold: true);
            text.Wrap = HorizontalWrap.Overflow;
            text.Outline = true;
            text.OutlineColor = Palette.Shade(color, -0.65f);
            text.OutlineDistance = new Vector2(2, 2);
            look._badge = text;
        }

        // Pill and timer are siblings with equal rectangles, so resize both alike. The pill is
        // created first to lie behind the digits.
        var pillRt = ScreenUi.Anchored(ScreenUi.Rect("Pill", cell), new Vector2(0.5f, 0), new Vector2(0.5f, 0.5f), new Vector2(0, -4), new Vector2(80, 30));
        ScreenUi.Image(pillRt, BonusArt.Pill, ImageType.Sliced).RaycastTarget = false;
        pillRt.GameObject.SetActive(false);
        var timerRt = ScreenUi.Anchored(ScreenUi.Rect("Timer", cell), new Vector2(0.5f, 0), new Vector2(0.5f, 0.5f), new Vector2(0, -4), new Vector2(80, 30));
        var label = ScreenUi.Label(timerRt, "", 21, Color.White, bold: true);
        label.Wrap = HorizontalWrap.Overflow;
        timerRt.GameObject.AddComponent<LocalizedText>();
        var timer = timerRt.GameObject.AddComponent<InGameCountdownTimer>();
        // BonusTimerLook finds the countdown with GetComponent in OnCreate, so the timer is added
        // first and must share its object.
        timerRt.GameObject.AddComponent<BonusTimerLook>()._pill = pillRt.GameObject;
        // The pill stays hidden until this object is active and its timer counts.
        timerRt.GameObject.SetActive(false);
        return (button, lightRt.GameObject, timer);
    }

    /// <summary>
    /// Adds a centred square picture that ignores raycasts. A 150-unit glow reaches 75 from its
    /// centre, while the neighbour's face begins at 112 - 47 = 65, so it would otherwise overlap
    /// that button's touch area.
    /// </summary>
    private static Image Layer(RectTransform parent, string name, Sprite sprite, float size)
    {
        var rt = ScreenUi.Anchored(ScreenUi.Rect(name, parent), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size, size));
        var image = ScreenUi.Image(rt, sprite);
        image.RaycastTarget = false;
        return image;
    }
}
