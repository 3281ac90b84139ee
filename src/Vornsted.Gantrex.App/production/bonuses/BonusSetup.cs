namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The video bonuses as the designer set them. Every bonus lasts the VIP duration, 600 seconds of game
/// time at home (a break, a minimised window or a closed game counts nothing). x2 and x3 multiply the oil of
/// a stroke; auto works the pump once every two half-cycles (0.487 s a stroke, about two a second, a little
/// faster than a player swiping); the speed-up divides the half-cycle by 2.2 (0.221 s a stroke).
/// </summary>
public static class BonusSetup
{
    public const long Duration = 600;
    /// <summary>Half a cycle of automatic pumping: 0 to 1 or back.</summary>
    public const float BaseHalfCycle = 0.2436045f;
    public const float SpeedUpDivisor = 2.2f;
    /// <summary>After a pump change the automatic pumping takes the new view this much later.</summary>
    public const float PumpChangeDelay = 0.5f;
}
