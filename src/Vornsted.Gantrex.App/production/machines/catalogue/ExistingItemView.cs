using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The accept part of the item dialog for a part already held: it shows the ruby the duplicate is worth
/// (paid when the dialog was set up) and its button closes the dialog.
/// </summary>
public sealed class ExistingItemView : Behaviour
{
    /// <summary>What a duplicate part is worth, in rubies.</summary>
    public const long Rubies = ConstructorPartPrize.DuplicateRubies;

    public Button? _acceptButton;

    public Action? HideAction { get; set; }

    public void Setup(Action? hide) { }

    protected override void OnFirstFrame()
    {
        if (_acceptButton is not null) _acceptButton.OnClick += Accept;
    }

    public void Accept() => HideAction?.Invoke();
}
