using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>The map's dimming overlay: it lights up the marker of a location whose unlock just started.</summary>
public class TransparentBgController : Behaviour
{
    internal SpriteRenderer? _renderer;
    internal GameObject? _islandMask, _laboratoryMask, _mineMask, _forgeMask, _bigCityMask;

    private IEnumerable<GameObject?> Masks => new[] { _islandMask, _laboratoryMask, _mineMask, _forgeMask, _bigCityMask };

    /// <summary>The mask of a location that has one.</summary>
    public GameObject? MaskOf(LocationType type) => type switch
    {
        LocationType.ISLAND => _islandMask,
        LocationType.LABORATORY => _laboratoryMask,
        LocationType.MINE => _mineMask,
        LocationType.FORGE => _forgeMask,
        LocationType.BIG_CITY => _bigCityMask,
        _ => null,
    };

    protected override void OnCreate()
    {
        _renderer ??= GetComponent<SpriteRenderer>();
        foreach (var m in Masks) m?.SetActive(false);
    }

    /// <summary>Dims the map; for the five timed or special locations, shows that location's mask alone.</summary>
    public void SetMask(LocationType type)
    {
        if (_renderer is not null) _renderer.Enabled = true;
        var mask = MaskOf(type);
        if (mask is null) return;
        foreach (var m in Masks) m?.SetActive(m == mask);
    }

    public void Hide()
    {
        foreach (var m in Masks) m?.SetActive(false);
        if (_renderer is not null) _renderer.Enabled = false;
    }
}
