using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>
/// The bugs race: a bet on one of six bugs; the start takes it and sends every bug up its lane after a
/// start delay, for a run time and along a speed curve all drawn at the start. The first bug home
/// decides: the chosen one pays the bet x4, any other loses it. The start comes back once every bug has
/// reached its end and the bet's effect has run; every race starts from the lanes' start, clean.
/// </summary>
public class BugsDialog : CasinoDialog
{
    private enum Leg { Waiting, Running, RunningOn, Done }

    public List<RectTransform> _bugs = new();
    public List<Vector2> _bugsStartPos = new();
    public List<Vector2> _bugDestinations = new();
    public List<Vector2> _bugEnds = new();
    public List<RectTransform> _betPlaces = new();
    public List<AnimationCurve> _bugsSpeedChanges = new();
    public float _startScale = CasinoSetup.BugsStartScale;
    public Text? _currentBetText;
    public Text? _possiblePrizeText;
    public RectTransform? _goldBetToken;
    public RectTransform? _silverBetToken;
    public float _averageTime = CasinoSetup.BugsAverageTime;
    /// <summary>The button the first-time hand points at.</summary>
    public BugsBetButton? _firstHandButton;

    private double _possiblePrize;
    private int _betId = -1;
    private int _completedBugs;
    private bool _decided;
    private bool _racing;
    private bool _handShown;
    private float _raceTime;
    private BugsRace? _race;
    private Leg[] _legs = Array.Empty<Leg>();
    private float[] _runOnStart = Array.Empty<float>();

    public bool BetMade => _madeBet;
    /// <summary>From the start until every bug is at its end and the bet's effect has run.</summary>
    public bool Racing => _racing;
    public int BetId => _betId;
    public double PossiblePrize => _possiblePrize;
    public BugsRace? Race => _race;
    public int CompletedBugs => _completedBugs;

    protected override void CasinoFirstFrame()
    {
        base.CasinoFirstFrame();
        UpdateView();
        _goldBetToken?.GameObject.SetActive(false);
        _silverBetToken?.GameObject.SetActive(false);
        for (int i = 0; i < _bugs.Count; i++) PlaceAtStart(i);
        ShowToast(TermKeys.CasinoBugsPick);
        if (_firstHandButton is { } button)
            _handShown = CasinoHands.ShowOnce(TutorialType.CASINO_BUGS_FIRST, button.GameObject, button.OnButtonClicked);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SimpleCountChooseDialog.SetupButton(StartButton, StartBugs);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SimpleCountChooseDialog.UnSetupButton(StartButton, StartBugs);
        if (_handShown) CasinoHands.Hide();
        _handShown = false;
    }

    /// <summary>The chooser's bet on bug <paramref name="id"/>; refused while a bet is made or a race runs.</summary>
    public bool MakeBet(double bet, int id, double possiblePrize, TokenType type)
    {
        if (_madeBet || _racing || id < 0 || id >= _bugs.Count) return false;
        _betCount = bet;
        _betType = type;
        _possiblePrize = possiblePrize;
        _madeBet = true;
        _betId = id;
        var token = Token(type);
        Token(type == TokenType.Gold ? TokenType.Silver : TokenType.Gold)?.GameObject.SetActive(false);
        if (token is not null && id < _betPlaces.Count)
        {
            token.GameObject.SetActive(true);
            token.Transform.Position = new Vector3(_betPlaces[id].CanvasCenter, 0);
            token.LocalScale = Vector3.One;
        }
        UpdateView();
        return true;
    }

    private RectTransform? Token(TokenType type) => type == TokenType.Gold ? _goldBetToken : _silverBetToken;

    public void UpdateView()
    {
        if (_currentBetText is not null) _currentBetText.Value = Plain(_betCount);
        if (_possiblePrizeText is not null) _possiblePrizeText.Value = Plain(_possiblePrize);
    }

    private static string Plain(double value) => value.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The start button: without a bet a toast asks for one; a bet the stock no longer covers is refused.</summary>
    public void StartBugs()
    {
        if (_racing) return;
        if (!_madeBet || _betCount <= 0)
        {
            ShowToast(TermKeys.CasinoBetDialogTitle);
            return;
        }
        if (_betCount > CasinoUtils.GetTokensAmount(_betType))
        {
            Log.Info($"[BugsDialog] a bet of {_betCount} {_betType} is more than is held: no race");
            OilDialogsContainer.Find()?.ShowToast(TermKeys.CasinoBetRefusedMessage, TermKeys.CasinoBetRefusedTitle);
            ClearBet();
            return;
        }
        CasinoUtils.AppendTokensAmount(-_betCount, _betType);
        StartButton?.GameObject.SetActive(false);
        StopToast();
        StartRun();
        GameAnalytics.Send("bar_game_start", ("type", CasinoType.Bugs.ToString()));
    }

    /// <summary>Every bug back at its start, small, legs still; the race's draws are made now.</summary>
    public void StartRun()
    {
        _completedBugs = 0;
        _decided = false;
        _racing = true;
        _raceTime = 0;
        _race = BugsRace.Draw(_bugs.Count, _betId, _bugsSpeedChanges.Count, _averageTime);
        _legs = new Leg[_bugs.Count];
        _runOnStart = new float[_bugs.Count];
        for (int i = 0; i < _bugs.Count; i++) PlaceAtStart(i);
    }

    private void PlaceAtStart(int i)
    {
        var bug = _bugs[i];
        bug.KillTweens();
        if (i < _bugsStartPos.Count) bug.AnchoredPosition = _bugsStartPos[i];
        bug.LocalScale = new Vector3(_startScale, _startScale, 1);
        if (bug.GetComponent<ClipAnimation>() is { } legs)
        {
            legs.TimeScale = 0;
            (legs.GetCurrent(0) ?? legs.SetAnimation(0, BugArt.RunClip, true)).Time = 0;
        }
    }

    protected override void OnUpdate()
    {
        if (!_racing || _race is null) return;
        float dt = GameTime.Delta;
        _raceTime += dt;
        for (int i = 0; i < _bugs.Count; i++) Step(i, dt);
        if (_completedBugs >= _bugs.Count && AllAtEnd() && !_madeBet) EndRace();
    }

    private void Step(int i, float dt)
    {
        var run = _race!.Runs[i];
        var bug = _bugs[i];
        var legs = bug.GetComponent<ClipAnimation>();
        switch (_legs[i])
        {
            case Leg.Waiting when _raceTime >= run.Delay:
                _legs[i] = Leg.Running;
                goto case Leg.Running;
            case Leg.Running:
            {
                var before = bug.AnchoredPosition;
                float u = Math.Clamp((_raceTime - run.Delay) / run.Time, 0, 1);
                float eased = Ease(run.Curve, u);
                bug.AnchoredPosition = Vector2.Lerp(_bugsStartPos[i], _bugDestinations[i], eased);
                float scale = _startScale + (1 - _startScale) * eased;
                bug.LocalScale = new Vector3(scale, scale, 1);
                // The legs keep the pace of the body: the distance moved this frame against the run's average speed.
                float nominal = Vector2.Distance(_bugsStartPos[i], _bugDestinations[i]) / run.Time;
                if (legs is not null && dt > 0 && nominal > 0) legs.TimeScale = Vector2.Distance(before, bug.AnchoredPosition) / dt / nominal;
                if (u >= 1)
                {
                    _legs[i] = Leg.RunningOn;
                    _runOnStart[i] = _raceTime;
                    CompleteBug(i);
                }
                break;
            }
            case Leg.RunningOn:
            {
                float u = Math.Clamp((_raceTime - _runOnStart[i]) / CasinoSetup.BugsRunOnSeconds, 0, 1);
                bug.AnchoredPosition = Vector2.Lerp(_bugDestinations[i], _bugEnds[i], 1 - (1 - u) * (1 - u));
                if (legs is not null) legs.TimeScale = 1 - u;
                if (u >= 1)
                {
                    _legs[i] = Leg.Done;
                    if (legs is not null) legs.TimeScale = 0;
                }
                break;
            }
        }
    }

    private float Ease(int curve, float u) => _bugsSpeedChanges.Count == 0 ? u : _bugsSpeedChanges[Math.Clamp(curve, 0, _bugsSpeedChanges.Count - 1)].Evaluate(u);

    private bool AllAtEnd()
    {
        foreach (var leg in _legs) if (leg != Leg.Done) return false;
        return true;
    }

    /// <summary>A bug reached its finish. The first arrival decides, by the race's own times (the first in lane order of equal ones).</summary>
    public void CompleteBug(int id)
    {
        _completedBugs++;
        if (_decided || _race is null) return;
        _decided = true;
        var token = Token(_betType);
        if (_race.ChosenWins)
        {
            Win(_possiblePrize, _betType);
            if (token is not null) MovePrize(token.GameObject, () => _madeBet = false);
            else _madeBet = false;
        }
        else
        {
            Lose();
            if (token is not null) LosePrize(token.GameObject, () => _madeBet = false);
            else _madeBet = false;
        }
        _betCount = 0;
        _possiblePrize = 0;
        UpdateView();
    }

    private void EndRace()
    {
        _racing = false;
        StartButton?.GameObject.SetActive(true);
    }

    private void ClearBet()
    {
        _madeBet = false;
        _betCount = 0;
        _possiblePrize = 0;
        _betId = -1;
        _goldBetToken?.GameObject.SetActive(false);
        _silverBetToken?.GameObject.SetActive(false);
        UpdateView();
    }

    /// <summary>A race not yet decided is decided now by its draws: the chosen bug's win is paid quietly.</summary>
    protected override void SettleRound(bool teardown)
    {
        if (!_racing || _decided || _race is null) return;
        _decided = true;
        if (_race.ChosenWins) CasinoUtils.AppendTokensAmount(_possiblePrize, _betType);
        _madeBet = false;
        _betCount = 0;
        _possiblePrize = 0;
    }
}
