using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Audio;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.App.Minigames.Mine;

/// <summary>
/// A treasure or a bomb released by a dug cell. A treasure falls through dug space and rests on the
/// first solid cell; a tap credits it at once and flies it into the ore cart. A bomb shakes where it
/// was found until its fuse ends.
/// </summary>
public class MineTresure : Behaviour
{
    public const string Channel = "mine";

    public Sprite? _oil, _token_gold, _token_silver, _case_gold, _case_silver, _case_bronze, _diamond, _bomb;
    public WorldText? _value;
    public SpriteRenderer? _spriteRenderer;
    public BoxShape? _shape;

    [NonCloned] private Camera? _camera;
    [NonCloned] private GroundType _prizeType;
    [NonCloned] private float _prizeValue;
    [NonCloned] private bool _collected;
    [NonCloned] private readonly List<BoxShape> _hits = new();

    /// <summary>Where the home barrel's volume comes from (the oil treasure's size).</summary>
    internal static Func<double> HomeContainerVolume { get; set; } = MineHaul.HomeContainerVolume;

    public GroundType PrizeType => _prizeType;
    public float PrizeValue => _prizeValue;
    public string Label => _value?.Value ?? "";
    /// <summary>Credited and on its way to the cart.</summary>
    public bool IsCollected => _collected;

    protected override void OnCreate()
    {
        _camera = Camera.Main;
        _spriteRenderer ??= GetComponent<SpriteRenderer>();
        _shape ??= GetComponent<BoxShape>();
    }

    /// <summary>Prepares the treasure for the ground of the cell that released it.</summary>
    public void Setup(GroundType groundType)
    {
        _prizeType = groundType;
        switch (groundType)
        {
            case GroundType.OIL:
            {
                double volume = HomeContainerVolume();
                _prizeValue = GameRandom.Range((float)(volume * MineSetup.OilShareMin), (float)volume);
                SetLabel(_prizeValue <= 1 ? "" : "X" + TextUtils.FormatShort(Math.Truncate((double)_prizeValue)));
                SetSprite(_oil);
                break;
            }
            case GroundType.SILVER_TOKEN:
            case GroundType.GOLD_TOKEN:
            case GroundType.DIAMOND_RUBY:
                _prizeValue = GameRandom.Range(MineSetup.TokensMin, MineSetup.TokensMax + 1);
                SetLabel(_prizeValue == 1 ? "" : "X" + TextUtils.FormatShort((double)_prizeValue));
                SetSprite(groundType switch
                {
                    GroundType.SILVER_TOKEN => _token_silver,
                    GroundType.GOLD_TOKEN => _token_gold,
                    _ => _diamond,
                });
                break;
            case GroundType.BRONZE_CASE: SetSprite(_case_bronze); break;
            case GroundType.SILVER_CASE: SetSprite(_case_silver); break;
            case GroundType.GOLD_CASE: SetSprite(_case_gold); break;
            case GroundType.BOMB: SetSprite(_bomb); break;
            default:
                SetLabel("");
                SetSprite(null);
                break;
        }
        if (groundType == GroundType.BOMB)
        {
            // A bomb cannot be tapped; it shakes where it lies until its fuse ends.
            if (_shape is not null) _shape.Enabled = false;
            Transform.TweenShakePosition(MineSetup.BombFuseSeconds, 0.3f, 10, 90f, true);
            return;
        }
        if (GetComponent<Body2D>() is null) GameObject.AddComponent<Body2D>().Type = BodyType.Dynamic;
    }

    private void SetLabel(string text)
    {
        if (_value is not null) _value.Value = text;
    }

    private void SetSprite(Sprite? sprite)
    {
        if (_spriteRenderer is not null) _spriteRenderer.Sprite = sprite;
    }

    protected override void OnUpdate()
    {
        if (_collected || _prizeType == GroundType.BOMB || _shape is not { IsActiveAndEnabled: true }) return;
        if (!Input.GetPointerDown(out var screen) || Input.IsPointerOverUi()) return;
        var cam = _camera ?? Camera.Main;
        if (cam is null) return;
        var world = cam.ScreenToWorld(screen);
        Physics2D.OverlapPointAll(new Vector2(world.X, world.Y), _hits);
        foreach (var hit in _hits)
        {
            if (hit.GameObject != GameObject) continue;
            Tap();
            return;
        }
    }

    /// <summary>A tap on the treasure: the click, then (when the cart is there) the credit and the flight.</summary>
    public void Tap()
    {
        GameSound.Play(SoundNames.Click, GameSound.Volume);
        var target = GameObject.FindWithTag(MineGameController.MineMiniTag);
        if (target is null) return;
        Collect();
        MovePrize(target);
    }

    /// <summary>Credits the treasure and takes it out of the mine (no second tap, no physics, no blast reaches it).</summary>
    public void Collect()
    {
        if (_collected) return;
        _collected = true;
        MineHaul.Credit(_prizeType, _prizeValue);
        if (_shape is not null) _shape.Enabled = false;
        var body = GetComponent<Body2D>();
        if (body is not null) Destroy(body);
        // Out of the grid: its flight goes on even when the grid slides away or scrolls.
        Transform.SetParent(null, true);
    }

    /// <summary>The collect flight: swell halfway to the target, then shrink into it; the treasure is gone at the end.</summary>
    public void MovePrize(GameObject target)
    {
        var from = Transform.Position;
        var to = target.Transform.Position;
        var mid = (from + to) / 2;
        mid.Z = from.Z;
        to.Z = from.Z;
        Tween.Sequence()
            .Append(Transform.TweenScale(2f, 0.5f))
            .Join(Transform.TweenMove(mid, 0.5f))
            .Append(Transform.TweenMove(to, 0.8f))
            .Join(Transform.TweenScale(0.2f, 0.8f))
            .AppendCallback(() => Destroy(GameObject))
            .SetTarget(GameObject);
    }

    /// <summary>Sinks the treasure a little (nothing in the game calls it).</summary>
    public void DropDown()
    {
        var p = Transform.LocalPosition;
        Transform.TweenLocalMoveY(p.Y - 0.25f, 0.3f);
    }
}
