/*
 * Shows the oil about to be collected, offers videos that raise it, and pays when OK is pressed.
 * Build lays out the template; Setup then fills an instance, attaches the buttons, replays videos
 * already counted in SessionUtils and starts the delay before OK appears. Each finished video goes
 * through ViewVideo to Multiply, which raises the multiplier and stores it. ApplyCollect runs the
 * caller's handler, clears the stored count, adds the extra and hides the dialog, so Setup must
 * come before any press.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// Collects a container into the products. Up to two rewarded videos add the amount once and twice
/// more; videos watched for a collection that was then closed count for the next one, at any location.
/// OK pays at once: the burst of oil on the container only shows it.
/// </summary>
public class CollectOilDialog : Dialog
{
    public const string VideoPlacementPrefix = "collect_oil_dialog_x";
    /// <summary>
    /// Counts the extra shares, not the total: 0, 1 and 2 stand for one, two and three times the
    /// oil.
    /// </summary>
    public const long MaxMultiplier = 2;

    public delegate void PositiveHandler();

    public static readonly Template Template = new(nameof(CollectOilDialog), Build);

    public GameObject? _x2Applyed;
    public GameObject? _x3Applyed;
    public Text? _bonusCounter;
    public Image? _dialogIcon;
    public Color _greenColor = Palette.Hex("#2E9A2E");
    public Color _yellowColor = Palette.Hex("#E6A100");
    public Color _orangeColor = Palette.Hex("#F0641E");
    public Text? _oilCount;
    public Text? _oilResultCount;
    public float _okBtnDelay = 3f;
    public Button? _okBtn;
    public Button? _x2Btn;
    public Button? _x3Btn;
    public CollectOilIconsSetup _setup = CollectOilIconsSetup.Default;
    /// <summary>The line that tells what the videos do; gone once no video is offered.</summary>
    public GameObject? _videoHint;

    /// <summary>
    /// Run by ApplyCollect before the extra is added; the dialog itself adds only the videos'
    /// share, so the plain amount is left to this handler.
    /// </summary>
    [NonCloned] private PositiveHandler? _onApply;
    private long _oilAmount;
    private long _multiplier;
    private ContainerType _type;
    [NonCloned] private bool _wired;
    /// <summary>
    /// Set when Setup runs on an inactive dialog; OnEnable then starts the delay in its place.
    /// </summary>
    [NonCloned] private bool _delayPending;
    /// <summary>
    /// Never goes back to false, so one instance pays for one collection.
    /// </summary>
    [NonCloned] private bool _applied;

    public long OilAmount => _oilAmount;
    public long Multiplier => _multiplier;

    /// <summary>
    /// Every widget is optional here, so a template lacking one still works. The amount is kept
    /// because Multiply and ApplyCollect compute the extra from it.
    /// </summary>
    public void Setup(PositiveHandler handler, ContainerType type, long amount)
    {
        _onApply = handler;
        _oilAmount = amount;
        _type = type;
        if (_dialogIcon is not null) _dialogIcon.Sprite = _setup.Get(type);
        if (_oilCount is not null) _oilCount.Value = TextUtils.FormatShort(amount);
        if (_oilResultCount is not null)
        {
            _oilResultCount.Value = "+" + TextUtils.FormatShort(amount);
            _oilResultCount.Color = _greenColor;
        }
        RebuildResultLine();
        // Keeps a repeated Setup from attaching the handlers twice, which would make one press
        // start two videos.
        if (!_wired)
        {
            _wired = true;
            if (_okBtn is not null) _okBtn.OnClick += ApplyCollect;
            if (_x2Btn is not null) _x2Btn.OnClick += ViewVideo;
            if (_x3Btn is not null) _x3Btn.OnClick += ViewVideo;
        }
        // Back to the state with no video watched. This has to come before the replay below,
        // because Multiply switches the same objects and a later reset would hide what it
        // restored.
        _okBtn?.GameObject.SetActive(false);
        _x2Btn?.GameObject.SetActive(true);
        _x3Btn?.GameObject.SetActive(false);
        _videoHint?.SetActive(true);
        _x2Applyed?.SetActive(false);
        _x3Applyed?.SetActive(false);
        _bonusCounter?.GameObject.SetActive(false);
        // Only the game writes the count (0, 1 or 2); a damaged one never lifts a collection past x3.
        long watched = SessionUtils.GetSellOilActiveAds();
        // Passes false because these videos are already in the stored count. With 1 stored, the
        // dialog opens at x2 with the x3 button on offer; with 2, no video is left and OK shows at
        // once.
        for (long i = 0; i < watched && _multiplier < MaxMultiplier; i++) Multiply(false);
        if (IsActiveAndEnabled) StartRoutine(ShowDelayed(_okBtn));
        else _delayPending = true;
    }

    protected override void OnEnable()
    {
        if (!_delayPending) return;
        _delayPending = false;
        StartRoutine(ShowDelayed(_okBtn));
    }

    /// <summary>Shows the button after the delay of game time (it waits while the game stands still).</summary>
    public IEnumerator ShowDelayed(Button? button)
    {
        yield return Wait.Seconds(_okBtnDelay);
        button?.GameObject.SetActive(true);
    }

    /// <summary>
    /// Adds one share and redraws. For 1,000 oil the first call shows +1,000 in yellow with the x2
    /// badge, the second +2,000 in orange with x3; further calls do nothing.
    /// </summary>
    public void Multiply(bool addAdsCount)
    {
        if (_multiplier >= MaxMultiplier) return;
        _multiplier++;
        // Stores the new total at once, so a video still counts if the dialog is closed without
        // OK.
        if (addAdsCount) SessionUtils.SetSellOilActiveAds(_multiplier);
        _bonusCounter?.GameObject.SetActive(true);
        _x2Btn?.GameObject.SetActive(false);
        _x3Btn?.GameObject.SetActive(_multiplier == 1);
        // With no video left to offer, OK no longer waits for its delay.
        if (_multiplier == 2) _okBtn?.GameObject.SetActive(true);
        _videoHint?.SetActive(_multiplier < MaxMultiplier);
        _x2Applyed?.SetActive(_multiplier == 1);
        _x3Applyed?.SetActive(_multiplier == 2);
        if (_bonusCounter is not null)
        {
            _bonusCounter.Color = _multiplier == 1 ? _yellowColor : _orangeColor;
            _bonusCounter.Value = "+" + TextUtils.FormatShort(_oilAmount * _multiplier);
        }
        RebuildResultLine();
    }

    /// <summary>
    /// Serves both video buttons. The share is added only when the ads helper calls back; without a
    /// helper the press does nothing.
    /// </summary>
    public void ViewVideo()
    {
        if (_multiplier >= MaxMultiplier) return;
        Context.AdsHelper?.PlayVideo(() => Multiply(true),
            VideoPlacementPrefix + _multiplier.ToString(CultureInfo.InvariantCulture) + "1");
    }

    /// <summary>The OK button: pays once (the container's oil, then the videos' extra) and closes, whatever happens on the way.</summary>
    public void ApplyCollect()
    {
        // Set before anything is paid, so a second press during the handler or while hiding cannot
        // pay again.
        if (_applied) return;
        _applied = true;
        try
        {
            _onApply?.Invoke();
            SessionUtils.SetSellOilActiveAds(0);
            // Only the extra: 1,000 oil with two videos adds 2,000 here, and with none adds 0.
            PlayerState.AppendProductsCount(_oilAmount * _multiplier, 0f);
            GameAnalytics.Send("barrel_collect", ("location_id", LocationName()));
        }
        finally
        {
            // Runs even if a step above throws; steps after the failing one are skipped and the
            // exception still goes on to the caller.
            Hide();
        }
    }

    // The scene's own location; a scene without a location controller names the container's.
    private string LocationName()
    {
        var location = Locations.CommonLocationController.Current?.LocationType ?? LocationsContainer.Get(_type)?.LocationType ?? LocationType.NONE;
        return location.ToString();
    }

    /// <summary>
    /// Lays the row out again at once after its texts change; does nothing if the row is not a rect
    /// transform.
    /// </summary>
    private void RebuildResultLine()
    {
        if (_oilResultCount?.Transform.Parent is RectTransform line) LayoutRebuilder.ForceRebuild(line);
    }

    /// <summary>
    /// Builds looks and references only; the click handlers are attached in Setup, on the instance
    /// that is shown.
    /// </summary>
    private static GameObject Build()
    {
        var look = DialogLook.Current;
        var (dialog, panel) = DialogTemplates.BuildDialogFrame<CollectOilDialog>(nameof(CollectOilDialog), new Vector2(look.PanelSize.X, 470));
        DialogTemplates.AddTitleBand(panel).SetTerm(TermKeys.CollectOilTitle);
        dialog._closeButton = DialogTemplates.AddCloseButton(panel);
        var ink = look.MessageText;

        var iconRt = ScreenUi.CenterTop(ScreenUi.Rect("Icon", panel), 74, 130, 130);
        dialog._dialogIcon = ScreenUi.Image(iconRt, null);
        dialog._dialogIcon.PreserveAspect = true;
        dialog._dialogIcon.RaycastTarget = false;
        var amountRt = ScreenUi.Anchored(ScreenUi.Rect("Amount", iconRt), new Vector2(0.5f, 0), new Vector2(0.5f, 0.5f), new Vector2(0, 4), new Vector2(160, 40));
        dialog._oilCount = ScreenUi.Label(amountRt, "", 30, Color.White, bold: true);
        dialog._oilCount.Wrap = HorizontalWrap.Overflow;
        dialog._oilCount.Outline = true;
        dialog._oilCount.OutlineColor = Palette.Ink;
        dialog._oilCount.OutlineDistance = new Vector2(2, 2);

        // The result: the oil the products gain, and the videos' extra with its badge.
        var result = DialogRows.Row(panel, "Result", 222, 64, 10);
        DialogRows.Icon(result, "Oil", Resources.LoadSprite("oil_drum"), 54);
        dialog._oilResultCount = DialogRows.Amount(result, "ResultCount", 40, dialog._greenColor);
        dialog._bonusCounter = DialogRows.Amount(result, "Bonus", 36, dialog._yellowColor);
        // The badges are children of the bonus figure, so hiding it hides them too.
        var bonusRt = (RectTransform)dialog._bonusCounter.Transform;
        dialog._x2Applyed = DialogRows.Badge(bonusRt, "X2Applied", "x2", Palette.Hex("#F2B52A"), new Vector2(1, 1), new Vector2(10, 4), 40);
        dialog._x3Applyed = DialogRows.Badge(bonusRt, "X3Applied", "x3", Palette.Hex("#F0641E"), new Vector2(1, 1), new Vector2(10, 4), 40);
        dialog._x2Applyed.SetActive(false);
        dialog._x3Applyed.SetActive(false);
        dialog._bonusCounter.GameObject.SetActive(false);

        var hint = ScreenUi.CenterTop(ScreenUi.Rect("VideoHint", panel), 294, panel.SizeDelta.X - 60, 54);
        var hintText = ScreenUi.Label(hint, "", 21, Palette.Shade(ink, 0.3f));
        hintText.BestFit = true;
        hintText.MinSize = 14;
        hintText.MaxSize = 21;
        hintText.GameObject.AddComponent<TermLabel>()._term = TermKeys.CollectOilVideoHint;
        dialog._videoHint = hint.GameObject;

        float bottomY = 26 + look.ButtonSize.Y / 2;
        var size = new Vector2(190, look.ButtonSize.Y);
        // The x2 and x3 buttons share one place, which works because Setup and Multiply never
        // leave both active.
        dialog._x2Btn = DialogRows.PlaceBottom(DialogRows.Video(panel, "X2", "x2", size), -105, bottomY);
        dialog._x3Btn = DialogRows.PlaceBottom(DialogRows.Video(panel, "X3", "x3", size), -105, bottomY);
        dialog._x3Btn.GameObject.SetActive(false);
        dialog._okBtn = DialogRows.PlaceBottom(DialogTemplates.AddTextButton(panel, "Ok", look.Positive, TermKeys.CollectOilOk, size), 105, bottomY);
        dialog._okBtn.GameObject.SetActive(false);
        return dialog.GameObject;
    }

}
