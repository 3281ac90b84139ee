using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The help-face overlay of a scene. Callers find it with a scene-wide search and open faces through
/// <see cref="Show"/>; a scene without one shows no faces.
/// </summary>
public class HelpFaceController : Behaviour
{
    public int ActiveHelpsAmount { get; protected set; }

    public virtual void Show(FaceType faceType, string textKey, bool helpMessage = false, float offsetY = 0, float offsetX = 0,
        bool withBg = true, bool isMirror = false, bool withHand = false, float handY = 0, float handX = 0,
        Action? handAction = null, GameObject? handParent = null)
        => ActiveHelpsAmount++;
}
