/*
 * Composes the tax office in one pass when Build is called and keeps no state of its own. Build
 * goes from the wall forward to the desks with rising order numbers, and hands the tappable pieces
 * to TaxTopPanelController and TaxLocation through their public fields as it creates them. Those
 * behaviours hook up the clicks later, in OnFirstFrame, so the fields must be filled before then.
 * After Finish, BuildSigns lays translated labels on a separate canvas, tied to the same TaxSetup
 * points as the painted pieces.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;
using S = Vornsted.Gantrex.App.Locations.TaxSetup;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// The tax office's world and its shell behaviours: the office painted, its three shuttered windows,
/// posters, cash box, diamond desk and bribe envelope as things to tap that do nothing, and their signs.
/// </summary>
public static class TaxScenery
{
    public const string CanvasName = "TaxSigns";
    /// <summary>
    /// Sixty below the scene screens' own sort order, so the signs keep their place relative to it
    /// if that order changes.
    /// </summary>
    public const int CanvasOrder = SceneScreens.CanvasSortOrder - 60;

    public static TaxLocation Build()
    {
        var b = SceneryBuilder.Begin(LocationType.TAX, TaxArt.WallTop);
        b.Back("wall", TaxArt.WallPanels, 0, S.CounterTop - 0.2f, -100);
        b.Back("floor", TaxArt.Floor, 0, S.CounterFoot, -99);
        foreach (var x in new[] { -1.15f, 1.15f }) b.Decoration("lamp", TaxArt.Lamp, x, 2.75f, -96);
        b.Back("plaque", TaxArt.Plaque, S.Plaque.X, S.Plaque.Y, -95);

        // The panel has to exist before the loop, which writes straight into its button array.
        // That array has three slots and TaxSetup.Windows has three entries; a fourth window would
        // throw an index error unless the array grows too.
        var panel = new GameObject(nameof(TaxTopPanelController)).AddComponent<TaxTopPanelController>();
        for (int i = 0; i < S.Windows.Length; i++)
            panel._payTaxButtons[i] = Tappable(b, "window", TaxArt.Window, S.Windows[i], S.WindowFoot, -94, new Vector2(0, S.WindowSize.Y / 2), S.WindowSize);
        panel._premShopButton = Tappable(b, "shop poster", TaxArt.ShopPoster, S.ShopPoster.X, S.ShopPoster.Y, -93, Vector2.Zero, new Vector2(0.85f, 1.05f), S.PosterScale);
        panel._vipAccountButton = Tappable(b, "vip poster", TaxArt.VipPoster, S.VipPoster.X, S.VipPoster.Y, -93, Vector2.Zero, new Vector2(0.85f, 1.05f), S.PosterScale);
        Icon(b, "gem", S.ShopPoster, -92, 0.55f * S.PosterScale);
        Icon(b, "crown", S.VipPoster, -92, 0.55f * S.PosterScale);

        b.Back("counter", TaxArt.Counter, 0, S.CounterFoot - 0.15f, -90);
        var location = new GameObject(nameof(TaxLocation)).AddComponent<TaxLocation>();
        var register = Tappable(b, "cash box", TaxArt.Register, S.CashBox.X, S.CashBox.Y, -88, new Vector2(0, 0.35f), new Vector2(1f, 0.75f));
        location._taxCashBox = register.GameObject.AddComponent<CashTax>();
        // Order follows height: both plants stand at y = -1.75, giving -70 - (int)(-7) = -63,
        // between the cash box at -88 and the desk at -60. The last argument is true just for the
        // plant on the right.
        foreach (var p in S.Plants) b.Back("plant", TaxArt.Plant, p.X, p.Y, -70 - (int)(p.Y * 4), 1f, p.X > 0);
        location._sellDiamondsButton = Tappable(b, "diamond desk", TaxArt.Desk, S.DiamondDesk.X, S.DiamondDesk.Y, -60, new Vector2(0, 0.6f), new Vector2(2f, 1.3f));
        location._bribeButton = Tappable(b, "side table", TaxArt.Table, S.BribeTable.X, S.BribeTable.Y, -58, new Vector2(0, 0.5f), new Vector2(1.3f, 1.0f));
        new GameObject(nameof(TaxController)).AddComponent<TaxController>();
        b.Finish();
        BuildSigns();
        return location;
    }

    /// <summary>
    /// Puts the picture, its hit box and the button on the same game object. Callers give the box
    /// size and offset in numbers, not taken from the sprite, so a repainted sprite may need new
    /// ones. A window's offset is half its height, 1.075, because it is placed by its foot.
    /// </summary>
    private static SpriteButton Tappable(SceneryBuilder b, string name, Sprite sprite, float x, float y, int order, Vector2 boxOffset, Vector2 boxSize, float scale = 1f)
    {
        var sr = b.Back(name, sprite, x, y, order, scale);
        var box = sr.GameObject.AddComponent<BoxShape>();
        box.PassThrough = true;
        box.Offset = boxOffset;
        box.Size = boxSize;
        return sr.GameObject.AddComponent<SpriteButton>();
    }

    private static void Icon(SceneryBuilder b, string icon, Vector2 at, int order, float width)
    {
        var sr = b.Back(icon, Resources.LoadSprite(icon), at.X, at.Y, order);
        // Scales by the longer side so the icon keeps its proportions and fits a square of the
        // given width. The posters pass 0.55 * 0.72 = 0.396 units, so a sprite 2 units wide and 1
        // high gets scale 0.198.
        float size = width / MathF.Max(sr.Sprite!.WorldSize.X, sr.Sprite.WorldSize.Y);
        sr.Transform.LocalScale = new Vector3(size, size, 1);
    }

    // The office's signs, in the player's language, pinned over the painted office.
    private static void BuildSigns()
    {
        var canvas = Canvas.Create(CanvasName, CanvasOrder);
        Sign(canvas.RectTransform, "Plaque", S.Plaque, new Vector2(210, 38), TermKeys.TaxOfficeSign, 30, Palette.Hex("#4A2E10"), bold: true);
        foreach (var x in S.Windows)
            Sign(canvas.RectTransform, "Window", new Vector2(x, S.CounterTop - 0.45f), new Vector2(110, 28), TermKeys.TaxWindow, 19, Palette.Hex("#FFE6A8"), bold: true);
        Sign(canvas.RectTransform, "Notice", S.Notice, new Vector2(300, 30), TermKeys.TaxOfficeVip, 19, Palette.Hex("#FFF4D0"), bold: true);
        Sign(canvas.RectTransform, "Desk", S.DiamondDesk + new Vector2(0, -0.25f), new Vector2(150, 28), TermKeys.TaxSellDiamonds, 19, Palette.Paper, bold: true);
    }

    /// <summary>
    /// Builds the label with empty text; the TermLabel added at the end carries the term key, and
    /// WorldPin carries the world point that the sign belongs to.
    /// </summary>
    private static void Sign(RectTransform root, string name, Vector2 at, Vector2 size, string term, float fontSize, Color color, bool bold)
    {
        var rt = ScreenUi.Anchored(ScreenUi.Rect(name, root), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        rt.GameObject.AddComponent<WorldPin>()._worldPoint = at;
        var text = ScreenUi.Label(rt, "", fontSize, color, bold: bold);
        text.BestFit = true;
        text.MinSize = 11;
        // The caller's font size is the ceiling, so a long translation can shrink to 11 but a
        // short one does not grow.
        text.MaxSize = fontSize;
        text.Outline = true;
        text.OutlineColor = new Color(0, 0, 0, 90);
        text.OutlineDistance = new Vector2(1.2f, 1.2f);
        text.RaycastTarget = false;
        text.GameObject.AddComponent<TermLabel>()._term = term;
    }
}
