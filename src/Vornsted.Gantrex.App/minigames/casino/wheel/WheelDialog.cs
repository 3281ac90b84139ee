using System.Collections;
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Audio;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>
/// The wheel of fortune, for the casino (a spin for a silver token, again and again), the day's free
/// spin and the map's spin paid by a sponsor break (one spin an opening). The segment is drawn when the
/// spin starts; the prize it lands on is credited the moment the wheel stops (a constructor part when it
/// is taken, or when the wheel closes in any way), and its flight to its counter only shows it. The
/// skull wins nothing and closes the wheel.
/// </summary>
public class WheelDialog : CasinoDialog
{
    public const string Channel = "well";
    public const string ConstructorTargetTag = "constructorTarget";

    public Button? _startButtonBottom;
    public TermLabel? _startButtonBottomLabel;
    public Button? _newCloseButton;
    public Button? _newHideArea;
    public RectTransform? _wheel;
    public RectTransform[] _prizePlaces = Array.Empty<RectTransform>();
    public GameObject? _prizeParent;
    public GameObject? _priceParent;
    public Text? _prizeAmountText;
    public Image? _prizeIcon;
    public GameObject? _prizeMoving;
    public GameObject? _looseToast;
    /// <summary>The counters' plates, hidden at the daily and the map wheel.</summary>
    public GameObject[] _counterParents = Array.Empty<GameObject>();
    public int _turnNumbers = CasinoSetup.WheelTurnNumbers;
    public float _turnTime = CasinoSetup.WheelTurnTime;
    public Ease _wheelEase = CasinoSetup.WheelEase;
    public long _wheelPrice = CasinoSetup.WheelPrice;
    public WheelPlace _place = WheelPlace.Casino;

    private readonly List<Prize> _prizes = new();
    private bool _prize;
    private bool _firstDaily;
    private int _endPrize = -1;
    private bool _turning;
    private bool _spun;
    private bool _partPending;
    private int _turnTarget = -1;
    private AudioSource? _wheelSound;
    // The won part's icon while it flies to its screen; it goes with the wheel if that closes first.
    private GameObject? _partFlight;

    public IReadOnlyList<Prize> Prizes => _prizes;
    public bool PrizeWaiting => _prize;
    public bool Turning => _turning;
    public int EndPrize => _endPrize;
    /// <summary>A won part's icon is on its way to its screen.</summary>
    public bool PartFlying => IsAlive(_partFlight);
    public WheelPlace Place => _place;
    public bool FirstDaily => _firstDaily;

    private ConstructorPlace PartPlace => _place == WheelPlace.Casino ? ConstructorPlace.wheel_casino : ConstructorPlace.wheel_daily;

    /// <summary>Called by the registry before showing: builds the wheel of the place and its price panel.</summary>
    public void Setup(WheelPlace place, bool firstDaily)
    {
        _place = place;
        _firstDaily = firstDaily;
        CreateWheel();
        _priceParent?.SetActive(_place == WheelPlace.Casino);
        foreach (var counter in _counterParents) counter.SetActive(_place == WheelPlace.Casino);
        _prizeParent?.SetActive(false);
        _looseToast?.SetActive(false);
    }

    /// <summary>Eight new tiles from the layout of the place, amounts from today's diamond price.</summary>
    public void CreateWheel()
    {
        foreach (var tile in _prizes) if (IsAlive(tile)) Destroy(tile.GameObject);
        _prizes.Clear();
        var layout = _place == WheelPlace.Casino ? CasinoSetup.CasinoLayout : CasinoSetup.DailyLayout;
        double d = GameBalanceUtils.GetDiamondPrice();
        for (int k = 0; k < layout.Length && k < _prizePlaces.Length; k++)
        {
            var tile = PrizeTileTemplate.Create(_prizePlaces[k], "Tile" + k, Vector2.Zero);
            var (type, amount) = layout[k];
            tile.SetPrize(type, CasinoSetup.AmountOf(amount, d), type == PrizeType.ConstructorPart);
            _prizes.Add(tile);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SimpleCountChooseDialog.SetupButton(StartButton, StartWheel);
        SimpleCountChooseDialog.SetupButton(_startButtonBottom, StartWheel);
        SimpleCountChooseDialog.SetupButton(_newCloseButton, HideOverride);
        SimpleCountChooseDialog.SetupButton(_newHideArea, HideOverride);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SimpleCountChooseDialog.UnSetupButton(StartButton, StartWheel);
        SimpleCountChooseDialog.UnSetupButton(_startButtonBottom, StartWheel);
        SimpleCountChooseDialog.UnSetupButton(_newCloseButton, HideOverride);
        SimpleCountChooseDialog.UnSetupButton(_newHideArea, HideOverride);
    }

    /// <summary>Both start buttons: take a waiting prize, or spin (at the casino for a silver token).</summary>
    public void StartWheel()
    {
        if (_turning) return;
        if (_place == WheelPlace.Casino)
        {
            if (_prize)
            {
                MovePrize();
                _priceParent?.SetActive(true);
                return;
            }
            if (CasinoUtils.GetTokensAmount(TokenType.Silver) < _wheelPrice)
            {
                ShowToast(TermKeys.CasinoNoTokensMessage);
                return;
            }
            _priceParent?.SetActive(false);
            StartTurn(GetWheelResult());
            CasinoUtils.AppendTokensAmount(-_wheelPrice, TokenType.Silver);
            _prizeParent?.SetActive(false);
            GameAnalytics.Send("bar_game_start", ("type", CasinoType.Wheel.ToString()));
            return;
        }
        if (_prize)
        {
            HideOverride();
            return;
        }
        // One spin an opening.
        if (_spun) return;
        StartTurn(GetWheelResult());
        if (!_firstDaily) SessionUtils.AddWheelAdsWatched(-1);
    }

    /// <summary>A segment drawn evenly.</summary>
    public int GetWheelResult() => GameRandom.Range(0, Math.Max(1, _prizes.Count));

    /// <summary>Turns a fixed number of full turns, forwards or backwards at random, and stops on <paramref name="endPlace"/>.</summary>
    public void StartTurn(int endPlace)
    {
        _turning = true;
        _spun = true;
        _turnTarget = endPlace;
        StopToast();
        StartButton?.GameObject.SetActive(false);
        _startButtonBottom?.GameObject.SetActive(false);
        float turns = GameRandom.Range(-1, 1) == -1 ? -_turnNumbers * 360f : _turnNumbers * 360f;
        _wheelSound = Context.SoundPlayer?.PlaySound(SoundNames.Fortune2, MasterMixerGroup.SFX, GameSound.Volume);
        if (_wheel is null)
        {
            CompleteTurn(endPlace);
            return;
        }
        float from = _wheel.LocalRotation % 360f;
        _wheel.LocalRotation = from;
        float to = turns + endPlace * CasinoSetup.WheelSegmentDegrees;
        var wheel = _wheel;
        Tween.Value(from, to, _turnTime, v => wheel.LocalRotation = v).SetEase(_wheelEase).SetTarget(wheel).OnComplete(() => CompleteTurn(endPlace));
    }

    /// <summary>The wheel stopped on <paramref name="endPlace"/>: the skull closes the wheel, any other prize is credited and waits to be taken.</summary>
    public void CompleteTurn(int endPlace)
    {
        if (!_turning) return;
        _turning = false;
        _turnTarget = -1;
        if (endPlace < 0 || endPlace >= _prizes.Count) return;
        var tile = _prizes[endPlace];
        if (tile.Type == PrizeType.Skull)
        {
            StartButton?.GameObject.SetActive(false);
            _startButtonBottom?.GameObject.SetActive(false);
            if (tile.Icon is { } icon) MoveSkull(icon.GameObject);
            else Hide();
            return;
        }
        _endPrize = endPlace;
        Credit(tile, teardown: false, atStop: true);
        GameSound.Play(SoundNames.Win);
        _startButtonBottomLabel?.SetTerm(TermKeys.WheelOfFortuneTake);
        _startButtonBottom?.GameObject.SetActive(true);
        if (_prizeIcon is not null)
        {
            _prizeIcon.Sprite = tile.Icon?.Sprite;
            _prizeIcon.Transform.LocalScale = Vector3.One;
        }
        if (_prizeAmountText is not null) _prizeAmountText.Value = TextUtils.FormatShort(tile.Amount);
        _prizeParent?.SetActive(true);
        GameSound.Play(SoundNames.Win);
        _prize = true;
    }

    // Everything but a part is credited when the wheel stops; a part opens its screen, so it waits until it is taken.
    private void Credit(Prize tile, bool teardown, bool atStop)
    {
        if (tile.Type == PrizeType.Skull) return;
        if (tile.Type != PrizeType.ConstructorPart)
        {
            if (atStop) tile.ApplyPrize(PartPlace, Channel);
            return;
        }
        if (atStop)
        {
            _partPending = true;
            return;
        }
        if (!_partPending) return;
        _partPending = false;
        // Leaving the scene leaves no room for the part's screen: the part is stored at once.
        if (teardown) ConstructorPartPrize.StoreAtOnce(tile.ConsType, tile.PartType, tile.ConsIcon, PartPlace);
        else tile.ApplyPrize(PartPlace, Channel);
    }

    /// <summary>Takes the waiting prize: it flies to its counter (a part to its screen), and the start comes back.</summary>
    public void MovePrize()
    {
        if (!_prize || _endPrize < 0 || _endPrize >= _prizes.Count) return;
        _prize = false;
        var tile = _prizes[_endPrize];
        StartButton?.GameObject.SetActive(false);
        var icon = FlyingIcon(tile);
        if (tile.Type == PrizeType.ConstructorPart)
        {
            if (icon is null)
            {
                Credit(tile, teardown: false, atStop: false);
                return;
            }
            // The take button goes too while the part flies: a tap meanwhile would spin on tiles about to be drawn anew.
            StartButton?.GameObject.SetActive(false);
            _startButtonBottom?.GameObject.SetActive(false);
            _partFlight = icon;
            StartRoutine(MoveConstructor(icon, tile));
            return;
        }
        _prizeParent?.SetActive(false);
        if (icon is not null)
        {
            var target = WheelTargets.Find(tile.Type, _place);
            var t = icon.Transform;
            Tween.Sequence()
                .Append(t.TweenScale(1.7f, 0.4f))
                .Append(t.TweenScale(0.3f, 0.4f))
                .AppendCallback(() => t.LocalScale = Vector3.Zero);
            if (target is not null) t.TweenMove(new Vector3(target.Value, 0), 0.8f).SetEase(Ease.InQuad);
            Tween.DelayedCall(0.8f, () => Destroy(icon));
        }
        Collected();
    }

    private void Collected()
    {
        StartButton?.GameObject.SetActive(true);
        _startButtonBottom?.GameObject.SetActive(true);
        _startButtonBottomLabel?.SetTerm(TermKeys.CommonTextStart);
    }

    // The flying copy of the prize's icon, over everything, where the prize panel shows it.
    private GameObject? FlyingIcon(Prize tile)
    {
        if (_prizeMoving is null || _prizeIcon is null) return null;
        var icon = Instantiate(_prizeMoving, Transform.Parent);
        icon.SetActive(true);
        icon.Transform.SetAsLastSibling();
        if (icon.GetComponent<Image>() is { } image) image.Sprite = _prizeIcon.Sprite ?? tile.Icon?.Sprite;
        icon.Transform.Position = new Vector3(((RectTransform)_prizeIcon.Transform).CanvasCenter, 0);
        icon.Transform.LocalScale = Vector3.One;
        return icon;
    }

    /// <summary>The part's flight: it lifts, swells, is credited (its screen opens) and flies on to that screen.</summary>
    public IEnumerator MoveConstructor(GameObject icon, Prize tile)
    {
        _prizeParent?.SetActive(false);
        var t = icon.Transform;
        t.TweenLocalMove(t.LocalPosition + new Vector3(-50, 150, 0), 0.4f).SetEase(Ease.Linear);
        yield return Wait.Seconds(0.4f);
        if (_place == WheelPlace.Casino)
        {
            t.TweenScale(1.6f, 0.6f);
            yield return Wait.Seconds(0.6f);
            t.TweenScale(0.8f, 0.6f);
            yield return Wait.Seconds(0.6f);
            yield return Wait.Seconds(0.4f);
        }
        else
        {
            t.TweenScale(0.8f, 0.6f);
            yield return Wait.Seconds(0.6f);
        }
        Credit(tile, teardown: false, atStop: false);
        var target = GameObject.FindWithTag(ConstructorTargetTag);
        if (target?.Transform is RectTransform rt)
        {
            t.SetParent(rt.Parent ?? rt, true);
            t.TweenMove(new Vector3(rt.CanvasCenter, 0), 0.8f);
            yield return Wait.Seconds(0.8f);
        }
        Destroy(icon);
        _partFlight = null;
        Collected();
        if (_place == WheelPlace.Casino) CreateWheel();
    }

    /// <summary>The skull's effect: it steadies, shakes, drifts to the start and swells away; then the wheel closes.</summary>
    public void MoveSkull(GameObject skull)
    {
        var t = skull.Transform;
        // Over the wheel, under the words that follow.
        if (Transform.Find("Panel") is { } panel) t.SetParent(panel, true);
        t.SetAsLastSibling();
        t.TweenLocalRotate(0, 1f);
        t.TweenShakePosition(1f, 25f, 80, 180f);
        var to = (StartButton?.Transform as RectTransform)?.CanvasCenter ?? t.Position2D;
        Tween.Sequence()
            .AppendInterval(1f)
            .Append(t.TweenMove(new Vector3(to, 0), 1.5f))
            .AppendCallback(() =>
            {
                _looseToast?.SetActive(true);
                _looseToast?.Transform.SetAsLastSibling();
            })
            .SetTarget(t);
        Tween.Sequence()
            .AppendInterval(1f)
            .Append(t.TweenScale(3f, 2.5f))
            .Append(t.TweenScale(15f, 0.6f))
            .SetTarget(t);
        if (skull.GetComponent<Graphic>() is { } image)
            Tween.Sequence().AppendInterval(3.5f).Append(image.TweenFade(0, 0.6f)).OnComplete(Hide).SetTarget(t);
        else Tween.DelayedCall(4.1f, Hide);
    }

    /// <summary>The close button and the area around it: a waiting prize is taken, then the wheel closes.</summary>
    public void HideOverride()
    {
        MovePrize();
        Hide();
    }

    /// <summary>
    /// A turn cut short lands on its drawn segment at once and pays it; a part still waiting is credited.
    /// </summary>
    protected override void SettleRound(bool teardown)
    {
        if (_turning)
        {
            int end = _turnTarget;
            _wheel?.KillTweens();
            _turning = false;
            _turnTarget = -1;
            if (end >= 0 && end < _prizes.Count)
            {
                _endPrize = end;
                Credit(_prizes[end], teardown, atStop: true);
            }
        }
        if (_partPending && _endPrize >= 0 && _endPrize < _prizes.Count) Credit(_prizes[_endPrize], teardown, atStop: false);
        // Its flight stops with the wheel (the part's own screen shows where it goes).
        if (IsAlive(_partFlight)) Destroy(_partFlight!);
        _partFlight = null;
        if (_wheelSound is { IsPlaying: true } sound) sound.Stop();
    }
}
