/*
 * Assembles the mine's object tree in code and wires it by assigning references straight into the
 * components' fields. Build makes the fixed parts once and hands the controller its parents,
 * buttons and row template; it creates no rows itself. BuildRow and BuildTreasure are the recipes
 * behind the two shared templates, and each cell of a row carries the treasure template, which
 * MineSlot instantiates when dug ground releases something. Places and sorting orders come mostly
 * from MineLayout, cell spacing from MineSetup, so the picture, the boxes and the lookups stay in
 * step.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Minigames.Mine;

/// <summary>
/// Builds the digging grid's objects: the grid (waiting off screen, inactive) with its backdrop, the
/// moving rock wall, the row and treasure templates, the ceiling with the close button and the tool
/// bar with the three tools, their counts and the ore cart.
/// </summary>
public static class MineGridBuilder
{
    /// <summary>
    /// What the caller still needs after the build: the controller, the three count labels to fill,
    /// and the cart's object.
    /// </summary>
    public sealed record Built(MineGameController Grid, WorldText PicksCount, WorldText DynamiteCount, WorldText DynamiteBigCount, GameObject Cart);

    public static readonly Template RowTemplate = new("MineRow", BuildRow);
    public static readonly Template TreasureTemplate = new("MineTresure", BuildTreasure);

    /// <summary>The grid of the mine; <paramref name="rowsCount"/> other than the setup's is for measuring taller grids.</summary>
    public static Built Build(Transform? parent = null, int rowsCount = MineSetup.RowsCount)
    {
        var root = GameObject.Create("MineGame", parent);
        root.Transform.LocalPosition = new Vector3(-MineSetup.OffScreenX, 0, 0);
        var grid = root.AddComponent<MineGameController>();
        // Only the controller takes this count. The ceiling, props and tool bar stand on
        // MineLayout constants, so a taller grid keeps the usual frame.
        grid.rowsCount = rowsCount;
        // The relation that lands a recycled row one step below the lowest.
        grid._startY = (rowsCount - 2) * MineSetup.Step;

        // The backdrop starts fully transparent, yet its box is there from the start.
        var bg = Sprite(root.Transform, "Bg", MineGridArt.Backdrop, 0, 0, MineLayout.BgOrder);
        bg.Alpha = 0;
        grid._bg = bg;
        // Taps on the open grid stop here: the location's buttons under it are out of reach.
        var blocker = bg.GameObject.AddComponent<BoxShape>();
        blocker.Size = new Vector2(MineSetup.OffScreenX, 2 * MineSetup.OffScreenX);
        blocker.PassThrough = true;

        var game = GameObject.Create("Game", root.Transform);
        game.Transform.LocalPosition = new Vector3(0, MineLayout.GridY, 0);
        grid.gameParentTransform = game.Transform;

        var wall = GameObject.Create("MovingBg", game.Transform);
        // Four tiles with centres one WallTileUnits apart, from -6 upward. The same unit goes to
        // the controller as _movingBgTile, so the spacing and that field must change together.
        for (int k = 0; k < 4; k++)
            Sprite(wall.Transform, "Wall", MineGridArt.WallTile, 0, -6f + k * MineGridArt.WallTileUnits, MineLayout.WallOrder);
        grid._movingBg = wall.Transform;
        grid._movingBgTile = MineGridArt.WallTileUnits;

        // MineSlot parents what it releases here, beside the rows under Game, so it shares their
        // coordinate space without belonging to any row.
        grid._treasureLayer = GameObject.Create("Treasures", game.Transform).Transform;
        grid._rowTemplate = RowTemplate;

        // The side props of the shaft.
        foreach (var x in new[] { -3.5f, 3.5f })
            for (float y = MineLayout.GridBottom; y < MineLayout.GridTop; y += 1f)
                Sprite(root.Transform, "Post", MineFrameArt.Post, x, y, MineLayout.FrameOrder - 1);

        // The offsets add up to 0.05 above GridTop. Its order is one above the posts, so it covers
        // their upper ends.
        Sprite(root.Transform, "Ceiling", MineFrameArt.Ceiling, 0, MineLayout.GridTop - 0.05f + 0.55f - 0.45f, MineLayout.FrameOrder);
        grid._closeButton = MineParts.Button(root.Transform, "Close", MineFrameArt.CloseButton, MineLayout.CloseX, MineLayout.CloseY, new Vector2(0.7f, 0.7f), MineLayout.ToolOrder);

        Sprite(root.Transform, "ToolBar", MineFrameArt.ToolBar, 0, MineLayout.GridBottom + 0.02f, MineLayout.FrameOrder);
        var counts = new WorldText[3];
        // The index ties three lists together: MineTools.Kinds, ToolX and the labels returned as
        // picks, dynamite and big dynamite. Reordering Kinds alone would put counts under the
        // wrong names.
        for (int i = 0; i < 3; i++)
            counts[i] = Tool(root.Transform, MineTools.Kinds[i], MineLayout.ToolX[i]);

        // One object in three roles: a button the controller holds as _closeDownButton, a target
        // findable by its tag, and the Cart of the result.
        var cart = MineParts.Button(root.Transform, "Cart", MineFrameArt.Cart, MineLayout.CartX, MineLayout.CartY, new Vector2(1.5f, 1.25f), MineLayout.ToolOrder);
        cart.GameObject.Tag = MineGameController.MineMiniTag;
        grid._closeDownButton = cart;

        root.SetActive(false);
        return new Built(grid, counts[0], counts[1], counts[2], cart.GameObject);
    }

    /// <summary>
    /// Builds two pictures of the tool at the same spot: an idle icon at ToolOrder that belongs to
    /// the bar, and the draggable object at DraggedOrder, which draws above cells, treasures and
    /// frame. Returns the count label, whose text is left to the caller.
    /// </summary>
    private static WorldText Tool(Transform parent, MineGameToolType type, float x)
    {
        Sprite(parent, "Slot " + type, MineFrameArt.ToolSlot, x, MineLayout.ToolY, MineLayout.FrameOrder + 1);
        var idle = Sprite(parent, "Icon " + type, MineItemArt.Tool(type), x, MineLayout.ToolY, MineLayout.ToolOrder);

        var go = GameObject.Create("Tool " + type, parent);
        go.Transform.LocalPosition = new Vector3(x, MineLayout.ToolY, 0);
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Sprite = MineItemArt.Tool(type);
        sprite.SortingOrder = MineLayout.DraggedOrder;
        var box = go.AddComponent<BoxShape>();
        box.Size = new Vector2(1.1f, 1.1f);
        box.PassThrough = true;
        var tool = go.AddComponent<MineGameTool>();
        tool._toolType = type;
        tool._spriteRenderer = sprite;
        tool._shape = box;
        tool._idleIcon = idle;

        return MineParts.Label(parent, "Count " + type, x, MineLayout.ToolCountY, 0.34f, MineLayout.CountOrder);
    }

    private static GameObject BuildRow()
    {
        var row = new GameObject("MineRow");
        var mineRow = row.AddComponent<MineRow>();
        for (int c = 0; c < MineSetup.Columns; c++)
        {
            var cell = GameObject.Create("Slot " + c, row.Transform);
            cell.Tag = MineSlot.SlotTag;
            // Centres the row on its parent: with 5 columns the cells stand at -2 to 2 steps, with
            // 6 at -2.5 to 2.5. Dividing by 2f keeps that half step.
            cell.Transform.LocalPosition = new Vector3((c - (MineSetup.Columns - 1) / 2f) * MineSetup.Step, 0, 0);
            var sr = cell.AddComponent<SpriteRenderer>();
            sr.SortingOrder = MineLayout.CellOrder;
            var box = cell.AddComponent<BoxShape>();
            // A box as wide as the step leaves no gap between neighbours, so a point inside the
            // grid falls on a cell.
            box.Size = new Vector2(MineSetup.Step, MineSetup.Step);
            box.Layer = MineSlot.ShapeLayer;

            var light = GameObject.Create("Highlight", cell.Transform);
            var lightSr = light.AddComponent<SpriteRenderer>();
            lightSr.Sprite = MineGridArt.Highlight;
            lightSr.SortingOrder = MineLayout.HighlightOrder;
            light.SetActive(false);

            // No colour is set here: DestroyGround picks the dig or blast colour just before each
            // burst.
            var dust = GameObject.Create("Dust", cell.Transform).AddComponent<ParticleBurst>();
            dust.Sprite = MineGridArt.Dust;
            dust.SortingOrder = MineLayout.DustOrder;
            dust.BurstCount = 14;
            dust.StartSize = 0.32f;
            dust.EndSizeScale = 1.8f;
            dust.StartSpeedMin = 0.4f;
            dust.StartSpeedMax = 1.6f;
            dust.Gravity = new Vector2(0, -1.5f);
            dust.LifetimeMin = 0.45f;
            dust.LifetimeMax = 0.8f;

            var slot = cell.AddComponent<MineSlot>();
            slot._slotNumber = c;
            slot._mineSlotsData = MineGridArt.SlotsData;
            slot._spriteRenderer = sr;
            slot._shape = box;
            slot._higelight = light;
            slot._explozionParticle = dust;
            slot._treasure = TreasureTemplate;
            // Added in column order, so a cell's place in _slots equals its _slotNumber.
            mineRow._slots.Add(slot);
        }
        return row;
    }

    /// <summary>
    /// One template serves everything a cell can release: it carries all the pictures, and MineSlot
    /// calls Setup with the ground type after instantiating it.
    /// </summary>
    private static GameObject BuildTreasure()
    {
        var go = new GameObject("MineTresure");
        var sr = go.AddComponent<SpriteRenderer>();
        sr.SortingOrder = MineLayout.TreasureOrder;
        var box = go.AddComponent<BoxShape>();
        box.Size = new Vector2(0.6f, 0.6f);
        // Must sit on the root object: SpawnTreasure looks for it there and destroys the copy when
        // it is missing.
        var treasure = go.AddComponent<MineTresure>();
        treasure._spriteRenderer = sr;
        treasure._shape = box;
        treasure._oil = MineItemArt.Oil;
        treasure._token_gold = MineItemArt.GoldToken;
        treasure._token_silver = MineItemArt.SilverToken;
        treasure._diamond = MineItemArt.Ruby;
        treasure._case_bronze = MineItemArt.Chest(ChestType.BRONZE);
        treasure._case_silver = MineItemArt.Chest(ChestType.SILVER);
        treasure._case_gold = MineItemArt.Chest(ChestType.GOLD);
        treasure._bomb = MineItemArt.Bomb;

        // A child of the treasure, so the label travels with it, one order above its picture.
        treasure._value = MineParts.Label(go.Transform, "Value", 0, -0.22f, 0.26f, MineLayout.TreasureLabelOrder);
        return go;
    }

    private static SpriteRenderer Sprite(Transform parent, string name, Sprite sprite, float x, float y, int order)
        => Locations.SceneryBuilder.Put(parent, name, sprite, x, y, order);
}
