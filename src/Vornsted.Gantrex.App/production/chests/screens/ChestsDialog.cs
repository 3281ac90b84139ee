using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The chests dialog: the inventory tab (how many of each kind are held) and the slots tab (the four timed
/// slots and the free chests). A chest put into a slot flies there from its row.
/// </summary>
public sealed class ChestsDialog : Dialog
{
    // The flight, in canvas units of the 540 x 960 design (one world unit of the phone design is 75 of them).
    public const float RiseDistance = 75f;
    public const float RiseSeconds = 0.5f;
    public const float GrowSeconds = 0.6f;
    public const float ScrollSeconds = 0.2f;
    public const float LandSeconds = 0.35f;
    public const float ShrinkSeconds = 0.8f;
    public const float FlyScale = 1.3f;

    public ToggleButton? _inventoryToggle;
    public ToggleButton? _slotsToggle;
    public Engine.Text? _inventoryLabel;
    public Engine.Text? _slotsLabel;
    public GameObject? _slotsList;
    public GameObject? _inventoryList;
    public ScrollRect? _slotsScroll;
    public RectTransform?[] _places = new RectTransform?[4];
    public Template? _flyingChestTemplate;

    [NonCloned] private bool _onInventory;

    public bool OnInventoryTab => _onInventory;
    /// <summary>True once the dialog has picked its first tab.</summary>
    public bool Started { get; private set; }
    /// <summary>The chest flying into a slot, while it flies.</summary>
    public GameObject? FlyingChest { get; private set; }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (_inventoryToggle is not null) _inventoryToggle.OnCheckChanged += on => { if (on) ShowTab(inventory: true); };
        if (_slotsToggle is not null) _slotsToggle.OnCheckChanged += on => { if (on) ShowTab(inventory: false); };
        ShowInventory();
        Started = true;
    }

    public void ShowInventory() => ShowTab(inventory: true);

    public void ShowSlots() => ShowTab(inventory: false);

    private void ShowTab(bool inventory)
    {
        _onInventory = inventory;
        _inventoryList?.SetActive(inventory);
        _slotsList?.SetActive(!inventory);
        SetToggle(_inventoryToggle, inventory);
        SetToggle(_slotsToggle, !inventory);
        if (_inventoryLabel is not null) _inventoryLabel.Color = inventory ? Color.Black : Color.White;
        if (_slotsLabel is not null) _slotsLabel.Color = inventory ? Color.White : Color.Black;
        if (Transform is RectTransform rt) LayoutRebuilder.ForceRebuild(rt);
    }

    // The tab shown cannot be pressed again; the other can.
    private static void SetToggle(ToggleButton? toggle, bool current)
    {
        if (toggle is null) return;
        toggle._isChecked = current;
        toggle.UpdateState();
        if (toggle.GetComponent<Button>() is { } button) button.Interactable = !current;
    }

    /// <summary>
    /// A chest flies from <paramref name="startPoint"/> up and out, the slots tab comes up, and the chest
    /// lands in its slot. The slot rows keep their old look until it lands.
    /// </summary>
    public void PlayChestAnimation(Transform startPoint, Sprite? sprite, int slot, ChestType chestType)
    {
        Messenger.Broadcast(MessengerKeys.CHEST_ANIMATION_START, null);
        GameAnalytics.Send(ChestUtils.CHEST_START, ("type", chestType.ToString()));
        if (_flyingChestTemplate is null || Transform is not RectTransform root)
        {
            Messenger.Broadcast(MessengerKeys.CHEST_ANIMATION_END, null);
            return;
        }
        var chest = Instantiate(_flyingChestTemplate, root);
        chest.SetActive(true);
        FlyingChest = chest;
        if (chest.GetComponent<Image>() is { } image) image.Sprite = sprite;
        var t = chest.Transform;
        t.SetAsLastSibling();
        t.Position = startPoint.Position;
        t.LocalScale = new Vector3(-1, 1, 1);
        t.TweenMove(t.Position + new Vector3(0, RiseDistance, 0), RiseSeconds).SetEase(Ease.OutCubic);
        t.TweenScale(new Vector3(-FlyScale, FlyScale, 1), GrowSeconds).OnComplete(() =>
        {
            ShowSlots();
            var scroll = _slotsScroll;
            if (scroll is null) { Land(chest, slot); return; }
            Tween.To(() => scroll.VerticalNormalizedPosition, v => scroll.VerticalNormalizedPosition = v, 1f, ScrollSeconds)
                .SetTarget(chest).OnComplete(() => Land(chest, slot));
        });
    }

    private void Land(GameObject chest, int slot)
    {
        var target = _places[Math.Clamp(slot, 1, 4) - 1];
        var t = chest.Transform;
        var to = target?.Position ?? t.Position;
        t.TweenScale(new Vector3(-1, 1, 1), ShrinkSeconds);
        t.TweenMove(to, LandSeconds).SetEase(Ease.OutCubic).OnComplete(() =>
        {
            if (Transform is RectTransform root) ChestSparkles.Play(root, new Vector2(to.X, to.Y));
            Destroy(chest);
            FlyingChest = null;
            Messenger.Broadcast(MessengerKeys.CHEST_ANIMATION_END, null);
        });
    }

    // A dialog closed mid-flight leaves no slot row waiting for a landing.
    protected override void OnDestroyed()
    {
        if (FlyingChest is not null) Messenger.Broadcast(MessengerKeys.CHEST_ANIMATION_END, null);
        FlyingChest = null;
    }
}
