using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The combo bar a pump view owns on the main canvas: every counted stroke fills it by one step; the
/// 270th pays a bonus of a hundred strokes (without the video multiplier) and drops a gem, and the bar
/// starts again. Hidden until the first counted stroke and again after a pause without strokes.
/// </summary>
public class ComboProgressBar : Behaviour
{
    public const int MAX_PROGRESS = ComboSetup.MaxProgress;
    public const string ComboEvent = "pump_combo_finish";

    public ResizeProgressBar? _progressBar;
    public LocalizedText? _progress;
    public Template? _comboEffect;

    private int _currentProgress;
    private float _currentPercent;
    private float _percentToAdd = 1f / MAX_PROGRESS;
    private long _bonus;
    private long _prewDropTime;
    private bool _isActive;
    private bool _listenerAdded;
    // Its own: a clone would otherwise share the template's handler.
    [NonCloned] private readonly Messenger.BroadcastHandler _onUpgrades;

    public ComboProgressBar() => _onUpgrades = RecalculateBonus;

    /// <summary>Where the combo effect is shown (the pump's drop position).</summary>
    public Vector3 EffectPosition { get; set; }

    /// <summary>Strokes in the current combo.</summary>
    public int CurrentProgress => _currentProgress;
    public float CurrentPercent => _currentPercent;
    /// <summary>Products a full bar pays.</summary>
    public long Bonus => _bonus;
    public bool IsShown => _isActive;
    /// <summary>The bonus as the label shows it.</summary>
    public string Label => _progress?.ShownText ?? "";
    /// <summary>Raised when a combo completes (the effect shows it).</summary>
    public event Action? ComboCompleted;

    protected override void OnFirstFrame()
    {
        RecalculateBonus();
        _percentToAdd = 1f / MAX_PROGRESS;
        // A pump that strokes on its own first frame may have counted already.
        if (_isActive) return;
        _currentProgress = 0;
        _currentPercent = 0;
        _progressBar?.SetProgress(0);
        GameObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (_listenerAdded) return;
        _listenerAdded = true;
        Messenger.AddListener(MessengerKeys.MACHINE_UPGRADE_COUNT_CHANGED, _onUpgrades);
    }

    protected override void OnDisable() => RemoveListener();

    protected override void OnDestroyed() => RemoveListener();

    private void RemoveListener()
    {
        if (!_listenerAdded) return;
        _listenerAdded = false;
        Messenger.RemoveListener(MessengerKeys.MACHINE_UPGRADE_COUNT_CHANGED, _onUpgrades);
    }

    /// <summary>A hundred strokes' oil with the stored upgrades, the video multiplier taken out again.</summary>
    public static long ComputeBonus()
        => (long)MachineUtils.GetMachineExtraction() * ComboSetup.BonusStrokes / BonusesUtils.GetCurrentMultiplierInt();

    public void RecalculateBonus()
    {
        _bonus = ComputeBonus();
        _progress?.SetExactText("+" + TextUtils.FormatShort(_bonus));
    }

    /// <summary>One counted stroke.</summary>
    public virtual void AddProgress()
    {
        if (!_isActive)
        {
            _isActive = true;
            GameObject.SetActive(true);
            // A hidden bar heard no purchases: what it pays is worked out again as it shows.
            RecalculateBonus();
        }
        _currentProgress++;
        if (_currentProgress < MAX_PROGRESS) _currentPercent += _percentToAdd;
        else
        {
            _currentProgress = 0;
            _currentPercent = 0;
            ShowCombo();
        }
        _prewDropTime = NowMs();
        _progressBar?.SetProgress(_currentPercent);
    }

    /// <summary>Pays a full bar: a gem at the pump, the bonus into the products, the burst, the event.</summary>
    public void ShowCombo()
    {
        FindObjectOfType<MachineExtractionController>()?.DropDiamond();
        PlayerState.AppendProductsCount(_bonus, 0);
        if (_comboEffect is not null)
        {
            // The burst lives in the field, where the gem falls; it ends by itself.
            var effect = EngineObject.Instantiate(_comboEffect, null, false);
            effect.Transform.Position = EffectPosition;
        }
        ComboCompleted?.Invoke();
        GameAnalytics.Send(ComboEvent, ("type", MachineUtils.GetActiveMachineType().ToString()));
    }

    protected override void OnUpdate()
    {
        if (!_isActive) return;
        if (NowMs() - _prewDropTime <= (long)(ComboSetup.InactivitySeconds * 1000)) return;
        _isActive = false;
        _currentProgress = 0;
        _currentPercent = 0;
        _progressBar?.SetProgress(0);
        GameObject.SetActive(false);
    }

    private static long NowMs() => (long)(GameTime.Time * 1000);
}
