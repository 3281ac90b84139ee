/*
 * Builds the VIP view and fills the card arrays of its VipInfoDialog, which later decides what is
 * seen. Build lays out the root and the bottom row, then makes a large and a small card for each
 * entry of Advantages. It leaves the cards active; ShowInfo on the returned component is what
 * switches them.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The VIP advantages view: the four large cards in one place (one shows) over a row of four small ones.</summary>
public static class VipViewTemplate
{
    public const float Width = 420;
    public const float BigHeight = 118;
    public const float SmallHeight = 100;

    /// <summary>
    /// The order must match VipInfoDialog.Slot: manual, auto, chests, ads. That class has four
    /// places per array, so a fifth entry would run past the end. The icons are functions, so
    /// sprites are fetched only when a view is built.
    /// </summary>
    private static readonly (string Title, string Text, Func<Sprite> Icon)[] Advantages =
    [
        (TermKeys.VipManual, TermKeys.VipManualText, () => Resources.LoadSprite("point_up")),
        (TermKeys.VipAuto, TermKeys.VipAutoText, () => Resources.LoadSprite("robot")),
        (TermKeys.VipChests, TermKeys.VipChestsText, () => ShopArt.Chest),
        (TermKeys.VipAds, TermKeys.VipAdsText, () => Resources.LoadSprite("tv")),
    ];

    /// <summary>The view with its top edge <paramref name="top"/> below the top of <paramref name="parent"/>.</summary>
    public static VipInfoDialog Build(RectTransform parent, float top)
    {
        // The height is 118 + 10 + 100 = 228 and the position is that of the centre. With top = 20
        // the centre lies at -20 - 114 = -134, which puts the upper edge 20 below the parent's
        // top.
        var root = LabUi.Place(parent, "VipInfo", new Vector2(0.5f, 1), new Vector2(0, -top - (BigHeight + 10 + SmallHeight) / 2), new Vector2(Width, BigHeight + 10 + SmallHeight));
        var view = root.GameObject.AddComponent<VipInfoDialog>();
        var smalls = LabUi.Place(root, "Small", new Vector2(0.5f, 0), new Vector2(0, SmallHeight / 2), new Vector2(Width, SmallHeight));
        var layout = smalls.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        layout.Spacing = 8;
        for (int i = 0; i < Advantages.Length; i++)
        {
            var (title, text, icon) = Advantages[i];
            view._big[i] = Big(root, i, title, text, icon()).GameObject;
            view._small[i] = Small(smalls, i, title, icon()).GameObject;
        }
        return view;
    }

    private static RectTransform Big(RectTransform root, int i, string title, string text, Sprite icon)
    {
        // Each large card gets this same position, since at most one is shown after ShowInfo; for
        // tax none is.
        var card = LabUi.Place(root, "Big" + i, new Vector2(0.5f, 1), new Vector2(0, -BigHeight / 2), new Vector2(Width, BigHeight));
        LabUi.Panel(card, ShopLook.VipCard);
        LabUi.Icon(card, "Icon", icon, new Vector2(0, 0.5f), new Vector2(58, 0), 84);
        // The icon ends at 58 + 42 = 100, so text starts at 112. The title fills 10 to 48 below
        // the top and the body starts at 50.
        LabUi.TermText(card, "Title", title, 24, ShopLook.Ink, bold: true, TextAnchor.MiddleLeft, new Vector4(112, BigHeight - 48, 14, 10)).Label!.Wrap = HorizontalWrap.Overflow;
        var body = LabUi.TermText(card, "Text", text, 18, ShopLook.SoftInk, bold: false, TextAnchor.UpperLeft, new Vector4(112, 10, 14, 50));
        body.Label!.VerticalOverflow = VerticalOverflow.Truncate;
        return card;
    }

    private static RectTransform Small(RectTransform row, int i, string title, Sprite icon)
    {
        var card = RectTransform.Create("Small" + i, row);
        // The 3 * 8 stands for the gaps and must follow layout.Spacing in Build: (420 - 24) / 4 =
        // 99 per card.
        card.SizeDelta = new Vector2((Width - 3 * 8) / 4, SmallHeight);
        LabUi.Panel(card, ShopLook.VipCard);
        LabUi.Icon(card, "Icon", icon, new Vector2(0.5f, 1), new Vector2(0, -32), 48);
        var label = LabUi.TermText(card, "Title", title, 15, ShopLook.Ink, bold: true, TextAnchor.MiddleCenter, new Vector4(6, 4, 6, 58));
        label.Label!.VerticalOverflow = VerticalOverflow.Truncate;
        return card;
    }
}
