using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// One face view of the help overlay: a portrait that slides in from the screen's edge, a speech bubble
/// that fades in once it has arrived, and optionally a tapping hand pointing at the control to use.
/// </summary>
public class HelpFaceView : Behaviour
{
    public const float MoveInSeconds = 0.6f;
    public const float MoveBackSeconds = 0.5f;
    public const float FadeSeconds = 0.4f;
    /// <summary>Where the fingertip rests on a control, from its middle (canvas units of our 540 x 960 design).</summary>
    public static readonly Vector2 HandOnTarget = new(4, -6);
    /// <summary>A hand this far towards a side from the middle (a share of the width) comes from the middle.</summary>
    public const float HandMirrorFrom = 0.25f;
    /// <summary>A hand this far below the middle (a share of the height) points down from above.</summary>
    public const float HandFromAboveBelow = 0.3f;

    // Set by the overlay when it builds the view.
    internal Image _bubble = null!;
    internal Image _portrait = null!;
    internal RectTransform _portraitRoot = null!;
    internal Text _text = null!;
    internal HelpBackgroundController _background = null!;
    internal HelpHandUI _hand = null!;
    internal RectTransform _canvas = null!;
    internal HelpFaceData _faceData = HelpFaceData.Default;
    internal Vector2 _startPos;

    private bool _shown;
    private bool _open;
    private bool _helpMessage;
    private float _offsetX;
    private float _offsetY;
    private int _side = 1;

    /// <summary>Moved in or moving in.</summary>
    public bool Shown => _shown;

    /// <summary>Set up and not yet hidden or replaced: counts as one open face.</summary>
    public bool IsOpen => _open;

    public HelpHandUI Hand => _hand;
    public HelpBackgroundController Background => _background;
    public Text Label => _text;
    public Image Bubble => _bubble;
    public Image Portrait => _portrait;
    public RectTransform PortraitRoot => _portraitRoot;

    /// <summary>Where the portrait comes to rest for the current offsets.</summary>
    public Vector2 RestPosition => new(_offsetX + _side * -5f, _offsetY - 75f);

    public void Setup(FaceType faceType, string textKey, bool helpMessage, float offsetY, float offsetX, bool withBg, bool isLeft,
        bool withHand, float handY, float handX, Action? handAction, GameObject? handParent)
    {
        _open = true;
        _side = isLeft ? 1 : -1;
        _helpMessage = helpMessage;
        _offsetX = offsetX;
        _offsetY = offsetY;
        _background.GameObject.SetActive(true);
        _background.ColliderEnabled = true;

        if (withHand)
        {
            _hand.GameObject.SetActive(true);
            var handRt = (RectTransform)_hand.Transform;
            if (handParent is not null)
            {
                handRt.SetParent(handParent.Transform, false);
                handRt.LocalPosition = new Vector3(HandOnTarget, 0);
                handRt.SetParent(_canvas, true);
                // All of the hand stays on the screen: near the bottom it points down from above, near a
                // side edge it comes from the middle.
                var at = handRt.AnchoredPosition;
                var size = _canvas.Rect.Size;
                bool low = at.Y < -size.Y * HandFromAboveBelow;
                bool mirrored = low ? at.X < -size.X * HandMirrorFrom : at.X > size.X * HandMirrorFrom;
                handRt.LocalRotation = low ? 180f : 0f;
                handRt.LocalScale = new Vector3(mirrored ? -1 : 1, 1, 1);
            }
            else
            {
                if (handRt.Parent != _canvas) handRt.SetParent(_canvas, false);
                handRt.AnchoredPosition = new Vector2(handX, handY);
                handRt.LocalScale = Vector3.One;
                handRt.LocalRotation = 0f;
            }
            _hand.Setup(handAction);
            _hand.SetClickHand();
            handRt.SetAsLastSibling();
            _background.Image.RaycastTarget = true;
            _background.ColliderEnabled = false;
        }
        else
        {
            _background.Image.RaycastTarget = false;
            _background.ColliderEnabled = true;
            _hand.GameObject.SetActive(false);
        }

        var face = _faceData.GetFace(faceType);
        _portrait.GameObject.SetActive(faceType != FaceType.NONE);
        _text.Color = _text.Color.WithAlpha(0);
        // A hand alone has no words, and then no bubble.
        _text.Value = string.IsNullOrEmpty(textKey) ? "" : Terms.Get(textKey);
        _bubble.Sprite = face?.BgSprite;
        _bubble.GameObject.SetActive(false);
        _bubble.Color = new Color(255, 255, 255, 0);
        _portrait.Sprite = face?.FaceSprite;
        if (face?.FaceSprite is not null) _portrait.SetNativeSize();
        Move();
    }

    public void Move()
    {
        if (_shown)
        {
            // The face going back was replaced, not closed: it completes nothing (the new face's flag is set already).
            MoveBack(false, Move, MoveBackSeconds);
            return;
        }
        _shown = true;
        Slide(RestPosition, MoveInSeconds, () =>
        {
            _background.Image.RaycastTarget = true;
            _bubble.GameObject.SetActive(_text.Value.Length > 0);
            _bubble.TweenFade(1f, FadeSeconds).SetTarget(_bubble.GameObject);
            _text.TweenFade(1f, FadeSeconds).SetTarget(_text.GameObject);
        });
    }

    public void MoveBack(bool withAction, Action? action, float time)
    {
        _bubble.GameObject.SetActive(false);
        Slide(_startPos, time, () =>
        {
            _background.Image.RaycastTarget = false;
            _shown = false;
            action?.Invoke();
            if (_helpMessage && withAction) Messenger.Broadcast(MessengerKeys.HELP_COMPLETE);
            // A closed face leaves nothing behind that a tap could reach.
            if (!_open && !_shown) GameObject.SetActive(false);
        });
    }

    /// <summary>Closes the face: it moves back (a forced hide at once and without the completion event).</summary>
    public void Hide(bool force)
    {
        if (!_open) return;
        _open = false;
        _background.ColliderEnabled = false;
        MoveBack(!force, null, force ? 0f : MoveBackSeconds);
        HideHand();
        // Last, so a listener may open the next face in this very view.
        Messenger.Broadcast(MessengerKeys.HELP_CLOSED);
    }

    /// <summary>Closed because another face took the stage: moves back without any event.</summary>
    internal void Replace()
    {
        if (!_open && !_shown) return;
        _open = false;
        _background.ColliderEnabled = false;
        HideHand();
        MoveBack(false, null, MoveBackSeconds);
    }

    public void HideHand() => _hand.GameObject.SetActive(false);

    private void Slide(Vector2 to, float time, Action arrived)
    {
        Tween.KillOf(_portraitRoot.GameObject);
        if (time <= 0f)
        {
            _portraitRoot.AnchoredPosition = to;
            arrived();
            return;
        }
        var from = _portraitRoot.AnchoredPosition;
        Tween.Value(0f, 1f, time, t => _portraitRoot.AnchoredPosition = Vector2.Lerp(from, to, t))
            .SetTarget(_portraitRoot.GameObject)
            .OnComplete(arrived);
    }
}
