/*
 * Checks how window states become pause and focus callbacks, and which frames are allowed to run.
 * Play feeds a list of states to a WindowEventGate, which sends the callbacks to the world and
 * returns whether a frame may follow. The nested recorder writes callbacks and updates into one
 * static list, so their order shows whether a frame slipped in between a pause and its resume.
 */
using Vornsted.Gantrex.Engine.Backend.Raylib;

namespace Vornsted.Gantrex.Engine.Tests.Desktop;

public class WindowEventGateTests
{
    private static readonly List<string> Calls = new();

    private sealed class Recorder : Behaviour
    {
        protected override void OnUpdate() => Calls.Add("update");
        protected override void OnPause(bool paused) => Calls.Add($"pause:{paused}");
        protected override void OnFocusChanged(bool hasFocus) => Calls.Add($"focus:{hasFocus}");
    }

    /// <summary>Plays window states through the gate the way the desktop loop does.</summary>
    private static List<string> Play(params (bool minimised, bool focused)[] states)
    {
        Calls.Clear();
        using var host = new HeadlessHost(w => Scenes.Register(0, "s", () => new GameObject("r").AddComponent<Recorder>()));
        host.Start(0);
        host.Step();
        // Drops the entries from starting up, so the result begins with the first state.
        Calls.Clear();
        var gate = new WindowEventGate();
        foreach (var (min, focus) in states)
            if (gate.Update(host.World, min, focus)) host.Step();
        return Calls.ToList();
    }

    [Fact]
    public void Minimise_and_restore_pause_and_resume_with_no_frame_between()
    {
        // No update appears while minimised, and the focus gained in the fourth state is not
        // reported ahead of the resume.
        var calls = Play((false, true), (true, false), (true, false), (true, true), (false, true), (false, true));
        Assert.Equal(new[] { "update", "focus:False", "pause:True", "pause:False", "focus:True", "update", "update" }, calls);
    }

    [Fact]
    public void Losing_focus_alone_keeps_the_game_running()
    {
        var calls = Play((false, false), (false, false), (false, true));
        Assert.Equal(new[] { "focus:False", "update", "update", "focus:True", "update" }, calls);
    }

    [Fact]
    public void Pause_and_resume_strictly_alternate_over_repeated_minimising()
    {
        var states = new List<(bool, bool)>();
        // Each round stays minimised for two states, so a pause sent per state instead of per
        // change would show up twice.
        for (int i = 0; i < 3; i++) { states.Add((true, false)); states.Add((true, false)); states.Add((false, true)); }
        var pauses = Play(states.ToArray()).Where(c => c.StartsWith("pause")).ToList();
        Assert.Equal(new[] { "pause:True", "pause:False", "pause:True", "pause:False", "pause:True", "pause:False" }, pauses);
    }
}
