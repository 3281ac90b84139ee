using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The touch area behind a help face: while its tap area is live, a tap hides the face.</summary>
public class HelpBackgroundController : Behaviour, IPointerClickHandler
{
    /// <summary>Whether a tap on the background closes the face (off while a hand shows what to touch).</summary>
    public bool ColliderEnabled { get; set; } = true;

    public Image Image => GetComponent<Image>()!;

    public void OnPointerClick(PointerEvent e)
    {
        if (!ColliderEnabled) return;
        var view = GetComponentInParent<HelpFaceView>();
        if (view is not null && view.IsOpen) view.Hide(false);
    }
}
