/*
 * Runs one dropped prize from its pop to its arrival at a counter. SetPrize comes first, then the
 * fall method for that kind; the fall sets CanClick once the pop is over, and OnPointerDown then
 * hands over to ApplyPrize, which credits the prize straight away and destroys the object when its
 * flight ends. Clearing CanClick there is what keeps a second tap from paying again. Alongside
 * this the prize listens to the DialogsContainer to switch its sorting layer, and it takes its
 * listener off again before it goes.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// A gem or chest that a lucky stroke drops: it pops out of the pump, falls to the ground in front of it
/// and waits there for a tap, which pays it and flies it to its counter.
/// </summary>
public sealed class PumpPrize : Behaviour, IPointerDownHandler
{
    public const string FirstDropDiamondPref = "first_drop_diamond";
    public const string FirstDropChestPref = "first_drop_chest";
    public const string ChestTargetTag = "chestTarget";
    public const string DiamondTargetTag = "diamondTarget";
    public const float GroundY = -5f;

    public SpriteRenderer? _icon;
    public Sprite? _diamondSprite;
    public Sprite? _bronzeCaseSprite;
    public Sprite? _silverCaseSprite;
    public Sprite? _goldCaseSprite;
    public GameObject? _effect;

    private PrizeType _type;
    private ChestType _chestType;
    private Tween? _auraTween;
    private DialogsContainer? _dialogsContainer;

    public bool CanClick { get; set; }
    public PrizeType Type => _type;
    public ChestType ChestType => _chestType;
    public bool Landed { get; private set; }
    public bool Paid { get; private set; }

    /// <summary>Sets the kind and its picture; a chest rolls its kind: 61 in 101 bronze, 30 silver, 10 gold.</summary>
    public void SetPrize(PrizeType type)
    {
        _type = type;
        if (type == PrizeType.Case)
        {
            int r = GameRandom.Range(0, 101);
            // A roll of 0 to 60 is bronze, 61 to 90 silver and 91 to 100 gold.
            _chestType = r <= 60 ? ChestType.BRONZE : r <= 90 ? ChestType.SILVER : ChestType.GOLD;
            if (_icon != null) _icon.Sprite = _chestType switch
            {
                ChestType.BRONZE => _bronzeCaseSprite,
                ChestType.SILVER => _silverCaseSprite,
                _ => _goldCaseSprite,
            };
        }
        else if (type == PrizeType.DiamondsRuby && _icon != null)
        {
            _icon.Sprite = _diamondSprite;
        }
    }

    /// <summary>True while the prize draws under the canvases, so that an open dialog covers it.</summary>
    public bool UnderDialogs { get; private set; }

    protected override void OnFirstFrame()
    {
        _dialogsContainer = FindObjectOfType<DialogsContainer>();
        if (_dialogsContainer is null) return;
        _dialogsContainer.AddCountChangeListener(OnDialogCountChanged);
        // A dialog may already be open when the listener is added, so that case is passed in as a
        // count of 1; the handler only asks whether the count is above zero.
        if (_dialogsContainer.HasActiveDialog()) OnDialogCountChanged(1);
    }

    protected override void OnDestroyed() => StopFollowingDialogs();

    private void OnDialogCountChanged(int count)
    {
        UnderDialogs = count > 0;
        string layer = UnderDialogs ? SortingLayers.Default : SortingLayers.UI;
        foreach (var sr in GetComponentsInChildren<SpriteRenderer>(true)) sr.SortingLayerName = layer;
    }

    /// <summary>
    /// Clearing the field makes a second call do nothing, which matters because the flights call
    /// this before Destroy and OnDestroyed calls it again; IsAlive covers a container that was
    /// destroyed first.
    /// </summary>
    private void StopFollowingDialogs()
    {
        if (_dialogsContainer is not null && IsAlive(_dialogsContainer)) _dialogsContainer.RemoveCountChangeListener(OnDialogCountChanged);
        _dialogsContainer = null;
    }

    /// <summary>The gem's pop and fall; on landing the first gem ever shows the tap hint.</summary>
    public void StartDiamondFall()
    {
        Transform.LocalScale = new Vector3(0.55f, 0.55f, 1);
        var start = Transform.Position;
        Transform.TweenMove(start + new Vector3(0, 1, 0), 0.5f).SetEase(Ease.OutCirc).OnComplete(() =>
        {
            Transform.TweenScale(1f, 0.9f).SetEase(Ease.InCubic);
            // The landing point does not depend on the start: x is anywhere from -1 to 1 and y is
            // GroundY, reached 0.5 + 0.9 = 1.4 seconds after the call.
            Transform.TweenMove(new Vector3(GameRandom.Range(-1f, 1f), GroundY, 0), 0.9f).SetEase(Ease.InCubic)
                .OnComplete(() => OnLanded(FirstDropDiamondPref));
            SetAura();
            CanClick = true;
        });
    }

    /// <summary>The chest's pop and fall (no aura); not tappable during the pop.</summary>
    public void StartChestFall()
    {
        CanClick = false;
        Transform.LocalScale = new Vector3(0.65f, 0.65f, 1);
        var start = Transform.Position;
        Transform.TweenMove(start + new Vector3(0, 1, 0), 0.6f).SetEase(Ease.OutCirc).OnComplete(() =>
        {
            Transform.TweenScale(1f, 0.9f).SetEase(Ease.InCubic);
            Transform.TweenMove(new Vector3(0, GroundY, 0), 0.9f).SetEase(Ease.InCubic)
                .OnComplete(() => OnLanded(FirstDropChestPref));
            CanClick = true;
        });
    }

    private void OnLanded(string hintPref)
    {
        Landed = true;
        // Zero means no drop of this kind has landed and shown its hint yet; the flag is kept in
        // Preferences and is written even when the prize has no PrizeHand child.
        if (Preferences.GetInt(hintPref, 0) != 0) return;
        GetComponentInChildren<PrizeHand>(true)?.SetClickHand();
        Preferences.SetInt(hintPref, 1);
    }

    public void SetAura()
    {
        if (_effect == null) return;
        _effect.SetActive(true);
        _effect.Transform.LocalScale = new Vector3(0, 0, 1);
        _auraTween?.Kill();
        // The field holds whichever stage is running, first the half-second growth to 1 and then
        // the endless swing between 1 and 1.2, so that one Kill stops either.
        _auraTween = _effect.Transform.TweenScale(1f, 0.5f).OnComplete(() =>
            _auraTween = _effect.Transform.TweenScale(1.2f, 0.5f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine));
    }

    public void SetUnsetAura()
    {
        _auraTween?.Kill();
        _auraTween = null;
        if (_effect != null) _effect.SetActive(false);
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (!CanClick) return;
        SetUnsetAura();
        ApplyPrize();
    }

    /// <summary>Pays the prize once and flies it off to its counter.</summary>
    public void ApplyPrize()
    {
        GetComponentInChildren<PrizeHand>(true)?.Hide();
        switch (_type)
        {
            case PrizeType.Case:
            {
                if (_icon != null) _icon.SortingOrder = 20;
                ChestUtils.AddChests(_chestType, 1);
                CanClick = false;
                Paid = true;
                // A tap during the fall finds its move and scale tweens still running, so they are
                // killed before the flight starts its own.
                Transform.KillTweens();
                float r = GameRandom.Range(-2f, 0f);
                var target = Target(ChestTargetTag, new Vector3(2.6f, 5.6f, 0));
                // One random r shifts the three waypoints together: with r = -1 they are at y
                // -4.1, -2.97 and -4.2, before the climb to the counter.
                var path = new[] { new Vector3(0.4f, r - 3.1f, 0), new Vector3(1.57f, r - 1.97f, 0), new Vector3(2.3f, r - 3.2f, 0), target };
                Transform.TweenPath(path, 1.5f).OnComplete(() =>
                {
                    StopFollowingDialogs();
                    Destroy(GameObject);
                });
                Transform.TweenScale(0.6f, 1.5f);
                break;
            }
            case PrizeType.DiamondsRuby:
            {
                CanClick = false;
                Paid = true;
                // The 1.2 equals the 0.4 second swell plus the 0.8 second flight below; keep the
                // three in step.
                PlayerState.AppendRubiesCount(1, "pump", 1.2f);
                Transform.KillTweens();
                Transform.TweenScale(2f, 0.4f).OnComplete(() =>
                {
                    StopFollowingDialogs();
                    // Looked up after the swell, so the gem aims at where the counter is when it
                    // sets off.
                    var target = Target(DiamondTargetTag, new Vector3(-2.6f, 5.6f, 0));
                    Transform.TweenMove(target, 0.8f).SetEase(Ease.InQuad).OnComplete(() => Destroy(GameObject));
                    Transform.TweenScale(0.2f, 0.8f);
                });
                break;
            }
        }
    }

    // A target on a canvas (a panel's counter) is aimed at through the world point under it.
    private static Vector3 Target(string tag, Vector3 fallback)
    {
        var go = GameObject.FindWithTag(tag);
        if (go is null) return fallback;
        // Without a canvas or a main camera there is nothing to convert with, so the plain
        // Transform position is used, as it is for a target that is not on a canvas.
        if (go.Transform is RectTransform { Canvas: { } canvas } ui && Camera.Main is { } camera)
        {
            var world = camera.ScreenToWorld(canvas.CanvasToScreen(ui.CanvasCenter));
            return new Vector3(world.X, world.Y, 0);
        }
        var p = go.Transform.Position;
        return new Vector3(p.X, p.Y, 0);
    }
}
