/*
 * Builds the object tree of ItemDialog for both of its outcomes at once: the accept area for a new
 * part, the one for a duplicate, and the skip button share the bottom of the panel.
 * ItemDialog.Setup then shows one accept area and hides the other, and PlayAnimation swaps the new
 * part's area for the skip button. The rest of the tree serves the flight: the large part image,
 * the grid it lands in and the two via points, which are stored in the order the dialog expects.
 * Later siblings draw over earlier ones, so the order of creation matters.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The item dialog: the part large under the pump's name, the pump's grid below it, and the accept part
/// for a new part (it flies into the grid) or for a duplicate (its ruby); a skip button while it flies.
/// </summary>
public static class ItemDialogTemplate
{
    public static readonly Template Template = new(nameof(ItemDialog), Build);
    /// <summary>
    /// Smaller than the constructor's own cell, since the large part has to fit above the grid: 5 *
    /// 54 = 270 units.
    /// </summary>
    public const float Cell = 54;

    private static GameObject Build()
    {
        var look = DialogLook.Current;
        var (dialog, panel) = DialogTemplates.BuildDialogFrame<ItemDialog>(nameof(ItemDialog), new Vector2(480, 780));
        DialogTemplates.AddTitleBand(panel)._term = TermKeys.ItemDialogTitle;
        dialog._closeButton = DialogTemplates.AddCloseButton(panel);
        float top = look.ContentTop;

        var element = DialogTemplates.Place(panel, "Element", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -top - 24), new Vector2(400, 40));
        // Starts empty; ItemDialog.Setup gives it the pump's name. For a duplicate, Setup hides
        // this label and the description, as the note in the duplicate's area speaks instead.
        dialog._elementLabel = LabUi.TermText(element, "Text", "", 28, look.MessageText, bold: true, TextAnchor.MiddleCenter);
        var description = DialogTemplates.Place(panel, "Description", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -top - 58), new Vector2(400, 30));
        dialog._descriptionLabel = LabUi.TermText(description, "Text", TermKeys.ItemDialogNewPart, 20, LabUi.SoftInk, bold: false, TextAnchor.MiddleCenter);

        // Shares the part's centre at top + 160 and is created before it, so the rays show behind.
        // The sprite is white, and the tint below gives it its yellow.
        var glow = LabUi.Icon(panel, "Glow", PartGlow(), new Vector2(0.5f, 1), new Vector2(0, -top - 160), 230);
        glow.Color = new Color(255, 220, 120, 200);
        dialog._glow = glow;

        // Centre of the grid, top + 300 + 135 = top + 435, so its area runs from top + 300 to top
        // + 570. The via points at top + 250 therefore lie 50 units above its upper edge.
        float gridAt = top + 300 + 2.5f * Cell;
        var well = DialogTemplates.Place(panel, "Well", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -gridAt), new Vector2(5 * Cell + 16, 5 * Cell + 16));
        LabUi.Panel(well, LabUi.Well);
        dialog._grid = PartGridTemplate.Build(panel, "Grid", new Vector2(0, -gridAt), Cell);

        // Left and right of the grid's middle, higher up: the part swings out before it drops into place.
        dialog._viaPoints =
        [
            DialogTemplates.Place(panel, "ViaLeft", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(-200, -top - 250), Vector2.One),
            DialogTemplates.Place(panel, "ViaRight", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(200, -top - 250), Vector2.One),
        ];

        // Centre of the new part's accept area and of the skip button, measured up from the
        // panel's bottom edge. The skip button thus appears just where the accept button was.
        float bottom = 64;
        var newView = DialogTemplates.Place(panel, "NewItem", new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, bottom), new Vector2(420, 90));
        dialog._newItemView = newView.GameObject.AddComponent<NewItemView>();
        dialog._newItemView._acceptButton = Centered(DialogTemplates.AddTextButton(newView, "Accept", ButtonStyle.Green, TermKeys.ItemDialogPutInPlace, new Vector2(260, 80)));
        LabUi.FitLabel(dialog._newItemView._acceptButton.GetComponentInChildren<Text>(true)!);

        // Taller than the new part's area, so it is raised by half the difference, (170 - 90) / 2
        // = 40, and both areas begin 19 units above the bottom.
        var existing = DialogTemplates.Place(panel, "ExistingItem", new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, bottom + 40), new Vector2(420, 170));
        dialog._existingItemView = existing.GameObject.AddComponent<ExistingItemView>();
        var note = DialogTemplates.Place(existing, "Note", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -22), new Vector2(400, 44));
        LabUi.TermText(note, "Text", TermKeys.ItemDialogDuplicate, 21, look.MessageText, bold: false, TextAnchor.MiddleCenter);
        var ruby = DialogTemplates.Place(existing, "Ruby", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(-110, -80), new Vector2(120, 48));
        LabUi.Panel(ruby, LabUi.InkPill);
        LabUi.Icon(ruby, "Icon", HudIcons.Rubies, new Vector2(0, 0.5f), new Vector2(26, 0), 40);
        // Reads the same constant that ItemDialog.Setup pays out, so the amount shown and the
        // amount credited can't drift apart.
        LabUi.Label(ruby, "Amount", 26, Color.White, bold: true, TextAnchor.MiddleCenter, new Vector4(46, 2, 8, 2)).Value = "+" + ExistingItemView.Rubies;
        var accept = DialogTemplates.AddTextButton(existing, "Accept", ButtonStyle.Green, Library.Text.TermKeys.DialogNeutral, new Vector2(170, 78));
        var acceptRt = (RectTransform)accept.Transform;
        acceptRt.AnchorMin = acceptRt.AnchorMax = new Vector2(0.5f, 1);
        acceptRt.AnchoredPosition = new Vector2(80, -80);
        dialog._existingItemView._acceptButton = accept;

        var skip = DialogTemplates.AddTextButton(panel, "Skip", ButtonStyle.Blue, TermKeys.ItemDialogSkip, new Vector2(180, 70));
        var skipRt = (RectTransform)skip.Transform;
        skipRt.AnchorMin = skipRt.AnchorMax = new Vector2(0.5f, 0);
        skipRt.AnchoredPosition = new Vector2(0, bottom);
        // Left active here; ItemDialog.OnFirstFrame hides it until the part takes off.
        dialog._skipButton = skip;

        // Last, so it flies over the grid and the buttons.
        var part = DialogTemplates.Place(panel, "Part", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -top - 160), new Vector2(128, 128));
        // The sprite and the final size come from ItemDialog.Setup, which replaces the 128 by 128
        // used here. It takes no raycasts, as it lies over the buttons and would otherwise catch
        // their clicks.
        dialog._partImage = part.GameObject.AddComponent<Image>();
        dialog._partImage.RaycastTarget = false;
        return dialog.GameObject;
    }

    /// <summary>
    /// Moves a button to the middle of its parent, whatever anchors and position it had, and
    /// returns it so that the call can wrap its creation.
    /// </summary>
    private static Button Centered(Button button)
    {
        var rt = (RectTransform)button.Transform;
        rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 0.5f);
        rt.AnchoredPosition = Vector2.Zero;
        return button;
    }

    /// <summary>Soft rays behind a new part.</summary>
    public static Sprite PartGlow() => BakedSprites.Get("lab_part_glow", () =>
    {
        const int s = 256;
        var c = new ArtCanvas(s, s);
        c.FillShape(Shape.Circle(128, 128, 126), Paint.Radial(new Vector2(128, 128), 126, new Color(255, 255, 255, 200), new Color(255, 255, 255, 0)));
        // Twelve rays, one each 30 degrees. A ray is 0.16 radians wide, about 9 degrees, which
        // leaves gaps of about 21: the fourth (i = 3) spans roughly 90 to 99 degrees.
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6, b = a + 0.16f;
            var ray = Shape.Polygon(new Vector2(128, 128), new Vector2(128 + 126 * MathF.Cos(a), 128 + 126 * MathF.Sin(a)), new Vector2(128 + 126 * MathF.Cos(b), 128 + 126 * MathF.Sin(b)));
            // Fades to nothing at the rim, so the straight outer edge of the triangle doesn't
            // show.
            c.FillShape(ray, Paint.Radial(new Vector2(128, 128), 126, new Color(255, 255, 255, 150), new Color(255, 255, 255, 0)));
        }
        return c.ToSprite("lab_part_glow");
    });
}
