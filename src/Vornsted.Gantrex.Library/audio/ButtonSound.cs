using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.Library.Audio;

/// <summary>Gives every button below an object the click sound.</summary>
public class ButtonSound : Behaviour
{
    protected override void OnFirstFrame() => ListenChildren(GameObject);

    /// <summary>Plays "button_click" on the sound-effects group.</summary>
    public void PlaySound() => PlayClick();

    /// <summary>Adds the click sound to the active buttons below <paramref name="target"/> (once per button).</summary>
    public void ListenChildren(GameObject target)
    {
        foreach (var button in target.GetComponentsInChildren<Button>())
        {
            button.OnClick -= PlayClick;
            button.OnClick += PlayClick;
        }
    }

    public void RemoveListener(GameObject target)
    {
        foreach (var button in target.GetComponentsInChildren<Button>(includeInactive: true)) button.OnClick -= PlayClick;
    }

    // Static, so the handler is one delegate wherever it was added and can be taken off again.
    private static void PlayClick() => Context.SoundPlayer?.PlaySound(SoundNames.ButtonClick, MasterMixerGroup.SFX, SoundNames.DefaultVolume);
}
