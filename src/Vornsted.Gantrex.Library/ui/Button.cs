using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>
/// A UI button: sinks a little and darkens while a finger holds it, clicks when the finger is lifted
/// over it, and greys out and ignores touches while not interactable. Needs a raycast target graphic
/// on its object (usually the face image). Sounds come from <see cref="Audio.ButtonSound"/>.
/// </summary>
public class Button : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    /// <summary>Scale of the button while held (1 for no sinking).</summary>
    public float _pressedScale = 0.93f;

    /// <summary>Brightness of the face while held.</summary>
    public float _pressedShade = 0.82f;

    /// <summary>Greys the button out while it is not interactable (off for a choice that shows itself picked).</summary>
    public bool _greyWhenNotInteractable = true;

    private bool _interactable = true;
    private bool _pressed;
    private Vector3 _restScale = Vector3.One;
    private Color _restColor;
    private Graphic? _face;

    // Materials of the images below the button before it was greyed out. A clone of a greyed-out
    // template gets its own copy keyed by its own images, so it can colour itself again.
    private Dictionary<Graphic, Material?>? _colourMaterials;

    private static Material? _grey;
    private static Material Grey => _grey ??= Material.CreateGrayscale(1f, "ButtonDisabled");

    /// <summary>Raised by a completed tap while the button is interactable.</summary>
    public event Action? OnClick;

    public bool IsPressed => _pressed;

    /// <summary>The graphic that takes the pointer and the pressed shade (the first graphic on the object unless set).</summary>
    public Graphic? TargetGraphic
    {
        get => _face ??= GetComponent<Graphic>();
        set => _face = value;
    }

    public bool Interactable
    {
        get => _interactable;
        set
        {
            if (_interactable == value) return;
            _interactable = value;
            if (!value) Release();
            ApplyGrey(!value && _greyWhenNotInteractable);
        }
    }

    /// <summary>Runs the click handlers as a tap would (nothing when not interactable).</summary>
    public void Click()
    {
        if (!_interactable || !IsActiveAndEnabled) return;
        OnClick?.Invoke();
    }

    public void RemoveAllListeners() => OnClick = null;

    public void OnPointerDown(PointerEvent e)
    {
        if (!_interactable || _pressed) return;
        _pressed = true;
        // A separate press-feedback behaviour on the object does the scaling itself.
        if (GetComponent<ScaleTouchButton>() is null)
        {
            _restScale = Transform.LocalScale;
            Transform.LocalScale = _restScale * _pressedScale;
        }
        if (TargetGraphic is { } face)
        {
            _restColor = face.Color;
            face.Color = Shade(_restColor, _pressedShade);
        }
    }

    public void OnPointerUp(PointerEvent e) => Release();

    public void OnPointerClick(PointerEvent e) => Click();

    protected override void OnDisable() => Release();

    private void Release()
    {
        if (!_pressed) return;
        _pressed = false;
        if (GetComponent<ScaleTouchButton>() is null) Transform.LocalScale = _restScale;
        if (TargetGraphic is { } face) face.Color = _restColor;
    }

    private void ApplyGrey(bool grey)
    {
        if (grey)
        {
            _colourMaterials ??= new Dictionary<Graphic, Material?>();
            foreach (var image in GameObject.GetComponentsInChildren<Image>(includeInactive: true))
            {
                if (ReferenceEquals(image.Material, Grey)) continue;
                _colourMaterials[image] = image.Material;
                image.Material = Grey;
            }
            return;
        }
        if (_colourMaterials is null) return;
        foreach (var (graphic, material) in _colourMaterials)
            if (EngineObject.IsAlive(graphic) && ReferenceEquals(graphic.Material, Grey)) graphic.Material = material;
        _colourMaterials.Clear();
    }

    private static Color Shade(Color c, float k)
        => new((byte)(c.R * k), (byte)(c.G * k), (byte)(c.B * k), c.A);

    /// <summary>
    /// A ready button: a nine-sliced face in the game's button art, an optional bold white label,
    /// placed by its centre in its parent.
    /// </summary>
    public static Button Create(Transform parent, string name, Vector2 size, ButtonStyle? style = null, string? label = null)
    {
        var rt = RectTransform.Create(name, parent);
        rt.SizeDelta = size;
        var face = rt.GameObject.AddComponent<Image>();
        face.Sprite = UiArt.ButtonSprite(style ?? ButtonStyle.Green);
        face.Type = ImageType.Sliced;
        var button = rt.GameObject.AddComponent<Button>();
        if (label is not null) UiArt.AddLabel(rt, label, size.Y * 0.42f);
        return button;
    }
}
