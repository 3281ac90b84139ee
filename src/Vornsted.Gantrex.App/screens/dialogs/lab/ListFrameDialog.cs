using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>A dialog built on a <see cref="ListFrame"/>: its frame fits between the panels when it is shown and on its first frame.</summary>
public abstract class ListFrameDialog : Dialog
{
    /// <summary>The visible frame; its title band rises above it, clear of the top panel too.</summary>
    public RectTransform? _frame;

    public override void Show(Transform parent)
    {
        base.Show(parent);
        Fit();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Fit();
    }

    private void Fit()
    {
        if (_frame is not null) PanelInsets.FitBetweenPanels(_frame, DialogLook.Current.TitleBandRise);
    }
}
