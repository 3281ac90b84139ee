using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// A picture of something bought in a location scene (a tower, a tanker, a pipeline, a pump part), shown
/// while its upgrade is bought; it fades in over a second when bought while the scene is open.
/// </summary>
public sealed class LocationUpgradeView : Behaviour
{
    public const float FadeSeconds = 1f;

    public LocationUpgradeType _requiredUpgrade = LocationUpgradeType.NONE;
    public MachineUpgradeType _requiredMachineUpgrade = MachineUpgradeType.NONE;
    public List<LocationUpgradeType> _conflictingUpgrades = new();
    public bool _isMachine;
    public bool _isHomeLocation;
    private bool _visible = true;
    private List<(SpriteRenderer Renderer, float Alpha)>? _renderers;
    private readonly List<Tween> _fades = new();

    public bool IsHomeLocation => _isHomeLocation;
    public bool IsMachine => _isMachine;
    public bool IsVisible => _visible;
    public LocationUpgradeType RequiredUpgrade => _requiredUpgrade;
    public MachineUpgradeType RequiredMachineUpgrade => _requiredMachineUpgrade;
    public IReadOnlyList<LocationUpgradeType> ConflictingUpgrades => _conflictingUpgrades;

    public void SetVisible(bool visible, bool effect)
    {
        if (visible == _visible) return;
        _visible = visible;
        // Each part keeps its own painted alpha (a shadow at half, say); the fade runs up to it.
        _renderers ??= GetComponentsInChildren<SpriteRenderer>(includeInactive: true).Select(r => (r, r.Alpha)).ToList();
        GameObject.SetActive(visible);
        foreach (var f in _fades) f.Kill();
        _fades.Clear();
        foreach (var (r, alpha) in _renderers)
        {
            float target = visible ? alpha : 0f;
            if (visible && effect)
            {
                if (r.Alpha >= target) r.Alpha = 0f;
                _fades.Add(r.TweenFade(target, FadeSeconds).SetEase(Ease.Linear));
            }
            else r.Alpha = target;
        }
    }
}
