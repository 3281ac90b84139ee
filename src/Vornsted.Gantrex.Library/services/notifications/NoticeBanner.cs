using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.Library.Services;

/// <summary>
/// A notice shown inside the game: a card that slides down from the top with the notice's picture,
/// title and text, stays a few seconds (real time) and slides back; a tap sends it away at once.
/// Not a dialog: it blocks nothing and dies with its scene.
/// </summary>
public sealed class NoticeBanner : Behaviour
{
    public const int CanvasSortOrder = 900;
    public const float SlideSeconds = 0.35f;
    public const float StaySeconds = 4.5f;
    public static readonly Vector2 CardSize = new(500, 128);
    /// <summary>Gap between the screen's top and the card when shown.</summary>
    public const float TopMargin = 18;

    private RectTransform _card = null!;
    private float _time;
    private bool _leaving;
    private float _leaveStart;

    public string Title { get; private set; } = "";
    public string Message { get; private set; } = "";

    /// <summary>True once it has slid away and is going.</summary>
    public bool Gone { get; private set; }

    private float HiddenY => CardSize.Y + 40;
    private float ShownY => -TopMargin - CardSize.Y / 2;

    /// <summary>Builds the banner on its own canvas, kept across scene loads, and starts it sliding in.</summary>
    public static NoticeBanner Show(KeptNotice notice)
    {
        var canvas = Canvas.Create("Notice", CanvasSortOrder);
        // It stays up while the start-up screen hands over to home (or any scene to the next), then goes by itself.
        Persist(canvas.GameObject);
        var banner = canvas.GameObject.AddComponent<NoticeBanner>();
        banner.Build(canvas.RectTransform, notice);
        return banner;
    }

    private void Build(RectTransform root, KeptNotice notice)
    {
        var look = DialogLook.Current;
        Title = notice.Title;
        Message = notice.Text;
        _card = DialogTemplates.Place(root, "Card", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, HiddenY), CardSize);
        var face = _card.GameObject.AddComponent<Image>();
        face.Sprite = DialogArt.Panel(look.ToastCard);
        face.Type = ImageType.Sliced;
        var tap = _card.GameObject.AddComponent<Button>();
        tap._pressedScale = 0.98f;
        tap.OnClick += Leave;

        const float pictureSize = 88, left = 20;
        var picture = DialogTemplates.Place(_card, "Picture", new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(left + pictureSize / 2, 0), new Vector2(pictureSize, pictureSize));
        var pictureImage = picture.GameObject.AddComponent<Image>();
        pictureImage.Sprite = NotificationIcons.Sprite(notice.LargeIcon) ?? NotificationIcons.Sprite(NotificationIcons.Small);
        pictureImage.PreserveAspect = true;
        pictureImage.RaycastTarget = false;

        const float badge = 30;
        var bell = DialogTemplates.Place(_card, "Bell", new Vector2(1, 1), new Vector2(1, 1), new Vector2(-badge / 2 - 16, -badge / 2 - 14), new Vector2(badge, badge));
        var bellImage = bell.GameObject.AddComponent<Image>();
        bellImage.Sprite = NotificationIcons.Sprite(notice.SmallIcon);
        bellImage.PreserveAspect = true;
        bellImage.RaycastTarget = false;

        float textLeft = left + pictureSize + 16;
        var title = DialogTemplates.Label(_card, "Title", 26, look.ToastTitle, bold: true, inset: new Vector4(textLeft, CardSize.Y * 0.55f, 20 + badge + 8, 12));
        title.Alignment = TextAnchor.MiddleLeft;
        title.Wrap = HorizontalWrap.Overflow;
        title.BestFit = true;
        title.MinSize = 14;
        title.MaxSize = 26;
        title.Value = notice.Title;
        var message = DialogTemplates.Label(_card, "Message", 21, look.ToastMessage, bold: false, inset: new Vector4(textLeft, 14, 20, CardSize.Y * 0.46f));
        message.Alignment = TextAnchor.UpperLeft;
        message.BestFit = true;
        message.MinSize = 12;
        message.MaxSize = 21;
        message.VerticalOverflow = VerticalOverflow.Truncate;
        message.Value = notice.Text;
    }

    /// <summary>Slides away now.</summary>
    public void Leave()
    {
        if (_leaving) return;
        _leaving = true;
        _leaveStart = _time;
    }

    protected override void OnUpdate()
    {
        _time += GameTime.UnscaledDelta;
        if (!_leaving && _time >= SlideSeconds + StaySeconds) Leave();
        float y;
        if (_leaving)
        {
            float t = Math.Clamp((_time - _leaveStart) / SlideSeconds, 0f, 1f);
            y = Lerp(CurrentInY(_leaveStart), HiddenY, t * t);
            if (t >= 1f && !Gone)
            {
                Gone = true;
                Destroy(GameObject);
            }
        }
        else y = CurrentInY(_time);
        _card.AnchoredPosition = new Vector2(0, y);
    }

    // Eases in with a small overshoot.
    private float CurrentInY(float time)
    {
        float t = Math.Clamp(time / SlideSeconds, 0f, 1f);
        const float back = 1.4f;
        float u = t - 1f;
        float eased = 1f + (back + 1f) * u * u * u + back * u * u;
        return Lerp(HiddenY, ShownY, eased);
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
