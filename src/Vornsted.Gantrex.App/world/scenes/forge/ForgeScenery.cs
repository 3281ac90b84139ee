/*
 * Assembles the forge in a single call to Build and wires the pieces into ForgeController. The
 * backdrop and hearth come first, then the two smiths, the spot for the finished part and the UI,
 * and Finish closes the builder. Sorting orders do the layering, from the wall at -100 up to the
 * sparks at -48. The controller receives its references through fields, and the finished part is
 * not assembled by Build itself: Item holds BuildItem as the recipe for it. Positions in the scene
 * come mainly from ForgeSetup.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;
using S = Vornsted.Gantrex.App.Locations.ForgeSetup;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// The forge: a stone smithy lit by its hearth, the anvil in front, the smith waiting or hammering with
/// sparks, a countdown while a part is made, the finished part glowing on the anvil until it is tapped.
/// </summary>
public static class ForgeScenery
{
    public const string CanvasName = "ForgeUi";
    /// <summary>
    /// Kept relative to the scene screens' order, so the forge's UI stays 40 below them if that
    /// base ever moves.
    /// </summary>
    public const int CanvasOrder = SceneScreens.CanvasSortOrder - 40;

    public static readonly Template Item = new(nameof(ForgeItem), BuildItem);

    public static void Build()
    {
        var b = SceneryBuilder.Begin(LocationType.FORGE, ForgeArt.WallTop);
        b.Back("wall", ForgeArt.Wall, 0, S.FloorLine - 0.1f, -100);
        b.Back("floor", ForgeArt.Floor, 0, S.FloorLine, -99);
        b.Back("rack", ForgeArt.Rack, S.Rack.X, S.Rack.Y, -95);
        BuildHearth(b);
        b.Back("barrel", ForgeArt.Barrel, S.Barrel.X, S.Barrel.Y, -50, 1.2f);
        b.Back("anvil", ForgeArt.Anvil, S.Anvil.X, S.Anvil.Y, -60, 1.1f);

        var controller = b.Root.GameObject.AddComponent<ForgeController>();
        // Both smiths stand on the same spot, one at rest and one swinging, and would overlap if
        // shown together. The controller gets each as a whole object, so it can switch between
        // them without touching their parts.
        controller._idleSmith = Smith(b, "idle smith", working: false, out _);
        controller._workingSmith = Smith(b, "working smith", working: true, out _);
        var place = GameObject.Create("part place", b.Root);
        place.Transform.LocalPosition = new Vector3(S.PartPlace.X, S.PartPlace.Y, 0);
        controller._itemPlace = place.Transform;
        controller._itemTemplate = Item;
        BuildUi(controller);
        b.Finish();
    }

    private static void BuildHearth(SceneryBuilder b)
    {
        var at = S.Hearth;
        b.Back("hearth", ForgeArt.Hearth, at.X, at.Y, -90);
        // Centred in the hearth's mouth. The orders in this method climb from -90 to -86, so the
        // glow lies over the bricks, then come coals, flames and embers.
        var glow = b.Decoration("hearth glow", LaboratoryArt.Glow, at.X, at.Y + 0.85f, -89, 1.1f);
        glow.Color = ForgeArt.Fire.WithAlpha(0.75f);
        var breathe = glow.GameObject.AddComponent<Flicker>();
        breathe.amount = 0.08f;
        breathe.duration = 0.7f;
        b.Decoration("coals", ForgeArt.Coals, at.X, at.Y + 0.38f, -88);
        // Each flame has its own period (0.23, 0.31 and 0.27 s), so the three do not flicker in
        // step.
        foreach (var (x, scale, seconds) in new[] { (-0.35f, 0.8f, 0.23f), (0.05f, 1.05f, 0.31f), (0.4f, 0.75f, 0.27f) })
        {
            var fire = b.Decoration("fire", ForgeArt.FireTongue, at.X + x, at.Y + 0.45f, -87, scale);
            var flicker = fire.GameObject.AddComponent<Flicker>();
            flicker.amount = 0.18f;
            flicker.duration = seconds;
        }
        for (int i = 0; i < S.Embers; i++)
        {
            var ember = b.Decoration("ember", ForgeArt.Ember, at.X - 0.4f + i * 0.2f, at.Y + 1.2f, -86);
            // Starts invisible, so that an ember still waiting out its delay does not hang in the
            // hearth's mouth.
            ember.Alpha = 0;
            var rise = ember.GameObject.AddComponent<RisingBubble>();
            rise.rise = S.EmberRise;
            rise.duration = S.EmberSeconds;
            // Spreads the starts evenly over one rise: 2.6 / 5 gives delays of 0, 0.52, 1.04, 1.56
            // and 2.08 s. The product with EmberSeconds is a float, so the division does not
            // truncate.
            rise.delay = i * S.EmberSeconds / S.Embers;
        }
    }

    // The smith's body and his hammer arm from the shoulder; the working one swings and throws sparks off the anvil.
    private static GameObject Smith(SceneryBuilder b, string name, bool working, out SmithStrike? strike)
    {
        var root = GameObject.Create(name, b.Decor);
        root.Transform.LocalPosition = new Vector3(S.Smith.X, S.Smith.Y, 0);
        root.Transform.LocalScale = new Vector3(1.25f, 1.25f, 1);
        SceneryBuilder.Part(root.Transform, "body", ForgeArt.SmithBody, 0, 0, -58);
        // The offset is the shoulder in the body's own units, and the arm sprite has its pivot
        // there. With the root's scale of 1.25 the shoulder lies at (-0.275, -1.45) in the scene.
        var arm = SceneryBuilder.Part(root.Transform, "arm", ForgeArt.SmithArm, 0.3f, 1.68f, -57);
        strike = null;
        if (working)
        {
            var sparksGo = GameObject.Create("sparks", b.Decor);
            sparksGo.Transform.LocalPosition = new Vector3(S.Sparks.X, S.Sparks.Y, 0);
            var sparks = sparksGo.AddComponent<ParticleBurst>();
            sparks.Sprite = ForgeArt.Ember;
            sparks.StartColor = Palette.Hex("#FFD27A");
            sparks.BurstCount = 14;
            sparks.StartSpeedMin = 1.5f;
            sparks.StartSpeedMax = 3.6f;
            sparks.StartSize = 0.13f;
            sparks.EndSizeScale = 0.3f;
            sparks.Gravity = new Vector2(0, -7f);
            sparks.LifetimeMin = 0.35f;
            // The longest spark life, 0.7 s, is shorter than the 0.9 s between strikes, so one
            // burst is gone before the next begins.
            sparks.LifetimeMax = 0.7f;
            sparks.Direction = 90f;
            sparks.Spread = 150f;
            sparks.SortingOrder = -48;
            // S.Sparks is in scene units, so the object is placed under Decor first and then moved
            // to the smith with its world position kept. Its local position becomes (1.28, 0.88),
            // because the smith's offset and scale are taken out. As his child it also hides with
            // him.
            sparksGo.Transform.SetParent(root.Transform, true);
            strike = arm.GameObject.AddComponent<SmithStrike>();
            strike.sparks = sparks;
        }
        else arm.Transform.LocalRotation = S.RestAngle;
        return root;
    }

    // The create button under the anvil and the countdown plate above the smith's head.
    private static void BuildUi(ForgeController controller)
    {
        var canvas = Canvas.Create(CanvasName, CanvasOrder);
        var root = canvas.RectTransform;
        var create = DialogTemplates.AddTextButton(root, "Create", ButtonStyle.Orange, TermKeys.ForgeCreate, new Vector2(280, 84));
        var createRt = (RectTransform)create.Transform;
        createRt.AnchorMin = createRt.AnchorMax = new Vector2(0.5f, 0);
        createRt.AnchoredPosition = new Vector2(0, 96);
        LabUi.Icon(createRt, "Hammer", Resources.LoadSprite("hammer"), new Vector2(0, 0.5f), new Vector2(34, 4), 48);
        // Relies on AddTextButton naming its text child "Label"; under another name the next line
        // would fail on null.
        var createLabel = (RectTransform)createRt.Find("Label")!;
        createLabel.OffsetMin = new Vector2(56, 10);
        // Beside the hammer, never over it: a longer word (Russian) shrinks to the room there is.
        LabUi.FitLabel(createLabel.GetComponent<Text>()!);
        controller._createButton = create;

        var plate = ScreenUi.Anchored(ScreenUi.Rect("Countdown", root), new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -214), new Vector2(250, 70));
        LabUi.Panel(plate, new PanelStyle(Palette.Hex("#5A3A22"), Palette.Hex("#3A2414"), Radius: 18, OutlineWidth: 3, Outline: Palette.Hex("#C98A3A"), ShadowBlur: 6, ShadowOffsetY: 4, HighlightAlpha: 0.2f));
        LabUi.Icon(plate, "Hourglass", Resources.LoadSprite("hourglass"), new Vector2(0, 0.5f), new Vector2(38, 2), 48);
        var timer = LabUi.Label(plate, "Time", 34, Palette.Gold, bold: true, TextAnchor.MiddleCenter, new Vector4(66, 4, 12, 4));
        // A long time runs past its box instead of breaking into a second line.
        timer.Wrap = HorizontalWrap.Overflow;
        timer.Outline = true;
        timer.OutlineColor = new Color(0, 0, 0, 160);
        timer.OutlineDistance = new Vector2(2, 2);
        timer.GameObject.AddComponent<LocalizedText>();
        controller._countdown = timer.GameObject.AddComponent<CountdownTimer>();
        // The group is the whole plate, so panel, hourglass and digits can be shown or hidden as
        // one.
        controller._countdownGroup = plate.GameObject;
    }

    private static GameObject BuildItem()
    {
        var root = new GameObject(nameof(ForgeItem));
        var halo = SceneryBuilder.Part(root.Transform, "halo", ForgeArt.PartHalo, 0, 0, -52, 1.3f);
        var pulse = halo.GameObject.AddComponent<Flicker>();
        pulse.amount = 0.15f;
        pulse.duration = 0.8f;
        var icon = SceneryBuilder.Part(root.Transform, "part", ForgeArt.Ember, 0, 0, -51, 0.8f);
        // Only the icon bobs; the halo and the tap box belong to other objects and stay still.
        var bob = icon.GameObject.AddComponent<PartBob>();
        bob.offset = 0.12f;
        bob.duration = 1.1f;
        var hand = SceneryBuilder.Part(root.Transform, "hand", PrizeArt.HandUp, 0.45f, -0.45f, -50, 0.9f);
        var hint = hand.GameObject.AddComponent<PrizeHand>();
        hint._pressedSprite = PrizeArt.HandDown;
        hint._unPressedSprite = PrizeArt.HandUp;
        // HandOnShow looks for PrizeHand on its own object, so both must sit on the hand.
        hand.GameObject.AddComponent<HandOnShow>();
        var box = root.AddComponent<BoxShape>();
        // Reaches 0.65 from the centre each way, which takes in the hand's position at (0.45,
        // -0.45) but not the halo's outer rim at 0.9 * 1.3 = 1.17.
        box.Size = new Vector2(1.3f, 1.3f);
        var item = root.AddComponent<ForgeItem>();
        item._icon = icon;
        // Switched off last, once everything is wired, so the assembled object stays hidden until
        // something activates it.
        root.SetActive(false);
        return root;
    }
}
