/*
 * Chooses one sprite from a set held in fields and puts it on a single image, by location and
 * upgrade page. Setup can be called again whenever either changes, and does nothing without an
 * image.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The picture beside the list's title: the location's own, or the barrel slot's on the pump page.</summary>
public sealed class LocationPompIcon : Behaviour
{
    public Image? _image;
    public Sprite? _home, _desert, _sea, _war, _moon, _asteroid, _island, _underwater, _siberia, _jungle, _mine, _cave, _mars, _barrel;

    public void Setup(LocationType location, UpgradeType page)
    {
        if (_image is null) return;
        // The page is tested first, so on the MACHINE page the location is ignored. A location
        // with no case of its own gets the home picture.
        _image.Sprite = page == UpgradeType.MACHINE ? _barrel : location switch
        {
            LocationType.DESERT => _desert,
            LocationType.SEA => _sea,
            LocationType.WAR => _war,
            LocationType.MOON => _moon,
            LocationType.ASTEROID => _asteroid,
            LocationType.ISLAND => _island,
            LocationType.UNDERWATER => _underwater,
            LocationType.SIBERIA => _siberia,
            LocationType.JUNGLE => _jungle,
            LocationType.MINE => _mine,
            LocationType.CAVE => _cave,
            LocationType.MARS => _mars,
            _ => _home,
        };
    }
}
