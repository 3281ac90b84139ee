using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The pill under a bonus countdown: shown while the countdown beside it counts, so an idle one leaves no empty frame.</summary>
public sealed class BonusTimerLook : Behaviour
{
    public GameObject? _pill;
    private InGameCountdownTimer? _timer;

    protected override void OnCreate() => _timer = GetComponent<InGameCountdownTimer>();

    protected override void OnEnable() => Sync();

    protected override void OnUpdate() => Sync();

    protected override void OnDisable() => _pill?.SetActive(false);

    private void Sync()
    {
        bool counting = _timer is not null && _timer.IsActive();
        if (_pill is not null && _pill.ActiveSelf != counting) _pill.SetActive(counting);
    }
}
