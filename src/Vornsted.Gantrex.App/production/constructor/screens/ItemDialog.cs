using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// Shows a constructor part just received (from a chest, a wheel or the forge). A new part is stored as
/// the dialog is set up and, accepted, flies into its place in the pump's grid; a part already held is
/// worth one ruby, also paid at set-up. Closing in any way, at any moment, keeps what was credited and
/// credits nothing more. A part that completes a pump the player already owns pays its compensation at
/// the same moment, and the compensation dialog tells of it once this dialog closes.
/// </summary>
public sealed class ItemDialog : Dialog
{
    public const float FlightSeconds = 1.5f;
    public const float HoldSeconds = 0.5f;

    public NewItemView? _newItemView;
    public ExistingItemView? _existingItemView;
    public TermLabel? _elementLabel;
    public TermLabel? _descriptionLabel;
    public Image? _partImage;
    /// <summary>Where the part swings through: the first when its place lies to the left, the second when to the right.</summary>
    public RectTransform[] _viaPoints = Array.Empty<RectTransform>();
    public ConstructorViewSetup? _viewSetup;
    public ConstructorItemViewSetup? _grid;
    public Button? _skipButton;
    /// <summary>Rays turning slowly behind the part until it flies.</summary>
    public Image? _glow;

    private ConstructorInfoSetup? _setup;
    private ConstructorType _consType;
    private ConstructorPartType _partType;
    private Sprite? _sprite;
    private bool _itemExist;
    private bool _isSetUp, _flying, _landed;
    private bool _compensated;

    public bool ItemExist => _itemExist;
    public bool Flying => _flying;
    public bool Landed => _landed;
    public ConstructorType ConsType => _consType;
    public ConstructorPartType PartType => _partType;

    private ConstructorViewSetup ViewSetup => _viewSetup ?? ConstructorViewSetup.Default;

    /// <summary>How a won part is credited once the constructor screens exist: through this dialog, in the scene's registry.</summary>
    public static void CreditPrize(ConstructorType constructor, ConstructorPartType part, Sprite? icon, ConstructorPlace place)
    {
        var registry = OilDialogsContainer.Find();
        if (registry is null)
        {
            ConstructorPartPrize.StoreAtOnce(constructor, part, icon, place);
            return;
        }
        registry.ShowItemDialog().Setup(constructor, part, icon, place);
    }

    public void Setup(ConstructorItem item, ConstructorPlace place) => Setup(item.MachineType, item.ItemType, item.PartSprite, place);

    /// <summary>Shows the part and credits it at once: a new part is stored, a duplicate pays its ruby. A second set-up credits nothing.</summary>
    public void Setup(ConstructorType consType, ConstructorPartType partType, Sprite? sprite, ConstructorPlace place)
    {
        if (_isSetUp) return;
        _isSetUp = true;
        _consType = consType;
        _partType = partType;
        _setup = ViewSetup.Get(consType);
        _sprite = sprite ?? _setup?.GetPartSprite(partType);
        if (_setup is not null) _elementLabel?.SetTerm(_setup.Name);
        if (_partImage is not null)
        {
            _partImage.Sprite = _sprite;
            var size = _sprite?.PixelSize ?? new Vector2(150, 100);
            ((RectTransform)_partImage.Transform).SizeDelta = size.X < 60 || size.Y < 60 ? new Vector2(150, 100) : size;
        }

        _itemExist = ConstructorUtils.GetPartCount(consType, partType) > 0;
        if (!_itemExist)
        {
            if (_setup is not null) _grid?.Setup(_setup);
            _existingItemView?.GameObject.SetActive(false);
            _newItemView?.GameObject.SetActive(true);
            Context.DataHelper.RunBatch(() =>
            {
                ConstructorUtils.SetPartCount(consType, partType, 1);
                if (_setup is not null && ConstructorUtils.IsComplete(_setup) && MachineUtils.IsMachineOwned(ConstructorUtils.GetMachineType(consType)))
                    _compensated = ConstructorUtils.GrantCompensation(consType) > 0;
            });
        }
        else
        {
            _existingItemView?.GameObject.SetActive(true);
            _newItemView?.GameObject.SetActive(false);
            _elementLabel?.GameObject.SetActive(false);
            _descriptionLabel?.GameObject.SetActive(false);
            PlayerState.AppendRubiesCount(ExistingItemView.Rubies, "existing_item", 0);
        }
    }

    protected override void OnFirstFrame()
    {
        _skipButton?.GameObject.SetActive(false);
        base.OnFirstFrame();
        if (_newItemView is not null) _newItemView.HideAction = PlayAnimation;
        if (_existingItemView is not null) _existingItemView.HideAction = Hide;
        if (_skipButton is not null) _skipButton.OnClick += Hide;
        if (_itemExist) _glow?.GameObject.SetActive(false);
        _glow?.Transform.TweenLocalRotate(360, 12f).SetLoops(-1).SetEase(Ease.Linear).SetRealTime();
    }

    // Whatever closed it: the compensation paid with the last part is told once.
    public override void Hide()
    {
        if (!Visible) return;
        base.Hide();
        if (!_compensated) return;
        _compensated = false;
        OilDialogsContainer.Find()?.ShowCompensationDialog()?.Setup(_consType);
    }

    /// <summary>The new part swings through a via point into its place in the grid, grows and settles there; the dialog then closes.</summary>
    public void PlayAnimation()
    {
        if (_flying || _landed || _itemExist || _partImage is null || _grid is null) return;
        _flying = true;
        _skipButton?.GameObject.SetActive(true);
        _newItemView?.GameObject.SetActive(false);
        _glow?.GameObject.SetActive(false);
        var images = _grid.PartsOf(_consType);
        int index = ConstructorUtils.GetPartIndex(_consType, _partType);
        if (index >= images.Length)
        {
            Hide();
            return;
        }
        var target = images[index];
        var part = (RectTransform)_partImage.Transform;
        var goal = (RectTransform)target.Transform;
        Vector3 from = part.Position, to = goal.Position;
        var via = to.X > from.X + 0.5f && _viaPoints.Length > 1 ? _viaPoints[1].Position
            : to.X < from.X - 0.5f && _viaPoints.Length > 0 ? _viaPoints[0].Position
            : from;
        Vector2 startSize = part.SizeDelta, endSize = goal.Rect.Size;
        part.TweenPath([from, via, to], FlightSeconds).SetEase(Ease.InOutQuad).SetRealTime().OnComplete(() => Land(target));
        Tween.Sequence().Append(part.TweenScale(1.5f, 0.6f)).Append(part.TweenScale(1f, 0.6f)).SetTarget(part).SetRealTime();
        Tween.Value(0, 1, 1f, t => part.SizeDelta = Vector2.Lerp(startSize, endSize, t)).SetTarget(part).SetRealTime();
    }

    private void Land(Image target)
    {
        if (!IsAlive(this)) return;
        _flying = false;
        _landed = true;
        target.Sprite = _sprite;
        target.GameObject.SetActive(true);
        _partImage?.GameObject.SetActive(false);
        target.Transform.LocalScale = new Vector3(1.25f, 1.25f, 1);
        target.Transform.TweenScale(1f, 0.3f).SetEase(Ease.OutBack).SetRealTime();
        GameSound.Play("drop_box");
        Tween.DelayedCall(HoldSeconds, Hide).SetTarget(this).SetRealTime();
    }

    public void ChangeWidth(float width)
    {
        if (_partImage?.Transform is RectTransform rt) rt.SizeDelta = new Vector2(width, rt.SizeDelta.Y);
    }

    public void ChandeHeight(float height)
    {
        if (_partImage?.Transform is RectTransform rt) rt.SizeDelta = new Vector2(rt.SizeDelta.X, height);
    }
}
