/*
 * Assembles the mine scene in code and returns its controller with the fields wired. Build runs
 * the stages in order: backdrop, controller object, tool panel, upgrade views, then the grid,
 * whose root and counters it copies into the controller last. The helpers return nothing; they
 * write labels and buttons straight into the fields of the controller or of a plant. Sorting
 * orders decide what covers what: the plants use negative ones, the panel 40 to 43 and flying
 * tools 60. The registered dollar sprite and the flying tool templates are kept in static stores
 * and reused by a later build.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;
using L = Vornsted.Gantrex.App.Minigames.Mine.MineLayout;

namespace Vornsted.Gantrex.App.Minigames.Mine;

/// <summary>
/// The mine location's world: the pit head at dusk with its upgrade pictures (the entrance with its cart
/// is the train's, each plant its own upgrade's), the tool panel, the panel controller and the grid.
/// </summary>
public static class MineScenery
{
    public const string DollarSprite = "dollar";

    // The plants' buttons lie over their factories, under the grid.
    private const int ButtonOrder = -22;

    /// <summary>
    /// The controller is created first because the panel and view helpers fill its fields. Those
    /// fields are still unset when AddComponent returns, so controller code can rely on them only
    /// after Build has finished.
    /// </summary>
    public static MineController Build()
    {
        // The lookup keeps a second Build from registering the same name again.
        if (InlineSprites.Find(DollarSprite) is null) InlineSprites.Register(DollarSprite, MineSceneArt.Dollar);
        var b = SceneryBuilder.Begin(LocationType.MINE, MineSceneArt.SkyTop);
        BuildBackdrop(b);
        var controller = new GameObject(nameof(MineController)).AddComponent<MineController>();
        BuildPanel(controller);
        BuildViews(b, controller);
        b.Finish();
        // These in-game counters are labels of the grid itself, separate from the three panel
        // counters set in BuildPanel, so a stock change has two places to show.
        var grid = MineGridBuilder.Build();
        controller._miniGame = grid.Grid.GameObject;
        controller._picksCountInGame = grid.PicksCount;
        controller._dynamiteCountInGame = grid.DynamiteCount;
        controller._dynamiteBigCountInGame = grid.DynamiteBigCount;
        return controller;
    }

    private static void BuildBackdrop(SceneryBuilder b)
    {
        // Higher orders draw over lower ones, so the layers run from far to near: sky -100,
        // mountains -97, hills -95, ground -90, then the buildings from -80. A new layer needs an
        // order between those of its neighbours.
        b.Back("sky", MineSceneArt.Sky, 0, MineSceneArt.Horizon - 0.3f, -100);
        b.Back("mountains", MineSceneArt.Mountains, 0, MineSceneArt.Horizon, -97);
        b.Back("hills", MineSceneArt.Hills, 0, MineSceneArt.Horizon - 0.45f, -95);
        b.Back("ground", MineSceneArt.Ground, 0, MineSceneArt.Horizon - 0.55f, -90);
        b.Back("headframe", MineSceneArt.Headframe, L.Headframe.X, L.Headframe.Y, -80, 0.8f);
        b.Back("shaft house", MineSceneArt.ShaftHouse, L.ShaftHouse.X, L.ShaftHouse.Y, -78);
        b.Back("rails", MineSceneArt.Rails, L.Portal.X, L.Portal.Y + 0.02f, -76);
        // A lamp lower on the screen draws in front: y = -2 gives -60 + 4 = -56, while y = 1 gives
        // -62. The cast drops the fraction, so lamps less than half a unit apart can share an
        // order.
        foreach (var (x, y) in L.Lamps) b.Back("lamp", MineSceneArt.LampPost, x, y, -60 - (int)(y * 2));
        // Spare carts by the shaft house.
        b.Back("cart", MineFrameArt.EmptyCart, 2.75f, -0.05f, -77, 0.6f);
        // Order -77 puts both carts over the shaft house (-78) and under the rails (-76).
        b.Back("cart", MineFrameArt.Cart, 0.55f, -0.25f, -77, 0.55f);
        foreach (var (x, y, s, flip) in new[] { (-3.0f, -3.4f, 0.7f, false), (3.1f, -3.3f, 0.6f, true), (-0.3f, -3.05f, 0.5f, false) })
            b.Back("rock", Home.HomeFieldArt.Rock, x, y, -70, s, flip);
    }

    private static void BuildPanel(MineController controller)
    {
        var board = GameObject.Create("ToolPanel");
        board.Transform.LocalPosition = new Vector3(L.BoardX, L.BoardY, 0);
        SceneryBuilder.Put(board.Transform, "board", MineSceneArt.Board, 0, 0, 40);
        // The index i ties together MineTools.Kinds, L.PanelX and these two arrays, so all of them
        // must keep the same order and hold three entries.
        var counts = new WorldText[3];
        var pluses = new SpriteButton[3];
        for (int i = 0; i < 3; i++)
        {
            var type = MineTools.Kinds[i];
            float x = L.PanelX[i];
            var icon = SceneryBuilder.Put(board.Transform, "icon " + type, MineItemArt.Tool(type), x + L.PanelIconDx, 0, 41, 0.62f);
            // The tag name is derived from the tool type by MineFactoryController, so the icon can
            // be found by tag without a reference to the panel.
            icon.GameObject.Tag = MineFactoryController.TargetTag(type);
            var count = GameObject.Create("count " + type, board.Transform);
            count.Transform.LocalPosition = new Vector3(x + L.PanelCountDx, 0, 0);
            var label = count.AddComponent<WorldText>();
            MineParts.Style(label, 0.4f);
            label.Size = new Vector2(1.1f, 0.6f);
            label.Alignment = TextAnchor.MiddleCenter;
            label.Color = Color.White;
            label.SortingOrder = 42;
            counts[i] = label;

            var plus = GameObject.Create("plus " + type, board.Transform);
            plus.Transform.LocalPosition = new Vector3(x + L.PanelPlusDx, 0, 0);
            plus.AddComponent<SpriteRenderer>().Sprite = MineSceneArt.Plus;
            plus.GetComponent<SpriteRenderer>()!.SortingOrder = 43;
            var box = plus.AddComponent<BoxShape>();
            box.Size = new Vector2(0.5f, 0.5f);
            box.PassThrough = true;
            pluses[i] = plus.AddComponent<SpriteButton>();
            // Starts inactive, so the plus stays unseen until it is activated through the
            // reference handed to the controller below.
            plus.SetActive(false);
        }
        // Slots are matched to fields by position: 0 is the pick, 1 the dynamite, 2 the big
        // dynamite. Reordering MineTools.Kinds without changing these lines would show one tool's
        // stock under another's icon.
        controller._picksCount = counts[0];
        controller._dynamiteCount = counts[1];
        controller._dynamiteBigCount = counts[2];
        controller._pickPlusButton = pluses[0];
        controller._dynamitePlusButton = pluses[1];
        controller._dynamiteBigPlusButton = pluses[2];
    }

    private static void BuildViews(SceneryBuilder b, MineController controller)
    {
        var storage = b.View("storage", LocationUpgradeType.MINE_STORAGE);
        SceneryBuilder.Part(storage, "shed", MineSceneArt.Storage, L.Storage.X, L.Storage.Y, -50);
        SceneryBuilder.Part(storage, "barrels", OilKit.Barrels("mine_barrels", Palette.Hex("#3F6F9E"), 2), L.Storage.X - 1.05f, L.Storage.Y, -49, 0.9f);

        // The entrance is the grid button: the portal with its cart, bought with the train.
        var entrance = b.View("entrance", LocationUpgradeType.MINE_TRAIN);
        SceneryBuilder.Part(entrance, "portal", MineSceneArt.Portal, L.Portal.X, L.Portal.Y, -74);
        // The cart is its own object at -48, in front of the portal at -74.
        var cart = GameObject.Create("cart", entrance);
        cart.Transform.LocalPosition = new Vector3(L.EntranceCart.X, L.EntranceCart.Y, 0);
        var cartSprite = cart.AddComponent<SpriteRenderer>();
        cartSprite.Sprite = MineFrameArt.Cart;
        cartSprite.SortingOrder = -48;
        // The click area is a separate object without a picture, so it does not depend on where
        // the cart stands; as a child of the entrance view it is shown and hidden with it.
        var hit = GameObject.Create("entrance button", entrance);
        hit.Transform.LocalPosition = new Vector3(L.Portal.X + 0.05f, L.Portal.Y - 0.35f, 0);
        var box = hit.AddComponent<BoxShape>();
        box.Size = new Vector2(2.2f, 2.9f);
        box.PassThrough = true;
        controller._miniGameButton = hit.AddComponent<SpriteButton>();

        // The index picks the plant's place in L.PlantX, which therefore needs an entry for each
        // plant in the same order. IndexOf returns the first equal entry, so the plants must
        // differ from one another.
        foreach (var plant in MineSetup.Plants) BuildPlant(b, plant, Array.IndexOf(MineSetup.Plants, plant));
    }

    private static void BuildPlant(SceneryBuilder b, PlantSetup setup, int index)
    {
        float x = L.PlantX[index], y = L.PlantY;
        var view = b.View("plant " + setup.Tool, setup.Upgrade);
        // Later plants draw over earlier ones where they overlap: index 0 gets -40, index 2 gets
        // -38.
        SceneryBuilder.Part(view, "factory", MineSceneArt.Factory(setup.Tool), x, y, -40 + index);

        // This object keeps its default position, so its direct children take the plant's full x
        // and y, while children of the button, timer and bubble are placed relative to their
        // parent.
        var go = GameObject.Create("MineFactoryController " + setup.Tool, view);
        var plant = go.AddComponent<MineFactoryController>();
        plant._mineGameToolType = setup.Tool;
        plant._dimondsPrice = setup.DiamondsPrice;
        plant._minuts = setup.Minutes;
        plant._toolsMadeCount = setup.ToolsMadeCount;
        plant._flyingTool = FlyingToolTemplate(setup.Tool);

        // The sign over the roof: the tool and the batch.
        SceneryBuilder.Put(go.Transform, "sign icon", MineItemArt.Tool(setup.Tool), x - 0.35f, y + L.PlantSignDy - 0.45f, -30, 0.5f);
        plant._valueText = MineParts.Label(go.Transform, "value", x + 0.25f, y + L.PlantSignDy - 0.45f, 0.36f, -29);

        // The start button and the timer below share one spot and one pill size, so they would
        // overlap if both were shown.
        var made = MineParts.Button(go.Transform, "start", MineSceneArt.Pill("mine_start_pill", Palette.Money, 1.6f, 0.56f), x, y + L.PlantButtonDy, new Vector2(1.6f, 0.6f), ButtonOrder);
        plant._madeButton = made;
        plant._priceText = MineParts.Label(made.Transform, "price", 0, 0.01f, 0.34f, -19);

        var timeLabel = GameObject.Create("timer", go.Transform);
        timeLabel.Transform.LocalPosition = new Vector3(x, y + L.PlantButtonDy, 0);
        SceneryBuilder.Put(timeLabel.Transform, "pill", MineSceneArt.Pill("mine_timer_pill", Palette.Hex("#2A2E3A"), 1.6f, 0.56f), 0, 0, -21);
        var timeText = timeLabel.AddComponent<WorldText>();
        MineParts.Style(timeText, 0.34f);
        timeText.SortingOrder = -20;
        timeLabel.AddComponent<LocalizedText>();
        plant._timer = timeLabel.AddComponent<CountdownTimer>();

        var get = MineParts.Button(go.Transform, "collect", MineSceneArt.CollectBubble, x, y + L.PlantCollectDy, new Vector2(1.1f, 1.1f), ButtonOrder);
        // Parented to the bubble, so the tool picture moves with the bobbing effect added to the
        // same button.
        SceneryBuilder.Put(get.Transform, "tool", MineItemArt.Tool(setup.Tool), 0, 0, -18, 0.7f);
        var bob = get.GameObject.AddComponent<YoYoEffect>();
        bob._amplitude = 0.12f;
        bob._duration = 0.9f;
        plant._getButton = get;
    }

    /// <summary>
    /// One template per tool type, filled on first use and kept for later builds.
    /// </summary>
    private static readonly Dictionary<MineGameToolType, Template> FlyingTools = new();

    private static Template FlyingToolTemplate(MineGameToolType type)
    {
        if (FlyingTools.TryGetValue(type, out var t)) return t;
        return FlyingTools[type] = new Template("flying " + type, () =>
        {
            var go = new GameObject("flying " + type);
            var sr = go.AddComponent<SpriteRenderer>();
            sr.Sprite = MineItemArt.Tool(type);
            // Above the panel's 40 to 43, so a flying tool stays visible when it crosses the
            // panel.
            sr.SortingOrder = 60;
            go.AddComponent<GameMovingObject>();
            return go;
        });
    }
}
