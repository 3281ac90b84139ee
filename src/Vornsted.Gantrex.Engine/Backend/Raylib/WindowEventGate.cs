namespace Vornsted.Gantrex.Engine.Backend.Raylib;

/// <summary>
/// Turns the window's minimised and focused states, read once per loop, into the world's pause
/// and focus events: pause and resume strictly alternate, focus is lost before a pause and
/// regained after the resume, and no game frame runs while minimised.
/// </summary>
public sealed class WindowEventGate
{
    private bool _paused;
    private bool _focused = true;

    /// <summary>Sends what changed to the world; returns whether a game frame may run now.</summary>
    public bool Update(World world, bool minimised, bool focused)
    {
        bool hasFocus = focused && !minimised;
        if (!hasFocus && _focused) { _focused = false; world.SetFocus(false); }
        if (minimised != _paused)
        {
            _paused = minimised;
            world.SetPaused(_paused);
        }
        if (_paused) return false;
        if (hasFocus && !_focused) { _focused = true; world.SetFocus(true); }
        return true;
    }
}
