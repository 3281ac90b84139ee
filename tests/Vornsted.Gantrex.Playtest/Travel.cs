using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;

namespace Vornsted.Gantrex.Playtest;

/// <summary>Getting about: home by the panel's home button, elsewhere through the map's markers.</summary>
public sealed class Travel
{
    /// <summary>Seconds a scene may take to open before the player gives up on the tap.</summary>
    public const double LoadPatience = 5;

    private readonly ScriptedPlayer _player;

    public Travel(ScriptedPlayer player) => _player = player;

    private Hands Hands => _player.Hands;

    /// <summary>Goes to a location's scene; whether the player got there.</summary>
    public bool GoTo(LocationType target)
    {
        if (Sight.Location == target) return true;
        if (!CloseDialogs()) return false;
        var panel = Sight.Panel;
        if (panel is null) return false;
        if (target == LocationType.HOME && Sight.Usable(panel._homeButton))
            return TapAndArrive(panel._homeButton!.GameObject, target);
        if (target == LocationType.MAP) return Sight.Usable(panel._mapButton) && TapAndArrive(panel._mapButton!.GameObject, target);
        if (Sight.Location != LocationType.MAP && !GoTo(LocationType.MAP)) return false;
        var marker = TutorialTargets.MapMarker(target);
        if (marker is null || !Sight.Usable(marker)) return false;
        return TapAndArrive(marker, target);
    }

    private bool TapAndArrive(Engine.GameObject control, LocationType target)
    {
        string scene = LocationsContainer.Get(target).SceneName;
        Hands.Tap(control);
        bool arrived = Hands.WaitFor(() => Sight.SceneName == scene && Sight.Location == target, LoadPatience);
        if (arrived)
        {
            // The new scene's first frames: panels laid out, faces decided.
            Hands.Wait(0.5);
            _player.Note($"at {target}");
        }
        return arrived;
    }

    /// <summary>Closes the top dialog: its close button, else the back key.</summary>
    public void CloseTop()
    {
        if (Sight.TopDialog is not { } top) return;
        if (top.GetComponent<Library.UI.Dialog>() is { _closeButton: { } close } && Sight.Usable(close)) Hands.Tap(close);
        else Hands.Back();
        Hands.Wait(0.3);
    }

    /// <summary>Closes what is open over the scene with the back key; whether the scene is clear.</summary>
    public bool CloseDialogs()
    {
        for (int i = 0; i < 4 && Sight.OpenDialogs.Count > 0; i++)
        {
            Hands.Back();
            Hands.Wait(0.3);
        }
        return Sight.OpenDialogs.Count == 0;
    }
}
