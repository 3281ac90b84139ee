using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The chests button shakes now and then while a chest is held and a slot is free for it.</summary>
public sealed class ChestsEffect : Behaviour
{
    public const float ShakeSeconds = 1f;
    public const float PauseSeconds = 2f;
    public const float Strength = 6f;
    public const int Vibrato = 8;
    public const float Randomness = 90f;

    [NonCloned] private TweenSequence? _sequence;
    [NonCloned] private BusSubscription? _changes;

    /// <summary>True while the shake plays.</summary>
    public bool Shaking => _sequence is { IsActive: true, IsPaused: false };

    // Opening a slot's chest frees the slot without changing a count.
    protected override void OnEnable() => (_changes ??= new BusSubscription(Refresh, ChestUtils.CHEST_COUNT_CHANGED, MessengerKeys.CHEST_OPENED)).On();

    protected override void OnDisable() => _changes?.Off();

    protected override void OnFirstFrame() => Refresh();

    public void Refresh()
    {
        if (ChestUtils.GetAllChestsCount() > 0 && ChestUtils.GetFreeSlot() > 0)
        {
            if (_sequence is { IsActive: true })
            {
                _sequence.Play();
                return;
            }
            _sequence = Tween.Sequence()
                .Append(Transform.TweenShakePosition(ShakeSeconds, Strength, Vibrato, Randomness, fadeOut: true))
                .AppendInterval(PauseSeconds)
                .SetLoops(-1, LoopType.Yoyo);
            _sequence.SetTarget(GameObject);
        }
        else _sequence?.Pause();
    }
}
