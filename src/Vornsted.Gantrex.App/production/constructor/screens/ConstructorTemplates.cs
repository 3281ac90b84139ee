/*
 * Builds the object trees of two dialogs: the paged constructor and the message that pays rubies
 * for a completed pump. Each Template pairs a dialog's name with its build method, which makes the
 * common frame, adds the controls and stores them in the dialog's fields. The builders attach no
 * click handlers and leave changing content, such as the preview picture and the price, empty. The
 * constructor's page itself comes from ConstructorItemViewTemplate, and the controls around it are
 * placed by repeating that page's measures.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The constructor dialog and the compensation dialog, in the dialogs' art.</summary>
public static class ConstructorTemplates
{
    public static readonly Template Constructor = new(nameof(ConstructorDialog), BuildConstructor);
    public static readonly Template Compensation = new(nameof(ConstructorCompensationDialog), BuildCompensation);

    private static GameObject BuildConstructor()
    {
        var look = DialogLook.Current;
        var (dialog, panel) = DialogTemplates.BuildDialogFrame<ConstructorDialog>(nameof(ConstructorDialog), new Vector2(500, 740));
        DialogTemplates.AddTitleBand(panel)._term = TermKeys.ConstructorTitle;
        dialog._closeButton = DialogTemplates.AddCloseButton(panel);
        float top = look.ContentTop;
        dialog._itemView = ConstructorItemViewTemplate.Build(panel, top);
        // The arrows sit level with the middle of the grid: top + 46 + 2.5 * 84 = top + 256. The
        // 46 repeats the grid's offset in ConstructorItemViewTemplate.Build, so the arrows drift
        // off the grid if only one of them changes.
        float gridMiddle = top + 46 + 2.5f * ConstructorItemViewTemplate.Cell;
        dialog._leftButton = LabUi.Arrow(panel, "Left", right: false, new Vector2(0, 1), new Vector2(6, -gridMiddle));
        dialog._rightButton = LabUi.Arrow(panel, "Right", right: true, new Vector2(1, 1), new Vector2(-6, -gridMiddle));

        // Comes to top + 570. The 80-unit button then begins at top + 530, just under the pills,
        // which end at top + 524.
        float actions = top + 46 + 5 * ConstructorItemViewTemplate.Cell + 104;
        var apply = DialogTemplates.AddTextButton(panel, "Assemble", ButtonStyle.Green, TermKeys.ConstructorAssemble, new Vector2(250, 80));
        var applyRt = (RectTransform)apply.Transform;
        applyRt.AnchorMin = applyRt.AnchorMax = new Vector2(0.5f, 1);
        applyRt.AnchoredPosition = new Vector2(0, -actions);
        dialog._applyButton = apply;
        // The status line has the same centre as the button, so the two are meant for different
        // moments: shown together they would overlap.
        var status = DialogTemplates.Place(panel, "Status", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -actions), new Vector2(420, 64));
        dialog._status = LabUi.TermText(status, "Text", "", 20, LabUi.SoftInk, bold: false, TextAnchor.MiddleCenter);

        // The number of dots is fixed when the dialog is built, one for each entry of the default
        // view setup. They all start with the "off" sprite, and both sprites are kept on the
        // dialog so that the current page can be marked by swapping them.
        int pages = ConstructorViewSetup.Default.GetSize();
        dialog._dotOn = Dot(true);
        dialog._dotOff = Dot(false);
        dialog._pageDots = new Image[pages];
        // Centres the row whatever the count: 3 pages give x = -24, 0, 24 and 4 pages give -36,
        // -12, 12, 36. Dividing by 2f matters, as whole-number division would shift an even row by
        // half a step.
        for (int i = 0; i < pages; i++)
            dialog._pageDots[i] = LabUi.Icon(panel, "Page" + i, dialog._dotOff, new Vector2(0.5f, 0), new Vector2((i - (pages - 1) / 2f) * 24, 28), 16);
        return dialog.GameObject;
    }

    private static GameObject BuildCompensation()
    {
        var look = DialogLook.Current;
        var (dialog, panel) = DialogTemplates.BuildDialogFrame<ConstructorCompensationDialog>(nameof(ConstructorCompensationDialog), new Vector2(460, 560));
        DialogTemplates.AddTitleBand(panel)._term = TermKeys.CompensationTitle;
        dialog._closeButton = DialogTemplates.AddCloseButton(panel);
        float top = look.ContentTop;
        // Preview, message and price stack downwards without touching: top + 10 to 210, top + 220
        // to 304, and top + 314 to 370.
        var preview = DialogTemplates.Place(panel, "Preview", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -top - 110), new Vector2(200, 200));
        dialog._preview = preview.GameObject.AddComponent<Image>();
        dialog._preview.PreserveAspect = true;
        dialog._preview.RaycastTarget = false;
        var message = DialogTemplates.Place(panel, "Message", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -top - 262), new Vector2(400, 84));
        LabUi.TermText(message, "Text", TermKeys.CompensationMessage, 22, look.MessageText, bold: false, TextAnchor.MiddleCenter);
        var value = DialogTemplates.Place(panel, "Value", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -top - 342), new Vector2(180, 56));
        LabUi.Panel(value, LabUi.InkPill);
        LabUi.Icon(value, "Ruby", HudIcons.Rubies, new Vector2(0, 0.5f), new Vector2(30, 0), 46);
        dialog._priceText = LabUi.Label(value, "Amount", 30, Color.White, bold: true, TextAnchor.MiddleCenter, new Vector4(56, 2, 10, 2));
        dialog._priceText.Wrap = HorizontalWrap.Overflow;
        var ok = DialogTemplates.AddTextButton(panel, "Ok", ButtonStyle.Green, Library.Text.TermKeys.DialogNeutral, new Vector2(180, 78));
        var okRt = (RectTransform)ok.Transform;
        // Anchored to the bottom edge, unlike the blocks above, so it keeps its distance from that
        // edge if the panel's height changes.
        okRt.AnchorMin = okRt.AnchorMax = new Vector2(0.5f, 0);
        okRt.AnchoredPosition = new Vector2(0, 62);
        dialog._okButton = ok;
        return dialog.GameObject;
    }

    /// <summary>
    /// The two states are baked under different names because the drawing depends on the flag. The
    /// outline lies inside the disc, so both dots have the same outer size and a swap doesn't make
    /// the row jump.
    /// </summary>
    private static Sprite Dot(bool on) => BakedSprites.Get(on ? "lab_page_dot_on" : "lab_page_dot_off", () =>
    {
        var c = new ArtCanvas(32, 32);
        var disc = Shape.Circle(16, 16, 12);
        c.FillShape(disc, on ? Palette.Hex("#FF9F1C") : new Color(60, 40, 20, 70));
        if (on) c.OutlineInside(disc, 2.5f, Palette.Hex("#8A4512"));
        return c.ToSprite(on ? "lab_page_dot_on" : "lab_page_dot_off");
    });
}
