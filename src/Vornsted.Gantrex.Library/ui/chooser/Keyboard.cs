using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>
/// The sliding number keyboard: ten digit buttons, delete and hide. It slides between where it was
/// placed (shown) and its hidden place at a fixed speed; while shown, the keys 0-9 and Backspace type on it.
/// </summary>
public class Keyboard : Behaviour
{
    public interface ICallback
    {
        void OnNumberInput(int number);
        void OnDeleteNumber();
        void OnVisibilityChanged(bool visible);
    }

    /// <summary>The button at index i types the digit i.</summary>
    public Button[] _numberButtons = Array.Empty<Button>();
    public Button? _delButton;
    public Button? _hideButton;

    /// <summary>Anchored positions in the parent: where it was placed, and where it waits when hidden.</summary>
    public Vector2 _visiblePosition;
    public Vector2 _hiddenPosition;

    private GameMovingObject? _movingObject;
    private RectTransform? _rect;

    public ICallback? Callback { get; set; }

    public bool Visible { get; private set; } = true;

    protected override void OnCreate()
    {
        _rect = Transform as RectTransform;
        _visiblePosition = Anchored;
        _movingObject = GetComponent<GameMovingObject>() ?? GameObject.AddComponent<GameMovingObject>();
    }

    protected override void OnFirstFrame()
    {
        for (int i = 0; i < _numberButtons.Length; i++)
        {
            int digit = i;
            _numberButtons[i].OnClick += () => InputNumber(digit);
        }
        if (_delButton is not null) _delButton.OnClick += DeleteNumber;
        if (_hideButton is not null) _hideButton.OnClick += Hide;
    }

    protected override void OnUpdate()
    {
        if (!Visible) return;
        for (int i = 0; i <= 9; i++)
            if (Input.GetKeyDown(Key.Num0 + i)) InputNumber(i);
        if (Input.GetKeyDown(Key.Backspace)) DeleteNumber();
    }

    public void InputNumber(int number) => Callback?.OnNumberInput(number);

    public void DeleteNumber() => Callback?.OnDeleteNumber();

    public void Show()
    {
        if (Visible) return;
        Visible = true;
        SlideTo(_visiblePosition, MathF.Abs(Anchored.X - _visiblePosition.X) / ChooserSetup.KeyboardSpeedCanvasUnits, true);
    }

    public void Hide() => Hide(MathF.Abs(Anchored.X - _hiddenPosition.X) / ChooserSetup.KeyboardSpeedCanvasUnits);

    public void Hide(float duration)
    {
        if (!Visible) return;
        Visible = false;
        SlideTo(_hiddenPosition, duration, false);
    }

    public void HideImmediately() => Hide(0);

    private Vector2 Anchored => _rect?.AnchoredPosition ?? new Vector2(Transform.LocalPosition.X, Transform.LocalPosition.Y);

    // The moving object works in world positions: the anchored goal is turned into one from where the panel is now.
    private void SlideTo(Vector2 anchored, float duration, bool visible)
    {
        var local = Transform.LocalPosition;
        var goalLocal = local + new Vector3(anchored - Anchored, 0);
        var parent = Transform.Parent;
        Vector3 start = Transform.Position;
        Vector3 goal = parent is null ? goalLocal : ToVector3(parent.TransformPoint(new Vector2(goalLocal.X, goalLocal.Y)), start.Z);
        _movingObject!.Duration = duration;
        _movingObject.Move(start, goal, _ => Callback?.OnVisibilityChanged(visible));
    }

    private static Vector3 ToVector3(Vector2 v, float z) => new(v.X, v.Y, z);
}
