/*
 * Assembles the three diamond sites in two steps that share the same DiamondExtractionView
 * objects. Build creates the world side through Site, which places cart, machine, tap box and
 * sparkle and has Clips add the keyframed animation. BuildScreen then takes that list, pins a
 * countdown and a button over each cart and writes them into the view's remaining fields, so it
 * has to run after Build. It also installs the callback that tells the first-time hand where each
 * button is.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;
using static Vornsted.Gantrex.App.Production.LocationUpgradeType;
using S = Vornsted.Gantrex.App.Locations.JungleSetup;
using P = Vornsted.Gantrex.App.Locations.JunglePictures;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// The jungle's three diamond sites: each a tappable object at its cart holding the cart (full and
/// empty), the machine that works during a run (itself the picture of one of the site's upgrades) and
/// its keyframed clips; and on a canvas over it, its countdown and its button.
/// </summary>
public static class JungleSites
{
    public const string CanvasName = "JungleSites";
    public const int CanvasOrder = SceneScreens.CanvasSortOrder - 45;
    /// <summary>
    /// Sizes and heights are in canvas units inside the 140 × 110 group: the plate spans 12 to 48
    /// and the button -45 to 9, which leaves 3 units between them. ButtonY is also used by
    /// HandOffset, so the hand follows when the button is moved.
    /// </summary>
    private static readonly Vector2 PlateSize = new(142, 36);
    private static readonly Vector2 ButtonSize = new(124, 54);
    private const float PlateY = 30, ButtonY = -18;

    /// <summary>
    /// One template serves all three sites; its sprite goes on the UI sorting layer, apart from the
    /// orders used for the scenery.
    /// </summary>
    private static readonly Template FlyingDiamond = new("JungleFlyingDiamond", () =>
    {
        var go = new GameObject("FlyingDiamond");
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = Resources.LoadSprite("gem");
        sr.SortingLayerName = "UI";
        sr.SortingOrder = 50;
        go.Transform.LocalScale = new Vector3(0.55f, 0.55f, 1);
        go.AddComponent<FlyingDiamondAnim>();
        return go;
    });

    public static List<DiamondExtractionView> Build(SceneryBuilder b)
    {
        var sites = new List<DiamondExtractionView>
        {
            Site(b, DiamondExtractionPlace.WELL, S.WellCart, S.WellTap, JUNGLE_WELL, S.Well, machine =>
            {
                SceneryBuilder.Part(machine, "well", P.Book.Get(nameof(JUNGLE_WELL)), 0, 0, JungleScenery.OrderAt(S.Well.Y));
                // The bucket goes one step behind the well and the winch one step in front. The
                // height 1.05 is repeated in the well's work and rest clips, so change them
                // together or the bucket jumps when a clip starts.
                SceneryBuilder.Part(machine, P.Bucket, P.Book.Get(P.Bucket), 0, 1.05f, JungleScenery.OrderAt(S.Well.Y) - 1);
                SceneryBuilder.Part(machine, P.Winch, P.Book.Get(P.Winch), 0, 1.05f, JungleScenery.OrderAt(S.Well.Y) + 1);
            }),
            Site(b, DiamondExtractionPlace.TRAILER, S.Trailer, S.TrailerTap, JUNGLE_TRAILER_RAILS, Vector2.Zero, machine =>
            {
                // This site passes Vector2.Zero as its machine position, so rails and lamp use
                // scene coordinates, not offsets from a machine. The fixed orders -88 and -87 lie
                // just over the mine hill at -90 and under everything ordered by OrderAt.
                SceneryBuilder.Part(machine, "rails", P.Book.Get(nameof(JUNGLE_TRAILER_RAILS)), 0, 0, -88);
                SceneryBuilder.Part(machine, P.Lamp, P.Book.Get(P.Lamp), S.MineMouth.X, S.MineMouth.Y + 0.92f, -87);
            }),
            Site(b, DiamondExtractionPlace.PUMP, S.PumpCart, S.PumpTap, JUNGLE_PUMP, S.Pump, machine =>
            {
                // The head is drawn one step in front of the pump body, and its height 1.3 is the
                // start, end and resting value of the pump's clips.
                SceneryBuilder.Part(machine, P.PumpHead, P.Book.Get(P.PumpHead), 0.25f, 1.3f, JungleScenery.OrderAt(S.Pump.Y) + 1);
                SceneryBuilder.Part(machine, "pump", P.Book.Get(nameof(JUNGLE_PUMP)), 0, 0, JungleScenery.OrderAt(S.Pump.Y));
            }),
        };
        return sites;
    }

    private static DiamondExtractionView Site(SceneryBuilder b, DiamondExtractionPlace place, Vector2 cart, (Vector2 Offset, Vector2 Size) tap,
        LocationUpgradeType machineUpgrade, Vector2 machineAt, Action<Transform> paintMachine)
    {
        var go = GameObject.Create("Site_" + place, b.Views);
        go.Transform.LocalPosition = new Vector3(cart.X, cart.Y, 0);
        var box = go.AddComponent<BoxShape>();
        box.PassThrough = true;
        // The box is relative to the cart: the well's is centred at (-1.55, 0.75) and 2.4 × 1.6 in
        // size, so it covers both the cart at x -0.95 and the well at x -2.25.
        box.Offset = tap.Offset;
        box.Size = tap.Size;
        go.AddComponent<Physics2DClickDetector>();

        // The machine is the picture of one of the site's upgrades: the controller shows it once bought.
        var machine = GameObject.Create("machine", go.Transform);
        // Subtracting the cart turns a scene position into one local to the site: the well lands
        // at (-1.3, 0.4) from its cart. The object's name is part of the clip paths in Clips and
        // must stay the same there.
        machine.Transform.LocalPosition = new Vector3(machineAt.X - cart.X, machineAt.Y - cart.Y, 0);
        machine.AddComponent<LocationUpgradeView>()._requiredUpgrade = machineUpgrade;
        paintMachine(machine.Transform);

        int cartOrder = JungleScenery.OrderAt(cart.Y);
        var view = go.AddComponent<DiamondExtractionView>();
        view._place = place;
        // Empty and full cart share one spot and one order, and the view receives both objects.
        // The name "full" is also the path of the finish clip's squash.
        view._emptyView = SceneryBuilder.Part(go.Transform, "empty", P.Cart(place, false), 0, 0, cartOrder).GameObject;
        view._fullView = SceneryBuilder.Part(go.Transform, "full", P.Cart(place, true), 0, 0, cartOrder).GameObject;
        var sparkle = SceneryBuilder.Part(go.Transform, P.Sparkle, P.Book.Get(P.Sparkle), 0, 0.5f, cartOrder + 20);
        // The sparkle starts invisible; the finish clip raises its alpha, and the rest clip sets
        // it back to 0.
        sparkle.Alpha = 0;
        var start = GameObject.Create("DiamondStart", go.Transform);
        start.Transform.LocalPosition = new Vector3(0, 0.55f, 0);
        view._startPoint = start.Transform;
        view._flyingDiamond = FlyingDiamond;
        view._animDuration = S.DiamondFlight;
        view._startExtractionDialogIcon = Resources.LoadSprite("gem");
        view._machineAnimation = Clips(go, place);
        return view;
    }

    // Each site's clips on the engine's keyframed animation: its work loop, its finish and its resting pose.
    private static ClipAnimation Clips(GameObject site, DiamondExtractionPlace place)
    {
        var anim = site.AddComponent<ClipAnimation>();
        var work = new AnimationClip(DiamondExtractionView.WorkClip, loop: true);
        // Rest curves hold a single value at time 0, which puts a part back in place when work is
        // broken off halfway through a loop.
        var rest = new AnimationClip(DiamondExtractionView.RestClip).Curve(P.Sparkle, AnimProperty.Alpha, AnimationCurve.Constant(0, 0, 0));
        switch (place)
        {
            case DiamondExtractionPlace.WELL:
                // A full linear turn ends where it began, so the loop shows no jump; meanwhile the
                // bucket sinks from 1.05 to 0.8 at 0.8 s and is back up at 1.6 s.
                work.Curve("machine/" + P.Winch, AnimProperty.Rotation, AnimationCurve.Linear(0, 0, S.WinchTurnSeconds, -360))
                    .Curve("machine/" + P.Bucket, AnimProperty.LocalY, AnimationCurve.Smooth((0, 1.05f), (S.WinchTurnSeconds / 2, 0.8f), (S.WinchTurnSeconds, 1.05f)));
                rest.Curve("machine/" + P.Bucket, AnimProperty.LocalY, AnimationCurve.Constant(0, 0, 1.05f));
                break;
            case DiamondExtractionPlace.TRAILER:
                work.Curve("machine/" + P.Lamp, AnimProperty.Alpha, AnimationCurve.Smooth((0, 1f), (S.LampBlinkSeconds / 2, 0.15f), (S.LampBlinkSeconds, 1f)));
                rest.Curve("machine/" + P.Lamp, AnimProperty.Alpha, AnimationCurve.Constant(0, 0, 1f));
                break;
            // The pump is handled as the default, so a place added to the enum would get the
            // pump's curves until it has its own case.
            default:
                work.Curve("machine/" + P.PumpHead, AnimProperty.LocalY, AnimationCurve.Smooth((0, 1.3f), (S.PumpKnockSeconds / 2, 1.05f), (S.PumpKnockSeconds, 1.3f)));
                rest.Curve("machine/" + P.PumpHead, AnimProperty.LocalY, AnimationCurve.Constant(0, 0, 1.3f));
                break;
        }
        // Key times are fractions of the finish length: with 0.9 s the sparkle peaks at 0.27 s,
        // while the full cart squashes to 0.85 at 0.135 s, overshoots to 1.08 at 0.315 s and
        // settles at 0.495 s.
        float f = S.FinishSeconds;
        var finish = new AnimationClip(DiamondExtractionView.FinishClip)
            .Curve(P.Sparkle, AnimProperty.Alpha, AnimationCurve.Smooth((0, 0), (f * 0.3f, 1), (f, 0)))
            .Curve(P.Sparkle, AnimProperty.Scale, AnimationCurve.Smooth((0, 0.4f), (f * 0.3f, 1.2f), (f, 0.6f)))
            .Curve("full", AnimProperty.ScaleY, AnimationCurve.Smooth((0, 1), (f * 0.15f, 0.85f), (f * 0.35f, 1.08f), (f * 0.55f, 1)));
        anim.AddClip(work).AddClip(finish).AddClip(rest);
        return anim;
    }

    /// <summary>The countdowns and buttons over the sites, and where the first-time hands point.</summary>
    public static void BuildScreen(IReadOnlyList<DiamondExtractionView> sites)
    {
        var canvas = Canvas.Create(CanvasName, CanvasOrder);
        foreach (var site in sites)
        {
            var cart = site.Transform.Position;
            var group = ScreenUi.Anchored(ScreenUi.Rect("Site_" + site.Place, canvas.RectTransform), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(140, 110));
            // The pin holds a fixed point read once from the site's position, so a site moved
            // later would leave its button behind.
            group.GameObject.AddComponent<WorldPin>()._worldPoint = new Vector2(cart.X, cart.Y + S.UiAbove);
            site._extractorButtonParent = group.GameObject;

            var plate = ScreenUi.Anchored(ScreenUi.Rect("Countdown", group), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, PlateY), PlateSize);
            // Plate and clock take no raycasts, so they do not catch taps meant for what lies
            // beneath them.
            ScreenUi.Image(plate, MapArt.Plate, ImageType.Sliced).RaycastTarget = false;
            var clock = ScreenUi.Anchored(ScreenUi.Rect("Clock", plate), new Vector2(0, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(20, 1), new Vector2(24, 24));
            var clockImage = ScreenUi.Image(clock, Resources.LoadSprite("hourglass"));
            clockImage.PreserveAspect = true;
            clockImage.RaycastTarget = false;
            var textRt = ScreenUi.Stretched("Text", plate);
            // The left 30 units of the plate are kept free for the clock.
            textRt.OffsetMin = new Vector2(30, 0);
            var label = ScreenUi.Label(textRt, "", 20, Palette.Gold, bold: true);
            label.Wrap = HorizontalWrap.Overflow;
            label.GameObject.AddComponent<LocalizedText>();
            var timer = label.GameObject.AddComponent<CountdownTimer>();
            site._timer = timer;
            // The countdown's object is the whole plate.
            site._timerObject = plate.GameObject;

            var button = Button.Create(group, "Extract", ButtonSize, ButtonStyle.Green);
            ((RectTransform)button.Transform).AnchoredPosition = new Vector2(0, ButtonY);
            button._pressedScale = 0.92f;
            var caption = DialogTemplates.Label((RectTransform)button.Transform, "Label", 22, Color.White, bold: true, inset: new Vector4(8, 8, 8, 4));
            caption.Wrap = HorizontalWrap.Overflow;
            caption.Shadow = true;
            caption.ShadowColor = new Color(0, 0, 0, 100);
            caption.ShadowDistance = new Vector2(0, -2);
            site._extractorButtonLabel = caption.GameObject.AddComponent<TermLabel>();
            site._extractorButtonLabel._term = TermKeys.JungleStart;
            site._extractorButton = button;
            // Plate and button both sit in this group, so both start hidden; the view holds the
            // group as _extractorButtonParent.
            group.GameObject.SetActive(false);
        }
        // The callback keeps hold of this list of sites until the next build replaces it, which is
        // why HandOffset checks that a site is still alive.
        JungleHelpHands.HandOffset = place => HandOffset(sites, place);
    }

    // The hand's fingertip lands on the site's button (help overlay units from its middle).
    private static Vector2 HandOffset(IReadOnlyList<DiamondExtractionView> sites, DiamondExtractionPlace place)
    {
        foreach (var site in sites)
        {
            if (site.Place != place || !EngineObject.IsAlive(site)) continue;
            var p = site.Transform.Position;
            // World units become canvas units, then the button's height and the nudge are added.
            // For the well's cart at (-0.95, 0.3): x = -71.25 + 30 = -41.25, y = 1.35 × 75 - 18 -
            // 30 = 53.25.
            return new Vector2(p.X * S.CanvasPerUnit + S.HandNudge.X, (p.Y + S.UiAbove) * S.CanvasPerUnit + ButtonY + S.HandNudge.Y);
        }
        // With no living site for the place, the hand gets no offset and stays at the middle.
        return Vector2.Zero;
    }
}
