/*
 * Builds the rate dialog's object tree and fills the public fields that RateDialog works with.
 * Build creates two panels stretched over the same area: the rating panel with stars, numbers and
 * slider, and the "why" panel, which starts hidden. No click handlers are attached here;
 * RateDialog.OnFirstFrame does that, so the fields must be set before it runs. The order of the
 * picture and button arrays and the slider's range of 0 to 4 form a contract with RateDialog,
 * which turns a slider value into a star count by adding 1.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The rate dialog in the dialogs' look: under the title band, the question, five stars with their
/// numbers, the slider, a small "why" button, and Later and Rate along the bottom; the second panel
/// says why a rating helps.
/// </summary>
internal static class RateTemplate
{
    private static readonly Vector2 PanelSize = new(470, 580);
    private static readonly Vector2 ButtonSize = new(170, 78);
    /// <summary>
    /// Must exceed the lit star's 72 or neighbouring stars touch; 82 leaves 10 between them.
    /// </summary>
    private const float StarSpacing = 82;
    /// <summary>
    /// Middles of the rows, measured down from the panel's top. Stars and numbers are 66 apart,
    /// while a lit star and a lit badge need 36 + 24 = 60, so little room is left to move them
    /// closer.
    /// </summary>
    private const float StarsY = -208, NumbersY = -274, SliderY = -338, WhyY = -402;

    public static GameObject Build()
    {
        var look = DialogLook.Current;
        var (dialog, panel) = DialogTemplates.BuildDialogFrame<RateDialog>(nameof(RateDialog), PanelSize);
        DialogTemplates.AddTitleBand(panel).SetTerm(TermKeys.RateTitle);
        // Not the base's close button: this one is a "Later".
        dialog._closeLaterButton = DialogTemplates.AddCloseButton(panel);

        // Holds everything that disappears when the player opens the explanation, so RateDialog
        // can switch it off as one object.
        var rating = Stretched(panel, "Rating");
        dialog._ratingPanel = rating.GameObject;
        Message(rating, TermKeys.RateMessage, top: look.ContentTop + 14, height: 96);

        // Stars take indices 0 to 4 and numbers 5 to 9. RateDialog tells them apart by index
        // alone: it lights stars up to the rating, but just the one matching number.
        var numbers = new RateNumber[RateDialog.StarCount * 2];
        var starButtons = new Button[RateDialog.StarCount];
        for (int i = 0; i < RateDialog.StarCount; i++)
        {
            // Centres the row on the panel: the five stars land at -164, -82, 0, 82 and 164.
            float x = (i - (RateDialog.StarCount - 1) / 2f) * StarSpacing;
            var star = Picture(rating, "Star " + (i + 1), new Vector2(x, StarsY), RateArt.Star(false), RateArt.Star(true));
            numbers[i] = star;
            // The button's index is the slider value its tap selects, so the first star gives 0,
            // which is a rating of 1.
            var tap = star.GameObject.AddComponent<Button>();
            tap._pressedScale = 0.9f;
            starButtons[i] = tap;

            var badge = Picture(rating, "Number " + (i + 1), new Vector2(x, NumbersY), RateArt.Badge(false), RateArt.Badge(true));
            // The badge takes no presses, so a rating is picked by star or slider.
            badge.GetComponent<Image>()!.RaycastTarget = false;
            var digit = DialogTemplates.Label((RectTransform)badge.Transform, "Digit", 22, Palette.Hex("#6B4420"), bold: true, inset: new Vector4(0, 2, 0, 0));
            digit.Value = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            // Offset by StarCount to fill the second half of the array.
            numbers[RateDialog.StarCount + i] = badge;
        }
        dialog._rateNumbers = numbers;
        dialog._starButtons = starButtons;
        dialog._slider = BuildSlider(rating);

        var why = DialogTemplates.Place(rating, "WhyRow", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, WhyY), new Vector2(190, 54));
        // Despite the field's name, this button confirms nothing: RateDialog uses it to swap the
        // rating panel for the explanation.
        dialog._okButton = DialogTemplates.AddTextButton(why, "Why", ButtonStyle.Blue, TermKeys.RateWhy, new Vector2(190, 54));
        dialog._okButton.Transform.SetParent(why, false);

        var row = ButtonRow(rating);
        dialog._laterButton = DialogTemplates.AddTextButton(row, "Later", look.Negative, TermKeys.RateLater, ButtonSize);
        // RateDialog disables this button on the first frame and enables it once a star is tapped
        // or the slider moves.
        dialog._rateButton = DialogTemplates.AddTextButton(row, "Rate", look.Positive, TermKeys.RateButton, ButtonSize);

        var second = Stretched(panel, "Why");
        dialog._secondPanel = second.GameObject;
        var picture = DialogTemplates.Place(second, "Picture", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -look.TitleBandHeight - 58), new Vector2(110, 110));
        var image = picture.GameObject.AddComponent<Image>();
        image.Sprite = Resources.LoadSprite("star");
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        // The picture's middle is 58 below the title band and half its height is 55, so it ends at
        // 113; starting the text at 130 leaves 17 between them.
        Message(second, TermKeys.RateWhyMessage, top: look.TitleBandHeight + 130, height: 210);
        // The second panel has no way back to the stars; this button postpones the prompt just as
        // the first Later does.
        dialog._laterButton2 = DialogTemplates.AddTextButton(ButtonRow(second), "Later", look.Neutral, TermKeys.RateLater, ButtonSize);
        // Hidden from the start so that it does not cover the rating panel, which fills the same
        // area.
        second.GameObject.SetActive(false);

        return dialog.GameObject;
    }

    private static RectTransform Stretched(RectTransform parent, string name)
    {
        var rt = RectTransform.Create(name, parent);
        rt.Stretch();
        return rt;
    }

    /// <summary>
    /// Takes the distance from the parent's top to the text's upper edge and converts it to the
    /// middle that Place expects: a height of 210 puts the middle 105 further down.
    /// </summary>
    private static void Message(RectTransform parent, string term, float top, float height)
    {
        var look = DialogLook.Current;
        var area = DialogTemplates.Place(parent, "Message", new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, -top - height / 2), new Vector2(-60, height));
        var text = DialogTemplates.Label(area, "Text", look.MessageFontSize, look.MessageText, bold: false, inset: Vector4.Zero);
        text.BestFit = true;
        text.MinSize = 16;
        text.MaxSize = look.MessageFontSize;
        // Text too long even at size 16 is cut at the area's edge instead of running into what
        // lies below.
        text.VerticalOverflow = VerticalOverflow.Truncate;
        text.GameObject.AddComponent<TermLabel>()._term = term;
    }

    /// <summary>
    /// Starts dim and at the dim picture's size. The image and the RateNumber must be on the same
    /// object, because RateNumber finds its image with GetComponent.
    /// </summary>
    private static RateNumber Picture(RectTransform parent, string name, Vector2 at, Sprite dim, Sprite lit)
    {
        var rt = DialogTemplates.Place(parent, name, new Vector2(0.5f, 1), new Vector2(0.5f, 1), at, new Vector2(dim.PixelSize.X, dim.PixelSize.Y));
        rt.GameObject.AddComponent<Image>().Sprite = dim;
        var number = rt.GameObject.AddComponent<RateNumber>();
        number._sprite = dim;
        number._spriteActive = lit;
        return number;
    }

    // A gold fill on a dark track with a round knob; five whole values, 0 to 4.
    private static Slider BuildSlider(RectTransform parent)
    {
        // Four steps over 340 are 85 each, close to the star spacing of 82, so the knob's stops
        // lie nearly under the stars.
        const float width = 340, height = 24;
        var bar = DialogTemplates.Place(parent, "Slider", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, SliderY), new Vector2(width, RateArt.KnobSize));
        // The whole row catches the press; the track is drawn thinner inside it.
        bar.GameObject.AddComponent<Image>().Color = new Color(0, 0, 0, 0);
        // The track is 24 high inside a bar of 46, and its picture ignores presses, so they reach
        // the bar's own transparent image.
        var track = DialogTemplates.Place(bar, "Track", new Vector2(0, 0.5f), new Vector2(1, 0.5f), Vector2.Zero, new Vector2(0, height));
        Backing(track, UiArt.Track);

        var fillArea = DialogTemplates.Place(track, "Fill Area", new Vector2(0, 0), new Vector2(1, 1), Vector2.Zero, Vector2.Zero);
        var fill = RectTransform.Create("Fill", fillArea);
        // With no size of its own, the fill is exactly as large as its anchors make it.
        fill.SizeDelta = Vector2.Zero;
        Backing(fill, UiArt.GoldFill);

        var handleArea = DialogTemplates.Place(bar, "Handle Area", new Vector2(0, 0), new Vector2(1, 1), Vector2.Zero, Vector2.Zero);
        var handle = RectTransform.Create("Handle", handleArea);
        handle.SizeDelta = new Vector2(RateArt.KnobSize, 0);
        handle.GameObject.AddComponent<Image>().Sprite = RateArt.Knob();

        var slider = bar.GameObject.AddComponent<Slider>();
        slider.FillRect = fill;
        slider.HandleRect = handle;
        slider.MinValue = 0;
        // Derived from StarCount so that the last stop is the last star; RateDialog ignores values
        // outside 0 to 4.
        slider.MaxValue = RateDialog.StarCount - 1;
        // RateDialog also drops fractional values, so without whole steps a drag would seldom
        // change the rating.
        slider.WholeNumbers = true;
        // The knob rests on the first star, yet no rating counts as chosen. Tapping that star
        // still works, because PickStar calls the change handler itself even when the value stays
        // 0.
        slider.SetValueWithoutNotify(0);
        return slider;
    }

    // A sliced panel picture that lets presses through to the slider.
    private static void Backing(RectTransform rt, PanelStyle style)
    {
        var image = rt.GameObject.AddComponent<Image>();
        image.Sprite = UiArt.PanelSprite(style);
        image.Type = ImageType.Sliced;
        image.RaycastTarget = false;
    }

    private static RectTransform ButtonRow(RectTransform parent)
    {
        var look = DialogLook.Current;
        // The middle is at 28 + 39 = 67, which puts the buttons' lower edge 28 above the panel's
        // bottom.
        var row = DialogTemplates.Place(parent, "Buttons", new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, 28 + ButtonSize.Y / 2), new Vector2(-40, ButtonSize.Y));
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        // The row is 470 - 40 = 430 wide and two buttons take 340, so this doubled spacing has 90
        // to fit into.
        layout.Spacing = look.ButtonSpacing * 2;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        return row;
    }
}
