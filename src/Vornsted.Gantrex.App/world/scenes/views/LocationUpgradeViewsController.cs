using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// Shows the pictures of what has been bought in a scene: every view below it is evaluated in
/// hierarchy order at start (so a picture that outgrows an earlier one comes after it and hides it),
/// and the affected views again, with a fade, whenever an upgrade is bought.
/// </summary>
public sealed class LocationUpgradeViewsController : Behaviour
{
    private readonly List<LocationUpgradeView> _views = new();
    private bool _listening;

    public IReadOnlyList<LocationUpgradeView> Views => _views;

    protected override void OnCreate() => _views.AddRange(GetComponentsInChildren<LocationUpgradeView>(includeInactive: true));

    protected override void OnFirstFrame()
    {
        foreach (var v in _views) UpdateVisibility(v, false, v.IsMachine);
        if (_listening) return;
        _listening = true;
        Messenger.AddListener(MessengerKeys.LOCATION_UPGRADE_COUNT_CHANGED, OnUpgradePurchased);
        Messenger.AddListener(MessengerKeys.MACHINE_UPGRADE_COUNT_CHANGED, OnUpgradeMachinePurchased);
    }

    protected override void OnDestroyed()
    {
        if (!_listening) return;
        _listening = false;
        Messenger.RemoveListener(MessengerKeys.LOCATION_UPGRADE_COUNT_CHANGED, OnUpgradePurchased);
        Messenger.RemoveListener(MessengerKeys.MACHINE_UPGRADE_COUNT_CHANGED, OnUpgradeMachinePurchased);
    }

    public void OnUpgradePurchased(Bundle bundle)
    {
        if (!TryRead(bundle, out LocationUpgradeType changed)) return;
        foreach (var v in _views)
        {
            if (v.IsMachine) continue;
            // A start picture that the change replaces (or, after a reset, gives back) follows it too.
            bool replaced = v.RequiredUpgrade == LocationUpgradeType.NONE && v.ConflictingUpgrades.Contains(changed);
            if (v.RequiredUpgrade == changed && changed != LocationUpgradeType.NONE || replaced) UpdateVisibility(v, true, false);
        }
    }

    public void OnUpgradeMachinePurchased(Bundle bundle)
    {
        if (!TryRead(bundle, out MachineUpgradeType changed)) return;
        foreach (var v in _views)
            if (v.IsMachine && v.RequiredMachineUpgrade == changed) UpdateVisibility(v, true, true);
    }

    public void UpdateVisibility(LocationUpgradeView view, bool effect, bool isMachine)
    {
        if (isMachine)
        {
            view.SetVisible(MachineUpgradeUtils.GetUpgradesCount(view.RequiredMachineUpgrade) > 0, effect);
            return;
        }
        if (view.RequiredUpgrade == LocationUpgradeType.NONE)
        {
            view.SetVisible(true, false);
            if (AnyBought(view.ConflictingUpgrades)) view.SetVisible(false, effect);
            return;
        }
        bool bought = Bought(view.RequiredUpgrade);
        view.SetVisible(bought, effect);
        if (!bought) return;
        foreach (var w in _views)
        {
            if (w == view || w.IsMachine) continue;
            if (w.RequiredUpgrade == LocationUpgradeType.NONE && w.ConflictingUpgrades.Contains(view.RequiredUpgrade)) w.SetVisible(false, effect);
            if (view.ConflictingUpgrades.Contains(w.RequiredUpgrade)) w.SetVisible(false, false);
            if (w.IsHomeLocation && AnyBought(view.ConflictingUpgrades)) view.SetVisible(false, false);
            // Bought out of order, a picture that a bought one has already outgrown stays hidden.
            if (w.RequiredUpgrade != LocationUpgradeType.NONE && w.ConflictingUpgrades.Contains(view.RequiredUpgrade) && Bought(w.RequiredUpgrade))
                view.SetVisible(false, false);
        }
    }

    private static bool Bought(LocationUpgradeType type) => type != LocationUpgradeType.NONE && LocationUpgradeUtils.GetUpgradesCount(type) > 0;

    private static bool AnyBought(IReadOnlyList<LocationUpgradeType> types)
    {
        foreach (var t in types)
            if (Bought(t)) return true;
        return false;
    }

    // The changed member comes as the enum itself; its name or number are taken too.
    private static bool TryRead<T>(Bundle bundle, out T value) where T : struct, Enum
    {
        value = default;
        if (!bundle.Contains(MessengerKeys.CHANGED_ITEM)) return false;
        switch (bundle.Get<object?>(MessengerKeys.CHANGED_ITEM))
        {
            case T t: value = t; return true;
            case string s: return Enum.TryParse(s, out value);
            case int i: value = (T)Enum.ToObject(typeof(T), i); return true;
            default: return false;
        }
    }
}
