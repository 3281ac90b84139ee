using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The pay-tax dialog: its template is all there is to it (its close button shuts it).</summary>
public class PayTaxDialog : Dialog
{
}
