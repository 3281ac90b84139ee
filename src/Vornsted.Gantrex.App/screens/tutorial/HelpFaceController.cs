/*
 * Builds the three face views of the help overlay and decides which of them speaks. Create makes
 * the root and has BuildView assemble each view, giving them the same face rows. Show looks up the
 * character's side, picks a view, sends the others back and passes the request to the view's
 * Setup, which runs the slide, the bubble and the hand. Open state lives in the views, so counting
 * and hiding ask them, and Create has to run before Show or Hide.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The help-face overlay of a scene, with a left, a right and a mirrored right view. Callers find it with
/// a scene-wide search and open faces through <see cref="Show"/>; the overlay counts the faces that are open.
/// </summary>
public class HelpFaceController : Behaviour
{
    internal HelpFaceView _helpFaceViewLeft = null!;
    internal HelpFaceView _helpFaceViewRight = null!;
    internal HelpFaceView _helpFaceViewRightMirror = null!;
    internal HelpFaceData _faceData = HelpFaceData.Default;
    /// <summary>
    /// Keeps the last shown view even after it closes; IsOpen tells whether its face is still up.
    /// </summary>
    private HelpFaceView? _current;

    public HelpFaceView LeftView => _helpFaceViewLeft;
    public HelpFaceView RightView => _helpFaceViewRight;
    public HelpFaceView RightMirrorView => _helpFaceViewRightMirror;
    public HelpFaceView? Current => _current;

    /// <summary>
    /// Faces open now: each view counts once from its showing until it is hidden or another face replaces
    /// it, so the count can neither fall below 0 nor stay up after the last face closed.
    /// </summary>
    public int ActiveHelpsAmount
    {
        get
        {
            int n = 0;
            foreach (var v in Views) if (v is not null && v.IsOpen) n++;
            return n;
        }
    }

    private HelpFaceView[] Views => new[] { _helpFaceViewLeft, _helpFaceViewRight, _helpFaceViewRightMirror };

    public void Show(FaceType faceType, string textKey, bool helpMessage = false, float offsetY = 0, float offsetX = 0,
        bool withBg = true, bool isMirror = false, bool withHand = false, float handY = 0, float handX = 0,
        Action? handAction = null, GameObject? handParent = null)
    {
        Transform.SetAsLastSibling();
        var face = _faceData.GetFace(faceType);
        bool isLeft = face?.IsLeft ?? false;
        // A left character with isMirror set goes to the mirrored view on the right; for a right
        // character isMirror changes nothing. A type without a row counts as right.
        var view = isLeft && !isMirror ? _helpFaceViewLeft
            : isLeft ? _helpFaceViewRightMirror
            : _helpFaceViewRight;
        // A view still sliding out is no longer open but is Shown, so it is caught too. The chosen
        // view is left out because its own Setup slides an old face back before bringing in the
        // new one.
        foreach (var other in Views)
            if (other != view && (other.Shown || other.IsOpen)) other.Replace();
        view.GameObject.SetActive(true);
        // The side passed on is the view's, not the character's: a mirrored HOME rests at the
        // right edge, at x = 5 without an offset, where the left view rests at -5.
        view.Setup(faceType, textKey, helpMessage, offsetY, offsetX, withBg, view == _helpFaceViewLeft, withHand, handY, handX, handAction, handParent);
        _current = view;
    }

    /// <summary>Hides every open face (each hidden face announces itself once).</summary>
    public void Hide(bool force)
    {
        // A forced hide jumps back at once and omits HELP_COMPLETE; otherwise a help message sends
        // it when the slide ends. HELP_CLOSED goes out in both cases.
        foreach (var view in Views)
            if (view.IsOpen) view.Hide(force);
    }

    public void HideHand()
    {
        foreach (var view in Views) view.HideHand();
    }

    /// <summary>Builds the overlay over the whole of <paramref name="canvasRoot"/>.</summary>
    public static HelpFaceController Create(Transform canvasRoot, HelpFaceData? data = null)
    {
        var root = ScreenUi.Stretched("Help faces", canvasRoot);
        var controller = root.GameObject.AddComponent<HelpFaceController>();
        controller._faceData = data ?? HelpFaceData.Default;
        controller._helpFaceViewLeft = BuildView(root, "Left face", left: true, mirrored: false, controller._faceData);
        controller._helpFaceViewRight = BuildView(root, "Right face", left: false, mirrored: false, controller._faceData);
        controller._helpFaceViewRightMirror = BuildView(root, "Right face mirrored", left: false, mirrored: true, controller._faceData);
        return controller;
    }

    private static HelpFaceView BuildView(RectTransform overlay, string name, bool left, bool mirrored, HelpFaceData data)
    {
        var rootRt = ScreenUi.Stretched(name, overlay);
        var view = rootRt.GameObject.AddComponent<HelpFaceView>();
        view._canvas = rootRt;
        view._faceData = data;

        var bg = ScreenUi.Stretched("Background", rootRt);
        var bgImage = ScreenUi.Image(bg, NineSliceArt.White("help_touch"));
        bgImage.Color = new Color(0, 0, 0, 0);
        bgImage.RaycastTarget = false;
        view._background = bg.GameObject.AddComponent<HelpBackgroundController>();

        // The stage line the faces stand on, above the bottom panel.
        float edge = left ? 0f : 1f;
        // The stage is a point without size, 300 units above the bottom corner on the view's side;
        // portrait positions count from it.
        var stage = ScreenUi.Anchored(ScreenUi.Rect("Stage", rootRt), new Vector2(edge, 0), new Vector2(edge, 0), new Vector2(0, 300), new Vector2(0, 0));
        var portraitRoot = ScreenUi.Anchored(ScreenUi.Rect("Portrait", stage), new Vector2(edge, 0), new Vector2(edge, 0),
            Vector2.Zero, new Vector2(HelpFaceArt.PortraitSize, HelpFaceArt.PortraitSize));
        view._portraitRoot = portraitRoot;
        // At x = -260 the 200-wide left portrait spans -260 to -60, wholly outside the edge; the
        // right one mirrors this. The height of -75 equals the rest height without an offset, so
        // the slide is then level.
        view._startPos = new Vector2(left ? -HelpFaceArt.PortraitSize - 60 : HelpFaceArt.PortraitSize + 60, -75);
        portraitRoot.AnchoredPosition = view._startPos;

        var picture = ScreenUi.Anchored(ScreenUi.Rect("Picture", portraitRoot), new Vector2(0.5f, 0), new Vector2(0.5f, 0), Vector2.Zero,
            new Vector2(HelpFaceArt.PortraitSize, HelpFaceArt.PortraitSize));
        view._portrait = ScreenUi.Image(picture, null);
        view._portrait.RaycastTarget = false;
        // Only the picture is flipped, not its parent, because the bubble hangs on that parent and
        // its text would be mirrored too.
        if (mirrored) picture.LocalScale = new Vector3(-1, 1, 1);

        // The bubble stands beside the portrait, towards the middle of the screen.
        var bubble = ScreenUi.Anchored(ScreenUi.Rect("Bubble", portraitRoot), new Vector2(left ? 1 : 0, 0.5f), new Vector2(left ? 0 : 1, 0.5f),
            new Vector2(left ? -4 : 4, 40), new Vector2(318, 170));
        view._bubble = ScreenUi.Image(bubble, HelpFaceArt.Bubble(), ImageType.Sliced);
        view._bubble.RaycastTarget = false;
        var textRt = ScreenUi.Stretched("Text", bubble);
        textRt.OffsetMin = new Vector2(18, 14);
        textRt.OffsetMax = new Vector2(-18, -14);
        view._text = ScreenUi.Label(textRt, "", 22, Palette.Ink);
        view._text.BestFit = true;
        view._text.MinSize = 14;
        view._text.MaxSize = 24;
        bubble.GameObject.SetActive(false);

        // The pivot lies near the fingertip, so placing, mirroring or turning the hand keeps the
        // tip on its target. As a child of the view's root, it doesn't slide with the portrait.
        var handRt = ScreenUi.Anchored(ScreenUi.Rect("Hand", rootRt), new Vector2(0.5f, 0.5f), new Vector2(0.3f, 0.9f), Vector2.Zero, new Vector2(96, 96));
        var handImage = ScreenUi.Image(handRt, HelpFaceArt.Hand(false));
        handImage.PreserveAspect = true;
        view._hand = handRt.GameObject.AddComponent<HelpHandUI>();
        view._hand.PressedSprite = HelpFaceArt.Hand(true);
        view._hand.UnpressedSprite = HelpFaceArt.Hand(false);
        handRt.GameObject.SetActive(false);

        rootRt.GameObject.SetActive(false);
        return view;
    }
}
