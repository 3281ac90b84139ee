using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The VIP advantages: one shown large (the one that matters where the player is) and the others small.
/// At home that is manual pumping, in the bank the adverts, at the tax office all four small, elsewhere the
/// automatic pumping; the chest slots ask for the chests.
/// </summary>
public sealed class VipInfoDialog : Behaviour
{
    public enum InfoType
    {
        Manual = 0,
        Auto = 1,
        Tax = 2,
        Ads = 3,
        Chests = 4,
    }

    // Manual pumping, automatic pumping, chests, advertising.
    public GameObject?[] _small = new GameObject?[4];
    public GameObject?[] _big = new GameObject?[4];

    [NonCloned] private bool _setChests;
    [NonCloned] private InfoType? _shown;

    public InfoType? Shown => _shown;

    protected override void OnFirstFrame()
    {
        if (_setChests) return;
        if (ForScene(Scenes.Active?.Name) is { } type) ShowInfo(type);
    }

    /// <summary>The chest slot's view: the chests large, whatever the scene.</summary>
    public void OpenInChests()
    {
        _setChests = true;
        ShowInfo(InfoType.Chests);
    }

    /// <summary>The choice for a scene, by the location named like it (any case); none for a scene of no location.</summary>
    public static InfoType? ForScene(string? sceneName)
    {
        if (sceneName is null) return null;
        LocationType? match = null;
        foreach (var l in Enum.GetValues<LocationType>())
            if (string.Equals(l.ToString(), sceneName, StringComparison.OrdinalIgnoreCase)) match = l;
        return match switch
        {
            null => null,
            LocationType.HOME => InfoType.Manual,
            LocationType.BANK => InfoType.Ads,
            LocationType.TAX => InfoType.Tax,
            _ => InfoType.Auto,
        };
    }

    public void ShowInfo(InfoType type)
    {
        _shown = type;
        int chosen = Slot(type);
        for (int i = 0; i < 4; i++)
        {
            _small[i]?.SetActive(i != chosen);
            _big[i]?.SetActive(i == chosen);
        }
    }

    // The four objects are in the order manual, auto, chests, ads; tax has none of its own.
    private static int Slot(InfoType type) => type switch
    {
        InfoType.Manual => 0,
        InfoType.Auto => 1,
        InfoType.Chests => 2,
        InfoType.Ads => 3,
        _ => -1,
    };
}
