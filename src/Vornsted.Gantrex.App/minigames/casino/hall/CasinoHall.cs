/*
 * Assembles the casino hall in two steps. BuildWorld bakes the art and sets up the camera and the
 * backdrop; BuildContent makes the canvas, the attractions and the CasinoController it returns. An
 * attraction is a clear tap zone holding pictures that ignore taps, a click detector listed in the
 * controller under the game it opens, and a neon sign placed beside the zone on the canvas root.
 * Movement comes from small components attached here: SlowTurn, MarqueeLights and NeonFlicker.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;
using Vornsted.Gantrex.Library.Utils;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>
/// Builds the casino into the loading scene: the painted hall behind everything with the scene's
/// camera, and on a canvas of its own (under the panels and dialogs) the five attractions, each a click
/// zone under a neon sign, the cashier's button and the hall's controller.
/// </summary>
public static class CasinoHall
{
    public const string CanvasName = "CasinoHall";
    /// <summary>
    /// Fifty below the scene's screens, so the hall stays under them.
    /// </summary>
    public const int CanvasSortOrder = SceneScreens.CanvasSortOrder - 50;

    // Where the attractions stand (centres, canvas units from the top-left) and how big they are.
    public static readonly Vector2 WheelAt = new(124, 392);
    public const float WheelSize = 176;
    public static readonly Vector2 SlotsAt = new(400, 424);
    public static readonly Vector2 RouletteAt = new(270, 662);
    public static readonly Vector2 BugsAt = new(118, 858);
    public static readonly Vector2 CashierAt = new(414, 822);

    public static void BuildWorld()
    {
        // Comes first so that the painting is done before anything is shown; the later sprite
        // reads then reuse it.
        CasinoArt.BakeAll();
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.OrthographicSize = ViewUtils.ScreenHalfHeight;
        camera.BackgroundColor = CasinoLook.Night;
        var hall = new GameObject("CasinoHallPicture").AddComponent<SpriteRenderer>();
        hall.Sprite = CasinoArt.Hall;
        // Far below zero to keep the backdrop behind other sprites.
        hall.SortingOrder = -100;
    }

    public static CasinoController BuildContent()
    {
        var canvas = Canvas.Create(CanvasName, CanvasSortOrder);
        var root = canvas.RectTransform;
        var controller = new GameObject(nameof(CasinoController)).AddComponent<CasinoController>();

        Lamps(root);

        // The zone is 196 x 242, taller than the disc so that it takes in the stand as well.
        var wheel = Zone(root, "BigWheel", WheelAt, new Vector2(WheelSize + 20, WheelSize + 66));
        var stand = ScreenUi.Anchored(ScreenUi.Rect("Stand", wheel), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 0), new Vector2(120, 90));
        // Taps have to reach the zone underneath, so the pictures in it are no raycast targets.
        ScreenUi.Image(stand, CasinoArt.WheelStand).RaycastTarget = false;
        // The disc covers 4 to 180 units below the zone's top and the stand begins at 242 - 90 =
        // 152, so the two overlap by 28 and the wheel looks mounted.
        var disc = ScreenUi.Anchored(ScreenUi.Rect("Disc", wheel), new Vector2(0.5f, 1), new Vector2(0.5f, 0.5f), new Vector2(0, -WheelSize / 2 - 4),
            new Vector2(WheelSize, WheelSize));
        ScreenUi.Image(disc, WheelArt.Disc).RaycastTarget = false;
        // Only the disc turns; stand and pointer are its siblings, not its children, and stay
        // still. The default of -12 degrees a second gives a turn in 30 seconds.
        disc.GameObject.AddComponent<SlowTurn>();
        var pointer = ScreenUi.Anchored(ScreenUi.Rect("Pointer", wheel), new Vector2(0.5f, 1), new Vector2(0.5f, 0.5f), new Vector2(0, -4), new Vector2(26, 30));
        ScreenUi.Image(pointer, WheelArt.Pointer).RaycastTarget = false;
        controller._wheelButtons.Add(Detector(wheel));
        Sign(root, TermKeys.CasinoHallWheel, WheelAt + new Vector2(0, -WheelSize / 2 - 70), CasinoLook.NeonCyan, 0f);

        var slots = Zone(root, "SlotMachines", SlotsAt, new Vector2(240, 180));
        var lights = new List<Image>();
        for (int i = 0; i < 3; i++)
        {
            // Offsets of -78, 0 and 78 leave 2 units between the 76-wide machines; the three take
            // 232 of the zone's 240.
            var machine = ScreenUi.Anchored(ScreenUi.Rect("Machine" + (i + 1), slots), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f),
                new Vector2((i - 1) * 78, 0), new Vector2(76, 168));
            ScreenUi.Image(machine, CasinoArt.SlotMachine).RaycastTarget = false;
            // Lies over the row of bulbs painted at y 15 in the machine's picture. As a child of
            // the machine it moves along with it.
            var bulb = ScreenUi.Anchored(ScreenUi.Rect("Light", machine), new Vector2(0.5f, 1), new Vector2(0.5f, 0.5f), new Vector2(0, -15), new Vector2(60, 22));
            var glow = ScreenUi.Image(bulb, SlotsArt.Bulb);
            glow.RaycastTarget = false;
            lights.Add(glow);
        }
        slots.GameObject.AddComponent<MarqueeLights>()._bulbs = lights;
        controller._slotsButtons.Add(Detector(slots));
        Sign(root, TermKeys.CasinoHallSlots, SlotsAt + new Vector2(0, -118), CasinoLook.NeonPink, 0.7f);

        var roulette = Zone(root, "RouletteTable", RouletteAt, new Vector2(380, 170));
        ScreenUi.Image(ScreenUi.Stretched("Table", roulette), CasinoArt.RouletteTable).RaycastTarget = false;
        // Set 78 left of the centre to leave the betting grid on the right of the painted table
        // free.
        var small = ScreenUi.Anchored(ScreenUi.Rect("Wheel", roulette), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(-78, 6), new Vector2(108, 108));
        ScreenUi.Image(small, RouletteArt.Bowl).RaycastTarget = false;
        var turning = ScreenUi.Anchored(ScreenUi.Rect("Turning", small), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(80, 80));
        ScreenUi.Image(turning, RouletteArt.Wheel).RaycastTarget = false;
        // The bowl stays still and only this inner wheel turns, once in 9 seconds and against the
        // big wheel's direction.
        turning.GameObject.AddComponent<SlowTurn>()._degreesPerSecond = 40f;
        controller._rouletteButtons.Add(Detector(roulette));
        Sign(root, TermKeys.CasinoHallRoulette, RouletteAt + new Vector2(0, -104), CasinoLook.Gold, 1.3f);

        var bugs = Zone(root, "BugTrack", BugsAt, new Vector2(200, 180));
        ScreenUi.Image(ScreenUi.Anchored(ScreenUi.Rect("Track", bugs), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(190, 160)),
            BugArt.Track).RaycastTarget = false;
        for (int i = 0; i < 3; i++)
        {
            // The terms place the bugs at (-56, -20), (0, -28) and (56, 24), so the middle one
            // drops back instead of standing in a straight line.
            var bug = ScreenUi.Anchored(ScreenUi.Rect("Bug" + (i + 1), bugs), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f),
                new Vector2((i - 1) * 56, -20 + i * 22 - (i == 1 ? 30 : 0)), BugArt.BodySize * 0.9f);
            ScreenUi.Image(bug, BugArt.Body(i * 2)).RaycastTarget = false;
        }
        controller._bugsButtons.Add(Detector(bugs));
        Sign(root, TermKeys.CasinoHallBugs, BugsAt + new Vector2(0, -106), CasinoLook.NeonCyan, 1.9f);

        var cashier = Zone(root, "Cashier", CashierAt, new Vector2(180, 180));
        // The tag lets other code find the booth by CashierTag instead of by name.
        cashier.GameObject.Tag = CasinoController.CashierTag;
        ScreenUi.Image(ScreenUi.Stretched("Booth", cashier), CasinoArt.Booth).RaycastTarget = false;
        controller._buyTokensButtons.Add(Detector(cashier));
        Sign(root, TermKeys.CasinoHallCashier, CashierAt + new Vector2(0, -110), CasinoLook.NeonPink, 2.4f);

        // Centred at y 934 and 50 high, the button ends at 959, just inside the 960-unit design;
        // there is no room to move it lower.
        controller._additionalBuyTokensButton = BuyButton(root, CashierAt + new Vector2(0, 112));
        return controller;
    }

    // A tap area over an attraction: clear, but it catches the tap.
    private static RectTransform Zone(RectTransform root, string name, Vector2 centre, Vector2 size)
    {
        // Place wants the top-left corner, so half the size comes off the centre: the wheel's zone
        // starts at (124 - 98, 392 - 121) = (26, 271).
        var rt = ScreenUi.Place(ScreenUi.Rect(name, root), centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);
        ScreenUi.Image(rt, NineSliceArt.White("casino_zone")).Color = new Color(0, 0, 0, 0);
        return rt;
    }

    private static Physics2DClickDetector Detector(RectTransform zone) => zone.GameObject.AddComponent<Physics2DClickDetector>();

    /// <summary>
    /// The phase is in seconds and is added to NeonFlicker's clock, so that signs do not pulse in
    /// step: with the default period of 2.4, a phase of 0.7 starts about 0.29 of the way through a
    /// cycle.
    /// </summary>
    private static void Sign(RectTransform root, string term, Vector2 centre, Color neon, float phase)
    {
        var rt = ScreenUi.Place(ScreenUi.Rect("Sign_" + term, root), centre.X - 90, centre.Y - 20, 180, 40);
        var glowRt = ScreenUi.Anchored(ScreenUi.Rect("Glow", rt), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 64));
        var glow = ScreenUi.Image(glowRt, CasinoArt.NeonGlow);
        glow.RaycastTarget = false;
        // Only the hue lasts, since NeonFlicker writes a new alpha on each update.
        glow.Color = neon.WithAlpha(0.8f);
        var text = ScreenUi.Label(ScreenUi.Stretched("Text", rt), "", 28, Palette.Shade(neon, 0.6f), bold: true);
        text.Outline = true;
        text.OutlineColor = Palette.Shade(neon, -0.2f);
        text.OutlineDistance = new Vector2(2, 2);
        CasinoUi.Fit(text, 14, 28);
        // The label is created empty; its wording comes from the term given here.
        text.GameObject.AddComponent<TermLabel>()._term = term;
        var flicker = rt.GameObject.AddComponent<NeonFlicker>();
        flicker._glow = glow;
        flicker._phase = phase;
    }

    private static void Lamps(RectTransform root)
    {
        foreach (float x in CasinoArt.LampXs)
        {
            // Centres the 120-unit glow on (x, 130), over the bulb painted at y 129.
            var rt = ScreenUi.Place(ScreenUi.Rect("LampGlow", root), x - 60, 70, 120, 120);
            var glow = ScreenUi.Image(rt, CasinoArt.LampGlow);
            glow.RaycastTarget = false;
            var flicker = rt.GameObject.AddComponent<NeonFlicker>();
            flicker._glow = glow;
            flicker._period = 5f;
            // Gives 0.95, 2.7 and 4.45 seconds of the 5-second period, so the three lamps waver at
            // different moments.
            flicker._phase = x / 100f;
        }
    }

    private static Button BuyButton(RectTransform root, Vector2 centre)
    {
        var rt = ScreenUi.Place(ScreenUi.Rect("BuyTokens", root), centre.X - 92, centre.Y - 25, 184, 50);
        var face = ScreenUi.Image(rt, UiArt.ButtonSprite(ButtonStyle.Green), ImageType.Sliced);
        var button = rt.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        HudWidgets.Icon(rt, "Coin", DialogIconArt.GoldCoin(), new Vector2(0, 0.5f), new Vector2(28, 2), 36);
        // The left inset of 50 keeps the text clear of the coin icon.
        HudWidgets.ButtonLabel(rt, TermKeys.CasinoExchangeBuy, 24, new Vector4(50, 8, 10, 6));
        return button;
    }
}
