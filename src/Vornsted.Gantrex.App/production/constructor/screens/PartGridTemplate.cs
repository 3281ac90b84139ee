/*
 * Creates the images of a pump's part grid and hands them over in a ConstructorItemViewSetup.
 * Build makes a square area of five by five cells and calls Layout once for each hands type, so
 * both shapes share one centre and either fits. Layout stacks three layers: the ghost on the
 * layout object itself, the slot frames over it, then one image per place. Layouts and part images
 * all start inactive, and neither ghost nor parts have a sprite yet, so nothing shows until later
 * code fills and activates them.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// Builds the part grid inside a square area: both layouts (three by five and five by three places of
/// <paramref name="cell"/> units), each over a faint picture of the whole pump with its empty slots outlined.
/// </summary>
public static class PartGridTemplate
{
    public static ConstructorItemViewSetup Build(RectTransform parent, string name, Vector2 at, float cell)
    {
        var area = DialogTemplates.Place(parent, name, new Vector2(0.5f, 1), new Vector2(0.5f, 1), at, new Vector2(5 * cell, 5 * cell));
        var grid = area.GameObject.AddComponent<ConstructorItemViewSetup>();
        (grid._oneHanded, grid._ghostOneHanded, grid._partsOneHanded) = Layout(area, "OneHanded", ConstructorHandsType.ONE_HANDED, cell);
        (grid._twoHanded, grid._ghostTwoHanded, grid._partsTwoHanded) = Layout(area, "TwoHanded", ConstructorHandsType.TWO_HANDED, cell);
        return grid;
    }

    private static (GameObject, Image, Image[]) Layout(RectTransform area, string name, ConstructorHandsType hands, float cell)
    {
        var (columns, rows) = ConstructorPumpArt.Grid(hands);
        var layout = LabUi.Place(area, name, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(columns * cell, rows * cell));
        var ghost = layout.GameObject.AddComponent<Image>();
        ghost.Color = new Color(150, 165, 190, 80);
        ghost.RaycastTarget = false;
        var slotsRt = ScreenUi.Stretched("Slots", layout);
        var slots = slotsRt.GameObject.AddComponent<Image>();
        // Stretched over the whole layout. The picture has the same ratio of columns to rows, so
        // its slots stay square and line up with the parts at any cell size.
        slots.Sprite = Slots(columns, rows);
        slots.RaycastTarget = false;
        var parts = new Image[columns * rows];
        for (int i = 0; i < parts.Length; i++)
        {
            // Places run row by row from the top left, and the array keeps that order. With 3
            // columns, i = 7 is column 1, row 2; at a cell of 84 its centre is (126, -210) from
            // the layout's top-left corner, y being negative downwards.
            int col = i % columns, row = i / columns;
            var rt = RectTransform.Create("Part" + i.ToString("00"), layout);
            rt.AnchorMin = rt.AnchorMax = new Vector2(0, 1);
            rt.SizeDelta = new Vector2(cell, cell);
            rt.AnchoredPosition = new Vector2((col + 0.5f) * cell, -(row + 0.5f) * cell);
            var image = rt.GameObject.AddComponent<Image>();
            image.RaycastTarget = false;
            rt.GameObject.SetActive(false);
            parts[i] = image;
        }
        layout.GameObject.SetActive(false);
        return (layout.GameObject, ghost, parts);
    }

    // The empty places: a soft dashed frame in each, so a missing part reads as a gap to fill.
    private static Sprite Slots(int columns, int rows) => BakedSprites.Get($"part_slots_{columns}x{rows}", () =>
    {
        // Pixels per place in the baked picture, independent of the cell size on screen. The
        // sprite's name carries columns and rows, so the two layouts get separate pictures.
        const int cell = 64;
        var c = new ArtCanvas(columns * cell, rows * cell);
        var line = new Color(255, 255, 255, 90);
        for (int col = 0; col < columns; col++)
            for (int row = 0; row < rows; row++)
            {
                float x = col * cell, y = row * cell;
                var slot = Shape.RoundedRect(x + 4, y + 4, cell - 8, cell - 8, 8);
                c.FillShape(slot, new Color(10, 20, 35, 55));
                // Five dashes a side, at d = 10, 20, 30, 40 and 50, each 5 long with gaps of 5.
                // The far sides start at cell - 5.5, so that with a thickness of 1.5 they end
                // flush with the slot's edge at cell - 4.
                for (float d = 10; d < cell - 10; d += 10)
                {
                    c.FillShape(Shape.Rect(x + d, y + 4, 5, 1.5f), line);
                    c.FillShape(Shape.Rect(x + d, y + cell - 5.5f, 5, 1.5f), line);
                    c.FillShape(Shape.Rect(x + 4, y + d, 1.5f, 5), line);
                    c.FillShape(Shape.Rect(x + cell - 5.5f, y + d, 1.5f, 5), line);
                }
            }
        return c.ToSprite($"part_slots_{columns}x{rows}");
    });
}
