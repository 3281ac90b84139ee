using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The opened chest's part of the open dialog: one view per kind, of which the opened kind's is shown.</summary>
public sealed class ChestOpenPanel : Behaviour
{
    public ChestOpenView[] _views = Array.Empty<ChestOpenView>();

    public ChestOpenView? Current { get; private set; }

    public ChestOpenView? Setup(ChestOpenDialog dialog, OpenedChest chest)
    {
        Current = null;
        foreach (var view in _views)
        {
            bool mine = view.Type == chest.Kind;
            view.GameObject.SetActive(mine);
            if (mine) Current = view;
        }
        Current?.Setup(dialog, chest);
        return Current;
    }
}
