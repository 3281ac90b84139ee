using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Audio;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>
/// The wheel and the ball. The start button takes the bets, draws the wheel's and the ball's speed
/// factors and poses both from the spin's time every frame; when the ball comes to rest the wheel and
/// the ball turn on together while it glides into its pocket, and the spin settles on that pocket when
/// the wheel's time ends. The table is greyed out while the wheel turns.
/// </summary>
public class RouleteController : Behaviour
{
    public RouletteDialog? _dialog;
    public float _rouleteTurnTime = CasinoSetup.RouletteTurnTime;
    public AnimationCurve _rouleteTurnSpeedChange = CasinoSetup.RouletteSpeed();
    public float _ballTurnTime = CasinoSetup.BallTurnTime;
    public AnimationCurve _ballTurnSpeedChange = CasinoSetup.BallSpeed();
    public AnimationCurve _ballRadiusChange = CasinoSetup.BallRadius();
    /// <summary>Holds the wheel and the ball; it turns both once the ball rests.</summary>
    public RectTransform? _parent;
    public RectTransform? _wheel;
    public RectTransform? _ball;
    public List<BetPlace> _roulettePoints = new();
    public Material? _grayScaleMat;

    public float _ballSoundRadius = CasinoSetup.BallSoundRadius;
    public float _turningMultipliar = CasinoSetup.TurningMultiplier;
    public float _ballTurningMultipliar = CasinoSetup.BallTurningMultiplier;
    public float _ballMinSpeed = CasinoSetup.BallMinSpeed;
    public float _ballMaxRadius = CasinoSetup.BallMaxRadius;
    public float _ballMinRadius = CasinoSetup.BallMinRadius;

    private RouletteSpin? _spin;
    private BetPlace? _resultPlace;
    private float _time;
    private bool _turning;
    private bool _ballStoped;
    private bool _stopSoundPlayed;
    private bool _gliding;

    public bool Turning => _turning;
    public bool BallStopped => _ballStoped;
    public bool Gliding => _gliding;
    public RouletteSpin? Spin => _spin;
    /// <summary>The pocket of this spin, once the ball rests.</summary>
    public BetPlace? ResultPlace => _ballStoped ? _resultPlace : null;

    protected override void OnFirstFrame() => _grayScaleMat?.SetFloat(Material.GrayscaleBlend, 0);

    protected override void OnEnable()
    {
        if (_dialog?.StartButton is { } start) start.OnClick += StartRoulette;
    }

    protected override void OnDisable()
    {
        if (_dialog?.StartButton is { } start) start.OnClick -= StartRoulette;
    }

    /// <summary>The start button: without a bet a toast asks for one; else the spin starts.</summary>
    public void StartRoulette()
    {
        if (_dialog is null || _turning) return;
        if (!_dialog.IsBetMade)
        {
            _dialog.ShowToast(Screens.TermKeys.CasinoBetDialogTitle);
            return;
        }
        _dialog.Running = true;
        _ballStoped = false;
        _stopSoundPlayed = false;
        _gliding = false;
        if (_wheel is not null) _wheel.LocalRotation = 0;
        if (_parent is not null) _parent.LocalRotation = 0;
        GameSound.Play(SoundNames.CasinoRouletteProcess);
        _grayScaleMat?.SetFloat(Material.GrayscaleBlend, 1);
        _dialog.StopToast();
        if (_dialog.StartButton is { } start) start.Interactable = false;
        float m = GameRandom.Range(_turningMultipliar * (1 - CasinoSetup.SpeedSpread), _turningMultipliar * (1 + CasinoSetup.SpeedSpread));
        float k = GameRandom.Range(_ballTurningMultipliar * (1 - CasinoSetup.SpeedSpread), _ballTurningMultipliar * (1 + CasinoSetup.SpeedSpread));
        _spin = new RouletteSpin(_rouleteTurnSpeedChange, _rouleteTurnTime, _ballTurnSpeedChange, _ballRadiusChange, _ballTurnTime,
            _ballMaxRadius, _ballMinRadius, _ballMinSpeed, Math.Max(1, _roulettePoints.Count));
        _spin.Start(m, k);
        _resultPlace = _roulettePoints.Count > 0 ? _roulettePoints[_spin.ResultPocket] : null;
        _time = 0;
        _turning = true;
        Pose(0);
        GameAnalytics.Send("bar_game_start", ("type", CasinoType.Roulette.ToString()));
    }

    protected override void OnUpdate()
    {
        if (!_turning || _spin is null) return;
        float before = _time;
        _time += GameTime.Delta;
        if (!_ballStoped && _time >= _spin.StopTime)
        {
            // The ball rests exactly where its own time says, whatever the frame's length.
            Pose(_spin.StopTime);
            StopBall();
            Glide(_time - Math.Max(before, _spin.StopTime));
        }
        else if (_ballStoped) Glide(GameTime.Delta);
        Pose(_time);
        if (_time >= _spin.WheelTime) Finish();
    }

    private void Pose(float t)
    {
        if (_spin is null) return;
        if (!_ballStoped)
        {
            if (_wheel is not null) _wheel.LocalRotation = _spin.WheelAngle(t);
            if (_parent is not null) _parent.LocalRotation = 0;
            if (_ball is not null)
            {
                _ball.AnchoredPosition = WheelCentre + _spin.BallPosition(t);
                _ball.LocalRotation = -10_000f * Math.Min(t, _spin.BallTime) / _spin.BallTime;
            }
            if (!_stopSoundPlayed && _spin.BallRadius(t) <= _ballSoundRadius)
            {
                _stopSoundPlayed = true;
                GameSound.Play(SoundNames.CasinoRouletteFinish);
            }
            return;
        }
        float rest = _spin.WheelAngle(_spin.StopTime);
        if (_wheel is not null) _wheel.LocalRotation = rest;
        if (_parent is not null) _parent.LocalRotation = _spin.WheelAngle(t) - rest;
    }

    private Vector2 WheelCentre => _wheel?.AnchoredPosition ?? Vector2.Zero;

    /// <summary>The ball rests: this spin's pocket is the result, and the ball starts its glide into it.</summary>
    public void StopBall()
    {
        if (_spin is null || _ballStoped) return;
        _ballStoped = true;
        _gliding = true;
    }

    private Vector2 PocketTarget => _spin is null || _resultPlace is null ? Vector2.Zero
        : WheelCentre + _spin.PocketPosition(_spin.ResultPocket, _spin.WheelAngle(_spin.StopTime));

    // The ball closes part of the way each second and snaps the last bit, so the glide ends.
    private void Glide(float dt)
    {
        if (!_gliding || _ball is null) return;
        var target = PocketTarget;
        var offset = target - _ball.AnchoredPosition;
        if (offset.Length() < CasinoSetup.BallSnapDistance)
        {
            _ball.AnchoredPosition = target;
            _gliding = false;
            return;
        }
        _ball.AnchoredPosition += offset * Math.Min(1f, CasinoSetup.BallGlideRate * dt);
    }

    private void Finish()
    {
        _turning = false;
        _grayScaleMat?.SetFloat(Material.GrayscaleBlend, 0);
        if (_dialog is null || _resultPlace is null) return;
        _dialog.Running = false;
        _dialog.EndRoulette(_resultPlace);
    }

    /// <summary>Plays a turning spin to its end at once (the dialog closes): the pocket its draws give, settled quietly.</summary>
    public void FinishNow()
    {
        if (!_turning || _spin is null) return;
        if (!_ballStoped) StopBall();
        _time = _spin.WheelTime;
        Pose(_time);
        if (_ball is not null) _ball.AnchoredPosition = PocketTarget;
        _gliding = false;
        _turning = false;
        _grayScaleMat?.SetFloat(Material.GrayscaleBlend, 0);
        if (_dialog is null || _resultPlace is null) return;
        _dialog.Running = false;
        _dialog.EndRoulette(_resultPlace, quiet: true);
    }
}
