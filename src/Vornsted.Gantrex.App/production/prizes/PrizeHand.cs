/*
 * Hides the hand on its first frame; SetClickHand shows it and starts a repeating timer that swaps
 * its two sprites, and Hide stops the timer and destroys the object.
 */
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The tap hint on a dropped prize: a hand that alternates between two frames once a second.</summary>
public sealed class PrizeHand : Behaviour
{
    public Sprite? _pressedSprite;
    public Sprite? _unPressedSprite;

    private SpriteRenderer? _handImage;
    /// <summary>
    /// True when the next tick shows the pressed sprite; the first tick, a second after the start,
    /// shows the unpressed one.
    /// </summary>
    private bool _pressed;
    private bool _clicking;
    /// <summary>
    /// Set by SetClickHand, so that when it runs before the first frame OnFirstFrame does not
    /// switch the hand off again.
    /// </summary>
    private bool _shownEarly;

    public bool Clicking => _clicking;
    public bool Shown => _handImage != null && _handImage.Enabled;

    protected override void OnCreate() => _handImage = GetComponent<SpriteRenderer>();

    protected override void OnFirstFrame()
    {
        if (_handImage != null && !_shownEarly) _handImage.Enabled = false;
    }

    public void SetClickHand()
    {
        _shownEarly = true;
        if (_handImage != null) _handImage.Enabled = true;
        if (!IsScheduled(nameof(Toggle))) ScheduleRepeating(nameof(Toggle), 1f, 1f, Toggle);
    }

    private void Toggle()
    {
        _clicking = true;
        if (_handImage == null) return;
        if (_pressed) { _handImage.Sprite = _pressedSprite; _pressed = false; }
        else { _handImage.Sprite = _unPressedSprite; _pressed = true; }
    }

    public void Hide()
    {
        CancelScheduled(nameof(Toggle));
        Destroy(GameObject);
    }
}
