using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.Playtest;

/// <summary>A scrolling list as the player works it: the wheel turned over it until a row's button stands well inside it, then a tap.</summary>
public static class ListRows
{
    private const int MaxScrolls = 60;
    /// <summary>A finger's breadth from the edges of an area, in window pixels.</summary>
    private const float Margin = 24;

    /// <summary>Waits for a dialog's frame to stand still after its pop-in.</summary>
    public static bool WaitStill(Hands hands, RectTransform? frame)
    {
        if (frame is null) return true;
        var last = HeadlessHost.ScreenPointOf(frame.GameObject);
        return hands.WaitFor(() =>
        {
            var now = HeadlessHost.ScreenPointOf(frame.GameObject);
            bool still = Vector2.Distance(now, last) < 0.5f && frame.LossyScale.X >= 0.999f;
            last = now;
            return still;
        }, 2);
    }

    /// <summary>Scrolls to the row at <paramref name="index"/> and taps the button <paramref name="buttonOf"/> finds in it; whether it tapped.</summary>
    public static bool Tap(ScriptedPlayer player, RecycleListView list, int index, Func<GameObject, Button?> buttonOf, RectTransform? frame)
    {
        var hands = player.Hands;
        var scroll = list.ScrollRect;
        var viewport = scroll?.Viewport ?? (RectTransform?)scroll?.Transform ?? (RectTransform)list.Transform;
        var area = frame ?? viewport;
        for (int i = 0; i < MaxScrolls && Sight.Face is null; i++)
        {
            var button = list.UsedItems.TryGetValue(index, out var data) ? buttonOf(data.ItemView) : null;
            if (button is not null && Inside(button.GameObject, viewport) && Inside(button.GameObject, area) && Sight.Usable(button))
            {
                hands.Tap(button);
                hands.Wait(0.3);
                return true;
            }
            // Rows further down come with the wheel turned towards the user.
            int first = list.UsedItems.Count == 0 ? 0 : list.UsedItems.Keys.Min();
            bool down = button is null ? index > first : HeadlessHost.ScreenPointOf(button.GameObject).Y > Centre(area).Y;
            hands.Scroll(Centre(area), down ? -1 : 1);
        }
        return false;
    }

    private static Vector2 Centre(RectTransform area) => HeadlessHost.ScreenPointOf(area.GameObject);

    /// <summary>The object's middle lies well inside the area as the screen shows it.</summary>
    public static bool Inside(GameObject target, RectTransform area)
    {
        if (area.Canvas is not { } canvas) return false;
        var a = canvas.ElementToScreen(area, area.Rect.Min);
        var b = canvas.ElementToScreen(area, area.Rect.Max);
        var p = HeadlessHost.ScreenPointOf(target);
        return p.X >= MathF.Min(a.X, b.X) + Margin && p.X <= MathF.Max(a.X, b.X) - Margin
            && p.Y >= MathF.Min(a.Y, b.Y) + Margin && p.Y <= MathF.Max(a.Y, b.Y) - Margin;
    }
}
