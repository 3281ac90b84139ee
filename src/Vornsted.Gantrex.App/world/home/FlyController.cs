using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Data;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Home;

/// <summary>
/// The flying reward: a bird that crosses the home field back and forth; tapped, it offers a ruby for a
/// sponsor break. The ruby is paid the moment the break rewards; the ruby flying up to its counter only shows it.
/// </summary>
public sealed class FlyController : Behaviour, IPointerDownHandler
{
    public const string VIDEO_PLACEMENT = "home_fly";
    public const string CHANNEL = "fly";
    public const string DefaultLayer = "Default";
    public const string UiLayer = "UI";

    public Vector3 _startPosition = new(-4.6f, 2.5f, 0);
    public Vector3 _endPosition = new(4.6f, 5.5f, 0);
    public GameObject? _diamond;
    public float _flyTime = 5f;
    public AnimationCurve? _easing;

    private float _xPos, _yPos;
    private OilDialogsContainer? _dialogs;
    private bool _collected;
    private Tween? _leg;

    public float XPos => _xPos;
    public float YPos => _yPos;
    public bool Collected => _collected;

    protected override void OnFirstFrame()
    {
        Transform.Position = _startPosition;
        var cam = Camera.Main;
        var c = cam?.Transform.Position ?? Vector3.Zero;
        float size = cam?.OrthographicSize ?? 6.4f;
        _xPos = c.X + size * (cam?.Aspect ?? 0.5625f) - 0.5f;
        _yPos = c.Y + size - 0.5f;
        _diamond?.SetActive(false);
        NextLeg();
        _dialogs = OilDialogsContainer.Find();
        if (_dialogs is not null)
        {
            _dialogs.AddCountChangeListener(OnDialogsCountChanged);
            OnDialogsCountChanged(_dialogs.HasActiveDialog() ? 1 : 0);
        }
    }

    protected override void OnDestroyed() => Unsubscribe();

    // One leg of the flight after another, while the bird is on its rounds.
    private void NextLeg()
    {
        if (_collected || !EngineObject.IsAlive(this)) return;
        var point = GetRandomPoint();
        Face(point.X);
        _leg = Transform.TweenMove(point, _flyTime);
        if (_easing is not null) _leg.SetEase(_easing); else _leg.SetEase(Ease.InOutSine);
        _leg.OnComplete(NextLeg);
    }

    /// <summary>Four times in five across to the other side, else back along the same side; any height within the screen.</summary>
    public Vector3 GetRandomPoint()
    {
        float x = Transform.Position.X;
        bool across = GameRandom.Range(0, 5) != 0;
        float toX = across ? (x > 0 ? -_xPos : _xPos) : (x < 0 ? -_xPos : _xPos);
        float y = GameRandom.Range(-_yPos, _yPos);
        return new Vector3(toX, y, 0);
    }

    /// <summary>Under open dialogs the bird flies beneath them; with none it flies over the panels.</summary>
    public void OnDialogsCountChanged(int count)
    {
        string layer = count > 0 ? DefaultLayer : UiLayer;
        foreach (var sr in GetComponentsInChildren<SpriteRenderer>(includeInactive: true)) sr.SortingLayerName = layer;
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (_collected) return;
        var dialogs = OilDialogsContainer.Find();
        dialogs?.ShowBeautifulTwoButtonsDialog(BeautifulThreeButtonDialogStyle.RUBIES, null, TermKeys.FlyTitle, TermKeys.FlyMessage, 1,
            () => Context.AdsHelper?.PlayVideo(MoveDiamond, VIDEO_PLACEMENT), () => GameObject.SetActive(false));
    }

    /// <summary>The break rewarded: the ruby is credited and the session marked at once, then the ruby flies to its counter.</summary>
    public void MoveDiamond()
    {
        if (_collected) return;
        _collected = true;
        Context.DataHelper.RunBatch(() =>
        {
            PlayerState.AppendRubiesCount(1, CHANNEL, 0);
            SessionUtils.SetFlyLastSession();
        });
        if (!EngineObject.IsAlive(this)) return;
        _leg?.Kill();
        if (GetComponent<BoxShape>() is { } box) box.Enabled = false;
        if (_diamond is null)
        {
            FlyAway();
            return;
        }
        _diamond.SetActive(true);
        var d = _diamond.Transform;
        d.TweenScale(1.3f, 0.5f).OnComplete(() => d.TweenScale(0.3f, 0.5f));
        d.TweenMove(Target(), 1f).OnComplete(() =>
        {
            Unsubscribe();
            _diamond.SetActive(false);
            FlyAway();
        });
    }

    private void FlyAway()
    {
        Face(_endPosition.X);
        Transform.TweenMove(_endPosition, 1.3f).OnComplete(() => Destroy(GameObject));
    }

    // Facing its way: the bird is drawn looking left, and turns round to fly to the right.
    private void Face(float towardsX)
    {
        var s = Transform.LocalScale;
        float x = MathF.Abs(s.X);
        Transform.LocalScale = s with { X = towardsX > Transform.Position.X ? -x : x };
    }

    private Vector3 Target()
    {
        var go = GameObject.FindWithTag(PumpPrize.DiamondTargetTag);
        if (go?.Transform is RectTransform { Canvas: { } canvas } ui && Camera.Main is { } camera)
        {
            var w = camera.ScreenToWorld(canvas.CanvasToScreen(ui.CanvasCenter));
            return new Vector3(w.X, w.Y, 0);
        }
        return go?.Transform.Position ?? new Vector3(2.5f, 6f, 0);
    }

    private void Unsubscribe()
    {
        if (EngineObject.IsAlive(_dialogs)) _dialogs!.RemoveCountChangeListener(OnDialogsCountChanged);
        _dialogs = null;
    }
}
