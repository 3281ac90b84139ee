using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>The asteroid's miner and its caption: shown only once the asteroid is open.</summary>
public class AsteroidMarkerController : Behaviour
{
    public GameObject? _text;

    protected override void OnFirstFrame()
    {
        if (LocationUtils.GetLocationState(LocationType.ASTEROID) == LocationState.OPENED) return;
        _text?.SetActive(false);
        GameObject.SetActive(false);
    }
}
