/*
 * Builds the object tree that SponsorBreakAds instantiates each time it shows a rewarded video.
 * Build puts the canvas, Modal and SponsorBreakView on one root, hangs the texts, card, ring and
 * close button below it, and hands the view those parts it drives at run time. The service calls
 * Begin on the copy before activating it; from then on the view changes the texts and the ring and
 * listens to the two buttons. Backdrop, card and ring pictures are baked once and reused.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.Library.Services;

/// <summary>The sponsor break's screen, built in code: its own canvas over every other, a night-purple backdrop, a countdown ring.</summary>
public static class SponsorBreakTemplate
{
    public static readonly Template Template = new("SponsorBreak", Build);

    /// <summary>
    /// Null until the first build bakes them; a later build takes the same sprites instead of
    /// drawing them again.
    /// </summary>
    private static Sprite? _background, _ring, _card;

    private static GameObject Build()
    {
        var root = RectTransform.Create("SponsorBreak");
        var canvas = root.GameObject.AddComponent<Canvas>();
        canvas.SortOrder = SponsorBreakSetup.CanvasSortOrder;
        root.GameObject.AddComponent<Modal>();
        var view = root.GameObject.AddComponent<SponsorBreakView>();

        var background = RectTransform.Create("Background", root);
        background.Stretch();
        background.GameObject.AddComponent<Image>().Sprite = _background ??= BakeBackground();

        // Offsets place centres: the title covers 118 to 182 below the top edge and the subtitle
        // 186 to 222, so moving one means moving the other.
        var title = DialogTemplates.Place(root, "Title", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -150), new Vector2(480, 64));
        Label(title, 46, SponsorBreakSetup.Accent, bold: true, TermKeys.SponsorBreakTitle).Outline = true;
        var subtitle = DialogTemplates.Place(root, "Subtitle", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -204), new Vector2(480, 36));
        Label(subtitle, 22, SponsorBreakSetup.Caption, bold: false, TermKeys.SponsorBreakSubtitle);

        var card = DialogTemplates.Place(root, "Card", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, -10), new Vector2(440, 470));
        var cardImage = card.GameObject.AddComponent<Image>();
        cardImage.Sprite = _card ??= NineSliceArt.Panel("sponsor_card", new PanelStyle(new Color(255, 255, 255, 34), new Color(255, 255, 255, 14),
            Radius: 28, OutlineWidth: 2, Outline: new Color(255, 255, 255, 70), Shadow: new Color(0, 0, 0, 0), HighlightAlpha: 0.1f));
        cardImage.Type = ImageType.Sliced;
        var cardButton = card.GameObject.AddComponent<Button>();
        // Factors of 1 leave the card looking the same while pressed; the tap still reaches the
        // view, which reports it as a click.
        cardButton._pressedScale = 1f;
        cardButton._pressedShade = 1f;
        view._sponsorCard = cardButton;

        // One white sprite serves both track and ring, tinted by each image's colour; equal
        // position and size make the fill cover the track exactly.
        var ringSprite = _ring ??= BakeRing();
        var track = DialogTemplates.Place(card, "RingTrack", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -150), new Vector2(220, 220));
        var trackImage = track.GameObject.AddComponent<Image>();
        trackImage.Sprite = ringSprite;
        trackImage.Color = SponsorBreakSetup.RingTrack;
        trackImage.RaycastTarget = false;
        var ring = DialogTemplates.Place(card, "Ring", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -150), new Vector2(220, 220));
        var ringImage = ring.GameObject.AddComponent<Image>();
        ringImage.Sprite = ringSprite;
        ringImage.Color = SponsorBreakSetup.Accent;
        ringImage.Type = ImageType.Filled;
        ringImage.FillMethod = FillMethod.Radial360;
        ringImage.FillOrigin = 2;
        // Starts empty; the view sets it to 1 - Remaining / 5, so two seconds in it is 1 - 3/5 =
        // 0.4.
        ringImage.FillAmount = 0f;
        ringImage.RaycastTarget = false;
        view._ring = ringImage;
        // Has no TermLabel, because the view writes the digits, and finally the tick, straight
        // into it.
        var seconds = DialogTemplates.Label(ring, "Seconds", 96, Color.White, bold: true, Vector4.Zero);
        seconds.Wrap = HorizontalWrap.Overflow;
        view._secondsText = seconds;

        var countdown = DialogTemplates.Place(card, "Countdown", new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 120), new Vector2(400, 44));
        // The view needs the TermLabel rather than the text, since it swaps the term and its
        // seconds argument as time runs.
        view._countdownText = Label(countdown, 30, Color.White, bold: true, TermKeys.SponsorBreakCountdown).GetComponent<TermLabel>();
        var placement = DialogTemplates.Place(card, "Placement", new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 64), new Vector2(400, 34));
        view._placementText = Label(placement, 22, SponsorBreakSetup.Caption, bold: false, TermKeys.SponsorBreakPlacement).GetComponent<TermLabel>();

        var close = DialogTemplates.Place(root, "Close", new Vector2(1, 1), new Vector2(1, 1), new Vector2(-52, -52), new Vector2(64, 64));
        close.GameObject.AddComponent<Image>().Sprite = DialogArt.CloseButton(ButtonStyle.Gray);
        view._closeButton = close.GameObject.AddComponent<Button>();

        var hint = DialogTemplates.Place(root, "Hint", new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 90), new Vector2(480, 32));
        Label(hint, 20, SponsorBreakSetup.Caption, bold: false, TermKeys.SponsorBreakSkipHint);

        // Stays inactive so that a copy does not run before Begin has given it its placement,
        // cancel flag and service.
        root.GameObject.SetActive(false);
        return root.GameObject;
    }

    /// <summary>
    /// Puts the text and its TermLabel on the same object, which lets callers fetch the label from
    /// the returned text. Long translations shrink to half size at most: 46 may go down to 23.
    /// </summary>
    private static Engine.Text Label(RectTransform parent, float size, Color color, bool bold, string term)
    {
        var text = DialogTemplates.Label(parent, "Label", size, color, bold, Vector4.Zero);
        text.Wrap = HorizontalWrap.Overflow;
        text.BestFit = true;
        text.MinSize = size * 0.5f;
        text.MaxSize = size;
        text.GameObject.AddComponent<TermLabel>()._term = term;
        return text;
    }

    private static Sprite BakeBackground()
    {
        const int w = 270, h = 480;
        var c = new ArtCanvas(w, h);
        c.Fill(Paint.Vertical(0, h, SponsorBreakSetup.BackgroundTop, SponsorBreakSetup.BackgroundBottom));
        // The radius, 183.6, exceeds half the width, 135, so the glow runs off both sides; fading
        // to zero alpha avoids a visible rim.
        c.FillShape(Shape.Circle(w / 2f, h * 0.49f, w * 0.68f), Paint.Radial(new Vector2(w / 2f, h * 0.49f), w * 0.68f, SponsorBreakSetup.Glow.WithAlpha(0.45f), SponsorBreakSetup.Glow.WithAlpha(0f)));
        // A few faint stars, some with a soft halo.
        for (int i = 0; i < 28; i++)
        {
            // Fixed arithmetic scatters the stars identically on every bake, with x within 4 to
            // 265 and y within 5 to 474. Star 4 lands at (34, 433) with radius 1.4.
            float x = i * 73 % 262 + 4, y = i * 107 % 470 + 5, r = 0.9f + i % 3 * 0.5f;
            if (i % 4 == 0) c.FillShape(Shape.Circle(x, y, r * 3.5f), Paint.Radial(new Vector2(x, y), r * 3.5f, new Color(255, 255, 255, 50), new Color(255, 255, 255, 0)));
            // Alpha steps through 90, 130, 170 and 210, which fits a byte; the stars with a halo
            // get 90.
            c.FillShape(Shape.Circle(x, y, r), new Color(255, 255, 255, (byte)(90 + i % 4 * 40)));
        }
        return c.ToSprite("sponsor_background");
    }

    private static Sprite BakeRing()
    {
        const int size = 128;
        var c = new ArtCanvas(size, size);
        // The inset of 10 gives radius 54, leaving room for the stroke's outer half: 54 + 7 = 61
        // of 64.
        c.StrokeShape(Shape.Circle(size / 2f, size / 2f, size / 2f - 10), 14f, Color.White);
        return c.ToSprite("sponsor_ring");
    }
}
