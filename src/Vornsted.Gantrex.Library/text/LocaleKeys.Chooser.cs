namespace Vornsted.Gantrex.Library.Text;

public static partial class LocaleKeys
{
    // The keyboard amount chooser's demo: the price line and the total line.
    public const string ChooserDemoRate = "chooser_demo_rate";
    public const string ChooserDemoResult = "chooser_demo_result";
}
