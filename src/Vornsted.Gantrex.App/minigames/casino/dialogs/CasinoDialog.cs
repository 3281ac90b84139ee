using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Audio;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;
using Vornsted.Gantrex.Library.Utils;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>
/// The base of the casino's game dialogs: the title, both token stocks, a toast line, the win and loss
/// effects and the flight of won tokens to their counter. A round taken is always played to its end:
/// closing the dialog by its button, the back key, a scene change or a quit settles it first, with the
/// draws made when it started, and nothing is refunded.
/// </summary>
public class CasinoDialog : Dialog
{
    public const string GoldTargetTag = "GoldTokens";
    public const string SilverTargetTag = "SilverTokens";

    public Button? StartButton;
    public CasinoType _type;
    public TermLabel? _titleText;
    /// <summary>The toast line.</summary>
    public TermLabel? _commonText;
    /// <summary>What shows and hides with the toast line (its plate; the label's own object when not set).</summary>
    public GameObject? _toastLine;
    public Text? _goldTokens;
    public Text? _silverTokens;
    /// <summary>Templates of one flying token (kept hidden in the dialog).</summary>
    public GameObject? _goldTokenPref;
    public GameObject? _silverTokenPref;
    public string _goldTargetTag = GoldTargetTag;
    public string _silverTargetTag = SilverTargetTag;

    protected TokenType _betType = TokenType.Silver;
    protected double _betCount;
    protected bool _madeBet;
    private Routine? _toast;
    private bool _hiding;

    public TokenType BetType => _betType;
    public double BetCount => _betCount;
    public bool MadeBet => _madeBet;
    /// <summary>The term the toast line shows now, or none when it is hidden.</summary>
    public string? ToastTerm => ToastObject is { ActiveSelf: true } && _commonText is { } line ? line.Term : null;

    private GameObject? ToastObject => _toastLine ?? _commonText?.GameObject;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        CasinoFirstFrame();
    }

    /// <summary>The casino's own first-frame step: title, hidden toast line, counters.</summary>
    protected virtual void CasinoFirstFrame()
    {
        SetTitle();
        ToastObject?.SetActive(false);
        if (_type == CasinoType.Wheel) _madeBet = true;
        UpdateCoins();
    }

    protected override void OnEnable()
    {
        Messenger.AddListener(MessengerKeys.GOLD_TOKENS_CHANGED, UpdateCoins);
        Messenger.AddListener(MessengerKeys.SILVER_TOKENS_CHANGED, UpdateCoins);
    }

    protected override void OnDisable()
    {
        Messenger.RemoveListener(MessengerKeys.GOLD_TOKENS_CHANGED, UpdateCoins);
        Messenger.RemoveListener(MessengerKeys.SILVER_TOKENS_CHANGED, UpdateCoins);
        // Leaving the scene or quitting takes the dialog down without hiding it: the round still ends.
        if (!_hiding) SettleRound(teardown: true);
    }

    /// <summary>Settles a running round, then closes (the close button, the area around and the back key come here).</summary>
    public override void Hide()
    {
        if (!Visible) return;
        _hiding = true;
        SettleRound(teardown: false);
        base.Hide();
    }

    /// <summary>
    /// Plays a round that was taken to its end at once with its own draws and credits what it wins; does
    /// nothing when none runs. <paramref name="teardown"/> is set when the scene goes away under the dialog.
    /// </summary>
    protected virtual void SettleRound(bool teardown) { }

    public void SetTitle() => _titleText?.SetTerm(_type switch
    {
        CasinoType.Roulette => TermKeys.CasinoRouletteTitle,
        CasinoType.Slots => TermKeys.CasinoSlotsTitle,
        CasinoType.Bugs => TermKeys.CasinoBugsTitle,
        _ => TermKeys.WheelOfFortune,
    });

    public virtual void UpdateCoins()
    {
        if (_silverTokens is not null) _silverTokens.Value = TextUtils.FormatShort(CasinoUtils.GetTokensAmount(TokenType.Silver));
        if (_goldTokens is not null) _goldTokens.Value = TextUtils.FormatShort(CasinoUtils.GetTokensAmount(TokenType.Gold));
    }

    /// <summary>Shows <paramref name="text"/> on the toast line (with <paramref name="value"/> in it) for a few seconds.</summary>
    public void ShowToast(string text, object? value = null)
    {
        StopToast();
        if (_commonText is null) return;
        ToastObject?.SetActive(true);
        if (value is null) _commonText.SetTerm(text);
        else _commonText.SetTerm(text, ("VALUE", value));
        if (IsActiveAndEnabled) _toast = StartRoutine(HideToastLater());
    }

    private System.Collections.IEnumerator HideToastLater()
    {
        yield return Wait.Seconds(CasinoSetup.ToastSeconds);
        ToastObject?.SetActive(false);
        _toast = null;
    }

    /// <summary>Hides the toast line and stops its timer (only its own: the games' routines run on).</summary>
    public void StopToast()
    {
        if (_toast is not null) StopRoutine(_toast);
        _toast = null;
        ToastObject?.SetActive(false);
    }

    /// <summary>A won amount: the victory sound, the toast and, for tokens, the amount added to that stock at once.</summary>
    public void Win(double amount, TokenType type)
    {
        GameSound.Play(SoundNames.CasinoVictory);
        if (type is not (TokenType.Silver or TokenType.Gold)) return;
        ShowToast(TermKeys.CasinoToastWin, TextUtils.FormatShort(amount));
        CasinoUtils.AppendTokensAmount(amount, type);
    }

    public void Lose()
    {
        GameSound.Play(SoundNames.CasinoLoss);
        ShowToast(TermKeys.CasinoToastLoose);
    }

    /// <summary>
    /// The flight of a win: the prize object hides, <paramref name="callback"/> runs at once, and 15 tokens
    /// of the bet's kind burst from where it was and fly to their counter.
    /// </summary>
    public void MovePrize(GameObject prize, Action? callback) => MovePrize(prize, callback, _betType);

    /// <summary>The flight of a win in <paramref name="kind"/>, whatever the next bet's kind is by then.</summary>
    public void MovePrize(GameObject prize, Action? callback, TokenType kind)
    {
        var target = GameObject.FindWithTag(kind == TokenType.Gold ? _goldTargetTag : _silverTargetTag);
        var template = (kind == TokenType.Gold ? _goldTokenPref : _silverTokenPref) ?? prize;
        var from = prize.Transform.Position;
        var parent = Transform.Parent;
        var pool = new ClonePool(template, parent);
        prize.SetActive(false);
        callback?.Invoke();
        if (target is null) return;
        var to = target.Transform is RectTransform rt ? new Vector3(rt.CanvasCenter, 0) : target.Transform.Position;
        for (int i = 0; i < CasinoSetup.FlightTokens; i++) Fly(pool.Obtain(), from, to);
    }

    private static void Fly(GameObject token, Vector3 from, Vector3 to)
    {
        token.SetActive(true);
        token.Transform.SetAsLastSibling();
        token.Transform.Position = from;
        var scale = Vector3.One;
        token.Transform.LocalScale = Vector3.Zero;
        var t = token.Transform;
        Tween.Sequence()
            .Append(t.TweenScale(scale * 1.2f, 0.5f))
            .Append(t.TweenScale(scale * 0.5f, 0.5f));
        var burst = from + new Vector3(GameRandom.InsideUnitCircle() * CasinoSetup.FlightSpread, 0);
        Tween.Sequence()
            .AppendInterval(GameRandom.Range(0f, 0.2f))
            .Append(t.TweenMove(burst, 0.5f).SetEase(Ease.OutExpo))
            .Append(t.TweenMove(to, 0.7f).SetEase(Ease.InSine))
            .AppendCallback(() => Destroy(token));
    }

    /// <summary>The loss effect: the prize object swells and fades, then is hidden and put back as it was.</summary>
    public void LosePrize(GameObject prize, Action? callback)
    {
        var t = prize.Transform;
        var image = prize.GetComponent<Graphic>();
        var colour = image?.Color ?? Color.White;
        t.KillTweens();
        t.TweenScale(2f, 1.5f);
        void Done()
        {
            prize.SetActive(false);
            if (image is not null) image.Color = colour;
            t.LocalScale = Vector3.One;
            callback?.Invoke();
        }
        if (image is not null) image.TweenFade(0f, 1.5f).OnComplete(Done);
        else Tween.DelayedCall(1.5f, Done);
    }
}
