using System.Collections;
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Utils;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>
/// The amount chooser typed on the number keyboard: a digit goes on the end of the count, delete takes
/// the last one off, and a blinking caret sits after the digits while the keyboard is out.
/// </summary>
public class KeyboardChooseCountView : ChooseCountView, Keyboard.ICallback
{
    public Keyboard? _keyboard;
    public Button? _keyboardButton;
    public GameObject? _caretObject;

    private Vector2 _caretInitPosition;
    private Routine? _blink;

    public Keyboard? Keyboard
    {
        get => _keyboard;
        set
        {
            _keyboard = value;
            if (value is null) return;
            value.Callback = this;
            OnVisibilityChanged(value.Visible);
        }
    }

    /// <summary>Whether the caret shows right now (it blinks while the keyboard is out).</summary>
    public bool CaretShown => _caretObject is { } caret && caret.ActiveSelf;

    public bool CaretBlinking => _blink is not null;

    protected override void OnCreate()
    {
        if (_caretObject is null) return;
        var p = _caretObject.Transform.LocalPosition;
        _caretInitPosition = new Vector2(p.X, p.Y);
        _caretObject.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (_keyboardButton is not null) _keyboardButton.OnClick += () => _keyboard?.Show();
        if (_keyboard is null) return;
        _keyboard.Callback = this;
        _keyboard.Hide(0);
    }

    /// <summary>The digit goes on the end; past the 64-bit top the count is held there, then kept in its range.</summary>
    public virtual void OnNumberInput(int number) => SetCount(AppendDigit(Count, number));

    public virtual void OnDeleteNumber() => SetCount(Count / 10);

    public virtual void OnVisibilityChanged(bool visible)
    {
        if (visible)
        {
            if (_blink is null && _caretObject is not null) _blink = StartRoutine(Blink());
            return;
        }
        StopRoutine(_blink);
        _blink = null;
        _caretObject?.SetActive(false);
    }

    public override void UpdateView()
    {
        base.UpdateView();
        if (_caretObject is not null && IsActiveAndEnabled) StartRoutine(PlaceCaret());
    }

    /// <summary>count × 10 + digit, held at the 64-bit limits instead of wrapping round.</summary>
    public static long AppendDigit(long count, int digit)
    {
        long tens;
        if (count > long.MaxValue / 10) tens = long.MaxValue;
        else if (count < long.MinValue / 10) tens = long.MinValue;
        else tens = count * 10;
        return MathA.SaturatingAdd(tens, digit);
    }

    private IEnumerator Blink()
    {
        while (true)
        {
            _caretObject!.SetActive(true);
            yield return Wait.RealSeconds(ChooserSetup.CaretShownSeconds);
            _caretObject.SetActive(false);
            yield return Wait.RealSeconds(ChooserSetup.CaretHiddenSeconds);
        }
    }

    // After the frame's layout, right after the centred digits.
    private IEnumerator PlaceCaret()
    {
        yield return Wait.EndOfFrame;
        if (_caretObject is null || _countText?.Label is not { } label) yield break;
        var rt = label.RectTransform;
        float x = MathF.Min(ViewUtils.GetOneLineTextWidth(label), rt.Rect.Width) * 0.5f * label.Transform.LocalScale.X;
        _caretObject.Transform.LocalPosition = new Vector3(x, _caretInitPosition.Y, 0);
    }
}
