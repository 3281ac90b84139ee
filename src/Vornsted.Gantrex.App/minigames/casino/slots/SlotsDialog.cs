using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>
/// The slot machine: one bet in silver or gold, then three reels that start one after another and stop
/// after their own drawn times; the three symbols on the line pay the bet times the table's factor. The
/// bet is taken when the reels start and a win is credited in the bet's kind the moment the last reel
/// stops; the growing label and the tokens' flight only show it.
/// </summary>
public class SlotsDialog : CasinoDialog
{
    public Text? _betText;
    public GameObject? _silverBetToken;
    public GameObject? _goldBetToken;
    /// <summary>The three reels' strips (each holds its symbols three times over).</summary>
    public RectTransform[] _slotsParents = Array.Empty<RectTransform>();
    public SlotsPrizeType[][] _strips = CasinoSetup.Strips;
    /// <summary>Height of one symbol on a strip.</summary>
    public float _prizeHeight = 92f;
    public AnimationCurve _turningSpeedChange = CasinoSetup.SlotsSpeed();
    public float _startSpeed = CasinoSetup.SlotsStartSpeed;
    public Button? _downStartButton;
    public float _averageDuration = CasinoSetup.SlotsAverageDuration;

    private SlotsReel[] _reels = Array.Empty<SlotsReel>();
    private readonly List<SlotsPrizeType> _results = new();
    private readonly bool[] _stopped = new bool[3];
    private float _curTime;
    private double _prize;
    private int _finishedSlotsCount;
    private bool _running;
    private bool _handShown;

    public bool Running => _running;
    public IReadOnlyList<SlotsReel> Reels => _reels;
    public IReadOnlyList<SlotsPrizeType> Results => _results;
    public double LastPrize => _prize;

    protected override void CasinoFirstFrame()
    {
        base.CasinoFirstFrame();
        _reels = _slotsParents.Select((_, i) => new SlotsReel(_strips[i % _strips.Length], _turningSpeedChange, _startSpeed, _averageDuration)).ToArray();
        if (_betText is not null) _betText.Value = "";
        _silverBetToken?.SetActive(false);
        _goldBetToken?.SetActive(false);
        RandomizePositions();
        if (StartButton is { } start) _handShown = CasinoHands.ShowOnce(TutorialType.CASINO_SLOTS_FIRST, start.GameObject, StartDialog);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetupButton(StartButton, StartDialog);
        SetupButton(_downStartButton, StartDialog);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SimpleCountChooseDialog.UnSetupButton(StartButton, StartDialog);
        SimpleCountChooseDialog.UnSetupButton(_downStartButton, StartDialog);
        if (_handShown) CasinoHands.Hide();
        _handShown = false;
    }

    private static void SetupButton(Button? button, Action action) => SimpleCountChooseDialog.SetupButton(button, action);

    /// <summary>Both start buttons: the reels start with a bet; without one the bet chooser opens.</summary>
    public void StartDialog()
    {
        if (_running) return;
        if (_madeBet)
        {
            StartSlots();
            return;
        }
        OilDialogsContainer.Find()?.ShowMakeBetDialog(GameObject, MakeBetDialogPlace.Slots, 0, false, -1, null, MakeBetDialog.NoCap, MakeBetDialog.NoCap);
    }

    /// <summary>The chooser's bet; refused while the reels run.</summary>
    public bool MakeBet(double count, TokenType type)
    {
        if (_running) return false;
        _betCount = count;
        _betType = type;
        _madeBet = true;
        if (_betText is not null) _betText.Value = TextUtils.FormatShort(count);
        _silverBetToken?.SetActive(type == TokenType.Silver);
        _goldBetToken?.SetActive(type != TokenType.Silver);
        return true;
    }

    /// <summary>
    /// Takes the bet and starts the reels, each from a place drawn evenly on its strip and for a time drawn
    /// around the average. A bet the stock no longer covers is refused with a toast, and cleared.
    /// </summary>
    public void StartSlots()
    {
        _curTime = 0;
        if (!_madeBet || _running) return;
        if (_betCount > CasinoUtils.GetTokensAmount(_betType))
        {
            Log.Info($"[SlotsDialog] a bet of {_betCount} {_betType} is more than is held: the reels stay");
            OilDialogsContainer.Find()?.ShowToast(TermKeys.CasinoBetRefusedMessage, TermKeys.CasinoBetRefusedTitle);
            ClearBet();
            return;
        }
        ShowStarts(false);
        PullLever();
        _prize = 0;
        _results.Clear();
        _finishedSlotsCount = 0;
        Array.Clear(_stopped);
        foreach (var reel in _reels)
        {
            int place = GameRandom.Range(0, Math.Max(1, reel.Strip.Count));
            float time = GameRandom.Range(_averageDuration * (1 - CasinoSetup.SlotsDurationSpread), _averageDuration * (1 + CasinoSetup.SlotsDurationSpread));
            reel.Start(place, time);
        }
        _running = true;
        for (int i = 0; i < _reels.Length; i++) PoseReel(i, _reels[i].PositionAt(0));
        CasinoUtils.AppendTokensAmount(-_betCount, _betType);
        StopToast();
        GameAnalytics.Send("bar_game_start", ("type", CasinoType.Slots.ToString()));
    }

    /// <summary>Every reel jumps to a place of its own (between pulls the reels only stand somewhere).</summary>
    public void RandomizePositions()
    {
        for (int i = 0; i < _reels.Length; i++)
        {
            int n = Math.Max(1, _reels[i].Strip.Count);
            PoseReel(i, GameRandom.Range(0, n));
        }
    }

    protected override void OnUpdate()
    {
        if (!_running) return;
        _curTime += GameTime.Delta;
        for (int i = 0; i < _reels.Length && _running; i++)
        {
            if (_stopped[i]) continue;
            float own = _curTime - i * CasinoSetup.SlotsReelDelay;
            if (own < 0) continue;
            var reel = _reels[i];
            PoseReel(i, reel.PositionAt(own));
            if (own >= reel.StopTime) StopSlots(i);
        }
    }

    // Symbol j of a strip sits j symbols up; the strip stands in its middle copy, so the window always shows symbols.
    private void PoseReel(int index, double position)
    {
        if (index >= _slotsParents.Length) return;
        int n = Math.Max(1, _reels.Length > index ? _reels[index].Strip.Count : 1);
        double wrapped = ((position % n) + n) % n + n;
        var strip = _slotsParents[index];
        strip.AnchoredPosition = new Vector2(strip.AnchoredPosition.X, (float)(-wrapped * _prizeHeight));
    }

    /// <summary>A reel stops: its symbol settles onto the line and its result counts; the last one settles the pull.</summary>
    public void StopSlots(int id)
    {
        if (_stopped[id]) return;
        _stopped[id] = true;
        var reel = _reels[id];
        double from = reel.PositionAt(reel.StopTime);
        if (GetNearestPrize(id) != SlotsPrizeType.None)
            Tween.Value(0f, 1f, CasinoSetup.SlotsSnapSeconds, f => PoseReel(id, from + reel.SnapDistance * f)).SetTarget(_slotsParents[id]);
        _results.Add(reel.Result);
        _finishedSlotsCount++;
        if (_finishedSlotsCount >= _reels.Length) CalculateResults(quiet: false);
    }

    /// <summary>The symbol the reel shows on the line when it stops (None for a reel without symbols).</summary>
    public SlotsPrizeType GetNearestPrize(int id) => id < _reels.Length ? _reels[id].Result : SlotsPrizeType.None;

    /// <summary>Pays the bet times the factor of the three results, at once in the bet's kind; a loss shows its effect.</summary>
    public void CalculateResults(bool quiet = false)
    {
        int factor = SlotsPayout.Factor(_results);
        _prize = _betCount * factor;
        var kind = _betType;
        var token = kind == TokenType.Silver ? _silverBetToken : _goldBetToken;
        _running = false;
        if (_prize > 0)
        {
            if (quiet) CasinoUtils.AppendTokensAmount(_prize, kind);
            else
            {
                Win(_prize, kind);
                ShowWin(_prize, token, kind);
            }
        }
        else if (!quiet)
        {
            if (token is not null)
            {
                var ghost = Ghost(token);
                LosePrize(ghost, () => Destroy(ghost));
            }
            Lose();
            if (_betText is not null) _betText.Value = "";
        }
        _silverBetToken?.SetActive(false);
        _goldBetToken?.SetActive(false);
        _betCount = 0;
        _finishedSlotsCount = 0;
        _madeBet = false;
        _results.Clear();
        ShowStarts(true);
    }

    // The pull button goes while the reels run; the lever beside the cabinet stays, but takes no pulls.
    private void ShowStarts(bool shown)
    {
        StartButton?.GameObject.SetActive(shown);
        if (_downStartButton is not null) _downStartButton.Interactable = shown;
    }

    private void PullLever()
    {
        if (_downStartButton is null) return;
        var lever = _downStartButton.Transform;
        lever.KillTweens();
        Tween.Sequence()
            .Append(lever.TweenScaleY(0.3f, 0.18f).SetEase(Ease.InQuad))
            .Append(lever.TweenScaleY(1f, 0.35f).SetEase(Ease.OutBack))
            .SetTarget(lever);
    }

    // The label grows with the prize and shrinks back; then the tokens fly from where the bet's token stood.
    private void ShowWin(double prize, GameObject? token, TokenType kind)
    {
        if (_betText is null) return;
        var label = _betText.Transform;
        _betText.Value = prize.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture);
        var ghost = token is null ? null : Ghost(token);
        label.KillTweens();
        Tween.Sequence()
            .Append(label.TweenScale(1.8f, 0.7f))
            .Append(label.TweenScale(1f, 0.5f))
            .AppendCallback(() =>
            {
                // A new bet made meanwhile keeps its own label.
                if (!_madeBet && _betText is not null) _betText.Value = "";
                if (ghost is not null) MovePrize(ghost, () => Destroy(ghost), kind);
            })
            .SetTarget(label);
    }

    // A copy of the bet's token for the effect, so a new bet can show the token at once.
    private static GameObject Ghost(GameObject token)
    {
        var ghost = Instantiate(token, token.Transform.Parent);
        ghost.SetActive(true);
        return ghost;
    }

    private void ClearBet()
    {
        _madeBet = false;
        _betCount = 0;
        if (_betText is not null) _betText.Value = "";
        _silverBetToken?.SetActive(false);
        _goldBetToken?.SetActive(false);
    }

    /// <summary>A pull still running ends at once on the symbols its draws give, and pays quietly.</summary>
    protected override void SettleRound(bool teardown)
    {
        if (!_running) return;
        for (int i = 0; i < _reels.Length; i++)
        {
            if (_stopped[i]) continue;
            _stopped[i] = true;
            _results.Add(_reels[i].Result);
        }
        CalculateResults(quiet: true);
    }
}
