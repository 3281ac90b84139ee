using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The forge's note that the chosen part is already held: its picture and an OK that closes.</summary>
public sealed class ExistingItemWarningDialog : Dialog
{
    public Button? _ok;
    public Image? _preview;

    public Sprite? Preview => _preview?.Sprite;

    public void Setup(Sprite? preview)
    {
        if (_preview is not null) _preview.Sprite = preview;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (_ok is not null) _ok.OnClick += Hide;
    }
}
