using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>A toggle that crosses itself out while not checked (sound and music switches).</summary>
public class CrossToggleButton : ToggleButton
{
    public GameObject? _crossObject;

    public override void UpdateState() => _crossObject?.SetActive(!IsChecked);
}
