namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The tutorial chain's hook at the bank: told of a cash-box tap while the first sale's step is still
/// to come. A scene without the chain has none, and then every box sells.
/// </summary>
public interface ISellTutorial
{
    void OnSellClicked(int rate, TutorialType step);
}
