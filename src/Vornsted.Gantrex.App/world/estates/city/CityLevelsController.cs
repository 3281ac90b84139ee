using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// One of the big city's level tracks: one scene object per level (shown once bought), a button with
/// the next level's price and the level reached, MAX at the end. A level is stored the moment it is
/// paid; its picture then drops into place (or grows) only to show it.
/// </summary>
public abstract class CityLevelsController : Behaviour
{
    public const float DropHeight = 6f;
    public const float DropSeconds = 0.4f;
    public const float EffectSeconds = 2f;

    public List<GameObject> _levelObjects = new();
    public Button? _upgradeButton;
    public Text? _priceLabel;
    public Text? _levelLabel;
    public Color _notEnoughColor = new(255, 92, 80);
    public CityUpgradeType _type;
    public Template? _effectTemplate;

    private static readonly Color RegularColor = Color.White;
    private bool _listening;

    public int Level => CityBalance.GetLevel(_type);
    public bool IsMax => Level >= MaxLevel;
    /// <summary>The track ends at its last level object (or the designed maximum, whichever is less).</summary>
    public int MaxLevel => Math.Min(_levelObjects.Count, CityInfoSetup.MaxLevel(_type));

    protected abstract string BalanceEvent { get; }
    protected abstract double PayingBalance();
    protected abstract string FormatPrice(double price);

    /// <summary>Pays and unlocks the next level when the balance allows.</summary>
    public abstract void Upgrade();

    protected override void OnCreate() => CityBalance.LoadLevel(_type);

    protected override void OnFirstFrame()
    {
        // Read again: what the scene's start-up set up (a development preset) is in by now.
        CityBalance.LoadLevel(_type);
        ShowBoughtLevels();
        if (_upgradeButton is not null) _upgradeButton.OnClick += Upgrade;
        DrawPriceView();
        Listen(true);
    }

    protected override void OnEnable()
    {
        if (_upgradeButton is not null) Listen(true);
    }

    protected override void OnDisable() => Listen(false);

    private void Listen(bool on)
    {
        if (on == _listening) return;
        _listening = on;
        if (on)
        {
            Messenger.AddListener(BalanceEvent, DrawPriceView);
            if (_type == CityUpgradeType.Farm) Messenger.AddListener(MessengerKeys.DIAMONDS_CHANGED, DrawPriceView);
        }
        else
        {
            Messenger.RemoveListener(BalanceEvent, DrawPriceView);
            if (_type == CityUpgradeType.Farm) Messenger.RemoveListener(MessengerKeys.DIAMONDS_CHANGED, DrawPriceView);
        }
    }

    protected virtual void ShowBoughtLevels()
    {
        int level = Math.Min(Level, _levelObjects.Count);
        for (int i = 0; i < _levelObjects.Count; i++) _levelObjects[i].SetActive(i < level);
    }

    /// <summary>The button: the next price in white, or in the not-enough colour when the balance falls short; MAX at the end.</summary>
    public void DrawPriceView()
    {
        if (IsMax)
        {
            if (_priceLabel is not null)
            {
                _priceLabel.Value = Terms.Get(TermKeys.CityMax);
                _priceLabel.Color = _notEnoughColor;
            }
            if (_levelLabel is not null) _levelLabel.Value = "";
            if (_upgradeButton is not null) _upgradeButton.Interactable = false;
            return;
        }
        double price = CityBalance.GetUpgradePrice(_type);
        if (_priceLabel is not null)
        {
            _priceLabel.Value = FormatPrice(price);
            _priceLabel.Color = price > PayingBalance() ? _notEnoughColor : RegularColor;
        }
        if (_levelLabel is not null) _levelLabel.Value = Terms.Get(TermKeys.CityLevel, new TermParam("level", Level));
        if (_upgradeButton is not null) _upgradeButton.Interactable = true;
    }

    /// <summary>Stores the next level at once, then lets its picture drop into place.</summary>
    protected void UnlockNextLevel()
    {
        int index = Level;
        CityBalance.StoreLevel(_type, index + 1);
        OnUnlocked();
        DrawPriceView();
        if (index < _levelObjects.Count) Reveal(_levelObjects[index], index);
    }

    protected virtual void OnUnlocked() { }

    /// <summary>Shows a level's picture as it is bought: it drops from above and lands in a burst.</summary>
    protected virtual void Reveal(GameObject level, int index)
    {
        var at = level.Transform.LocalPosition;
        level.Transform.LocalPosition = at + new Vector3(0, DropHeight, 0);
        level.SetActive(true);
        level.Transform.TweenLocalMove(at, DropSeconds).SetEase(Ease.Linear).OnComplete(() => Landed(level));
    }

    private void Landed(GameObject level) => PlayEffect(level, destroyAfter: true);

    protected void PlayEffect(GameObject level, bool destroyAfter)
    {
        if (_effectTemplate is null || !EngineObject.IsAlive(level)) return;
        var sprite = level.GetComponentInChildren<SpriteRenderer>();
        var at = sprite?.Transform ?? level.Transform;
        var effect = Instantiate(_effectTemplate);
        effect.Transform.Position = new Vector3(at.Position.X, at.Position.Y, 0.5f);
        var scale = at.LossyScale;
        effect.Transform.LocalScale = new Vector3(scale.X / 2, scale.Y / 2, 1);
        if (destroyAfter) Destroy(effect, EffectSeconds);
    }
}
