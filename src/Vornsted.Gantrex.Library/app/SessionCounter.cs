using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Data;

namespace Vornsted.Gantrex.Library.App;

/// <summary>
/// Counts play sessions: one each time the application object starts, and one when the game comes
/// back from a pause longer than the context's seconds between sessions.
/// </summary>
public class SessionCounter : Behaviour
{
    private bool _live;
    private long _pauseStartTicks = -1;

    protected override void OnCreate()
    {
        var context = GetComponent<Context>();
        if (context is null || context.Redundant) return;
        _live = true;
        SessionUtils.StartSession();
    }

    protected override void OnPause(bool paused)
    {
        if (!_live) return;
        if (paused)
        {
            _pauseStartTicks = Clock.UtcTicks;
            return;
        }
        if (_pauseStartTicks < 0) return;
        double away = (Clock.UtcTicks - _pauseStartTicks) / (double)TimeSpan.TicksPerSecond;
        _pauseStartTicks = -1;
        if (away > SecondsBetweenSessions) SessionUtils.StartSession();
    }

    private float SecondsBetweenSessions => GetComponent<PelmarContext>()?.SecondsBetweenSessions ?? 1800f;
}
