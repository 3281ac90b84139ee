using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The accept part of the item dialog for a new part: its button runs the dialog's action (the flight into place).</summary>
public sealed class NewItemView : Behaviour
{
    public Button? _acceptButton;

    public Action? HideAction { get; set; }

    protected override void OnFirstFrame()
    {
        if (_acceptButton is not null) _acceptButton.OnClick += Accept;
    }

    public void Accept() => HideAction?.Invoke();
}
