/*
 * Looks up the tutorial chain each frame and, when the wait runs out, clicks the open face's hand;
 * DevPlay sets the target after adding it.
 */
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Home;

/// <summary>For "--tutorial": taps the first play's hands, as the player would, until the asked step shows.</summary>
public sealed class DevTutorialDriver : Behaviour
{
    public const float TapEverySeconds = 1.2f;
    public const int MaxTaps = 4;

    public TutorialType _target;
    private float _wait = TapEverySeconds;
    private int _taps;

    protected override void OnUpdate()
    {
        var chain = FindObjectOfType<TutorialController>();
        if (chain is null || chain.CurrentHelp == _target || _taps >= MaxTaps)
        {
            // With no chain yet, or no tap made, the driver stays and waits.
            if (chain is not null && _taps > 0) Destroy(GameObject);
            return;
        }
        _wait -= GameTime.Delta;
        if (_wait > 0) return;
        // Restarting before the hand is checked makes a hidden hand cost another full wait, but no
        // tap.
        _wait = TapEverySeconds;
        var faces = FindObjectOfType<HelpFaceController>();
        var view = faces?.Current;
        if (view is null || !view.IsOpen || !view.Hand.GameObject.ActiveInHierarchy) return;
        _taps++;
        view.Hand.Click();
    }
}
