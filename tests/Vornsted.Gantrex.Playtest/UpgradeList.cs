using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;

namespace Vornsted.Gantrex.Playtest;

/// <summary>The upgrades list as the player works it: opened by the panel's button, scrolled to a row, a row bought, closed.</summary>
public sealed class UpgradeList
{
    private readonly ScriptedPlayer _player;

    public UpgradeList(ScriptedPlayer player) => _player = player;

    private Hands Hands => _player.Hands;

    public static UpgradesListDialog? Open => Sight.Find<UpgradesListDialog>();

    /// <summary>Opens the page of the scene's location (or the pump page); whether it is open.</summary>
    public bool OpenPage(bool pumps)
    {
        var type = pumps ? UpgradeType.MACHINE : UpgradeType.LOCATION;
        if (Open is { } list && list.PageType == type) return true;
        if (Open is not null) Close();
        var panel = Sight.Panel;
        var button = pumps ? panel?._machineUpgradesButton : panel?._locationUpgradesButton;
        if (!Sight.Usable(button)) return false;
        Hands.Tap(button!);
        if (!Hands.WaitFor(() => Open is { } l && l.PageType == type && l._list?.UsedItems.Count > 0, 2)) return false;
        return ListRows.WaitStill(Hands, Open!._frame);
    }

    public void Close()
    {
        if (Open is not { } list) return;
        if (Sight.Usable(list._closeButton)) Hands.Tap(list._closeButton!);
        else Hands.Back();
        Hands.WaitFor(() => Open is null, 1.5);
    }

    /// <summary>Scrolls the open list to the row of <paramref name="row"/> and taps its buy button.</summary>
    public bool Buy(object row)
    {
        if (Open is not { _list: { } recycler } list) return false;
        int index = list.Upgrades.ToList().IndexOf(row);
        if (index < 0) return false;
        return ListRows.Tap(_player, recycler, index, item => item.GetComponent<UpgradeItemView>()?.BuyButton, list._frame);
    }
}
