using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.Playtest;

/// <summary>What the player sees: the scene it is in, the panels, the open dialogs and faces, the controls on screen.</summary>
public static class Sight
{
    public static T? Find<T>() where T : class => EngineObject.FindObjectOfType<T>();

    public static IEnumerable<T> All<T>() where T : class => EngineObject.FindObjectsOfType<T>();

    public static string SceneName => Scenes.ActiveName;

    /// <summary>The location the current scene shows (NONE in the start-up scene).</summary>
    public static LocationType Location => Find<CommonTopPanelController>()?.Location is { } l && l != LocationType.NONE
        ? l
        : CommonLocationController.Current?.LocationType ?? LocationType.NONE;

    public static CommonTopPanelController? Panel => Find<CommonTopPanelController>();

    public static OilDialogsContainer? Dialogs => OilDialogsContainer.Find();

    /// <summary>Dialogs open on the scene, the top one last.</summary>
    public static IReadOnlyList<GameObject> OpenDialogs => Dialogs?.ActiveDialogs ?? Array.Empty<GameObject>();

    public static GameObject? TopDialog => OpenDialogs.Count > 0 ? OpenDialogs[^1] : null;

    public static T? Dialog<T>() where T : Dialog => TopDialog?.GetComponent<T>();

    /// <summary>The face speaking now, if one is open.</summary>
    public static HelpFaceView? Face => Find<HelpFaceController>()?.Current is { IsOpen: true } v ? v : null;

    /// <summary>A control the player can see and use: shown and, for a button, interactable.</summary>
    public static bool Usable(GameObject? target)
    {
        if (target is null || !EngineObject.IsAlive(target) || !target.ActiveInHierarchy) return false;
        if (target.GetComponent<Button>() is { } button && (!button.Interactable || !button.Enabled)) return false;
        var at = HeadlessHost.ScreenPointOf(target);
        return at.X >= 0 && at.Y >= 0 && at.X <= Screen.Width && at.Y <= Screen.Height;
    }

    public static bool Usable(Component? target) => target is not null && Usable(target.GameObject);

    /// <summary>The pump standing at home now.</summary>
    public static MachineView? Pump => Find<MachineExtractionController>()?.GetActiveMachine();

    /// <summary>The button whose label reads <paramref name="text"/>, on screen.</summary>
    public static Button? ButtonWithText(string text)
    {
        foreach (var label in All<Text>())
        {
            if (label.Value != text || !label.GameObject.ActiveInHierarchy) continue;
            if (label.GameObject.GetComponentInParent<Button>() is { } button && Usable(button)) return button;
        }
        return null;
    }
}
