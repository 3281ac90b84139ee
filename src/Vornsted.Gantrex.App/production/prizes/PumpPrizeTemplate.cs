/*
 * Assembles the dropped prize's object tree in code and offers it as one shared template. The
 * template is created when Default is first read and gets Build as its factory. Build hangs the
 * aura, icon and hand under the root, and adds PumpPrize after them because it is handed their
 * references. Orders 9, 10 and 12 on one UI layer draw the aura behind the icon and the hand in
 * front.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The dropped prize: icon, pulsing aura behind it, a tap area and the tap hint above it.</summary>
public static class PumpPrizeTemplate
{
    private static readonly Lazy<Template> Lazy = new(() => new Template("pump_prize", Build));

    public static Template Default => Lazy.Value;

    private static GameObject Build()
    {
        var root = new GameObject("pump_prize");
        var aura = GameObject.Create("aura", root.Transform);
        var auraSr = aura.AddComponent<SpriteRenderer>();
        auraSr.Sprite = PrizeArt.Aura;
        auraSr.SortingLayerName = SortingLayers.UI;
        auraSr.SortingOrder = 9;
        // Starts switched off; PumpPrize receives the whole object as _effect, not only its
        // renderer.
        aura.SetActive(false);
        var icon = GameObject.Create("icon", root.Transform);
        // Gets no sprite here: PumpPrize holds this renderer together with the gem and chest
        // pictures.
        var iconSr = icon.AddComponent<SpriteRenderer>();
        iconSr.SortingLayerName = SortingLayers.UI;
        iconSr.SortingOrder = 10;
        var box = root.AddComponent<BoxShape>();
        box.Size = new Vector2(0.9f, 0.85f);
        box.PassThrough = true;
        var hand = GameObject.Create("hand", root.Transform);
        hand.Transform.LocalPosition = new Vector3(0.25f, -0.05f, 0);
        hand.Transform.LocalRotation = 20f;
        var handSr = hand.AddComponent<SpriteRenderer>();
        handSr.Sprite = PrizeArt.HandUp;
        handSr.SortingLayerName = SortingLayers.UI;
        handSr.SortingOrder = 12;
        var hint = hand.AddComponent<PrizeHand>();
        hint._pressedSprite = PrizeArt.HandDown;
        hint._unPressedSprite = PrizeArt.HandUp;
        var prize = root.AddComponent<PumpPrize>();
        prize._icon = iconSr;
        prize._effect = aura;
        prize._diamondSprite = PrizeArt.Gem;
        prize._bronzeCaseSprite = PrizeArt.Chest(ChestType.BRONZE);
        prize._silverCaseSprite = PrizeArt.Chest(ChestType.SILVER);
        prize._goldCaseSprite = PrizeArt.Chest(ChestType.GOLD);
        return root;
    }
}
