using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// A location's container on the scene: its gauge and percentage follow the filling, and a tap collects
/// it. While its volume is 0 (nothing bought yet) it stands greyed at "0%".
/// </summary>
public class ContainerView : Behaviour
{
    /// <summary>A percentage with one or two decimals (12.5%, 100.0%); a key the tables lack shows as itself.</summary>
    public const string PercentFormat = "{0:0.0#}%";
    public const string EmptyText = "0%";
    public const float EffectSeconds = 5f;

    public ContainerType _containerType;
    public LocalizedText? _text;
    public Template? _oilEffect;
    public Image? _body;
    public Image? _level;
    public Button? _button;

    private double _filling;
    [NonCloned] private bool _listening;
    [NonCloned] private bool _wired;

    private static Material? _grey;
    private static Material Grey => _grey ??= Material.CreateGrayscale(1f, "ContainerEmpty");

    /// <summary>The last filling shown, as a share of the volume.</summary>
    public double Filling => _filling;

    public ContainerType ContainerType => _containerType;

    /// <summary>Whether the view stands greyed (its container holds nothing and can hold nothing).</summary>
    public bool Greyed { get; private set; }

    protected override void OnEnable()
    {
        _text?.GameObject.SetActive(true);
        if (_button is not null && !_wired)
        {
            _wired = true;
            _button.OnClick += OnTapped;
        }
        var controller = Controller;
        if (controller is not null && controller.Datas.ContainsKey(_containerType))
            SetFilling(controller.GetContainerFilling(_containerType), controller.GetContainerVolume(_containerType));
        else SetFilling(0, 0);
        if (_listening) return;
        _listening = true;
        Messenger.AddListener(MessengerKeys.CONTAINER_FILLING_CHANGED, OnFillingChanged);
    }

    protected override void OnDisable() => StopListening();

    protected override void OnDestroyed() => StopListening();

    private void StopListening()
    {
        if (!_listening) return;
        _listening = false;
        Messenger.RemoveListener(MessengerKeys.CONTAINER_FILLING_CHANGED, OnFillingChanged);
    }

    private void OnFillingChanged(Bundle bundle)
    {
        if (bundle.Get<ContainerType>(MessengerKeys.CHANGED_ITEM) != _containerType) return;
        SetFilling(bundle.Get<long>(MessengerKeys.UPDATED_VALUE), bundle.Get<long>(MessengerKeys.ITEM_VOLUME));
    }

    public virtual void SetFilling(double filling, double volume)
    {
        bool empty = volume <= 0;
        _filling = empty ? 0 : filling / volume;
        if (_text is not null)
        {
            if (empty) _text.SetExactText(EmptyText);
            else _text.SetText(PercentFormat, _filling * 100);
        }
        if (_level is not null) _level.FillAmount = (float)Math.Clamp(_filling, 0, 1);
        if (Greyed == empty) return;
        Greyed = empty;
        if (_body is not null) _body.Material = empty ? Grey : null;
    }

    /// <summary>The tap: offers the collection of the oil inside.</summary>
    public virtual void OnTapped() => Controller?.TryCollectContainer(_containerType, OnContainerCollectResult);

    public virtual void OnContainerCollectResult(bool collected)
    {
        if (_oilEffect is null) return;
        var effect = Instantiate(_oilEffect, Transform);
        effect.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        Destroy(effect, EffectSeconds);
    }

    private static ContainerExtractionController? Controller
        => BackgroundGameContext.instance is { Live: true } ? BackgroundGameContext.ContainerExtractionController : null;
}
