using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Button = Vornsted.Gantrex.Library.UI.Button;

namespace Vornsted.Gantrex.App.Tests.Support;

/// <summary>Home after the first play, with the bonus panel, and an ad service the test pays or closes by hand.</summary>
public sealed class BonusHome : IDisposable
{
    public BonusHome(Action? before = null, TempFolder? folder = null, bool firstPlayDone = true)
    {
        Field = new HomeField(folder, () =>
        {
            if (firstPlayDone) FirstPlay.Done();
            before?.Invoke();
        });
        Ads = new FakeAds();
        // The engine's one world keeps its focus from test to test.
        Host.Focus(true);
    }

    public HomeField Field { get; }
    public FakeAds Ads { get; }
    public HeadlessHost Host => Field.Host;
    public GameHost Game => Field.Game;
    public BonusController Panel => EngineObject.FindObjectOfType<BonusController>()!;
    public MachineExtractionController Pump => Field.Controller;

    public Button X2 => Panel._x2!;
    public Button X3 => Panel._x3!;
    public Button Auto => Panel._autoButton!;
    public Button SpeedUp => Panel._speedUpButton!;

    /// <summary>Taps a bonus button (a sponsor break starts when it takes the tap).</summary>
    public BonusHome Press(Button button)
    {
        Host.TapOn(button.GameObject);
        return this;
    }

    /// <summary>Taps a button and watches the break to its reward.</summary>
    public BonusHome Buy(Button button)
    {
        Press(button);
        Ads.Watch();
        Host.Step();
        return this;
    }

    public void Dispose() => Field.Dispose();
}
