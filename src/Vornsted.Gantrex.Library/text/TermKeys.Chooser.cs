/*
 * Holds lookup keys for the chooser demo's texts; Terms.Get turns one into displayed wording.
 */
namespace Vornsted.Gantrex.Library.Text;

public static partial class TermKeys
{
    // The keyboard amount chooser's demo.
    public const string ChooserDemoTitle = "chooser_demo_title";
    public const string ChooserDemoCancel = "chooser_demo_cancel";
    public const string ChooserDemoSell = "chooser_demo_sell";
}
