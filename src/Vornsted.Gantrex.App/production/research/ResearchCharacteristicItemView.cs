using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Production;

/// <summary>One figure of a research row: its icon, what it is and "x" with the factor.</summary>
public sealed class ResearchCharacteristicItemView : Behaviour
{
    public Image? _icon;
    public TermLabel? _title;
    public Text? _value;

    public string ValueText => _value?.Value ?? "";
    public string TitleTerm => _title?.Term ?? "";

    public void Setup(Sprite? icon, string titleKey, double value)
    {
        if (_icon is not null) _icon.Sprite = icon;
        _title?.SetTerm(titleKey);
        if (_value is not null) _value.Value = Screens.LabUi.Times(value);
    }
}
