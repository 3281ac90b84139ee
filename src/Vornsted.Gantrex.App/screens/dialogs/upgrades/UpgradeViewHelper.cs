using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>Switches its objects off whenever it is enabled.</summary>
public sealed class UpgradeViewHelper : Behaviour
{
    public GameObject[] _objects = Array.Empty<GameObject>();

    protected override void OnEnable()
    {
        foreach (var o in _objects) o?.SetActive(false);
    }
}
