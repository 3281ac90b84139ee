using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>One line of what an upgrade adds: a title by term and the value with a plus sign.</summary>
public sealed class CaracteristicsItem : Behaviour
{
    public TermLabel? _title;
    public Text? _value;

    public void Setup(string titleTerm, string value)
    {
        _title?.SetTerm(titleTerm);
        if (_value is not null) _value.Value = "+" + value;
    }
}
