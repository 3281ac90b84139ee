namespace Vornsted.Gantrex.App.Screens;

// Stand-in until the amount chooser lands from the location economy branch; removed at that merge.
public partial class OilDialogsContainer
{
    public void ShowBankSellDiamondsDialog() { }
}
