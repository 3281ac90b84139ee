using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Playtest;

/// <summary>The upgrades list as the player works it: opened by the panel's button, scrolled with the wheel to a row, a row bought, closed.</summary>
public sealed class UpgradeList
{
    private const int MaxScrolls = 60;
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
        // The list pops in: the player waits for it to stand still.
        var frame = Open!._frame;
        if (frame is null) return true;
        var last = HeadlessHost.ScreenPointOf(frame.GameObject);
        return Hands.WaitFor(() =>
        {
            var now = HeadlessHost.ScreenPointOf(frame.GameObject);
            bool still = Vector2.Distance(now, last) < 0.5f && frame.LossyScale.X >= 0.999f;
            last = now;
            return still;
        }, 2);
    }

    public void Close()
    {
        if (Open is not { } list) return;
        if (Sight.Usable(list._closeButton)) Hands.Tap(list._closeButton!);
        else Hands.Back();
        Hands.WaitFor(() => Open is null, 1.5);
    }

    /// <summary>Scrolls the open list until the row of <paramref name="row"/> shows its buy button inside the list, and taps it.</summary>
    public bool Buy(object row)
    {
        if (Open is not { _list: { } recycler } list) return false;
        int index = list.Upgrades.ToList().IndexOf(row);
        if (index < 0) return false;
        var scroll = recycler.ScrollRect;
        var viewport = scroll?.Viewport ?? (RectTransform?)scroll?.Transform ?? (RectTransform)recycler.Transform;
        var area = list._frame ?? viewport;
        for (int i = 0; i < MaxScrolls && Sight.Face is null; i++)
        {
            var button = ButtonOf(recycler, index);
            if (button is not null && Inside(button.GameObject, viewport) && Inside(button.GameObject, area) && Sight.Usable(button))
            {
                Hands.Tap(button);
                Hands.Wait(0.3);
                return true;
            }
            // Rows further down come with the wheel turned towards the user.
            int first = recycler.UsedItems.Count == 0 ? 0 : recycler.UsedItems.Keys.Min();
            bool down = button is null ? index > first : HeadlessHost.ScreenPointOf(button.GameObject).Y > Centre(area).Y;
            Hands.Scroll(Centre(area), down ? -1 : 1);
        }
        return false;
    }

    private static Library.UI.Button? ButtonOf(Library.UI.RecycleListView recycler, int index)
    {
        if (!recycler.UsedItems.TryGetValue(index, out var data)) return null;
        return data.ItemView.GetComponent<UpgradeItemView>()?.BuyButton;
    }

    private static Vector2 Centre(RectTransform area) => HeadlessHost.ScreenPointOf(area.GameObject);

    /// <summary>A finger's breadth from the edges of an area, in window pixels.</summary>
    private const float Margin = 24;

    /// <summary>The object's middle lies well inside the area as the screen shows it.</summary>
    private static bool Inside(GameObject target, RectTransform area)
    {
        if (area.Canvas is not { } canvas) return false;
        var a = canvas.ElementToScreen(area, area.Rect.Min);
        var b = canvas.ElementToScreen(area, area.Rect.Max);
        var p = HeadlessHost.ScreenPointOf(target);
        return p.X >= MathF.Min(a.X, b.X) + Margin && p.X <= MathF.Max(a.X, b.X) - Margin
            && p.Y >= MathF.Min(a.Y, b.Y) + Margin && p.Y <= MathF.Max(a.Y, b.Y) - Margin;
    }
}
